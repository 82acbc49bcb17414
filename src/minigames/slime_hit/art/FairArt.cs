/*
 * Draws the background pieces of the fair as vector pictures: a cloud, the hills with their tent
 * and lollipops, and a balloon in a chosen tone. Each property hands a key, a size and a drawing
 * callback to Art.Drawn, and the private helpers draw on the canvas that the callback receives.
 * Later shapes cover earlier ones, so the order of the calls sets the depth.
 */
using SkiaSharp;

namespace SlimeToy.SlimeHit;

/// <summary>The scenery of the fair.</summary>
internal static class FairArt
{
    private const string FarHill = "M0 170Q150 70 330 170T690 160T1080 130V420H0z";
    private const string MiddleHill = "M0 240Q260 170 520 228T1080 200V420H0z";
    /// <summary>
    /// Kept open, apart from the closed hill, so that DrawMeadow can stroke a highlight along the
    /// crest alone and not around the sides and bottom.
    /// </summary>
    private const string NearCrest = "M0 330Q250 262 540 282T1080 300";
    private const string NearHill = NearCrest + "V600H0z";

    public static Art Cloud => Art.Drawn("slimehit.cloud", new Vector2(300, 150), canvas =>
    {
        const string Puffs = "M50 138a40 40 0 0 1 4-80a58 58 0 0 1 112-8a42 42 0 0 1 70 20a35 35 0 0 1 18 68z";
        canvas.Fill(Puffs, new Shade(Color.White, Color.Hex(0xf1e8ff)));
        // The shading reaches down to y 176, past the puffs' flat base at 138, so it is clipped to
        // their outline.
        canvas.Inside(Puffs, () => canvas.Oval(170, 150, 140, 26, Tone.Violet.Light.WithAlpha(0.25f), blur: 9));
    });

    public static Art Hills => Art.Drawn("slimehit.hills", new Vector2(1080, 600), canvas =>
    {
        canvas.Fill(FarHill, new Shade(Color.Hex(0xd9c2ff), Color.Hex(0xb79cf7)));
        canvas.Fill(MiddleHill, new Shade(Color.Hex(0xffc4e4), Color.Hex(0xff93c8)));
        DrawLollipop(canvas, 905, 262, 0.62f, Tone.Sky);
        DrawLollipop(canvas, 1005, 300, 1, Tone.Coral);
        canvas.Moved(112, 300, () => DrawTent(canvas));
        // Filled after the tent and the larger lollipop to cover their feet: the tent's wall ends
        // at y 330, below the crest there.
        canvas.Fill(NearHill, new Shade(Color.Hex(0xa5f5cd), Color.Hex(0x45d6a0)));
        canvas.Inside(NearHill, () => DrawMeadow(canvas));
    });

    /// <summary>
    /// The tone's name is part of the key, which keeps the balloons of different tones apart.
    /// </summary>
    public static Art Balloon(Tone tone) => Art.Drawn($"slimehit.balloon.{tone.Name}", new Vector2(110, 230), canvas =>
    {
        canvas.Stroke("M55 126q-14 26 0 48t-4 50", 3, Color.White);
        canvas.Fill("M55 114l11 18H44z", tone.Edge);
        canvas.Oval(55, 63, 49, 58, tone.Edge);
        canvas.Oval(55, 62, 45, 54, tone.Shade);
        // Drawn at the origin and then moved, so that the tilt turns the highlight about its own
        // centre.
        canvas.Moved(36, 36, () => canvas.Oval(0, 0, 17, 8, Color.White.WithAlpha(0.75f)), degrees: -52);
    });

    private static void DrawMeadow(SKCanvas canvas)
    {
        canvas.Stroke(NearCrest, 22, Color.White.WithAlpha(0.5f), blur: 3);
        canvas.Oval(540, 428, 236, 62, Tone.Mint.Edge.WithAlpha(0.3f), blur: 4);
        canvas.Oval(540, 418, 228, 56, new Shade(Color.White, Color.Hex(0xffe6f4)));
        canvas.Oval(540, 416, 190, 41, new Shade(Color.Hex(0xffd0e9), Color.Hex(0xffb5dc)));
        for (var i = 0; i < 60; i++)
        {
            // Multiples of a fraction, taken modulo 1, scatter the confetti evenly and identically
            // on every drawing. For i = 2, x is 0.236 * 1080, about 255, and y is 335 + 0.754 *
            // 255, about 527.
            var (x, y) = (i * 0.618f % 1 * 1080, 335 + i * 0.377f % 1 * 255);
            var color = i % 3 == 0 ? Color.White : Tone.All[i % 5].Light;
            // Leaves out pieces centred on the pale oval pad, whose widest layer reaches 236
            // either side of x 540 and down to y 490.
            if (MathF.Abs(x - 540) > 255 || y > 495)
            {
                canvas.Moved(x, y, () => canvas.Box(-12, -4.5f, 24, 9, 4.5f, color), degrees: i * 67);
            }
        }
    }

    /// <summary>Draws it standing on the origin.</summary>
    private static void DrawTent(SKCanvas canvas)
    {
        const string Wall = "M-82-96H82L92 30H-92z";
        // The five scallops are 42, 43, 42, 43 and 42 wide, 212 in all, which leads exactly from x
        // -106 to 106.
        const string Roof = "M0-206Q-36-136-106-100a21 17 0 0 0 42 0a21 17 0 0 0 43 0a21 17 0 0 0 42 0" +
            "a21 17 0 0 0 43 0a21 17 0 0 0 42 0Q36-136 0-206z";
        canvas.Stroke("M0-200v-50", 5, Tone.Violet.Edge);
        canvas.Fill("M2-252l46 14l-46 15z", Tone.Sun.Shade);
        canvas.Fill(Wall, new Shade(Palette.PanelLip, Color.White));
        canvas.Fill("M-56-96h26l-4 126h-30zM30-96h26l8 126h-30z", Tone.Sky.Shade);
        canvas.Fill("M0-70Q-8-10-34 30H34Q8-10 0-70z", Tone.Violet.Edge);
        canvas.Stroke(Wall, 4, Tone.Sky.Edge);
        canvas.Fill(Roof, Tone.Sky.Shade);
        // The stripes are plain straight-edged shapes; clipping them to the roof gives them its
        // scallops, and the outline follows so that they do not cover it.
        canvas.Inside(Roof, () => canvas.Fill("M0-206L-64-100v30h43v-30zM0-206L64-100v30H21v-30z", Color.White));
        canvas.Stroke(Roof, 4, Tone.Sky.Edge);
    }

    private static void DrawLollipop(SKCanvas canvas, float x, float y, float scale, Tone tone) => canvas.Moved(
        x,
        y,
        () =>
        {
            canvas.Box(-7, -130, 14, 170, 7, new Shade(Palette.PanelLip, Color.White));
            canvas.Disc(0, -170, 64, tone.Edge);
            canvas.Disc(0, -171, 59, tone.Shade);
            // Half circles of radius 8, 19, 31 and 43 join into a spiral. With its stroke it
            // reaches 51 from the centre, inside the disc's 59.
            canvas.Stroke("M0-170a8 8 0 0 1 16 0a19 19 0 0 1-38 0a31 31 0 0 1 62 0a43 43 0 0 1-86 0", 10, Color.White);
        },
        degrees: 5,
        scale);
}
