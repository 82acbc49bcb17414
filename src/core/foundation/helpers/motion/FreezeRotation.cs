namespace SlimeToy.Core;

/// <summary>Keeps its object upright, however its parents turn.</summary>
public sealed class FreezeRotation : Component
{
    protected override void OnFrame() => Owner.Rotation = Quaternion.Identity;
}
