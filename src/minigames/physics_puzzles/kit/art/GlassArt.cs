/*
 * Draws the glasses in layers, so that a liquid can be shown between the far side and the skin in
 * front. Every skin goes through one method, which clips its decoration to the shared body and
 * then strokes the same walls over it; a new skin needs only a name, a tone and a drawing
 * callback. Filled builds a picture from a finished skin by painting a drink first and stamping
 * the skin on top. All coordinates are art units in a 128 by 132 picture with y running down.
 */
using SkiaSharp;

namespace SlimeToy.PhysicsPuzzles;

/// <summary>The glasses' skins. All have one outline, so that no skin changes a puzzle.</summary>
public static class GlassArt
{
    /// <summary>The share of a skin's height that lies below the glass's base.</summary>
    public const float BaseMargin = 4f / 132;

    /// <summary>
    /// Closed, as it serves for both filling and clipping, while Walls is left open at the top so
    /// that no wall is stroked across the mouth. The walls' base runs at y 124 and is stroked 8
    /// wide, so it reaches 128 and leaves the 4 units of BaseMargin below it.
    /// </summary>
    private const string Body = "M11 8L23 122Q24 127 30 127H98Q104 127 105 122L117 8z";
    private const string Walls = "M12 10L24 119Q25 124 30 124H98Q103 124 104 119L116 10";

    public static IReadOnlyList<Art> Skins { get; } =
    [
        Skin("tumbler", Tone.Sky, DrawFacets),
        Skin("stripes", Tone.Pink, DrawStripes),
        Skin("dots", Tone.Mint, canvas => Scatter(canvas, (x, y) => canvas.Disc(x, y, 6, Tone.Mint.Shade))),
        Skin("kitten", Tone.Violet, DrawKitten),
        Skin("hearts", Tone.Coral, canvas => Scatter(canvas, (x, y) => canvas.Stamp(Pictures.Heart, x, y, 19))),
        Skin("melon", Tone.Mint, DrawMelon),
        Skin("stars", Tone.Violet, canvas => Scatter(canvas, (x, y) => canvas.Stamp(Pictures.Star, x, y, 20))),
        Skin("royal", Tone.Sun, DrawRoyal),
    ];

