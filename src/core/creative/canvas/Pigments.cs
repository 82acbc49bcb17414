namespace SlimeToy.Core;

/// <summary>Mixes colours as paints mix: yellow and blue give a fresh green, not their greyish average.</summary>
public static class Pigments
{
    // Opposite colours have no hue between them, and would flicker from one to the other without a limit.
    private const float GreatestBoost = 4;

    /// <summary>The hue of the average, as bright and as saturated as the two paints are.</summary>
    public static Vector3 Mix(Vector3 first, Vector3 second, float share)
    {
        var average = Vector3.Lerp(first, second, share);
        var top = float.Lerp(Highest(first), Highest(second), share);
        var bottom = float.Lerp(Lowest(first), Lowest(second), share);
        var boost = (top - bottom) / (Highest(average) - Lowest(average) + 1e-6f);
        var depths = new Vector3(Highest(average)) - average;
        return new Vector3(top) - depths * float.MinNative(boost, GreatestBoost);
    }

    public static Vector3 Of(Color32 pixel) => new Vector3(pixel.R, pixel.G, pixel.B) * (1f / 255);

    public static Color32 ToPixel(Vector3 paint) => new Color(paint.X, paint.Y, paint.Z);

    private static float Highest(Vector3 paint) => float.MaxNative(paint.X, float.MaxNative(paint.Y, paint.Z));

    private static float Lowest(Vector3 paint) => float.MinNative(paint.X, float.MinNative(paint.Y, paint.Z));
}
