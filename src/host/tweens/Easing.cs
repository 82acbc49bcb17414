namespace SlimeToy.Host;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Turns the fraction of the time that has passed into the fraction of the way that is covered.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.ThereAndBack => t is <= 0 or >= 1 ? 0 : MathF.Sin(t * MathF.PI),
        _ when t is <= 0 or >= 1 => Maths.Clamp01(t),
        Ease.In => t * t,
        Ease.Out => 1 - Ease.In.Apply(1 - t),
        Ease.InOut => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.InOutQuad => Mirrored(Ease.In, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => 1 - Ease.InQuart.Apply(1 - t),
        Ease.InOutQuart => Mirrored(Ease.InQuart, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => 1 - Ease.InCirc.Apply(1 - t),
        Ease.InOutCirc => Mirrored(Ease.InCirc, t),
        Ease.InOutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // The ease in for the first half, and its mirror image for the second.
    private static float Mirrored(Ease ease, float t) =>
        t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;

    // A fall and three ever lower hops, each a parabola that ends on the floor at 1.
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => Hop(t - 1.5f, 0.5f),
        < 2.5f => Hop(t - 2.25f, 0.25f),
        _ => Hop(t - 2.625f, 0.125f),
    };

    private static float Hop(float fromPeak, float halfLength) => 1 - halfLength * halfLength + fromPeak * fromPeak;
}
