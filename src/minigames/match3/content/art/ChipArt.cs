/*
 * Draws the chip pictures as vector shapes and hands them out as Art. A request for a coloured
 * picture goes through Cached, which returns the stored Art for that kind and colour or creates it
 * with the painter it was given. The painters work from two tables, one of tones and one of
 * outlines. The striped and wrapped pictures are built round the painted sweet, while the rocket
 * takes only the colour's tone and the rainbow ball is a single picture without a colour of its
 * own.
 */
using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>
/// The chips: six glossy sweets that differ in shape as well as colour, and the specials drawn over them. Each
/// picture is 120 units square and drawn once.
/// </summary>
public static class ChipArt
{
    private const float Size = 120;

    /// <summary>
    /// The tone need not match the colour's name: Orange is painted in Tone.Pink, and ColorOf
    /// passes that same pink on to its callers.
    /// </summary>
    private static readonly Dictionary<ItemColor, Tone> Tones = new()
    {
        [ItemColor.Red] = Tone.Coral,
        [ItemColor.Green] = Tone.Mint,
        [ItemColor.Blue] = Tone.Sky,
        [ItemColor.Yellow] = Tone.Sun,
        [ItemColor.Purple] = Tone.Violet,
        [ItemColor.Orange] = Tone.Pink,
    };

    // Outlines in a 120 square, centred on (60, 60).
    private static readonly Dictionary<ItemColor, string> Shapes = new()
    {
        [ItemColor.Red] = "M60 104C36 88 14 70 14 46C14 30 26 18 40 18C49 18 56 23 60 30C64 23 71 18 80 18C94 18 106 30 106 46C106 70 84 88 60 104z",
        [ItemColor.Green] = "M34 14H86Q106 14 106 34V86Q106 106 86 106H34Q14 106 14 86V34Q14 14 34 14z",
        [ItemColor.Blue] = "M60 8Q66 8 72 16L104 52Q110 60 104 68L72 104Q66 112 60 112Q54 112 48 104L16 68Q10 60 16 52L48 16Q54 8 60 8z",
        [ItemColor.Yellow] = "M60 8L74 40L108 44L82 66L90 100L60 82L30 100L38 66L12 44L46 40z",
        [ItemColor.Purple] = "M60 10Q66 10 72 14L98 30Q104 34 104 42V78Q104 86 98 90L72 106Q66 110 60 110Q54 110 48 106L22 90Q16 86 16 78V42Q16 34 22 30L48 14Q54 10 60 10z",
        [ItemColor.Orange] = "M60 12C72 12 80 24 78 34C88 28 104 32 106 46C108 58 98 66 90 68C98 74 102 90 92 100C82 108 70 102 66 94C62 104 48 110 38 102C28 94 30 80 36 72C26 72 12 64 14 50C16 36 30 30 42 36C40 24 48 12 60 12z",
    };

    private static readonly Dictionary<(string, ItemColor), Art> Cache = [];

    /// <summary>
    /// A colour missing from the table becomes grey, and the painters give it the Green outline, so
    /// it shows as a grey rounded square instead of throwing.
    /// </summary>
    public static Tone ToneOf(ItemColor color) => Tones.GetValueOrDefault(color, Tone.Grey);

    /// <summary>The display colour of a chip colour, for effects and numbers.</summary>
    public static Color ColorOf(ItemColor color) => ToneOf(color).Base;

    public static Art Plain(ItemColor color) => Cached("plain", color, canvas => Sweet(canvas, color));

    /// <summary>
    /// The direction is part of the kind, because a shared key would return whichever direction was
    /// drawn first for both.
    /// </summary>
    public static Art Striped(ItemColor color, bool horizontal) =>
        Cached(horizontal ? "hline" : "vline", color, canvas => Stripes(canvas, color, horizontal));

    public static Art Wrapped(ItemColor color) => Cached("bomb", color, canvas => Wrapper(canvas, color));

    public static Art Rocket(ItemColor color) => Cached("rocket", color, canvas => RocketShape(canvas, color));

    /// <summary>
    /// Static initialisers run from top to bottom and RainbowBall reads Tones, so this stays below
    /// that table.
    /// </summary>
    public static Art Rainbow { get; } = Art.Drawn("match3.colorbomb", new Vector2(Size), RainbowBall);

    /// <summary>
    /// On a hit the painter is ignored, so two different drawings must never share a kind.
    /// </summary>
    private static Art Cached(string kind, ItemColor color, Action<SKCanvas> draw)
    {
        if (!Cache.TryGetValue((kind, color), out var art))
        {
            art = Art.Drawn($"match3.{kind}.{(int)color}", new Vector2(Size), draw);
            Cache[(kind, color)] = art;
        }

        return art;
    }

