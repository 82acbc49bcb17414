using SkiaSharp;

namespace SlimeToy.Host;

/// <summary>
/// One canvas over kept pixels that drawing after drawing is rasterised on and copied out of, so that a new raster
/// does not make a surface of its own. Each is drawn at the canvas's corner, where it gets the very pixels that a
/// surface of its own would give. For one thread.
/// </summary>
internal sealed class RasterSurface : IDisposable
{
    private readonly Color32[] pixels;
    private readonly SKSurface surface;
    private readonly SKCanvas canvas;

    /// <summary>A canvas for drawings of up to the given size. Its pages are taken only as they are drawn on.</summary>
    public unsafe RasterSurface(int width, int height)
    {
        (Width, Height) = (width, height);
        pixels = GC.AllocateUninitializedArray<Color32>(width * height, pinned: true);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (Color32* start = pixels)
        {
            surface = SKSurface.Create(format, (nint)start, width * sizeof(Color32));
        }

        canvas = surface.Canvas;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>As <see cref="Drawing.Rasterise"/>.</summary>
    public void Rasterise(Drawing drawing, Span<Color32> target, int width, int height, int stride)
    {
        if (width > Width || height > Height)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"{width} × {height} is larger than the canvas.");
        }

        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Clear();
        drawing.DrawTo(canvas, new SKRect(0, height, width, 0));
        canvas.RestoreToCount(saved);
        canvas.Flush();

        for (var row = 0; row < height; row++)
        {
            pixels.AsSpan(row * Width, width).CopyTo(target[(row * stride)..]);
        }
    }

    public void Dispose() => surface.Dispose();
}
