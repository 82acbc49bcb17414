/*
 * Draws the paint screens' pictures from path strings and simple shapes. Dab and Gloss are
 * separate pictures, so that tinting the paint leaves its highlights white. Doodles and Blend are
 * scenes built in layers: Backdrop fills the frame, then Slime clips a given painting to the
 * puddle and adds shading and highlights. Blend puts two splats on top, which reuse the dollop and
 * its gloss.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The pictures of the paint screens.</summary>
internal static class PaintArt
{
    /// <summary>
    /// Frame's path is written for this size. Static initialisers run from top to bottom, so this
    /// must stay above the scenes that read it.
    /// </summary>
    public static readonly Vector2 SceneSize = new(900, 400);

    /// <summary>
    /// Its lowest point is near 89, so a copy drawn 7 lower as a rim still ends inside the 100-unit
    /// square.
    /// </summary>
    private const string Dollop =
        "M50 7C62 7 66 13 76 17C88 22 92 34 91 46C90 54 95 62 89 73C83 85 68 84 58 88C46 92 38 86 28 83"
        + "C14 79 7 66 9 54C10 46 7 38 13 28C19 17 30 17 36 12C40 9 45 7 50 7z";

    private const string Frame =
        "M44 0H856Q900 0 900 44V356Q900 400 856 400H44Q0 400 0 356V44Q0 0 44 0z";

    private const string Puddle =
        "M150 70C230 20 330 62 430 44C540 24 640 30 730 66C830 106 850 200 810 268C770 338 660 346 560 350"
        + "C460 354 400 376 290 360C180 344 76 316 66 218C60 150 96 104 150 70z";

    /// <summary>
    /// Drawn around the origin, so that it can be turned and scaled about its own middle.
    /// </summary>
    private const string Heart = "M0 34C-62-6-34-56 0-22C34-56 62-6 0 34z";

    /// <summary>A dollop of paint in shades of white, to be tinted.</summary>
    public static Art Dab { get; } = Art.Drawn("paint/dab", new Vector2(100), canvas =>
    {
        canvas.Moved(0, 7, () => canvas.Fill(Dollop, Color.Hex(0xb9aac6)));
        canvas.Stroke(Dollop, 3, Color.Hex(0xd3c8de));
        canvas.Fill(Dollop, new Shade(Color.White, Color.Hex(0xf1ecf4)));
    });

    /// <summary>The highlights that lie on a <see cref="Dab"/>.</summary>
    public static Art Gloss { get; } = Art.Drawn("paint/gloss", new Vector2(100), canvas =>
    {
        canvas.Oval(46, 34, 27, 17, Color.White.WithAlpha(0.24f), blur: 4);
        canvas.Stroke("M22 42Q25 27 41 22", 7, Color.White.WithAlpha(0.85f));
        canvas.Disc(53, 19, 3.5f, Color.White.WithAlpha(0.85f));
        canvas.Stroke("M60 77Q74 76 80 65", 4, Color.White.WithAlpha(0.35f));
    });

    /// <summary>The face of the button that opens the colour wheel.</summary>
    public static Art Rainbow { get; } = Art.Drawn("paint/rainbow", new Vector2(100), canvas =>
    {
        // The wedges reach only 43 from the middle, which leaves a white rim 7 wide.
        canvas.Disc(50, 50, 50, Color.White);
        for (var slice = 0; slice < 12; slice++)
        {
            var color = Color.Hsv(slice / 12f, 0.72f, 1);
            // The wedge spans about 31 degrees but is turned in steps of 30, so neighbours overlap
            // slightly and no gaps show between them.
            canvas.Moved(50, 50, () => canvas.Fill("M0 0L-11.6-41.4A43 43 0 0 1 11.6-41.4z", color), slice * 30);
        }

        canvas.Disc(50, 50, 14, Color.White);
    });

    /// <summary>A paintbrush whose tip is at the bottom, dipped in pink.</summary>
    public static Art Paintbrush { get; } = Art.Drawn("paint/brush", new Vector2(80, 300), canvas =>
    {
        const string Tuft = "M20 200C4 236 22 268 40 296C58 268 76 236 60 200z";
        canvas.Fill("M40 4C56 4 58 22 59 60L60 170H20L21 60C22 22 24 4 40 4z", Tone.Violet.Shade);
        canvas.Stroke("M33 26L31 140", 7, Color.White.WithAlpha(0.5f));
        canvas.Fill(Tuft, Color.Hex(0xffe9c7));
        // The pink path is wider than the tuft and relies on the clip for its outline; only its
        // wavy upper edge is seen as drawn.
        canvas.Inside(Tuft, () => canvas.Fill("M0 232Q20 218 40 232T80 228V300H0z", Tone.Pink.Shade));
        // Drawn last, from 160 to 206, to cover the join between the handle, which ends at 170,
        // and the tuft, which starts at 200.
        canvas.Box(14, 160, 52, 46, 10, Tone.Sun.Shade);
        canvas.Box(14, 180, 52, 5, 2, Tone.Sun.Edge.WithAlpha(0.5f));
    });

    public static Art Doodles { get; } = Art.Drawn("paint/doodles", SceneSize, canvas =>
    {
        Backdrop(canvas, new Shade(Tone.Sky.Light, Tone.Violet.Light));
        Slime(canvas, () =>
        {
            Tone[] bands = [Tone.Coral, Tone.Sun, Tone.Mint, Tone.Sky];
            foreach (var (band, tone) in bands.Index())
            {
                // Gives 132, 105, 78 and 51. Lines are 24 wide, so steps of 27 leave 3 between the
                // bands.
                var radius = 132 - 27 * band;
                // An arc radius of 1 is too small for its end points, and SVG then enlarges it
                // until it just fits, which makes a half circle. The first band runs from x 148 to
                // 412.
                Line(canvas, FormattableString.Invariant($"M{280 - radius} 250a1 1 0 0 1 {2 * radius} 0"), tone);
            }

            canvas.Moved(520, 130, () => canvas.Fill(Heart, Tone.Pink.Shade), -12, 1.25f);
            Line(canvas, "M330 312C400 330 500 300 492 250C486 214 440 232 462 272C490 322 590 300 640 250", Tone.Pink);
            canvas.Twinkle(630, 110, 34, Tone.Sun.Shade);
            canvas.Disc(200, 300, 13, Tone.Violet.Shade);
            canvas.Disc(244, 314, 9, Tone.Mint.Shade);
        });
    });

    public static Art Blend { get; } = Art.Drawn("paint/blend", SceneSize, canvas =>
    {
        Backdrop(canvas, new Shade(Tone.Sun.Light, Tone.Coral.Light));
        Slime(canvas, () =>
        {
            canvas.Oval(220, 200, 280, 260, Tone.Pink.Shade, blur: 26);
            canvas.Oval(700, 200, 270, 260, Tone.Sky.Shade, blur: 26);
            // The violet goes over the place where pink and sky meet, so it must follow them.
            canvas.Oval(455, 200, 120, 260, Tone.Violet.Shade, blur: 40);
            canvas.Stroke("M270 140C400 40 610 90 590 210C576 290 450 290 440 220", 46, Tone.Pink.Light, blur: 8);
            canvas.Stroke("M660 290C540 380 330 340 345 220C356 140 490 130 505 200", 46, Tone.Sky.Light, blur: 8);
        });
        // Drawn outside Slime's clip, which would cut the splats off at the puddle's edge.
        canvas.Moved(40, 286, () => Splat(canvas, Tone.Pink), -10, 0.9f);
        canvas.Moved(790, 10, () => Splat(canvas, Tone.Sky), 14, 0.9f);
    });

    private static void Backdrop(SKCanvas canvas, Shade shade)
    {
        canvas.Fill(Frame, shade);
        // The discs reach past the frame, and the clip trims them to its rounded corners.
        canvas.Inside(Frame, () =>
        {
            canvas.Disc(30, 40, 90, Color.White.WithAlpha(0.2f));
            canvas.Disc(880, 370, 110, Color.White.WithAlpha(0.2f));
            canvas.Disc(560, 0, 50, Color.White.WithAlpha(0.16f));
        });
    }

    private static void Slime(SKCanvas canvas, Action paint)
    {
        canvas.Moved(0, 18, () => canvas.Fill(Puddle, Palette.Shadow, blur: 8));
        canvas.Fill(Puddle, new Shade(Color.White, Palette.Well));
        canvas.Inside(Puddle, () =>
        {
            paint();
            // Shades the lower inside edge. The stroke reaches 15 to either side and is moved up
            // by 16, so along the top it falls outside the clip, while along the bottom it lies
            // within. It follows the painting in order to darken it.
            canvas.Moved(0, -16, () => canvas.Stroke(Puddle, 30, Tone.Violet.Base.WithAlpha(0.2f), blur: 9));
        });
        canvas.Stroke("M104 186Q112 128 172 92", 18, Color.White.WithAlpha(0.85f));
        canvas.Disc(204, 78, 9, Color.White.WithAlpha(0.85f));
        canvas.Stroke("M700 312Q764 294 790 246", 11, Color.White.WithAlpha(0.55f));
    }

    private static void Line(SKCanvas canvas, string path, Tone tone)
    {
        canvas.Stroke(path, 24, tone.Base);
        // A narrow light line, a little up and to the left of the broad one, makes the stroke look
        // round.
        canvas.Moved(-1, -4, () => canvas.Stroke(path, 7, tone.Light));
    }

    private static void Splat(SKCanvas canvas, Tone tone)
    {
        // The darker copy must come first, so that only its lower rim shows.
        canvas.Moved(0, 7, () => canvas.Fill(Dollop, tone.Edge));
        canvas.Fill(Dollop, tone.Shade);
        canvas.Stamp(Gloss, 50, 50, 100);
    }
}
