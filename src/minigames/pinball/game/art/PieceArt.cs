/*
 * Draws the pinball board's pictures as vector shapes: balls, flippers, bumpers, bricks, ramps,
 * digits and marks. Pictures with one fixed look are static properties; those that depend on a
 * style, colour, digit, hit count or length are methods that build a key from it and go through
 * Once to Art.Drawn. The skins share Ball, which paints a pattern between a shaded disc and two
 * rims. Flipper measures derive from three constants, and slope outlines from LocalPath, which
 * turns world points into path text. PreviewArt borrows the flipper length, the timer plate and
 * the digits.
 */
using System.Globalization;
using SkiaSharp;

namespace SlimeToy.Pinball;

/// <summary>The board's pieces, drawn at 100 units to a world unit about their middles.</summary>
public static class PieceArt
{
    /// <summary>
    /// World units from the pivot to the centre of the tip's arc. The whole flipper is longer by
    /// FlipperBase and FlipperTip, the radii of its two round ends.
    /// </summary>
    public const float FlipperLength = 1.22f;
    public const float FlipperBase = 0.16f;
    public const float FlipperTip = 0.075f;

    /// <summary>
    /// The ball skins, from the steel pearl of the first one. Each runs from a near-white light to a deep shade
    /// under a dark rim, so that the small ball stands out on pale wood and dark neon alike.
    /// </summary>
    public static IReadOnlyList<Art> BallSkins { get; } =
    [
        Ball("pearl", Color.Hex(0xffffff), Color.Hex(0x6f5fb0), _ => { }),
        Ball("candy", Color.Hex(0xffd1e8), Color.Hex(0xd9579a), canvas =>
        {
            // The same curve at 0, 60 and 120 degrees. It turns about (0, 0), which is the ball's
            // middle because Ball moves the origin there before it calls a pattern.
            for (var i = 0; i < 3; i++)
            {
                canvas.Moved(0, 0, () => canvas.Stroke("M-46 0Q0-30 46 0", 9, Color.White.WithAlpha(0.8f)), 60 * i);
            }
        }),
        Ball("galaxy", Color.Hex(0xb7a4ff), Color.Hex(0x4b2fb3), canvas =>
        {
            canvas.Twinkle(-14, -12, 12, Color.White);
            canvas.Twinkle(18, 14, 8, Color.White.WithAlpha(0.8f));
            canvas.Disc(10, -20, 3, Color.White);
        }),
        Ball("mint", Color.Hex(0xc9ffe6), Color.Hex(0x1fae74), canvas =>
        {
            foreach (var (x, y) in new[] { (-18f, -14f), (16f, -20f), (-4f, 12f), (22f, 14f), (-24f, 22f) })
            {
                canvas.Disc(x, y, 6, Color.White.WithAlpha(0.75f));
            }
        }),
        Ball("sun", Color.Hex(0xfff2a8), Color.Hex(0xf29a12), canvas =>
        {
            for (var i = 0; i < 8; i++)
            {
                // Each ray spans 30 to 44 units from the middle. The disc drawn afterwards has
                // radius 16, so 14 units stay bare between the two.
                canvas.Moved(0, 0, () => canvas.Box(-3, -44, 6, 14, 3, Color.White.WithAlpha(0.7f)), 45 * i);
            }

            canvas.Disc(0, 0, 16, Color.Hex(0xffd23f));
        }),
        Ball("ocean", Color.Hex(0xb3ecff), Color.Hex(0x1673c9), canvas =>
        {
            canvas.Stroke("M-46 -6Q-23 -20 0 -6T46 -6", 7, Color.White.WithAlpha(0.75f));
            canvas.Stroke("M-46 14Q-23 0 0 14T46 14", 7, Color.White.WithAlpha(0.5f));
        }),
        Ball("cherry", Color.Hex(0xffb3c1), Color.Hex(0xc8193c), canvas =>
        {
            canvas.Disc(-12, 10, 12, Color.Hex(0xff4f6e));
            canvas.Disc(12, 14, 12, Color.Hex(0xff4f6e));
            canvas.Stroke("M-12 0Q0 -26 14 -28M12 4Q6 -14 14 -28", 4, Color.Hex(0x2f8f3a));
        }),
        Ball("football", Color.Hex(0xffffff), Color.Hex(0xb9bcc8), canvas =>
        {
            canvas.Fill("M0 -16L15 -5L9 13H-9L-15 -5z", Color.Hex(0x2b2b38));
            foreach (var angle in new[] { 0, 72, 144, 216, 288 })
            {
                // The patch points at the pentagon's top corner, 14 units away, and turns of 72
                // degrees bring it to the other four corners.
                canvas.Moved(0, 0, () => canvas.Fill("M-8 -44L8 -44L12 -36L0 -30L-12 -36z", Color.Hex(0x2b2b38)), angle);
            }
        }),
        Ball("lava", Color.Hex(0xffc08a), Color.Hex(0xb3260f), canvas =>
        {
            canvas.Stroke("M-30 -20L-8 -6L-16 12L6 24M10 -30L4 -8L24 4", 5, Color.Hex(0xffe27a), blur: 2);
        }),
        Ball("frost", Color.Hex(0xf2fbff), Color.Hex(0x7fb6e6), canvas =>
        {
            for (var i = 0; i < 6; i++)
            {
                // One arm with two barbs, repeated every 60 degrees to make a six-armed flake.
                canvas.Moved(0, 0, () => canvas.Stroke("M0 0V-30M0 -20L-7 -27M0 -20L7 -27", 4, Color.White), 60 * i);
            }
        }),
        Ball("bee", Color.Hex(0xffe680), Color.Hex(0xe0a100), canvas =>
        {
            canvas.Box(-46, -18, 92, 10, 4, Color.Hex(0x2b2232));
            canvas.Box(-46, 8, 92, 10, 4, Color.Hex(0x2b2232));
        }),
        Ball("rainbow", Color.Hex(0xffffff), Color.Hex(0xc9b6ff), canvas =>
        {
            string[] bands = ["ff4f6e", "ffb92e", "ffe27a", "27cf85", "35aef5", "a98bff"];
            for (var i = 0; i < bands.Length; i++)
            {
                // Each band is 6 wide and sits 6 lower than the one before, so neighbours touch:
                // the ends lie at y -18 for the first band and at 12 for the sixth.
                canvas.Stroke($"M-44 {12 + i * 6 - 30}Q0 {-40 + i * 6} 44 {12 + i * 6 - 30}", 6, Color.Hex(Convert.ToInt32(bands[i], 16)));
            }
        }),
    ];

