using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The stretchable pictures that buttons, panels and bars are made of.</summary>
public static class Surfaces
{
    /// <summary>How far the pictures that have a shadow reach beyond their shape, on every side.</summary>
    public const float Margin = 28;

    // The width of the part that stretches.
    private const float Middle = 8;

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Art Glow { get; } = Art.Drawn(
        "kit/glow", new Vector2(128), canvas => canvas.Disc(64, 64, 34, Color.White, blur: 11), standalone: true);

    /// <summary>White beams from the centre, to turn behind a prize.</summary>
    public static Art Rays { get; } = Art.Drawn("kit/rays", new Vector2(256), DrawRays, standalone: true);

    /// <summary>A white board with a shadow. It stretches sideways only.</summary>
    public static Art Board { get; } = Shadowed("kit/board", 72, 56, canvas =>
    {
        canvas.Box(8, 26, 56, 36, 18, Palette.Shadow.WithAlpha(0.2f), blur: 6);
        canvas.Box(0, 16, 72, 40, 20, Palette.PanelLip);
        canvas.Box(0, 0, 72, 40, 20, Color.White);
    }).Sliced(new Borders(32 + Margin, 0));

    /// <summary>How thick the dark lip under a sweet of this height is.</summary>
    public static float LipOf(float height) => Math.Clamp(height * 0.09f, 4, 14);

    /// <summary>A glossy sweet with a lip and a shadow. It stretches sideways only.</summary>
    public static Art Candy(Tone tone, int height, int radius)
    {
        // The gloss ends further in than the corners do, and must not be stretched either.
        float end = radius * 1.2f;
        float width = 2 * end + Middle;
        return Shadowed($"kit/candy/{tone.Name}/{height}/{radius}", width, height, canvas =>
        {
            float lip = LipOf(height);
            float inset = radius * 0.26f;
            float gloss = Math.Min(height * 0.36f, radius * 1.1f);
            var shine = new Shade(Color.White.WithAlpha(0.46f), Color.White.WithAlpha(0.24f));
            canvas.Box(2, lip, width - 4, height - 2, radius, Palette.Shadow, blur: lip * 0.45f);
            canvas.Box(0, lip, width, height - lip, radius, tone.Edge);
            canvas.Box(0, 0, width, height - lip, radius, tone.Shade);
            canvas.Box(inset, lip * 0.6f, width - 2 * inset, gloss, gloss / 2, shine);
        }).Sliced(new Borders(end + Margin, 0));
    }

    /// <summary>A raised, pale slab with a lip and a shadow.</summary>
    public static Art Slab(int radius, int lip)
    {
        float side = 2 * (radius + lip + 12) + Middle;
        return Shadowed($"kit/slab/{radius}/{lip}", side, side, canvas =>
        {
            canvas.Box(2, 10, side - 4, side - 2, radius, Palette.Shadow.WithAlpha(0.22f), blur: 7);
            canvas.Box(0, lip, side, side - lip, radius, lip > 0 ? Palette.PanelLip : Palette.Panel);
            canvas.Box(0, 0, side, side - lip, radius, Palette.Panel);
        }).Sliced(new Borders(radius + lip + 12 + Margin));
    }

    /// <summary>A flat white box with round corners, to be tinted.</summary>
    public static Art Rounded(int radius)
    {
        float side = 2 * radius + 2;
        return Art
            .Drawn(
                $"kit/rounded/{radius}",
                new Vector2(side),
                canvas => canvas.Box(0, 0, side, side, radius, Color.White),
                standalone: true)
            .Sliced(new Borders(radius));
    }

    /// <summary>A white outline with round corners, to be tinted: the mark of a chosen item.</summary>
    public static Art Frame(int radius, int thickness)
    {
        float side = 2 * radius + 2;
        return Art.Drawn($"kit/frame/{radius}/{thickness}", new Vector2(side), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true };
            paint.StrokeWidth = thickness;
            float half = thickness / 2f;
            canvas.DrawRoundRect(half, half, side - thickness, side - thickness, radius - half, radius - half, paint);
        }, standalone: true).Sliced(new Borders(radius));
    }

    /// <summary>The hollow that a bar or a switch runs in.</summary>
    public static Art Groove(int height) => Capsule("kit/groove", height, (canvas, width) =>
    {
        canvas.Box(0, 0, width, height, height / 2f, Color.White);
        canvas.Box(5, 5, width - 10, height - 10, height / 2f - 5, Palette.PanelLip);
        canvas.Box(6, 10, width - 12, height - 15, height / 2f - 7.5f, Color.Hex(0xe0d3fa));
    });

    /// <summary>The glossy liquid in a groove.</summary>
    public static Art Syrup(Tone tone, int height) => Capsule($"kit/syrup/{tone.Name}", height, (canvas, width) =>
    {
        canvas.Box(0, 0, width, height, height / 2f, tone.Edge);
        canvas.Box(0, 0, width, height * 0.9f, height * 0.45f, tone.Shade);
        canvas.Box(height * 0.25f, height * 0.13f, width - height / 2f, height * 0.26f, height * 0.13f,
            Color.White.WithAlpha(0.45f));
    });

    /// <summary>The pearl that a slider or a switch is held by.</summary>
    public static Art Knob(Tone tone) => Art.Drawn($"kit/knob/{tone.Name}", new Vector2(100), canvas =>
    {
        canvas.Disc(50, 55, 38, Palette.Shadow, blur: 2.5f);
        canvas.Disc(50, 52, 40, Palette.PanelLip);
        canvas.Disc(50, 47, 40, new Shade(Color.White, Palette.Well));
        canvas.Disc(50, 47, 17, new Shade(tone.Base, tone.Light));
    }, standalone: true);

    private static Art Shadowed(string key, float width, float height, Action<SKCanvas> draw) =>
        Art.Drawn(key, new Vector2(width, height) + new Vector2(2 * Margin), canvas =>
            canvas.Moved(Margin, Margin, () => draw(canvas)), standalone: true);

    private static Art Capsule(string key, int height, Action<SKCanvas, float> draw) => Art
        .Drawn(
            $"{key}/{height}",
            new Vector2(height + Middle, height),
            canvas => draw(canvas, height + Middle),
            standalone: true)
        .Sliced(new Borders(height / 2f, 0));

    private static void DrawRays(SKCanvas canvas)
    {
        var beam = new Shade(Color.White.WithAlpha(0), Color.White);
        for (int degrees = 0; degrees < 360; degrees += 30)
        {
            canvas.Moved(128, 128, () => canvas.Fill("M0 0L-19-126H19z", beam), degrees);
        }
    }
}
