/*
 * Paints match-3 pieces in layers from back to front: as a rule a blurred shadow, then a shaded
 * body, then marks and highlights. Pieces with one fixed look are static properties, set up once
 * when the class is initialised. Pieces that vary by colour or direction are methods that go
 * through Cached, which keeps the finished Art in a shared dictionary. Colours of sweets come from
 * ChipArt.ToneOf, so a coloured piece follows the tone of the sweet it belongs to.
 */
using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>The pieces that are not plain sweets: stones, lava, dynamite, buoys, ingredients, pearls and grey bombs.</summary>
public static class SpecialArt
{
    /// <summary>
    /// Shapes below are written in canvas units with the centre at (60, 60), so changing this
    /// number resizes the canvas without rescaling what is drawn on it.
    /// </summary>
    private const float Size = 120;

    private static readonly Dictionary<(string, ItemColor), Art> Cache = [];

    /// <summary>
    /// Stone and Lava share this outline. Stone's two facets reuse its corners, such as 30 30, 62
    /// 14 and 96 28, so moving a corner here means moving it there too.
    /// </summary>
    private static readonly string Rock = "M30 30L62 14L96 28L106 64L90 98L52 106L20 86L14 52z";

    public static Art Stone { get; } = Art.Drawn("match3.stone", new Vector2(Size), canvas =>
    {
        // The shadow goes down first and 5 units lower, so the body hides it except along the
        // bottom edge.
        canvas.Moved(0, 5, () => canvas.Fill(Rock, Palette.Shadow, blur: 4));
        canvas.Fill(Rock, new Shade(Color.Hex(0xd8d2e8), Color.Hex(0x9a90b8)));
        canvas.Fill("M30 30L62 14L96 28L70 40z", Color.White.WithAlpha(0.45f));
        canvas.Fill("M20 86L52 106L90 98L60 84z", Color.Hex(0x6f6590).WithAlpha(0.5f));
    });

    public static Art Lava { get; } = Art.Drawn("match3.lava", new Vector2(Size), canvas =>
    {
        canvas.Moved(0, 5, () => canvas.Fill(Rock, Palette.Shadow, blur: 4));
        canvas.Fill(Rock, new Shade(Color.Hex(0x6a3a4a), Color.Hex(0x3a1e30)));
        // The three cracks join at (54, 58) and (80, 52); moving one of those points in a single
        // crack would break the network apart.
        canvas.Stroke("M36 40L54 58L48 80M54 58L80 52L92 70M70 30L80 52", 7, new Shade(Tone.Sun.Base, Tone.Coral.Base));
        canvas.Disc(62, 62, 10, new Shade(Tone.Sun.Light, Tone.Coral.Base));
    });

    public static Art Ingredient { get; } = Art.Drawn("match3.ingredient", new Vector2(Size), canvas =>
    {
        // Both stems end at (74, 18), where the leaf starts. They are drawn before the fruits,
        // which cover their lower ends.
        canvas.Stroke("M46 60Q52 30 74 18M76 62Q70 36 74 18", 6, Color.Hex(0x169a61));
        canvas.Fill("M74 18Q96 10 100 26Q84 34 74 18z", Tone.Mint.Base);
        canvas.Disc(44, 80, 26, Palette.Shadow, blur: 4);
        canvas.Disc(44, 76, 26, new Shade(Color.Hex(0xff5a70), Color.Hex(0xc92f4e)));
        canvas.Disc(78, 78, 24, new Shade(Color.Hex(0xff5a70), Color.Hex(0xc92f4e)));
        canvas.Oval(36, 66, 8, 5, Color.White.WithAlpha(0.7f));
        canvas.Oval(70, 68, 7, 4, Color.White.WithAlpha(0.7f));
    });

