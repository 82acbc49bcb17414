using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The pictures of the present and of its winter night.</summary>
public static class PresentArt
{
    public static Art Box { get; } = Art.Drawn("present/box", new Vector2(500, 400), canvas =>
    {
        const string Body = "M20 0H480V340Q480 390 430 390H70Q20 390 20 340z";
        canvas.Fill(Body, Tone.Pink.Edge);
        canvas.Inside(Body, () =>
        {
            canvas.Box(20, -60, 460, 430, 50, Tone.Pink.Shade);
            DrawDots(canvas);
            canvas.Box(195, 0, 110, 390, 0, Tone.Sun.Edge);
            canvas.Box(202, 0, 96, 370, 0, Tone.Sun.Shade);
            canvas.Box(214, 50, 18, 290, 9, Color.White.WithAlpha(0.45f));
            canvas.Box(20, 0, 460, 28, 0, Tone.Pink.Edge.WithAlpha(0.45f));
        });
    }, standalone: true);

    public static Art Lid { get; } = Art.Drawn("present/lid", new Vector2(560, 320), canvas =>
    {
        const string Loop = "M0 0C-40-170-220-190-190-70C-175-5-70 5 0 0z";
        const string OtherLoop = "M0 0C40-170 220-190 190-70C175-5 70 5 0 0z";
        canvas.Box(10, 200, 540, 115, 36, Tone.Pink.Edge);
        canvas.Box(10, 185, 540, 115, 36, Tone.Pink.Shade);
        canvas.Box(32, 197, 496, 32, 16, Color.White.WithAlpha(0.4f));
        canvas.Box(220, 185, 120, 130, 0, Tone.Sun.Edge);
        canvas.Box(227, 185, 106, 115, 0, Tone.Sun.Shade);
        canvas.Moved(280, 182, () =>
        {
            foreach (var loop in (string[])[Loop, OtherLoop])
            {
                canvas.Stroke(loop, 14, Tone.Sun.Edge);
                canvas.Fill(loop, Tone.Sun.Shade);
            }

            canvas.Fill("M-30-14C-70-90-150-100-135-55Q-110-20-30-14", Tone.Sun.Edge);
            canvas.Fill("M30-14C70-90 150-100 135-55Q110-20 30-14", Tone.Sun.Edge);
            canvas.Box(-47, -55, 94, 80, 32, Tone.Sun.Edge);
            canvas.Box(-40, -48, 80, 64, 26, Tone.Sun.Shade);
            canvas.Oval(-10, -32, 20, 8, Color.White.WithAlpha(0.6f));
        });
    }, standalone: true);

    /// <summary>Snowy hills with firs, as wide as the screen.</summary>
    public static Art Hills { get; } = Art.Drawn("present/hills", new Vector2(1080, 960), canvas =>
    {
        canvas.Fill("M0 270Q220 170 500 270T1080 230V960H0z", new Shade(Color.Hex(0xd9ccff), Tone.Violet.Light));
        canvas.Moved(215, 270, () => DrawFir(canvas), scale: 0.6f);
        canvas.Moved(880, 310, () => DrawFir(canvas), scale: 0.65f);
        canvas.Fill("M0 400Q540 250 1080 400V960H0z", new Shade(Color.White, Palette.BackgroundBottom));
        canvas.Moved(85, 420, () => DrawFir(canvas));
        canvas.Moved(1000, 430, () => DrawFir(canvas), scale: 1.1f);
    }, standalone: true);

    /// <summary>The wire of the lights; <see cref="WireSag"/> says how far it hangs.</summary>
    public static Art Wire { get; } = Art.Drawn("present/wire", new Vector2(1080, 120), canvas =>
        canvas.Stroke("M0 10Q270 190 540 10Q810 190 1080 10", 8, Tone.Mint.Edge), standalone: true);

    /// <summary>A white light that hangs from the middle of its picture, dim and then bright.</summary>
    public static Art[] Light { get; } = [DrawLight(0.25f), DrawLight(0.8f)];

    /// <summary>The height of the wire at a distance from its middle, above the centre of its picture.</summary>
    public static float WireSag(float x)
    {
        var along = Math.Abs(x) / 540;
        return 50 - 360 * along * (1 - along);
    }

    private static Art DrawLight(float glow) =>
        Art.Drawn($"present/light/{Maths.Round(glow * 100)}", new Vector2(140, 240), canvas =>
        {
            canvas.Disc(70, 168, 38, Color.White.WithAlpha(glow), blur: 11);
            canvas.Box(59, 114, 22, 26, 6, new Color(0.45f, 0.45f, 0.55f));
            canvas.Fill("M70 134C104 138 98 184 70 204C42 184 36 138 70 134z", Color.White.Darker(0.2f - glow / 4));
        }, standalone: true);

    private static void DrawDots(SKCanvas canvas)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var x = 30 + row % 2 * 55; x < 500; x += 110)
            {
                canvas.Disc(x, 65 + row * 85, 17, Color.White.WithAlpha(0.6f));
            }
        }
    }

    private static void DrawFir(SKCanvas canvas)
    {
        const string Tier = "M0-150L95-20Q0 15-95-20z";
        canvas.Box(-16, -30, 32, 44, 8, Tone.Coral.Edge);
        for (var tier = 0; tier < 3; tier++)
        {
            canvas.Moved(0, -18 - tier * 78, () =>
            {
                canvas.Stroke(Tier, 18, Tone.Mint.Edge);
                canvas.Fill(Tier, Tone.Mint.Shade);
                canvas.Stroke("M-88-18Q0 14 88-18", 14, Color.White);
            }, scale: 1 - tier * 0.22f);
        }
    }
}
