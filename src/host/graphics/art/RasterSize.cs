namespace SlimeToy.Host;

/// <summary>
/// The resolution of a raster, in steps of √2 pixels per unit of its drawing. Steps let a picture grow and shrink
/// without being rasterised again at every frame.
/// </summary>
internal readonly record struct RasterSize(int StepX, int StepY)
{
    public const int LongestSide = 2304;
    private const int ShortestSide = 12;

    // Small things rarely sit on whole pixels, and stay sharp only if they are drawn from a finer raster.
    private const float LongestOversampledSide = 200;
    private const float Oversampling = 1.41f;

    // A raster may be stretched by this part of a step, about 5%, before the next one is taken.
    private const float Slack = 0.15f;

    /// <summary>The resolution for a drawing of the given size that covers the given pixels on the screen.</summary>
    public static RasterSize For(Vector2 size, Vector2 pixels)
    {
        if (MathF.Max(pixels.X, pixels.Y) <= LongestOversampledSide)
        {
            pixels *= Oversampling;
        }

        var x = Step(size.X, pixels.X);
        var y = Step(size.Y, pixels.Y);
        return Math.Abs(x - y) == 1 ? new RasterSize(Math.Max(x, y), Math.Max(x, y)) : new RasterSize(x, y);
    }

    public (int Width, int Height) PixelsOf(Vector2 size) => (Pixels(size.X, StepX), Pixels(size.Y, StepY));

    private static int Step(float units, float pixels) =>
        (int)MathF.Ceiling(2 * MathF.Log2(Math.Clamp(pixels, ShortestSide, LongestSide) / units) - Slack);

    private static int Pixels(float units, int step) =>
        Math.Clamp((int)MathF.Round(units * MathF.Pow(2, step / 2f)), 1, LongestSide);
}
