using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlimeToy.Host;

/// <summary>A vector picture that can be rasterised at any size: what art and glyphs have in common.</summary>
internal sealed class Drawing(Vector2 size, Action<SKCanvas> draw)
{
    private const int LongestSampledSide = 512;

    private Color32[]? samples;

    public static Drawing Solid { get; } = new(new Vector2(100), canvas => canvas.DrawColor(SKColors.White));

    public static Drawing Blank { get; } = new(new Vector2(100), _ => { });

    public Vector2 Size => size;

    /// <summary>
    /// Whether its drawing touches nothing of the running game (a file's shapes, which nothing changes, or code that
    /// draws from its own parameters alone), so that any thread may rasterise it.
    /// </summary>
    public bool IsStandalone { get; init; }

    /// <summary>Whether it has ever been on the GPU.</summary>
    public bool WasShown { get; set; }

    /// <summary>The art that was made of it, which lives at least as long as its rasters are cached.</summary>
    public object? KeptBy { get; set; }

    /// <summary>The sizes at which it is on the GPU; kept by <see cref="RasterCache"/>.</summary>
    public List<Raster> Rasters { get; } = [];

    public void DrawTo(SKCanvas canvas, SKRect place)
    {
        var saved = canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / size.X, place.Height / size.Y);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws into premultiplied pixels whose rows count from the bottom and are <c>stride</c> apart.</summary>
    public unsafe void Rasterise(Span<Color32> pixels, int width, int height, int stride)
    {
        fixed (Color32* start = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)start, stride * sizeof(Color32));
            surface.Canvas.Clear();
            DrawTo(surface.Canvas, new SKRect(0, height, width, 0));
        }
    }

    public Color32[] ToPixels(int width, int height)
    {
        var pixels = new Color32[width * height];
        Rasterise(pixels, width, height, width);
        Unpremultiply(MemoryMarshal.AsBytes(pixels.AsSpan()));
        BleedIntoClearPixels(pixels, width);
        return pixels;
    }

    public Color32 PixelAt(Vector2 uv)
    {
        var width = Math.Clamp((int)size.X, 1, LongestSampledSide);
        var height = Math.Clamp((int)size.Y, 1, LongestSampledSide);
        samples ??= ToPixels(width, height);
        var x = Math.Clamp((int)(uv.X * width), 0, width - 1);
        var y = Math.Clamp((int)(uv.Y * height), 0, height - 1);
        return samples[y * width + x];
    }

    private static void Unpremultiply(Span<byte> channels)
    {
        for (var pixel = 0; pixel < channels.Length; pixel += 4)
        {
            int alpha = channels[pixel + 3];
            if (alpha is 0 or 255)
            {
                continue;
            }

            for (var channel = pixel; channel < pixel + 3; channel++)
            {
                channels[channel] = (byte)Math.Min(255, (channels[channel] * 255 + alpha / 2) / alpha);
            }
        }
    }

    // Filtering mixes clear pixels into a shape's edge, which would get a dark fringe if they stayed black.
    private static void BleedIntoClearPixels(Span<Color32> pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width];
        for (var index = 0; index < pixels.Length; index++)
        {
            if (pixels[index].A != 0)
            {
                continue;
            }

            foreach (var step in neighbours)
            {
                if ((uint)(index + step) < pixels.Length && pixels[index + step] is { A: > 0 } shown)
                {
                    pixels[index] = new Color32(shown.R, shown.G, shown.B, 0);
                }
            }
        }
    }
}
