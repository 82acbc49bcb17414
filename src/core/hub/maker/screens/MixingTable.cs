/*
 * Draws the cloth, the doily and the jar's rim into one picture, and cuts a clear hole in it where
 * the jar opens, so that whatever lies behind shows through. The constructor lays that picture
 * down first and adds swaying stickers and glints after it. EmptyJar is a separate widget for the
 * caller to place, centred on the same point as the hole.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>
/// A tablecloth with an open jar on it, seen from above. It covers all of the hub's slime but what lies in the jar, and
/// takes no presses.
/// </summary>
internal sealed class MixingTable : Widget
{
    /// <summary>The height of the jar's centre.</summary>
    public const float JarY = 0.07f * Screen.Height;

    /// <summary>The radius of the jar's opening.</summary>
    public const float Radius = 0.23f * Screen.Height;

    private const float Rim = 46;
    private const float Check = 90;
    private const int Scallops = 36;

    private static readonly Art cloth = Art.Drawn("maker/table", Screen.Size, DrawTable);

    private static readonly (string Sticker, float X, float Y, float Turn)[] spills =
    [
        ("star", -462, 580, 15), ("candy", 462, 574, -25), ("strawberry", -466, -266, 20), ("heart", 468, -268, -14),
    ];

    public MixingTable()
        : base("mixing table")
    {
        Size = Screen.Size;
        Add(new Sprite("cloth", cloth).Sized(Screen.Size));
        foreach (var (sticker, x, y, turn) in spills)
        {
            // The turn also feeds the sway's last value, so the four stickers get different ones:
            // 2.9, 2.1, 3.0 and 2.32.
            Add(Kit.Image(sticker, Stickers.Picture(sticker), 112).At(x, y).Turned(0, 0, turn))
                .With(new Sway(0, 7, 2.6f + turn / 50));
        }

        Add(new Widget("glints", Effects.Sparkles(Screen.Width, Screen.Height, size: 46, rate: 4)));
    }

    /// <summary>The bottom of the jar, for as long as there is no slime in it.</summary>
    public static Widget EmptyJar() => new Widget(
        "empty jar",
        new Sprite("glass", Art.Disc) { BottomColor = Tone.Sky.Light.Lighter(0.5f) }
            .Sized(2 * Radius + Rim)
            .Tinted(Palette.Well),
        new Sprite("base", Art.Disc).Sized(1.45f * Radius).At(0, -14).Tinted(Color.White.WithAlpha(0.55f)),
        Kit.Mascot(Mood.Excited, 380)).At(0, JarY);

    private static void DrawTable(SKCanvas canvas)
    {
        DrawGingham(canvas);
        // The gingham needs the origin in the corner, and the rest needs it at the jar's centre.
        // The canvas counts y downwards and widgets count it upwards, hence the minus before JarY.
        canvas.Translate(Screen.Width / 2f, Screen.Height / 2f - JarY);
        DrawDoily(canvas);
        DrawJar(canvas);
    }

    private static void DrawGingham(SKCanvas canvas)
    {
        var thread = Color.White.WithAlpha(0.3f);
        canvas.Box(0, 0, Screen.Width, Screen.Height, 0, new Shade(Color.Hex(0xffc2e6), Color.Hex(0xbfd0ff)));
        // Bars cover 45 to 135, 225 to 315 and so on, and crossings get the thread twice, which
        // makes the brighter squares. The height bounds the columns too, so they fill the width
        // only while the screen is no wider than it is tall.
        for (float offset = Check / 2; offset < Screen.Height; offset += 2 * Check)
        {
            canvas.Box(0, offset, Screen.Width, Check, 0, thread);
            canvas.Box(offset, 0, Check, Screen.Height, 0, thread);
        }
    }

    private static void DrawDoily(SKCanvas canvas)
    {
        const float Edge = Radius + Rim + 26;
        canvas.Disc(0, 10, Edge + 40, Palette.Shadow, blur: 8);
        foreach (var place in Outlines.Polygon(Edge, Scallops))
        {
            canvas.Disc(place.X, place.Y, 52, Palette.Panel);
            canvas.Disc(place.X * 1.035f, place.Y * 1.035f, 9, Tone.Pink.Light);
        }
    }

    private static void DrawJar(SKCanvas canvas)
    {
        canvas.Disc(0, 16, Radius + Rim + 4, Palette.Shadow, blur: 9);
        canvas.Disc(0, 16, Radius + Rim, Tone.Violet.Edge);
        canvas.Disc(0, 0, Radius + Rim, Tone.Violet.Shade);
        canvas.Disc(0, 0, Radius + 12, new Shade(Palette.PanelLip, Color.White));

        // Clear wipes out everything drawn so far inside the circle, the cloth included. It must
        // therefore follow the solid discs and come before the shading, which belongs inside the
        // hole.
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawCircle(0, 0, Radius, eraser);

        // The rim shades the slime, and the glass catches the light.
        canvas.Inside(Circle(Radius, 0), () =>
            canvas.Stroke(Circle(Radius + 26, 18), 72, Palette.Shadow.WithAlpha(0.4f), blur: 13));
        // Radius + 29 is the middle of the violet band, which runs from Radius + 12 to Radius +
        // 46. Degrees run clockwise from the right, so 205 to 250 is the upper left and 25 to 55
        // the lower right.
        canvas.Stroke(Arc(Radius + 29, 205, 250), 13, Color.White.WithAlpha(0.6f));
        canvas.Stroke(Arc(Radius + 29, 255, 258), 13, Color.White.WithAlpha(0.6f));
        canvas.Stroke(Arc(Radius + 29, 25, 55), 10, Color.White.WithAlpha(0.3f));
    }

    private static string Circle(float radius, float drop)
    {
        // Two half turns are needed, because an SVG arc that ends where it starts draws nothing.
        string halfTurn = $"a{radius} {radius} 0 1 0";
        return $"M{-radius} {drop}{halfTurn} {2 * radius} 0{halfTurn} {-2 * radius} 0Z";
    }

    private static string Arc(float radius, float fromDegrees, float toDegrees)
    {
        // The flags ask for the shorter arc, clockwise, so the degrees must rise and span less
        // than 180.
        return $"M{Point(fromDegrees)}A{radius} {radius} 0 0 1 {Point(toDegrees)}";

        string Point(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return $"{radius * cos} {radius * sin}";
        }
    }
}
