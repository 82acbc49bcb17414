namespace SlimeToy.PhysicsPuzzles;

/// <summary>The hand that shows a new player what to do, until they do it.</summary>
public sealed class HG_Tutorial(AlphaTween tween) : Component
{
    public static HG_Tutorial? Instance { get => field.OrNull(); private set; }

    public void Off()
    {
        if (Enabled)
        {
            tween.Restart();
            Owner.Destroy(tween.Duration);
            Enabled = false;
        }
    }

    protected override void OnCreate() => Instance = this;
}