    public static Art Shine { get; } = Art.Drawn("pinball/ball-shine", new Vector2(100), canvas =>
    {
        canvas.Oval(36, 32, 16, 11, Color.White.WithAlpha(0.9f), blur: 3);
        canvas.Disc(64, 70, 9, Color.White.WithAlpha(0.3f), blur: 4);
    });

    public static Art PaintSpot { get; } = Art.Drawn("pinball/ball-spot", new Vector2(100), canvas =>
        canvas.Disc(50, 50, 34, Color.White, blur: 8));

    public static Art Ring { get; } = Art.Drawn("pinball/ring", new Vector2(100), canvas =>
    {
        // The wide blurred stroke goes down first, so that the thin sharp one stays crisp on top
        // of its glow.
        canvas.Stroke("M50 8a42 42 0 1 0 .1 0z", 8, Color.White, blur: 5);
        canvas.Stroke("M50 8a42 42 0 1 0 .1 0z", 3, Color.White);
    });

    public static Art Glow { get; } = Art.Drawn("pinball/glow", new Vector2(100), canvas =>
        canvas.Disc(50, 50, 38, Color.White, blur: 12));

    public static Art Bumper(StyleLook look) => Once("bumper-" + look.Style, new Vector2(100), canvas =>
    {
        canvas.Disc(50, 56, 46, look.BumperEdge.Darker(0.3f).WithAlpha(0.5f), blur: 4);
        canvas.Disc(50, 50, 46, new Shade(look.BumperEdge.Lighter(0.2f), look.BumperEdge));
        // The cap's middle is 3 units above the rim's, which leaves 7 units of rim showing above
        // and 13 below and makes the cap look raised.
        canvas.Disc(50, 47, 36, new Shade(look.Bumper.Lighter(0.35f), look.Bumper));
        canvas.Disc(50, 47, 20, new Shade(Color.White, look.Rail));
        canvas.Oval(40, 30, 14, 8, Color.White.WithAlpha(0.7f), blur: 2);
    });

