namespace SlimeToy.Core;

/// <summary>The profiles that the slime's patterns are shaped with. Each gives a value from 0 to 1.</summary>
internal static class Curves
{
    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, eased at both ends.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float along = float.ClampNative((value - from) / (to - from), 0, 1);
        return along * along * (3 - 2 * along);
    }

    /// <summary>Up and down again in straight lines, once for each whole number.</summary>
    public static float Saw(float value) => 2 * MathF.Abs(value - MathF.Round(value));

    /// <summary>Up and down again smoothly, once for each whole number.</summary>
    public static float Wave(float value) => Ramp(0, 1, Saw(value));

    /// <summary>The height of a ball at a distance from its middle.</summary>
    public static float Dome(float distance, float radius) =>
        MathF.Sqrt(float.MaxNative(0, 1 - distance * distance / (radius * radius)));
}
