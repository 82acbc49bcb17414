using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>
/// Draws a close-up of a slime without the graphics device, simplified to read at the size of a button.
/// </summary>
internal static class SlimePortrait
{
    private const int Size = 128;
    private const float WashSpan = 0.62f;
    private const float ReliefSpan = 0.42f;

    private static readonly Vector2 light = new(-0.55f, 0.75f);

    public static void Draw(SKCanvas canvas, SlimeLook look, SKRect place)
    {
        ReliefRecipe relief = Reliefs.Recipe(look.Relief);
        SlimeFinish finish = SlimeFinish.Of(look.Family);
        var format = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var body = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(look.PortraitBody.AsSpan()));

        // The outermost pixels are lit by neighbours from the far edge, so they are left out.
        var inner = new SKRect(1, 1, Size - 1, Size - 1);
        canvas.DrawImage(body, inner, place, new SKSamplingOptions(SKFilterMode.Linear));

        canvas.Save();
        canvas.Translate(place.Left, place.Top);
        DrawBubbles(canvas, look.Seed, (int)(MathF.Sqrt(relief.Bubbles) * 2.2f) - 6, place.Width);
        MixIns.Scatter(canvas, look, place.Width, across: look.MixInColors.Count > 0 ? 3 : 2, opacity: 1.2f);
        DrawGlitter(canvas, look.Seed, (int)(70 * finish.Glitter * finish.Glitter), place.Width);
        canvas.Restore();
    }

    /// <summary>The slow part of a portrait: its lit colours. Any thread may paint it.</summary>
    public static Color32[] PaintBody(SlimeLook look)
    {
        ReliefRecipe relief = Reliefs.Recipe(look.Relief);
        SlimeFinish finish = SlimeFinish.Of(look.Family);
        int seed = look.Seed;
        Func<Vector2, float> pattern = Washes.Pattern(look.Wash, seed);
        var wash = new Field(Size, point => pattern(point + new Vector2(0.19f)), WashSpan);
        var heights = new Field(Size, relief.Height, ReliefSpan);
        float average = heights.Average();
        ColorRamp ramp = ColorRamp.Of(look);

        // White leaves no room for highlights, so a white slime is shown a little shaded and with more contrast.
        (float brightness, float contrast) = look.IsWhite ? (-0.16f, 1.7f) : (0, 1);

        // Light falls into a clear slime from above.
        float glow = look.Family == SlimeFamily.Clear && !look.IsWhite ? 0.42f : 0;
        Color tint = look.Tint;
        var pixels = new Color32[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int x, int y) = (i % Size, Size - 1 - i / Size);
            Color body = ramp[wash[x, y]];
            float lit = glow * ((float)y / Size - 0.3f)
                + 0.6f * Vector2.Dot(heights.Lean(x, y) * relief.Depth, light)
                + (heights[x, y] - average) * relief.Tone
                + finish.Metal / contrast * MetalBands(new Vector2(x, y) / Size, seed);
            pixels[i] = Lit(body * tint, brightness + contrast * lit);
        }
        return pixels;
    }

    private static float MetalBands(Vector2 point, int seed) =>
        Curves.Wave(1.6f * point.Y - point.X + 0.3f * Noise.Hills(point, 2, seed)) - 0.5f;

    /// <summary>Lightens the colour for an amount above 0 and deepens it for one below.</summary>
    private static Color Lit(Color body, float amount)
    {
        Color extreme = amount > 0 ? Color.White : body * body * new Color(0.6f, 0.55f, 0.72f);
        return Color.Lerp(body, extreme, MathF.Min(MathF.Abs(amount), 0.9f)).WithAlpha(1);
    }

    private static void DrawBubbles(SKCanvas canvas, int seed, int count, float side)
    {
        using var skin = new SKPaint { Color = SKColors.White.WithAlpha(170), IsAntialias = true, IsStroke = true };
        using var glint = new SKPaint { Color = SKColors.White.WithAlpha(220), IsAntialias = true };
        skin.StrokeWidth = side * 0.008f;
        for (int i = 0; i < count; i++)
        {
            Vector2 centre = Somewhere(i, seed + 1, side);
            float radius = side * (0.03f + 0.014f * Noise.Direction(i, 3, seed).X);
            canvas.DrawCircle(centre.X, centre.Y, radius, skin);
            canvas.DrawCircle(centre.X - radius * 0.35f, centre.Y - radius * 0.35f, radius * 0.25f, glint);
        }
    }

    private static void DrawGlitter(SKCanvas canvas, int seed, int count, float side)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(225), IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            Vector2 centre = Somewhere(i, seed + 2, side);
            canvas.DrawCircle(centre.X, centre.Y, side * (i % 5 == 0 ? 0.012f : 0.006f), paint);
        }
    }

    private static Vector2 Somewhere(int number, int seed, float side) =>
        (Noise.Direction(number, 2, seed) + Vector2.One) * side / 2;
}