    public static Art Pearl { get; } = Art.Drawn("match3.pearl", new Vector2(Size), canvas =>
    {
        canvas.Disc(60, 64, 44, Palette.Shadow, blur: 5);
        // The first colour is repeated at the end of the list so that the sweep closes without a
        // hard seam. With six colours there would be seven stops, 60 degrees apart.
        using var paint = new SKPaint { IsAntialias = true };
        // The sweet that matches every colour wears all of them at full strength, with a golden rim and a sparkle,
        // so that it stands out among the others rather than reading as an empty cell.
        paint.Shader = SKShader.CreateSweepGradient(
            new SKPoint(60, 60),
            [.. ItemColors.real.Select(color => Sketch.ToSkia(ChipArt.ToneOf(color).Base)), Sketch.ToSkia(ChipArt.ToneOf(ItemColors.real[0]).Base)]);
        canvas.DrawCircle(60, 60, 44, paint);
        canvas.Disc(60, 60, 44, new Shade(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)));
        // A 6 wide stroke at radius 42 covers 39 to 45, which hides the edge of the colour wheel
        // at 44.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Sketch.ToSkia(Tone.Sun.Base) };
        canvas.DrawCircle(60, 60, 42, rim);
        canvas.Oval(46, 40, 16, 9, Color.White.WithAlpha(0.85f), blur: 2);
        canvas.Twinkle(84, 30, 12, Color.White);
    });

    public static Art GrayBomb { get; } = Art.Drawn("match3.graybomb", new Vector2(Size), canvas =>
    {
        canvas.Disc(60, 66, 42, Palette.Shadow, blur: 5);
        canvas.Disc(60, 64, 42, new Shade(Color.Hex(0x8a7fa8), Color.Hex(0x4a4068)));
        canvas.Box(50, 14, 20, 16, 4, Color.Hex(0x3a3050));
        canvas.Stroke("M60 14Q66 4 78 8", 4, Tone.Sun.Base);
        canvas.Disc(80, 8, 6, Tone.Sun.Light);
        canvas.Oval(46, 48, 12, 7, Color.White.WithAlpha(0.55f));
    });

    /// <summary>
    /// The direction is part of the kind, because the colour in the key is the same for both; with
    /// one shared kind the second direction would get the first one's picture.
    /// </summary>
    public static Art GrayLine(bool horizontal) => Cached(horizontal ? "grayh" : "grayv", ItemColor.Uncolored, canvas =>
    {
        canvas.Disc(60, 64, 44, Palette.Shadow, blur: 5);
        canvas.Disc(60, 60, 44, new Shade(Color.Hex(0xb0a8c8), Color.Hex(0x6f6590)));
        canvas.Moved(60, 60, () =>
        {
            // Drawn around the origin, so the turn of 90 degrees keeps it centred. The tips reach
            // 52 from the centre, 8 beyond the ball and still 8 inside the canvas.
            canvas.Box(-40, -7, 80, 14, 7, Color.White.WithAlpha(0.9f));
            canvas.Fill("M-52 0L-38 -12V12z", Color.White);
            canvas.Fill("M52 0L38 -12V12z", Color.White);
        }, degrees: horizontal ? 0 : 90);
    });

    public static Art GrayColorBomb { get; } = Art.Drawn("match3.graycolorbomb", new Vector2(Size), canvas =>
    {
        canvas.Disc(60, 64, 50, Palette.Shadow, blur: 5);
        canvas.Disc(60, 60, 50, new Shade(Color.Hex(0x9a90b8), Color.Hex(0x4a4068)));
        // Twelve steps of 30 degrees close the circle; a different count needs a different step.
        for (var i = 0; i < 12; i++)
        {
            canvas.Moved(60, 60, () => canvas.Box(-6, -40, 12, 22, 6, Color.White.WithAlpha(0.8f)), degrees: i * 30);
        }

        canvas.Oval(44, 36, 18, 9, Color.White.WithAlpha(0.55f), blur: 2);
    });

    /// <summary>A colour bomb that strikes one colour: sprinkles of that colour on a white ball.</summary>
    public static Art ColoredColorBomb(ItemColor color) => Cached("coloredbomb", color, canvas =>
    {
        var tone = ChipArt.ToneOf(color);
        canvas.Disc(60, 64, 50, Palette.Shadow, blur: 5);
        canvas.Disc(60, 60, 50, new Shade(Color.White, tone.Light));
        for (var i = 0; i < 16; i++)
        {
            // Successive sprinkles land far apart: 0, 137.5, 275, then 412.5, which is 52.5 after
            // a full turn.
            var angle = i * 137.5f;
            // Gives 12, 19, 26, 33, 40, then 17 as the remainder wraps at 30. The sixteen radii
            // all differ and stay within 12 to 40, inside the ball's 50.
            var radius = 12 + (i * 7 % 30);
            // The outer turn picks the direction, the shift moves out along it, and the inner turn
            // only tilts the sprinkle in place.
            canvas.Moved(60, 60, () => canvas.Moved(radius, 0, () => canvas.Box(-7, -3, 14, 6, 3, tone.Base), degrees: angle * 2), degrees: angle);
        }

        canvas.Oval(44, 36, 18, 9, Color.White.WithAlpha(0.6f), blur: 2);
    });

    /// <summary>A stick of dynamite wrapped in a colour, with its fuse; the counter is a label over it.</summary>
    public static Art Dynamite(ItemColor color) => Cached("dynamite", color, canvas =>
    {
        var tone = ChipArt.ToneOf(color);
        canvas.Moved(60, 62, () =>
        {
            canvas.Moved(0, 4, () => canvas.Box(-26, -40, 52, 84, 14, Palette.Shadow, blur: 4));
            canvas.Box(-26, -40, 52, 84, 14, new Shade(Color.Hex(0xff6b57), Color.Hex(0xc9433a)));
            canvas.Box(-26, -14, 52, 26, 4, new Shade(tone.Light, tone.Base));
            canvas.Box(-18, -36, 8, 72, 4, Color.White.WithAlpha(0.35f));
        }, degrees: -12);
        // The fuse is outside the tilted group, in plain canvas coordinates, so it does not follow
        // if the stick's tilt or size changes.
        canvas.Stroke("M66 22Q74 6 90 8", 5, Color.Hex(0x5a4030));
        canvas.Disc(92, 8, 7, Tone.Sun.Light);
    });

    public static Art Buoy(ItemColor color) => Cached("buoy", color, canvas =>
    {
        var tone = ChipArt.ToneOf(color);
        canvas.Disc(60, 64, 48, Palette.Shadow, blur: 5);
        canvas.Disc(60, 60, 48, Color.White);
        for (var i = 0; i < 4; i++)
        {
            // The stripes sit at 45, 135, 225 and 315 degrees and run from 46 in to 22, where the
            // centre disc begins.
            canvas.Moved(60, 60, () => canvas.Fill("M-16 -46L16 -46L10 -22L-10 -22z", tone.Base), degrees: i * 90 + 45);
        }

        canvas.Disc(60, 60, 22, Color.Hex(0x86dcff));
        canvas.Oval(44, 34, 14, 7, Color.White.WithAlpha(0.7f));
    });

    /// <summary>
    /// The draw callback is used only on a miss, so it must depend on nothing but kind and color;
    /// anything else it captured would be frozen at the first caller's value.
    /// </summary>
    private static Art Cached(string kind, ItemColor color, Action<SKCanvas> draw)
    {
        if (!Cache.TryGetValue((kind, color), out var art))
        {
            // The number keeps names apart between colours: dynamite in the colour with value 3 is
            // named match3.dynamite.3.
            art = Art.Drawn($"match3.{kind}.{(int)color}", new Vector2(Size), draw);
            Cache[(kind, color)] = art;
        }

        return art;
    }
}
