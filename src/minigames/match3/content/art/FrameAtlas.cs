using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>
/// A frame atlas painted from one profile across the frame's thickness: four outer corners in the bottom row, four
/// inner corners above them, then the four strips; right, top, left, bottom in each row. A profile maps the distance
/// from the field's edge (0) to the frame's outer edge (1) to a colour.
/// </summary>
public sealed class FrameAtlas
{
    private const int Pixels = 512;
    private const float Cell = 0.25f;

    // Bilinear sampling must not reach the next picture.
    private const float Margin = 3f / Pixels;

    private readonly Func<float, Color> profile;

    public FrameAtlas(string key, Func<float, Color> profile)
    {
        this.profile = profile;
        Art = Art.Drawn(key, new Vector2(Pixels), Paint);
    }

    public Art Art { get; }

    public static Rect Region(int column, int row) =>
        new(column * Cell + Margin, row * Cell + Margin, Cell - 2 * Margin, Cell - 2 * Margin);

    /// <summary>Sets a renderer's rectangles so that each lookup finds the picture that belongs at its side.</summary>
    public static void Apply(SlotRenderer renderer)
    {
        renderer.oBR = Region(0, 0);
        renderer.oBL = Region(1, 0);
        renderer.oTL = Region(2, 0);
        renderer.oTR = Region(3, 0);
        renderer.iTL = Region(0, 1);
        renderer.iTR = Region(1, 1);
        renderer.iBR = Region(2, 1);
        renderer.iBL = Region(3, 1);
        renderer.BL = Region(0, 2);
        renderer.BB = Region(1, 2);
        renderer.BR = Region(2, 2);
        renderer.BT = Region(3, 2);
    }

    // How far into the frame a point of a picture lies, u and v from 0 to 1 within it, v upwards.
    private static float Depth(int column, int row, float u, float v) => (row, column) switch
    {
        (0, 0) => Length(u, v),
        (0, 1) => Length(1 - u, v),
        (0, 2) => Length(1 - u, 1 - v),
        (0, 3) => Length(u, 1 - v),
        (1, 0) => MathF.Min(u, v),
        (1, 1) => MathF.Min(1 - u, v),
        (1, 2) => MathF.Min(1 - u, 1 - v),
        (1, 3) => MathF.Min(u, 1 - v),
        (2, 0) => u,
        (2, 1) => v,
        (2, 2) => 1 - u,
        (2, 3) => 1 - v,
        _ => 2,
    };

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    private void Paint(SKCanvas canvas)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);

        // Written straight into the bitmap's memory: setting a quarter of a million pixels one call at a time held
        // the first frame of a level for over a second.
        var pixels = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        var cellPixels = Pixels * Cell;
        for (var y = 0; y < Pixels; y++)
        {
            var v = 1 - (y + 0.5f) / Pixels;
            var row = (int)(v / Cell);
            for (var x = 0; x < Pixels; x++)
            {
                var u = (x + 0.5f) / Pixels;
                var column = (int)(u / Cell);
                var depth = Depth(column, row, (u - column * Cell) / Cell, (v - row * Cell) / Cell);
                var colour = depth > 1 ? Color.Clear : profile(depth);

                // A pixel's worth of fade at the outer edge.
                var edge = Math.Clamp((1 - depth) * cellPixels, 0, 1);
                pixels[x + y * Pixels] = colour.WithAlpha(colour.A * edge);
            }
        }

        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, Pixels, Pixels), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
