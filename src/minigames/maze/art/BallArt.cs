/*
 * Builds the maze ball sprites as vector drawings, each a face delegate handed to Ball. Ball moves
 * the origin to the middle of the canvas, paints the shadow, rim, body, shading and highlights
 * that the balls share, and clips the face to the body. Ears and legs go behind the body and a
 * ring in front, both outside that clip. Animal adds mirrored ears to Ball, while Around and
 * Mirrored repeat one piece of drawing by turning or flipping the canvas. Looks in a fixed colour
 * are properties; the others are methods that take a Tone.
 */
using SkiaSharp;

namespace SlimeToy.Maze;

/// <summary>The balls' sprites, drawn about the origin. A white rim keeps each apart from its own paint.</summary>
internal static class BallArt
{
    /// <summary>
    /// Leaves room for the largest disc in Ball: radius 96, centred 2 below the middle, reaches 98
    /// of the 100 available.
    /// </summary>
    public const float Side = 200;

    /// <summary>
    /// Two half arcs, because an arc that ends where it starts draws nothing. The radius of 80 must
    /// match the body disc in Ball, which this path clips and outlines.
    /// </summary>
    private const string Round = "M0-80a80 80 0 1 0 0 160a80 80 0 1 0 0-160z";
    /// <summary>
    /// The right-hand legs only; Mirrored supplies the left.
    /// </summary>
    private const string BeetleLegs = "M16-74q4-16 20-16M70-30l18-10M76 10h16M66 46l16 14";

    /// <summary>
    /// Made without Ball, so its origin stays in the corner and 170 is the middle of the 340
    /// canvas.
    /// </summary>
    public static Art Halo { get; } = Art.Drawn("maze/halo", new Vector2(340), canvas =>
        canvas.Disc(170, 170, 116, Color.White.WithAlpha(0.85f), blur: 16));

    public static Art Melon { get; } = Ball("melon", Tone.Mint, canvas =>
    {
        canvas.Disc(0, 0, 68, Color.Hex(0xf0ffdc));
        canvas.Disc(0, 0, 61, new Shade(Color.Hex(0xff7d86), Color.Hex(0xf93f5a)));
        Around(canvas, 8, _ => canvas.Fill("M0-28q9 -14 0-19q-9 5 0 19z", Palette.Ink));
    });

    public static Art Orange { get; } = Ball("orange", Tone.Of(Color.Hex(0xff9232)), canvas =>
    {
        canvas.Disc(0, 0, 69, Color.Hex(0xfff3d6));
        var pulp = new Shade(Color.Hex(0xff9a26), Color.Hex(0xffc94d));
        // Eight segments stand 45 degrees apart. Each spans about 39 degrees at its outer corners
        // (20 across at 56 up, on either side), so pale pith shows between them.
        Around(canvas, 8, _ => canvas.Fill("M0-9L-20-56Q0-68 20-56z", pulp));
    });

    public static Art Kiwi { get; } = Ball("kiwi", Tone.Of(Color.Hex(0xa9763f)), canvas =>
    {
        canvas.Disc(0, 0, 71, new Shade(Color.Hex(0xb4ec4e), Color.Hex(0x74c42a)));
        Around(canvas, 14, _ => canvas.Stroke("M0-24V-60", 4, Color.White.WithAlpha(0.35f)));
        // Drawn after the rays, whose inner ends at 24 it softens.
        canvas.Disc(0, 0, 24, Color.Hex(0xfbffd9), blur: 3);
        Around(canvas, 12, _ => canvas.Oval(0, -36, 3.5f, 6, Palette.Ink));
    });

    public static Art Cat { get; } = Animal("cat", 0xff9f45, "M20-70L72-92L76-30z", canvas =>
    {
        canvas.Stroke("M0-76v24M-22-73l4 18M22-73l-4 18", 8, Color.Hex(0xd96a1e));
        canvas.Oval(0, 36, 36, 26, Color.Hex(0xfff1dc));
        Eyes(canvas);
        canvas.Fill("M-9 17h18l-9 11z", Tone.Pink.Base);
        canvas.Stroke("M-17 36q9 10 17-6q8 16 17 6M44 24l26-5M44 35l24 6M-44 24l-26-5M-44 35l-24 6", 4, Palette.Ink);
    });

