/*
 * Fades the owner's IFaded, looked up at each step; a missing one throws.
 */
namespace SlimeToy.Host;

public sealed class AlphaTween() : Tween<float>(0, 1)
{
    protected override void Apply(float fraction) => Target<IFaded>().Alpha = Maths.Lerp(From, To, fraction);
}