    public static Art Post(StyleLook look) => Once("post-" + look.Style, new Vector2(100), canvas =>
    {
        canvas.Disc(50, 54, 44, look.FrameEdge.WithAlpha(0.5f), blur: 4);
        canvas.Disc(50, 50, 44, new Shade(look.Rail, look.Frame));
        canvas.Disc(50, 50, 30, new Shade(look.Frame.Lighter(0.3f), look.FrameEdge));
        canvas.Oval(40, 34, 12, 7, Color.White.WithAlpha(0.6f), blur: 2);
    });

    /// <summary>A left flipper, pivot at the left; a right one is the same art turned over.</summary>
    public static Art Flipper(StyleLook look) => Once("flipper-" + look.Style, FlipperSize * 100, canvas =>
    {
        // World measures become art units here: pivot 16, tip 7.5, length 122 and middle 16.
        var (pivot, tip) = (FlipperBase * 100, FlipperTip * 100);
        var length = FlipperLength * 100;
        var middle = FlipperSize.Y * 50;
        // Clockwise from the top of the pivot end: (16, 0) to (138, 8.5), round the tip to (138,
        // 23.5), back to (16, 32) and round the pivot end. The taper comes from the two different
        // radii.
        var body = $"M{pivot} {middle - pivot}L{pivot + length} {middle - tip}" +
            $"A{tip} {tip} 0 0 1 {pivot + length} {middle + tip}L{pivot} {middle + pivot}" +
            $"A{pivot} {pivot} 0 0 1 {pivot} {middle - pivot}z";
        canvas.Fill(body, look.Rubber);
        canvas.Moved(0, 0, () => canvas.Fill(body, new Shade(look.Flipper, look.Flipper.Darker(0.18f))), scale: 1);
        // The highlight is a plain box over the top 11 units, so it is cut to the body; otherwise
        // it would show above the tapering edge.
        canvas.Inside(body, () => canvas.Box(0, middle - pivot, pivot + length + tip, pivot * 0.7f, 8, Color.White.WithAlpha(0.35f)));
        canvas.Stroke(body, 4, look.Rubber);
        canvas.Disc(pivot, middle, pivot * 0.45f, new Shade(look.Rail, look.FrameEdge));
    });

    /// <summary>
    /// This gives 1.455 by 0.32 with the present constants. The art's size, its middle line and
    /// FlipperPivot derive from it, so the turning point follows a change to the constants; now it
    /// lies at 0.16 / 1.455, about 0.11 of the width.
    /// </summary>
    public static Vector2 FlipperSize => new(FlipperBase + FlipperLength + FlipperTip, 2 * FlipperBase);

    /// <summary>The pivot's place on the art, from the bottom left.</summary>
    public static Vector2 FlipperPivot => new(FlipperBase / FlipperSize.X, 0.5f);

    /// <summary>
    /// The first corner's X tells a slope from its mirror image, as 1.5 and -1.5 give different
    /// keys. The centre, the size and the other corners are not in the key, so slopes of one style
    /// must differ in that X to get separate keys. The list needs at least one corner.
    /// </summary>
    public static Art Slope(StyleLook look, IReadOnlyList<Vector2> corners, Vector2 centre, Vector2 size) =>
        Once("slope-" + look.Style + corners[0].X.ToString(CultureInfo.InvariantCulture), size * 100, canvas =>
        {
            var path = LocalPath(corners, centre, size);
            canvas.Fill(path, new Shade(look.Frame.Lighter(0.25f), look.Frame));
            canvas.Stroke(path, 10, look.Rail);
            canvas.Stroke(path, 3, Color.White.WithAlpha(0.6f));
        });

    public static Art Rubber(StyleLook look) => Once("rubber-" + look.Style, new Vector2(100, 20), canvas =>
    {
        canvas.Box(0, 2, 100, 16, 8, new Shade(look.Rubber.Lighter(0.3f), look.Rubber));
        canvas.Box(6, 4, 88, 4, 2, Color.White.WithAlpha(0.6f));
    });

