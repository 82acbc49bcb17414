using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The pictures of the calendar, the slot machine and the wheel.</summary>
public static class BonusArt
{
    private const float WheelRadius = 420;

    public static Art Purse { get; } = Art.Svg("core/meta/art/purse.svg");

    public static Art Bulb { get; } = Art.Drawn("bonus/bulb", new Vector2(64), canvas =>
    {
        canvas.Disc(32, 34, 29, Tone.Sun.Edge);
        canvas.Disc(32, 32, 28, Tone.Sun.Shade);
        canvas.Disc(32, 32, 21, new Shade(Color.Hex(0xe89a4a), Color.Hex(0xffd9a8)));
        canvas.Oval(26, 24, 8, 5, Color.White.WithAlpha(0.75f));
    });

    public static Art LitBulb { get; } = Art.Drawn("bonus/lit bulb", new Vector2(150), canvas =>
    {
        canvas.Disc(75, 75, 42, Color.Hex(0xfff3a8), blur: 12);
        canvas.Disc(75, 75, 23, Color.White, blur: 2);
        canvas.Twinkle(75, 75, 52, Color.White);
    });

    public static Art Cabinet { get; } = Art.Drawn("bonus/cabinet", new Vector2(1040, 1000), DrawCabinet);

    /// <summary>Goes over a reel and makes it look round.</summary>
    public static Art DrumShading { get; } = Art.Drawn("bonus/drum", new Vector2(246, 530), canvas =>
    {
        var (dark, clear) = (Tone.Violet.Edge.WithAlpha(0.7f), Tone.Violet.Edge.WithAlpha(0));
        canvas.Fill("M0 170V30Q0 0 30 0H216Q246 0 246 30V170z", new Shade(dark, clear));
        canvas.Fill("M0 360V500Q0 530 30 530H216Q246 530 246 500V360z", new Shade(clear, dark));
    });

    public static Art PayLine { get; } = Art.Drawn("bonus/pay line", new Vector2(840, 250), canvas =>
    {
        const string Frame = "M60 10H780Q808 10 808 38V212Q808 240 780 240H60Q32 240 32 212V38Q32 10 60 10z";
        canvas.Stroke(Frame, 13, Tone.Sun.Edge);
        canvas.Stroke(Frame, 7, Tone.Sun.Shade);
        canvas.Moved(34, 125, () => DrawArrow(canvas));
        canvas.Moved(806, 125, () => DrawArrow(canvas), degrees: 180);
    });

    public static Art WheelRim { get; } = Art.Drawn("bonus/rim", new Vector2(980), canvas =>
        canvas.Moved(490, 490, () => DrawRim(canvas)));

    public static Art WheelStand { get; } = Art.Drawn("bonus/stand", new Vector2(620, 200), canvas =>
    {
        canvas.Oval(310, 172, 280, 16, Palette.Shadow, blur: 6);
        canvas.Fill("M190 0H430L490 130H130z", new Shade(Tone.Violet.Edge, Tone.Violet.Base));
        canvas.Box(50, 122, 520, 52, 26, Tone.Violet.Edge);
        canvas.Box(50, 110, 520, 52, 26, Tone.Violet.Shade);
        canvas.Box(72, 117, 476, 15, 7, Color.White.WithAlpha(0.4f));
    });

    public static Art Pointer { get; } = Art.Drawn("bonus/pointer", new Vector2(120, 156), canvas =>
    {
        const string Drop = "M60 140L22 72A44 44 0 1 1 98 72z";
        canvas.Moved(0, 7, () => canvas.Fill(Drop, Palette.Ink.WithAlpha(0.45f), blur: 3));
        canvas.Stroke(Drop, 11, Color.White);
        canvas.Fill(Drop, Tone.Coral.Shade);
        canvas.Disc(60, 52, 20, Tone.Coral.Edge);
        canvas.Disc(60, 49, 18, new Shade(Color.White, Tone.Sun.Light));
    });

    /// <summary>A glossy pastel card with a lip, for a <see cref="Plate"/>.</summary>
    public static Art Card(Tone tone)
    {
        const float Margin = Surfaces.Margin, Width = 128, Height = 300;
        return Art.Drawn($"bonus/card/{tone.Name}", new Vector2(Width, Height) + new Vector2(2 * Margin), canvas =>
        {
            var face = new Shade(tone.Light.Lighter(0.7f), tone.Light.Lighter(0.1f));
            canvas.Box(Margin + 2, Margin + 12, Width - 4, Height - 6, 40, Palette.Shadow.WithAlpha(0.2f), blur: 5);
            canvas.Box(Margin, Margin + 10, Width, Height - 10, 40, tone.Base);
            canvas.Box(Margin, Margin, Width, Height - 10, 40, face);
        }).Sliced(new Borders(Margin + 54));
    }

