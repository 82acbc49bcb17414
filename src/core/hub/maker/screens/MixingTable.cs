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
    private const float Side = Screen.Width;
    private const float Centre = Side / 2;
    private const float Seam = 4;

    private static readonly Art jar = Art.Drawn("maker/jar", new Vector2(Side), DrawJar);

    private static readonly (string Sticker, float X, float Y, float Turn)[] spills =
    [
        ("star", -462, 580, 15), ("candy", 462, 574, -25), ("strawberry", -456, -300, 20), ("heart", 460, -304, -14),
    ];

    public MixingTable()
        : base("mixing table")
    {
        Size = Screen.Size;
        foreach (var (sticker, x, y, turn) in spills)
        {
            Add(Kit.Image(sticker, Stickers.Picture(sticker), 112).At(x, y).Turned(0, 0, turn))
                .With(new Sway(0, 7, 2.6f + turn / 50));
        }

        Add(new Widget("glints", Effects.Sparkles(Screen.Width, Screen.Height, size: 46, rate: 4)));
    }

    private static Color Upper => Color.Lerp(Palette.BackgroundTop, Palette.BackgroundMiddle, 0.25f);

    private static Color Lower => Color.Lerp(Palette.BackgroundMiddle, Palette.BackgroundBottom, 0.3f);

    /// <summary>The bottom of the jar, for as long as there is no slime in it.</summary>
    public static Widget EmptyJar() => new Widget(
        "empty jar",
        new Sprite("glass", Art.Disc) { BottomColor = Tone.Sky.Light.Lighter(0.5f) }
            .Sized(2 * Radius + Rim)
            .Tinted(Palette.Well),
        new Sprite("base", Art.Disc).Sized(1.45f * Radius).At(0, -14).Tinted(Color.White.WithAlpha(0.55f)),
        Kit.Mascot(Mood.Excited, 380)).At(0, JarY);

    protected override void Paint(Painter painter)
    {
        float top = JarY + Centre - Seam;
        float bottom = JarY - Centre + Seam;
        painter.Draw(jar, Rect.Around(new Vector2(0, JarY), new Vector2(Side + Seam, Side + Seam)), Color.White);
        painter.Draw(
            Art.White, new Rect(Bounds.X, top, Width, Bounds.Max.Y - top), new Shade(Palette.BackgroundTop, Upper));
        painter.Draw(
            Art.White,
            new Rect(Bounds.X, Bounds.Y, Width, bottom - Bounds.Y),
            new Shade(Lower, Palette.BackgroundBottom));
    }

    private static void DrawJar(SKCanvas canvas)
    {
        canvas.Box(0, 0, Side, Side, 0, new Shade(Upper, Lower));
        canvas.Disc(Centre, Centre + 16, Radius + Rim + 4, Palette.Shadow, blur: 9);
        canvas.Disc(Centre, Centre + 16, Radius + Rim, Tone.Violet.Edge);
        canvas.Disc(Centre, Centre, Radius + Rim, Tone.Violet.Shade);
        canvas.Disc(Centre, Centre, Radius + 12, new Shade(Palette.PanelLip, Color.White));

        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawCircle(Centre, Centre, Radius, eraser);

        // The rim shades the slime, and the glass catches the light.
        canvas.Inside(Circle(Radius, 0), () =>
            canvas.Stroke(Circle(Radius + 26, 18), 72, Palette.Shadow.WithAlpha(0.4f), blur: 13));
        canvas.Stroke(Arc(Radius + 29, 205, 250), 13, Color.White.WithAlpha(0.6f));
        canvas.Stroke(Arc(Radius + 29, 255, 258), 13, Color.White.WithAlpha(0.6f));
        canvas.Stroke(Arc(Radius + 29, 25, 55), 10, Color.White.WithAlpha(0.3f));
    }

    private static string Circle(float radius, float drop)
    {
        string halfTurn = $"a{radius} {radius} 0 1 0";
        return $"M{Centre - radius} {Centre + drop}{halfTurn} {2 * radius} 0{halfTurn} {-2 * radius} 0Z";
    }

    private static string Arc(float radius, float fromDegrees, float toDegrees)
    {
        return $"M{Point(fromDegrees)}A{radius} {radius} 0 0 1 {Point(toDegrees)}";

        string Point(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return $"{Centre + radius * cos} {Centre + radius * sin}";
        }
    }
}
