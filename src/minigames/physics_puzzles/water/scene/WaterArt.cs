/*
 * Describes each picture as a callback that paints on a Skia canvas, later shapes covering earlier
 * ones. Fixed pictures are static properties, while Drop and Squiggle make one for each colour
 * preset, keyed by its number. Static properties are initialised from top to bottom, so Pen is set
 * before Tile, whose callback stamps it.
 */
using SkiaSharp;

namespace SlimeToy.PhysicsPuzzles;

/// <summary>The pen, the hint's beads, and the pictures of the shop and of the game's tile.</summary>
public static class WaterArt
{
    /// <summary>
    /// Spans x from 18 to 82 on a canvas of 100, and serves Drop both as the clip for its bands and
    /// as the rim.
    /// </summary>
    private const string DropOutline = "M50 6C62 28 82 44 82 64A32 31 0 0 1 18 64C18 44 38 28 50 6z";

    /// <summary>Its tip is the middle of its bottom edge.</summary>
    public static Art Pen { get; } = Art.Drawn("water/pen", new Vector2(34, 130), canvas =>
    {
        // The point lies at x 17, half of the width of 34, which the scene relies on when it sets
        // the pen's pivot.
        const string Tip = "M5 96H29L17 127z";
        canvas.Fill(Tip, new Shade(Color.Hex(0xfff1d6), Color.Hex(0xf5c98c)));
        canvas.Fill("M12.5 115h9L17 127z", Palette.Ink);
        canvas.Stroke(Tip, 3, Tone.Sun.Edge);
        canvas.Box(2, 0, 30, 32, 11, Tone.Pink.Edge);
        canvas.Box(5, 3, 24, 28, 8, Tone.Pink.Shade);
        canvas.Box(2, 26, 30, 72, 4, Tone.Sun.Edge);
        canvas.Box(5, 28, 24, 67, 2, Tone.Sun.Shade);
        // Drawn after the pink end and the yellow body, this band hides the place where they
        // overlap.
        canvas.Box(0, 21, 34, 11, 4, Tone.Violet.Shade);
        canvas.Box(8, 37, 5, 52, 2.5f, Color.White.WithAlpha(0.7f));
    });

    public static Art Bead { get; } = Art.Drawn("water/bead", new Vector2(24), canvas =>
    {
        // The white disc shows as a rim 3.5 wide around the mint one.
        canvas.Disc(12, 12, 12, Color.White);
        canvas.Disc(12, 12, 8.5f, new Shade(Tone.Mint.Base, Tone.Mint.Edge));
    });

    public static Art Awning { get; } = Art.Drawn("water/awning", new Vector2(1080, 410), canvas =>
    {
        const int Stripe = 90;
        // The shadow runs 40 past both sides of the picture, so its blurred ends are not seen.
        canvas.Box(-40, 0, 1160, 384, 0, Palette.Shadow, blur: 9);
        for (var x = 0; x < 1080; x += Stripe)
        {
            var shade = x / Stripe % 2 == 0
                ? new Shade(Color.Hex(0xffb9e0), Color.Hex(0xffd3ec))
                : new Shade(Color.Hex(0xffdff2), Color.Hex(0xfff7fd));
            // The oval reaches down to 394 and the stripe over it to 386, which leaves a light rim
            // at the lower edge.
            canvas.Oval(x + Stripe / 2, 364, Stripe / 2, 30, Tone.Pink.Light);
            canvas.Fill($"M{x} 0h{Stripe}V358a45 28 0 0 1-{Stripe} 0z", shade);
        }
    });

