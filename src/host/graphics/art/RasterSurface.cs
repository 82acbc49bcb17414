using SkiaSharp;

namespace SlimeToy.Host;

/// <summary>
/// One canvas over kept pixels that drawing after drawing is rasterised on, then copied out, so that a new raster
/// does not make a surface of its own. It grows to the largest drawing it has been given. For one thread.
/// </summary>
internal sealed class RasterSurface : IDisposable
{
    private Color32[] pixels = [];
    private SKSurface? surface;
    private SKCanvas? canvas;
    private int width;
    private int height;

    /// <summary>The same pixels as <see cref="Drawing.Rasterise"/> would draw.</summary>
    public void Rasterise(Drawing drawing, Span<Color32> target, int rasterWidth, int rasterHeight, int stride)
    {
        var drawn = Canvas(rasterWidth, rasterHeight);
        var saved = drawn.Save();
        drawn.ClipRect(new SKRect(0, 0, rasterWidth, rasterHeight));
        drawn.Clear();
        drawing.DrawTo(drawn, new SKRect(0, rasterHeight, rasterWidth, 0));
        drawn.RestoreToCount(saved);
        drawn.Flush();

        for (var row = 0; row < rasterHeight; row++)
        {
            pixels.AsSpan(row * width, rasterWidth).CopyTo(target[(row * stride)..]);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        (surface, canvas, width, height) = (null, null, 0, 0);
    }

    private unsafe SKCanvas Canvas(int rasterWidth, int rasterHeight)
    {
        if (canvas is not null && rasterWidth <= width && rasterHeight <= height)
        {
            return canvas;
        }

        var (grownWidth, grownHeight) = (Math.Max(rasterWidth, width), Math.Max(rasterHeight, height));
        Dispose();
        width = Math.Max(grownWidth, 256);
        height = Math.Max(grownHeight, 256);
        pixels = GC.AllocateUninitializedArray<Color32>(width * height, pinned: true);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (Color32* start = pixels)
        {
            surface = SKSurface.Create(format, (nint)start, width * sizeof(Color32));
        }

        return canvas = surface.Canvas;
    }
}