    /// <summary>
    /// The hit count is part of the key because the cracks depend on it. They add up: none at 3 or
    /// more hits left, one at 2, and both at 1 or less.
    /// </summary>
    public static Art Brick(StyleLook look, int hitsLeft) => Once($"brick.{look.Style}.{hitsLeft}", new Vector2(100, 40), canvas =>
    {
        canvas.Box(0, 2, 100, 36, 10, new Shade(look.Accent.Lighter(0.3f), look.Accent.Darker(0.15f)));
        canvas.Box(6, 6, 88, 8, 4, Color.White.WithAlpha(0.45f));
        if (hitsLeft <= 2)
        {
            canvas.Stroke("M30 4l8 12l-6 8l10 14", 3, look.FrameEdge);
        }

        if (hitsLeft <= 1)
        {
            canvas.Stroke("M70 4l-10 10l8 10l-8 14M38 16l16 4", 3, look.FrameEdge);
        }
    });

    public static Art CellRing(string colour) => Once("cell-" + colour, new Vector2(100), canvas =>
    {
        // A word that Paint does not know gives its red, though the key still holds the unknown
        // word.
        var paint = StyleLook.Paint(colour);
        canvas.Disc(50, 50, 44, paint.WithAlpha(0.22f));
        for (var i = 0; i < 12; i++)
        {
            // Bars from 32 to 46 units out, one every 30 degrees, form the toothed ring.
            canvas.Moved(50, 50, () => canvas.Box(-5, -46, 10, 14, 5, paint), 30 * i);
        }

        canvas.Disc(50, 50, 18, paint.Lighter(0.35f));
        canvas.Oval(44, 42, 7, 5, Color.White.WithAlpha(0.8f));
    });

    public static Art CellBurst { get; } = Art.Drawn("pinball/cell-burst", new Vector2(100), canvas =>
    {
        for (var i = 0; i < 8; i++)
        {
            canvas.Moved(50, 50, () => canvas.Twinkle(0, -36, 7, Color.White.WithAlpha(0.9f)), 45 * i);
        }
    });

    public static Art Splash { get; } = Art.Drawn("pinball/splash", new Vector2(128), canvas =>
    {
        canvas.Disc(64, 64, 34, Color.Hex(0xf2f0f6));
        for (var i = 0; i < 10; i++)
        {
            // The fraction of i * 0.618 scatters the drops without a random source, so the blot
            // has the same shape at each drawing. The reach runs from 40 to under 54: i = 1 gives
            // about 48.7 and i = 2 about 43.3.
            var reach = 40 + 14 * ((i * 0.618f) % 1);
            // Radii cycle through 9, 7 and 5. The outermost edge comes at i = 3, about 52 + 9 =
            // 61, still inside the half width of 64.
            canvas.Moved(64, 64, () => canvas.Disc(0, -reach, 9 - (i % 3) * 2, Color.Hex(0xf2f0f6)), 36 * i + 7);
        }

        canvas.Oval(56, 54, 14, 10, Color.White, blur: 3);
    });

    /// <summary>A digit of seven glowing segments.</summary>
    public static Art Digit(int digit) => Once("digit-" + digit, new Vector2(40, 70), canvas =>
    {
        // The order matters: segment s is switched by bit s of the digit's entry in lit, so the
        // two arrays have to change together.
        string[] segments = ["M9 5h22", "M33 8v24", "M33 38v24", "M9 65h22", "M7 38v24", "M7 8v24", "M9 35h22"];
        int[] lit = [0x3f, 0x06, 0x5b, 0x4f, 0x66, 0x6d, 0x7d, 0x07, 0x7f, 0x6f];
        for (var s = 0; s < 7; s++)
        {
            // The shift binds tighter than the mask, so this reads bit s alone. Entries exist for
            // 0 to 9; another digit throws an IndexOutOfRangeException when the drawing runs.
            var on = (lit[digit] >> s & 1) == 1;
            // Unlit segments stay faintly visible at a tenth of the opacity, without blur. Lit
            // ones get their glow here and a thin pale core on top of it.
            canvas.Stroke(segments[s], 7, on ? Color.Hex(0xffb92e) : Color.Hex(0xffb92e).WithAlpha(0.1f), blur: on ? 3 : 0);
            if (on)
            {
                canvas.Stroke(segments[s], 3, Color.Hex(0xfff3c4));
            }
        }
    });

