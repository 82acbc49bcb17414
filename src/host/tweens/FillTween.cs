/*
 * Drives the owner's IFilled, from 0 to 1 unless the ends are changed.
 */
namespace SlimeToy.Host;

public sealed class FillTween() : Tween<float>(0, 1)
{
    protected override void Apply(float fraction) => Target<IFilled>().Fill = Maths.Lerp(From, To, fraction);
}
