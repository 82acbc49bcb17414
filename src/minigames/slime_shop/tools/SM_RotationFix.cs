namespace SlimeToy;

/// <summary>Keeps its object unturned in the world, whatever carries it.</summary>
public sealed class SM_RotationFix : Component
{
    protected override void OnFrame() => Owner.Rotation = Quaternion.Identity;
}
