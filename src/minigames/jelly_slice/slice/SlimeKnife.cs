namespace SlimeToy.JellySlice;

/// <summary>A knife's trigger. A killer ends the attempt instead of cutting; a knife that fails to cut shatters.</summary>
public sealed class SlimeKnife : Component
{
    public bool isKiller;
    public SceneObject? model;

    /// <summary>The knife's model and its holder go, with a sound, a burst of shards and a buzz.</summary>
    public void BreakMe()
    {
        model?.Active = false;
        Owner.Parent?.Active = false;
        JS_Controller.Instance?.sounds.breakKnife.Play();
        if (SliceManager.Instance is { } slicer && Owner.Parent?.Parent is { } holder)
        {
            var shards = holder.Add(slicer.particleKnifeDestroy());
            shards.Position = Owner.Position - Owner.Up * 0.025f;
            shards.Destroy(2);
        }

        JS_Ball.Instance?.PublicVibrate(20);
    }

    public void SliceThePlayer()
    {
    }
}