    /// <summary>The turning disc, with a border between two segments at the top.</summary>
    public static Art Wheel(int segments) =>
        Art.Drawn($"bonus/wheel/{segments}", new Vector2(2 * WheelRadius), canvas =>
        {
            Tone[] tones = [Tone.Pink, Tone.Sky, Tone.Violet, Tone.Mint];
            var step = 360f / segments;
            for (var i = 0; i < segments; i++)
            {
                var tone = tones[i % tones.Length];
                canvas.Moved(WheelRadius, WheelRadius, () => DrawSegment(canvas, tone, step), (i + 0.5f) * step);
            }

            for (var i = 0; i < segments; i++)
            {
                canvas.Moved(WheelRadius, WheelRadius, () => DrawSpoke(canvas), i * step);
            }
        });

    private static void DrawSegment(SKCanvas canvas, Tone tone, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees / 2));
        var (x, y) = (Maths.Round(sin * WheelRadius), Maths.Round(-cos * WheelRadius));
        var wedge = FormattableString.Invariant($"M0 0L{-x} {y}A{WheelRadius} {WheelRadius} 0 0 1 {x} {y}z");
        canvas.Fill(wedge, new Shade(tone.Base, tone.Light.Lighter(0.5f)));
        canvas.Disc(0, -232, 62, Color.White.WithAlpha(0.55f), blur: 16);
    }

    private static void DrawSpoke(SKCanvas canvas)
    {
        canvas.Stroke("M0 0V-416", 9, Color.White);
        canvas.Disc(0, -386, 15, Tone.Sun.Edge);
        canvas.Disc(0, -386, 11, Tone.Sun.Light);
    }

    private static void DrawRim(SKCanvas canvas)
    {
        canvas.Stroke(Circle(404), 18, Palette.Ink.WithAlpha(0.35f), blur: 7);
        canvas.Moved(0, 10, () => canvas.Stroke(Circle(444), 66, Tone.Sun.Edge));
        canvas.Stroke(Circle(442), 72, Tone.Sun.Shade);
        canvas.Stroke(Circle(442), 50, new Shade(Tone.Violet.Base, Tone.Violet.Edge));
        canvas.Stroke("M-360-110A376 376 0 0 1-130-353", 20, Color.White.WithAlpha(0.28f));
        canvas.Disc(0, 12, 116, Palette.Shadow, blur: 6);
        canvas.Disc(0, 8, 112, Tone.Sun.Edge);
        canvas.Disc(0, 0, 112, Tone.Sun.Shade);
        canvas.Disc(0, 0, 94, new Shade(Palette.Well, Color.White));
    }

    private static string Circle(int radius) =>
        $"M0-{radius}A{radius} {radius} 0 1 1 0 {radius}A{radius} {radius} 0 1 1 0-{radius}z";

    private static void DrawArrow(SKCanvas canvas)
    {
        const string Arrow = "M-14-28L28 0L-14 28z";
        canvas.Stroke(Arrow, 14, Color.White);
        canvas.Fill(Arrow, Tone.Coral.Shade);
    }

    private static void DrawCabinet(SKCanvas canvas)
    {
        canvas.Box(40, 70, 960, 910, 100, Palette.Shadow, blur: 9);
        canvas.Box(30, 60, 980, 910, 100, Tone.Pink.Edge);
        canvas.Box(30, 30, 980, 916, 100, Tone.Pink.Shade);
        canvas.Box(70, 44, 900, 40, 20, Color.White.WithAlpha(0.35f));

        canvas.Box(46, 98, 948, 720, 84, Tone.Violet.Edge);
        canvas.Box(46, 90, 948, 718, 84, Tone.Violet.Shade);
        canvas.Box(117, 162, 806, 576, 52, Tone.Sun.Shade);
        canvas.Box(125, 170, 790, 560, 44, Palette.Ink);

        canvas.Box(170, 830, 700, 112, 56, Tone.Pink.Light);
        canvas.Box(170, 826, 700, 112, 56, new Shade(Color.Hex(0x9c1f62), Tone.Pink.Edge));
        foreach (var x in (float[])[105, 935])
        {
            canvas.Twinkle(x, 872, 34, Color.White.WithAlpha(0.85f));
        }
    }
}
