/*
 * Builds each shape as art with a drawing callback. All but the scrap go through a shared wrapper,
 * which moves the origin to the centre of a 64 by 64 canvas and hands over a freshly reset brush.
 * The shapes then combine shaded discs, rounded outlines and plain ovals, and their order matters
 * because the helpers leave their settings on that brush.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The white shapes that particles and trails are made of, to be tinted.</summary>
public static class EffectArt
{
    private const float Radius = 32;

    // These are drawn again at each new size, on the main thread and on workers: each thread keeps its paints and
    // the shapes that it has read.
    [ThreadStatic]
    private static SKPaint? brush;

    /// <summary>
    /// Separate from the brush, so that shading a disc leaves the settings of the paint its caller
    /// holds untouched.
    /// </summary>
    [ThreadStatic]
    private static SKPaint? discBrush;

    [ThreadStatic]
    private static Dictionary<string, SKPath>? outlines;

    /// <summary>A soft spot of light. As a line's art it gives soft edges.</summary>
    public static Art Glow { get; } = Round("glow", DrawGlow);

    /// <summary>A four-pointed glint.</summary>
    public static Art Sparkle { get; } = Round("sparkle", DrawSparkle);

    public static Art Star { get; } = Round("star", DrawStar);

    /// <summary>A shaded bead with a highlight.</summary>
    public static Art Drop { get; } = Round("drop", DrawDrop);

    public static Art Ring { get; } = Round("ring", DrawRing);

    public static Art Bubble { get; } = Round("bubble", DrawBubble);

    public static Art Shard { get; } = Round("shard", DrawShard);

    /// <summary>A scrap of confetti.</summary>
    public static Art Scrap { get; } = Art.Drawn("effect.scrap", new Vector2(36, 64), canvas =>
    {
        canvas.DrawRoundRect(2, 2, 32, 60, 10, 10, Brush(ref brush));
    });

    private static Art Round(string name, Action<SKCanvas, SKPaint> draw) =>
        Art.Drawn("effect." + name, new Vector2(2 * Radius), canvas =>
        {
            var paint = Brush(ref brush);
            canvas.Translate(Radius, Radius);
            draw(canvas, paint);
        });

    // As a new paint: white, smooth, filled.
    private static SKPaint Brush(ref SKPaint? kept)
    {
        // The paint carries over whatever the last shape set, so any further property that a shape
        // changes must be reset here too.
        var paint = kept ??= new SKPaint();
        paint.Color = SKColors.White;
        paint.IsAntialias = true;
        paint.Shader = null;
        paint.Style = SKPaintStyle.Fill;
        paint.StrokeWidth = 0;
        paint.StrokeJoin = SKStrokeJoin.Miter;
        return paint;
    }

    /// <summary>
    /// Takes alpha from 0 to 1 and drops the fraction: 0.55 gives 140.
    /// </summary>
    private static SKColor White(float alpha) => SKColors.White.WithAlpha((byte)(alpha * 255));

    private static void FillDisc(SKCanvas canvas, float radius, SKPoint light, params SKColor[] outwards)
    {
        var paint = Brush(ref discBrush);
        // The gradient is centred on the light, so it must span to the far edge of the disc. For
        // the drop, the light lies about 12.8 off centre, so 30 becomes 42.8 and the last colour
        // lands exactly on the opposite rim.
        var reach = radius + light.Length;
        using var shader = SKShader.CreateRadialGradient(light, reach, outwards, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(0, 0, radius, paint);
        // The kept paint outlives the shader, which is disposed on return.
        paint.Shader = null;
    }

    private static void FillPath(SKCanvas canvas, SKPaint paint, string outline, float rounding)
    {
        outlines ??= [];
        if (!outlines.TryGetValue(outline, out var path))
        {
            outlines[outline] = path = SKPath.ParseSvgPathData(outline);
        }

        // The stroke rounds the corners and widens the shape by half its width: the star's tip at
        // -26 reaches about -30, still inside the 32 available.
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = rounding;
        canvas.DrawPath(path, paint);
    }

    private static void DrawGlow(SKCanvas canvas, SKPaint paint) =>
        FillDisc(canvas, 31, default, White(1), White(0.8f), White(0.4f), White(0.12f), White(0));

    private static void DrawSparkle(SKCanvas canvas, SKPaint paint)
    {
        FillDisc(canvas, 22, default, White(0.7f), White(0.25f), White(0));
        FillPath(canvas, paint, "M0-29Q3-3 29 0Q3 3 0 29Q-3 3-29 0Q-3-3 0-29Z", 2);
    }

    private static void DrawStar(SKCanvas canvas, SKPaint paint) =>
        FillPath(canvas, paint, "M0-26L7.6-10.5 24.7-8 12.4 4 15.3 21 0 13-15.3 21-12.4 4-24.7-8-7.6-10.5Z", 8);

    private static void DrawDrop(SKCanvas canvas, SKPaint paint)
    {
        FillDisc(canvas, 30, new SKPoint(-8, -10), new(0xfff4f4f4), new(0xffeeeeee), new(0xffccc6dc));
        canvas.DrawOval(-10, -12, 8, 6, paint);
    }

    private static void DrawRing(SKCanvas canvas, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        canvas.DrawCircle(0, 0, 29, paint);
    }

    private static void DrawBubble(SKCanvas canvas, SKPaint paint)
    {
        FillDisc(canvas, 29, default, White(0.08f), White(0.1f), White(0.18f), White(0.55f));
        // Must come before the ring, which switches this paint to stroking.
        canvas.DrawOval(-11, -13, 7, 5, paint);
        DrawRing(canvas, paint);
    }

    private static void DrawShard(SKCanvas canvas, SKPaint paint)
    {
        // The whole shard is laid down in the darker shade first, then its upper face in white,
        // leaving the rest as a shaded side.
        paint.Color = new SKColor(0xffd4cee4);
        FillPath(canvas, paint, "M-20-18L12-25 25 8-6 25Z", 8);
        paint.Color = SKColors.White;
        FillPath(canvas, paint, "M-20-18L12-25 8 2-12 8Z", 8);
    }
}
