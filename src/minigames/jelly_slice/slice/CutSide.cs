namespace SlimeToy.JellySlice;

/// <summary>Where a mesh lies against a cutting plane.</summary>
public enum CutSide
{
    Behind,
    InFront,
    Cut,
}