    public static Art Tile { get; } = Art.Drawn("water/tile", new Vector2(400, 300), canvas =>
    {
        DrawWall(canvas);
        const string Stream = "M84 70V122Q86 142 112 148L226 174Q268 184 284 250";
        // A wide dark stroke under a narrower one on the same path leaves an edge of 2.5 on each
        // side; the pink line below works alike.
        canvas.Stroke(Stream, 21, Tone.Sky.Edge);
        canvas.Stroke(Stream, 16, Tone.Sky.Shade);
        canvas.Stroke("M81 84v30M124 148l70 16", 4, Color.White.WithAlpha(0.8f));
        canvas.Stamp(PieceArt.Of(new PieceData(PieceShape.Cube, 0, 0, 1, 1.4f)), 104, 252, 100);
        canvas.Stroke("M48 128Q56 162 100 164L226 191", 13, Tone.Pink.Edge);
        canvas.Stroke("M48 128Q56 162 100 164L226 191", 8, Tone.Pink.Shade);
        canvas.Stamp(PieceArt.Of(new PieceData(PieceShape.Platform, 0, 0, 1.8f, 0.24f)), 296, 288, 180);
        canvas.Stamp(GlassArt.Filled(GlassArt.Skins[3]), 296, 220, 116);
        canvas.Box(60, -4, 48, 26, 0, Tone.Sky.Shade);
        canvas.Moved(84, 48, () => canvas.Stamp(TubeArt.Nozzle, 0, 0, 72), 180);
        canvas.Moved(226, 80, () => canvas.Stamp(Pen, 0, 0, 30), 40);
        canvas.Twinkle(352, 128, 16, Color.White);
        canvas.Twinkle(318, 96, 10, Tone.Sun.Light);
    });

    /// <summary>A big drop in bands of a preset's colours.</summary>
    public static Art Drop(HG_Colors preset, int number) =>
        Art.Drawn($"water/drop/{number}", new Vector2(100), canvas =>
        {
            canvas.Inside(DropOutline, () =>
            {
                foreach (var (i, color) in preset.colors.Index())
                {
                    // With three colours the bands start at -10, 46 and 70. Each runs to the
                    // bottom and is covered by the next, and the first starts above the canvas so
                    // that its wavy top leaves no gap.
                    var top = i == 0 ? -10 : 22 + i * 72 / preset.colors.Length;
                    canvas.Fill($"M0 {top}q25-12 50 0t50 0V100H0z", new Shade(color.Lighter(0.25f), color));
                }
            });
            // Drawn outside the clip, which would cut away the outer half of the stroke.
            canvas.Stroke(DropOutline, 3.5f, Tone.Of(preset.colors[^1]).Edge);
            canvas.Stroke("M38 40Q28 54 28 64", 6, Color.White.WithAlpha(0.8f));
            canvas.Disc(31, 76, 3, Color.White.WithAlpha(0.8f));
        });

    /// <summary>A loop of line in a preset's colours, with the pen at its end.</summary>
    public static Art Squiggle(HG_Colors preset, int number) =>
        Art.Drawn($"water/line/{number}", new Vector2(100), canvas =>
        {
            // The whole edge goes down before the colour. Dab by dab, each new edge would cover
            // the colour of the dab before it.
            Trace(5.5f, color => Tone.Of(color).Edge);
            Trace(3.8f, color => color);
            // The loop ends near (81, 44), at 1.6 turns. The pen is about 42 high at this width,
            // so raising it by 21 puts its tip there.
            canvas.Moved(80, 44, () => canvas.Stamp(Pen, 0, -21, 11), 18);

            void Trace(float radius, Func<Color, Color> shade)
            {
                const int Dabs = 150;
                for (var i = 0; i <= Dabs; i++)
                {
                    var turn = 1.6f * MathF.Tau * i / Dabs;
                    var (x, y) = (14 + turn * 7.4f + 13 * MathF.Sin(turn), 62 + 22 * MathF.Cos(turn));
                    // The colour changes after 8 dabs and starts over when the preset runs out.
                    canvas.Disc(x, y, radius, shade(preset.colors[i / 8 % preset.colors.Length]));
                }
            }
        });

    private static void DrawWall(SKCanvas canvas)
    {
        canvas.Box(0, 0, 400, 300, 0, new Shade(Color.Hex(0xc4ecff), Color.Hex(0xdccbff)));
        for (var i = 0; i < 35; i++)
        {
            // Seven tiles to a row, an odd number, so alternating by index gives a chequered
            // pattern.
            canvas.Box(i % 7 * 60 - 8, i / 7 * 60 + 2, 56, 56, 9, Color.White.WithAlpha(i % 2 == 0 ? 0.4f : 0.22f));
        }
    }
}