    /// <summary>
    /// The ear is a nearly full circle of radius 29 around (42, -63), a bump behind each eye. Its
    /// end lies 0.1 from its start, since equal ends would leave no arc.
    /// </summary>
    public static Art Frog { get; } = Animal("frog", 0x86d63a, "M42-92a29 29 0 1 0 .1 0z", canvas =>
    {
        // Reaches down to 102, past the body's 80; the clip in Ball trims it.
        canvas.Oval(0, 66, 58, 36, Color.Hex(0xf2ffc4));
        Eyes(canvas, 38, -46);
        Cheeks(canvas);
        canvas.Stroke("M-34 6q34 32 68 0", 7, Palette.Ink);
    });

    public static Art Pig { get; } = Animal("pig", 0xff8fc0, "M22-72Q60-100 84-78Q88-48 70-34z", canvas =>
    {
        Eyes(canvas, 34, -16);
        canvas.Oval(0, 26, 32, 23, Tone.Pink.Base);
        canvas.Stroke("M-11 21v10M11 21v10", 9, Color.Hex(0x9c1f62));
    });

    public static Art Slime(Tone tone) => Ball("slime", tone, canvas =>
    {
        Eyes(canvas);
        Cheeks(canvas);
        canvas.Fill("M-18 22q18 5 36 0c2 32-38 32-36 0z", Palette.Ink);
        canvas.Oval(0, 40, 9, 5, Tone.Pink.Light);
    });

    /// <summary>
    /// A blade's outer edge runs from 0 to about 30 degrees, half of the 60-degree step, so white
    /// and tone alternate evenly. Its tip at 84 overshoots the body to leave no gap at the edge.
    /// </summary>
    public static Art Swirl(Tone tone) => Ball("swirl", tone, canvas =>
        Around(canvas, 6, _ => canvas.Fill("M0 0Q-34-40 0-84L42-73Q-4-48 0 0z", Color.White)));

    public static Art Doughnut(Tone tone) => Ball("doughnut", tone, canvas =>
    {
        var dough = new Shade(Color.Hex(0xffd9a0), Color.Hex(0xeaa356));
        canvas.Disc(0, 0, 80, dough);
        Around(canvas, 9, _ => canvas.Disc(0, -48, 24, tone.Base.Lighter(0.2f)));
        canvas.Disc(0, 0, 27, dough);
        canvas.Disc(0, 0, 18, new Shade(Palette.Ink, tone.Edge));
        Around(canvas, 11, i =>
        {
            // Odd sprinkles take tones 0 to 4 (i = 1, 3, 5, 7, 9), so Tone.All needs at least five
            // entries.
            var sprinkle = i % 2 == 0 ? Color.White : Tone.All[i / 2].Base;
            // Even sprinkles sit 42 from the centre and odd ones 57; the extra turn of 50 degrees
            // each keeps them from lining up.
            canvas.Moved(0, -42 - i % 2 * 15, () => canvas.Stroke("M-5 0H5", 6, sprinkle), degrees: i * 50);
        });
    });

    public static Art Beetle(Tone tone) => Ball(
        "beetle",
        tone,
        behind: (canvas, rim) =>
            Mirrored(canvas, () => canvas.Stroke(BeetleLegs, 8 + rim, rim > 0 ? Color.White : Palette.Ink)),
        face: canvas =>
        {
            canvas.Oval(0, -66, 62, 40, Palette.Ink);
            canvas.Stroke("M0-30V80", 5, Palette.Ink);
            Mirrored(canvas, () =>
            {
                canvas.Disc(44, 0, 14, Palette.Ink);
                canvas.Disc(28, 44, 12, Palette.Ink);
                canvas.Disc(20, -54, 13, Color.White);
                canvas.Disc(19, -58, 6.5f, Palette.Ink);
            });
        });

    public static Art Planet(Tone tone) => Ball("planet", tone, canvas =>
    {
        canvas.Stroke("M-80-34Q0-20 70-58M-70 62Q10 66 80 34", 13, tone.Edge.WithAlpha(0.45f));
        canvas.Stroke("M-80-12Q0 0 80-36", 8, Color.White.WithAlpha(0.45f));
        canvas.Oval(30, -50, 11, 7, tone.Light);
    },
    inFront: canvas =>
    {
        // Drawn through inFront, so it can run beyond the body and over its outline.
        const string Ring = "M-80 6C-136 62 30 44 88-14Q98-34 74-34";
        canvas.Stroke(Ring, 17, Tone.Sun.Edge);
        canvas.Stroke(Ring, 11, new Shade(Color.White, Tone.Sun.Light));
    });

