/*
 * Rebuilds the scale each frame from scaleFactor plus sines of total time, so the wobble, at most
 * 1/15 on an axis, does not accumulate.
 */
namespace SlimeToy.Core;

/// <summary>Wobbles its object's scale like jelly.</summary>
public sealed class AnimateScale : Component
{
    public float scaleFactor = 1;

    protected override void OnFrame()
    {
        var t = Clock.Total;
        var wobble = new Vector3(MathF.Sin(5 * t) / 15, MathF.Sin(4 * t) / 20, MathF.Sin(3 * t) / 15);
        Owner.LocalScale = new Vector3(scaleFactor) + wobble;
    }
}
