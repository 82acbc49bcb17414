/*
 * Tints the owner's ITinted; both ends start white, so set From or To.
 */
namespace SlimeToy.Host;

public sealed class ColorTween() : Tween<Color>(Color.White, Color.White)
{
    protected override void Apply(float fraction) => Target<ITinted>().Color = Color.Lerp(From, To, fraction);
}