    /// <summary>
    /// The body is violet whatever the tone, which colours only the inner glow. The name is still
    /// taken from the tone, or sprites of different tones would share one.
    /// </summary>
    public static Art StarGlobe(Tone tone) => Ball("star", Tone.Violet with { Name = tone.Name }, canvas =>
    {
        canvas.Disc(0, 0, 56, tone.Light.WithAlpha(0.7f), blur: 12);
        canvas.Stamp(Pictures.Star, 0, 0, 128);
        Around(canvas, 5, _ => canvas.Twinkle(0, 60, 10, Color.White));
    });

    private static Art Animal(string name, int fur, string ear, Action<SKCanvas> face)
    {
        var tone = Tone.Of(Color.Hex(fur));
        return Ball(name, tone, face, behind: (canvas, rim) => Mirrored(canvas, () =>
        {
            canvas.Fill(ear, tone.Light);
            // With a rim of 9 the line is 15 wide and white; the second pass lays a 6-wide edge
            // over it, leaving white around the ear.
            canvas.Stroke(ear, 6 + rim, rim > 0 ? Color.White : tone.Edge);
        }));
    }

    /// <param name="behind">Draws what sticks out: first in white with the given rim, then with none.</param>
    private static Art Ball(
        string name,
        Tone tone,
        Action<SKCanvas> face,
        Action<SKCanvas, float>? behind = null,
        Action<SKCanvas>? inFront = null) =>
        Art.Drawn($"maze/ball/{name}/{tone.Name}", new Vector2(Side), canvas => canvas.Moved(Side / 2, Side / 2, () =>
        {
            canvas.Disc(0, 2, 96, Palette.Ink.WithAlpha(0.85f), blur: 1);
            behind?.Invoke(canvas, 9);
            canvas.Disc(0, 0, 89, Color.White);
            // Comes after the white disc, so that the part shows above the rim, and before the
            // body, which hides its root.
            behind?.Invoke(canvas, 0);
            canvas.Disc(0, 0, 80, tone.Shade);
            canvas.Inside(Round, () =>
            {
                face(canvas);
                // Follows the face inside the clip, so the shadow falls on the features too and
                // stays within the ball.
                canvas.Stroke("M70-44A82 82 0 0 1-54 62", 22, tone.Edge.WithAlpha(0.4f), blur: 7);
            });
            canvas.Stroke(Round, 5, tone.Edge);
            canvas.Moved(-36, -52, () => canvas.Oval(0, 0, 21, 9, Color.White.WithAlpha(0.85f)), degrees: -35);
            canvas.Disc(-60, -27, 5, Color.White.WithAlpha(0.85f));
            inFront?.Invoke(canvas);
        }));

    /// <summary>
    /// Apart is the distance from the middle to each eye, not between them. The eyes are not
    /// mirrored, so that both catch the light on the same side.
    /// </summary>
    private static void Eyes(SKCanvas canvas, float apart = 30, float y = -2)
    {
        foreach (var x in new[] { -apart, apart })
        {
            canvas.Oval(x, y, 13, 16, Palette.Ink);
            canvas.Disc(x - 4, y - 6, 5.5f, Color.White);
            canvas.Disc(x + 5, y + 6, 2.4f, Color.White);
        }
    }

    private static void Cheeks(SKCanvas canvas) =>
        Mirrored(canvas, () => canvas.Oval(50, 24, 13, 8, Color.Hex(0xffc2de), blur: 1.5f));

    /// <summary>
    /// Turns the canvas about the origin, so draw should place its piece off centre. It receives
    /// the index for pieces that differ.
    /// </summary>
    private static void Around(SKCanvas canvas, int count, Action<int> draw)
    {
        foreach (var i in Enumerable.Range(0, count))
        {
            canvas.Moved(0, 0, () => draw(i), 360f * i / count);
        }
    }

    /// <summary>
    /// Draw gives the right half and runs twice. Save and Restore keep the flip from reaching later
    /// drawing.
    /// </summary>
    private static void Mirrored(SKCanvas canvas, Action draw)
    {
        draw();
        canvas.Save();
        canvas.Scale(-1, 1);
        draw();
        canvas.Restore();
    }
}
