namespace SlimeToy.JellySlice;

/// <summary>The point where an opening box is shown.</summary>
public sealed class LootBoxSelectAnimation : Component
{
    public Vector3 finishOffset;

    /// <summary>Moves an object to the point in 0.3 s, then calls back.</summary>
    public void SelectBox(SceneObject obj, Action func)
    {
        var (from, to) = (obj.Position, Owner.Position + finishOffset);
        var sequence = new Sequence { RealTime = false }
            .Animate(0.3f, Ease.Out, t => obj.Position = Vector3.Lerp(from, to, t))
            .Call(func);
        sequence.RunOn(obj);
    }
}
