namespace SlimeToy.Core;

/// <summary>Turns its object about its vertical axis.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a frame.</summary>
    public float rot = 0.1f;

    protected override void OnFrame() => Owner.Turn(0, rot, 0);
}
