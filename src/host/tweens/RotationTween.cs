namespace SlimeToy.Host;

/// <summary>Turns its object between local Euler angles, which may lie many turns apart.</summary>
public sealed class RotationTween() : Tween<Vector3>(Vector3.Zero, Vector3.Zero)
{
    protected override void Apply(float fraction) => Owner.LocalEuler = Vector3.Lerp(From, To, fraction);
}