    private static void Sweet(SKCanvas canvas, ItemColor color, float scale = 1)
    {
        var tone = ToneOf(color);
        var shape = Shapes.GetValueOrDefault(color, Shapes[ItemColor.Green]);
        // Moving to the centre and back makes the scale work about (60, 60): at 0.72 the Blue tip
        // at y 8 lands near y 22.6.
        canvas.Moved(60, 60, () => canvas.Moved(-60, -60, () =>
        {
            canvas.Moved(0, 5, () => canvas.Fill(shape, Palette.Shadow, blur: 4));
            canvas.Fill(shape, tone.Edge);
            // The face is the outline at 0.9, raised by moving back 62 instead of 60. For Green,
            // about 2.8 units of edge show above it and 6.4 below, which gives the sweet its
            // thickness.
            canvas.Moved(60, 60, () => canvas.Moved(-60, -62, () => canvas.Fill(shape, new Shade(tone.Light, tone.Base))), scale: 0.9f);
            // The gloss sits at the same spot on every outline, so it is clipped: on the Yellow
            // star the small disc reaches x 87, past the edge near 85.
            canvas.Inside(shape, () =>
            {
                canvas.Oval(46, 34, 24, 12, Color.White.WithAlpha(0.7f), blur: 2);
                canvas.Disc(80, 80, 7, Color.White.WithAlpha(0.35f));
            });
        }), scale: scale);
    }

    // Stripes in the sweet's own deep shade with a white gloss read on light sweets and dark ones alike, and the
    // arrows at its ends say which way it fires.
    private static void Stripes(SKCanvas canvas, ItemColor color, bool horizontal)
    {
        var tone = ToneOf(color);
        Sweet(canvas, color);
        var shape = Shapes.GetValueOrDefault(color, Shapes[ItemColor.Green]);
        // The clip is set outside the turn, so the outline stays upright while the bands rotate.
        canvas.Inside(shape, () =>
        {
            for (var i = -1; i <= 1; i++)
            {
                // Bands centre on -26, 0 and 26 and are 14 thick, leaving gaps of 12. They are
                // longer than the picture, so the clip shapes their ends.
                var at = i * 26;
                canvas.Moved(60, 60, () =>
                {
                    canvas.Box(-70, at - 7, 140, 14, 7, tone.Edge.WithAlpha(0.9f));
                    canvas.Box(-70, at - 5, 140, 5, 2.5f, Color.White.WithAlpha(0.8f));
                }, degrees: horizontal ? 0 : 90);
            }
        });
        // The arrows are drawn outside the clip to reach past the sweet, their tips 2 units from
        // the picture's border.
        canvas.Moved(60, 60, () =>
        {
            canvas.Fill("M-58 0L-40 -14V14z", tone.Edge);
            canvas.Fill("M58 0L40 -14V14z", tone.Edge);
            canvas.Fill("M-52 0L-42 -7V7z", Color.White);
            canvas.Fill("M52 0L42 -7V7z", Color.White);
        }, degrees: horizontal ? 0 : 90);
    }

    private static void Wrapper(SKCanvas canvas, ItemColor color)
    {
        var tone = ToneOf(color);
        canvas.Disc(60, 62, 52, Palette.Shadow, blur: 5);
        canvas.Disc(60, 60, 52, new Shade(Color.White, tone.Light));
        canvas.Disc(60, 60, 44, tone.Edge);
        Sweet(canvas, color, 0.72f);
        for (var i = 0; i < 8; i++)
        {
            // The dots sit at radius 48, midway across the ring left between the discs of 52 and
            // 44.
            canvas.Moved(60, 60, () => canvas.Disc(0, -48, 5, Color.White), degrees: i * 45);
        }
    }

    private static void RocketShape(SKCanvas canvas, ItemColor color)
    {
        var tone = ToneOf(color);
        // The rocket is drawn upright about the origin and turned as a whole, fins first so that
        // the body covers their inner edges.
        canvas.Moved(60, 60, () =>
        {
            canvas.Fill("M-12 28L-30 44L-26 14z", tone.Edge);
            canvas.Fill("M12 28L30 44L26 14z", tone.Edge);
            canvas.Moved(0, 4, () => canvas.Fill("M0 -50C22 -30 24 8 16 34H-16C-24 8 -22 -30 0 -50z", Palette.Shadow, blur: 4));
            canvas.Fill("M0 -50C22 -30 24 8 16 34H-16C-24 8 -22 -30 0 -50z", new Shade(tone.Light, tone.Base));
            canvas.Disc(0, -8, 11, Color.White);
            canvas.Disc(0, -8, 7, Tone.Sky.Base);
            canvas.Fill("M-10 36H10L0 54z", Tone.Sun.Base);
            canvas.Oval(-8, -24, 4, 12, Color.White.WithAlpha(0.6f));
        }, degrees: 45);
    }

    private static void RainbowBall(SKCanvas canvas)
    {
        canvas.Disc(60, 64, 50, Palette.Shadow, blur: 5);
        canvas.Disc(60, 60, 50, new Shade(Color.Hex(0x8a5a44), Color.Hex(0x4e2a1e)));
        var sprinkles = ItemColors.real;
        for (var i = 0; i < 18; i++)
        {
            var angle = i * 137.5f;
            // Radii run from 12 to 41, such as 40 for i = 4 and 17 for i = 5. With half a
            // sprinkle's length of 7 the farthest ends near 48, inside the ball's 50.
            var radius = 12 + (i * 7 % 30);
            var tone = ToneOf(sprinkles[i % sprinkles.Length]);
            canvas.Moved(60, 60, () => canvas.Moved(radius, 0, () => canvas.Box(-7, -3, 14, 6, 3, tone.Light), degrees: angle * 2), degrees: angle);
        }

        canvas.Oval(44, 36, 18, 9, Color.White.WithAlpha(0.55f), blur: 2);
    }
}