    public static Art TimerPlate { get; } = Art.Drawn("pinball/timer-plate", new Vector2(300, 180), canvas =>
    {
        var brass = new Shade(Color.Hex(0xffd98a), Color.Hex(0x9c6a2c));
        canvas.Box(0, 10, 300, 160, 40, brass);
        // The dark window is centred on the art, at (150, 90), so digits placed evenly about the
        // plate's middle sit evenly in the window.
        canvas.Box(40, 32, 220, 116, 22, Color.Hex(0x1a1410));
        foreach (var (x, y) in new[] { (20f, 30f), (280f, 30f), (20f, 150f), (280f, 150f) })
        {
            canvas.Disc(x, y, 8, new Shade(Color.White, Color.Hex(0x9c6a2c)));
        }
    });

    public static Art Pusher { get; } = Art.Drawn("pinball/timer-pusher", new Vector2(200, 60), canvas =>
    {
        canvas.Box(0, 8, 200, 44, 20, new Shade(Color.Hex(0xb7e3f5), Color.Hex(0x35aef5)));
        canvas.Box(14, 14, 172, 10, 5, Color.White.WithAlpha(0.6f));
    });

    public static Art LaunchMark { get; } = Art.Drawn("pinball/launch", new Vector2(100), canvas =>
    {
        canvas.Stroke("M50 12a38 38 0 1 0 .1 0z", 6, Color.White.WithAlpha(0.85f));
        for (var i = 0; i < 3; i++)
        {
            // Each chevron's tip is 38 units from the middle, right on the line of the ring.
            canvas.Moved(50, 50, () => canvas.Stroke("M-8 -30l8 -8l8 8", 5, Color.White), 120 * i);
        }
    });

    public static Art Knob { get; } = Art.Drawn("pinball/knob", new Vector2(100), canvas =>
    {
        canvas.Disc(50, 50, 44, new Shade(Color.Hex(0xffffff), Color.Hex(0xe3d4ff)));
        canvas.Disc(50, 50, 26, new Shade(Color.Hex(0xa98bff), Color.Hex(0x7a55f5)));
    });

    public static Art Band { get; } = Art.Drawn("pinball/band", new Vector2(20, 100), canvas =>
        canvas.Box(2, 0, 16, 100, 8, Color.Hex(0xa98bff)));

    public static Art Arrow { get; } = Art.Drawn("pinball/arrow", new Vector2(60, 100), canvas =>
    {
        canvas.Fill("M30 0L58 36H40V100H20V36H2z", Color.Hex(0xffe27a));
        canvas.Stroke("M30 0L58 36H40V100H20V36H2z", 4, Color.Hex(0xd18614));
    });

    public static Art AimLine { get; } = Art.Drawn("pinball/aim", new Vector2(20, 300), canvas =>
    {
        // Eleven dots, with y counted from the art's bottom, from 8 to 288. The radius falls from
        // 5.9 to 2.4 and the opacity from 0.93 to 0.23, so the line thins and fades upwards. In a
        // longer art the opacity would reach zero at y = 380.
        for (var y = 8f; y < 300; y += 28)
        {
            canvas.Disc(10, 300 - y, 6 - y / 80, Color.White.WithAlpha(0.95f - y / 400));
        }
    });

    public static Art Zone { get; } = Art.Drawn("pinball/zone", new Vector2(300, 100), canvas =>
        canvas.Box(0, 0, 300, 100, 40, new Shade(Color.Hex(0x86dcff).WithAlpha(0), Color.Hex(0x86dcff).WithAlpha(0.6f))));

