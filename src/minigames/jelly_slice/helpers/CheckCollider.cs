namespace SlimeToy.JellySlice;

/// <summary>A bubble that leaves the bounds of the piece that holds it is gone: a cut has opened it.</summary>
public sealed class CheckCollider : Component
{
    public MeshRenderer? small;
    private Box3D? big;

    protected override void OnFrame()
    {
        big ??= Owner.Parent?.Get<Box3D>();
        small ??= Owner.Get<MeshRenderer>();
        if (big.OrNull() is not { } piece || small is null)
        {
            return;
        }

        var (outer, inner) = (piece.Bounds, small.Bounds);
        if (!outer.Contains(inner.Min) || !outer.Contains(inner.Max))
        {
            Owner.Destroy();
        }
    }
}
