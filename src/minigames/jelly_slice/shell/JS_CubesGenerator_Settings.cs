namespace SlimeToy.JellySlice;

/// <summary>Where a cube goes from a point: an offset, a scale and how far it may stray.</summary>
public sealed class JS_CubesGenerator_Settings
{
    public Vector3 baseOffset;
    public Vector3 baseScale = Vector3.One;
    public Vector3 randomOffset;
}