    /// <summary>A ramp's deck, 100 to a unit across and <paramref name="length"/> long, its way up the art's top.</summary>
    public static Art Bridge(StyleLook look, float length) =>
        Once("bridge-" + look.Style + length.ToString("0.##", CultureInfo.InvariantCulture), new Vector2(72, length * 100), canvas =>
        {
            // The picture takes the exact length, while the key keeps two decimals of it: 2 and
            // 2.004 share a key.
            var height = length * 100;
            canvas.Box(0, 0, 72, height, 14, look.FrameEdge.WithAlpha(0.55f), blur: 3);
            canvas.Box(4, 2, 64, height - 4, 12, new Shade(look.Frame.Lighter(0.35f), look.Frame));
            // The bound keeps a chevron from starting in the last 10 units. A length of 2 gives a
            // height of 200 and eight chevrons, at 18, 40 and so on up to 172, with their points
            // towards the top.
            for (var y = 18f; y < height - 10; y += 22)
            {
                canvas.Stroke($"M16 {y + 8}L36 {y}L56 {y + 8}", 4, look.Rail.WithAlpha(0.55f));
            }

            canvas.Box(2, 0, 8, height, 4, look.Rail);
            canvas.Box(62, 0, 8, height, 4, look.Rail);
        });

    /// <summary>A mask's shape: what it covers, it writes to the stencil, and nothing shows of it.</summary>
    public static Art MaskBox { get; } = Art.Drawn("pinball/mask", new Vector2(64), canvas => canvas.Box(0, 0, 64, 64, 0, Color.White));

    /// <summary>The faint frame of a lane whose paint stays inside it.</summary>
    public static Art Lane { get; } = Art.Drawn("pinball/lane", new Vector2(100), canvas =>
    {
        canvas.Box(0, 0, 100, 100, 18, Color.White.WithAlpha(0.1f));
        canvas.Stroke("M18 3H82A15 15 0 0 1 97 18V82A15 15 0 0 1 82 97H18A15 15 0 0 1 3 82V18A15 15 0 0 1 18 3z", 4, Color.White.WithAlpha(0.45f));
    });

    /// <summary>SVG path data of a polygon in world units, in the frame of an art of that size about a centre.</summary>
    public static string LocalPath(IReadOnlyList<Vector2> points, Vector2 centre, Vector2 size)
    {
        // Points become art units, 100 to a world unit, measured from the art's top left. With
        // centre (0, 0) and size (2, 1), the point (1, 0.5) becomes "200 0" and (-1, -0.5) becomes
        // "0 100".
        var parts = points.Select((point, i) =>
        {
            var x = (point.X - centre.X + size.X / 2) * 100;
            // World y runs up and art y runs down, so the offset is taken away from half the
            // height.
            var y = (size.Y / 2 - (point.Y - centre.Y)) * 100;
            // Invariant formatting keeps the decimal point; path data reads a comma as a
            // separator, which would split one number into two.
            return (i == 0 ? "M" : "L") + x.ToString("0.#", CultureInfo.InvariantCulture) + " " +
                y.ToString("0.#", CultureInfo.InvariantCulture);
        });
        return string.Concat(parts) + "z";
    }

    /// <summary>
    /// The pattern draws about (0, 0) at the ball's middle. The rims come last, to cover the ends
    /// of stripes that run out to 46: the dark rim spans 41 to 47 units from the middle and the
    /// white one 46.5 to 49.5.
    /// </summary>
    private static Art Ball(string name, Color light, Color dark, Action<SKCanvas> pattern) =>
        Art.Drawn("pinball/ball-" + name, new Vector2(100), canvas =>
        {
            canvas.Disc(50, 50, 47, new Shade(light, dark));
            canvas.Moved(50, 50, () => pattern(canvas));
            canvas.Stroke("M50 6a44 44 0 1 0 .1 0z", 6, dark.Darker(0.45f).WithAlpha(0.95f));
            canvas.Stroke("M50 2a48 48 0 1 0 .1 0z", 3, Color.White.WithAlpha(0.9f));
        });

    /// <summary>
    /// Adds the shared prefix and passes the drawing on. Callers put what varies, such as the style
    /// or the hits left, into the key, so that different pictures get different keys.
    /// </summary>
    private static Art Once(string key, Vector2 size, Action<SKCanvas> draw) => Art.Drawn("pinball/" + key, size, draw);
}
