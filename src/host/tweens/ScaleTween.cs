/*
 * Overwrites the owner's local scale, so From and To are whole scales, not factors.
 */
namespace SlimeToy.Host;

public sealed class ScaleTween() : Tween<Vector3>(Vector3.One, Vector3.One)
{
    protected override void Apply(float fraction) => Owner.LocalScale = Vector3.Lerp(From, To, fraction);
}