    /// <summary>What is seen through the liquid: the far side of the glass.</summary>
    public static Art Back { get; } = Art.Drawn("puzzles/glass/back", Size, canvas =>
        canvas.Fill(Body, new Shade(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.75f))));

    public static Art FillLine { get; } = Art.Drawn("puzzles/glass/line", new Vector2(84, 6), canvas =>
    {
        // Six dashes start at 3, 17, 31, 45, 59 and 73. Each is 8 long, so the last ends at 81 and
        // 3 units stay free at either end.
        for (var x = 3; x < 84; x += 14)
        {
            canvas.Stroke($"M{x} 3h8", 3, Tone.Violet.Edge.WithAlpha(0.7f));
        }
    });

    /// <summary>
    /// Computed on each call and not kept in a static field: initialisers run from top to bottom,
    /// so a field down here would still be zero when Skins is made.
    /// </summary>
    private static Vector2 Size => new(128, 132);

    /// <summary>A skin with a drink in it, for a shop.</summary>
    public static Art Filled(Art skin) => Art.Drawn(skin.Name + "/filled", Size, canvas =>
    {
        canvas.Fill(Body, Tone.Sky.Light.WithAlpha(0.2f));
        // The wave spans the whole picture and is cut to the body, so its sides need not follow
        // the slanting walls.
        canvas.Inside(
            Body, () => canvas.Fill("M0 46Q32 34 64 44T128 42V132H0z", new Shade(Color.Hex(0xb5ecff), Tone.Sky.Light)));
        canvas.Stamp(skin, Size.X / 2, Size.Y / 2, Size.X);
    });

    private static Art Skin(string name, Tone tone, Action<SKCanvas> decorate) =>
        Art.Drawn($"puzzles/glass/{name}", Size, canvas =>
        {
            // Decorations may overshoot the glass, since the clip trims them. The shading comes
            // after them, and the walls come last to cover the cut edge.
            canvas.Inside(Body, () =>
            {
                decorate(canvas);
                canvas.Fill("M96 8H117L105 127H88z", tone.Edge.WithAlpha(0.1f));
                canvas.Box(0, 115, 128, 13, 0, tone.Shade);
            });
            canvas.Stroke(Walls, 8, tone.Edge);
            // Half as wide as the stroke beneath it, which leaves 2 units of the darker edge
            // showing on both sides.
            canvas.Stroke(Walls, 4, new Shade(Color.White, tone.Light));
            canvas.Stroke("M14 10Q64 19 114 10", 2.5f, tone.Base.WithAlpha(0.55f));
            canvas.Stroke("M27 26L33 82M34.5 95l.7 7", 6, Color.White.WithAlpha(0.75f));
        });

    private static void Scatter(SKCanvas canvas, Action<float, float> draw)
    {
        foreach (var (x, y) in new[] { (48, 32), (88, 32), (68, 60), (100, 66), (46, 78), (80, 94), (52, 104) })
        {
            draw(x, y);
        }
    }

    private static void DrawFacets(SKCanvas canvas)
    {
        foreach (var x in new[] { 44, 64, 84 })
        {
            // The panels are open at the foot, where the base band, from y 115, is painted over
            // their ends.
            canvas.Stroke($"M{x - 7} 116V76q7-12 14 0v40", 2, Color.White.WithAlpha(0.6f));
        }
    }

    private static void DrawStripes(SKCanvas canvas)
    {
        // Starts at 40, 68, 96 and 124 on the left; each stripe climbs 30 on its way across.
        for (var y = 40; y < 150; y += 28)
        {
            canvas.Stroke($"M0 {y}l128-30", 10, Tone.Pink.Light.WithAlpha(0.65f));
        }
    }

    private static void DrawKitten(SKCanvas canvas)
    {
        // Multiplying by the side mirrors the ears, eyes and whiskers about x 64. The glints are
        // the exception: they sit 2 left of both pupils, so the light seems to come from one
        // direction.
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Fill($"M{64 + 40 * side} 44l{-4 * side}-24l{-20 * side} 18z", Tone.Violet.Shade);
            canvas.Disc(64 + 17 * side, 72, 6, Palette.Ink);
            canvas.Disc(62 + 17 * side, 70, 2, Color.White);
            canvas.Stroke($"M{64 + 22 * side} 86l{16 * side}-3M{64 + 22 * side} 92l{15 * side} 4", 2, Palette.Ink);
        }

        canvas.Fill("M59 80h10l-5 6z", Tone.Pink.Base);
        canvas.Stroke("M54 90q5 6 10-2q5 8 10 2", 2.5f, Palette.Ink);
    }

    private static void DrawMelon(SKCanvas canvas)
    {
        // Three half discs share the centre (65, 68). Radii of 33, 28 and 25 leave 5 units of rind
        // and 3 of white around the flesh.
        canvas.Fill("M32 68a33 33 0 0 0 66 0z", Tone.Mint.Base);
        canvas.Fill("M37 68a28 28 0 0 0 56 0z", Color.White);
        canvas.Fill("M40 68a25 25 0 0 0 50 0z", Tone.Coral.Shade);
        foreach (var (x, y) in new[] { (52, 73), (65, 80), (78, 73) })
        {
            canvas.Fill($"M{x} {y}q5 7 0 8q-5-1 0-8z", Palette.Ink);
        }
    }

    private static void DrawRoyal(SKCanvas canvas)
    {
        canvas.Fill("M0 8H128V24L112 34 96 24 80 34 64 24 48 34 32 24 16 34 0 24z", Tone.Sun.Shade);
        canvas.Stamp(Pictures.Crown, 66, 80, 46);
        canvas.Twinkle(92, 56, 7, Tone.Sun.Base);
    }
}
