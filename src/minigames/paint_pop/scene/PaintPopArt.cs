/*
 * Draws the game's tile and the two layers of its rainbow button in code, with no image files. The
 * tile is painted from back to front by DrawLane, DrawStation and DrawShots, with the mascot
 * stamped last. Dial and DialRing share one 200 by 200 layout, so that the ring covers the dial's
 * groove when NearMissMeter lays one over the other. Spectrum colours the dial, the ring and the
 * painted slices alike.
 */
using SkiaSharp;

namespace SlimeToy.PaintPop;

/// <summary>The game's flat pictures.</summary>
internal static class PaintPopArt
{
    // The ring on the tile is a circle seen at a slant.
    private const float Slant = 0.48f;

    /// <summary>
    /// The length matters to Dial, where each tone takes 6 off the radius: six tones end at 16, and
    /// a ninth would go below 0.
    /// </summary>
    public static IReadOnlyList<Tone> Spectrum { get; } =
        [Tone.Pink, Tone.Coral, Tone.Sun, Tone.Mint, Tone.Sky, Tone.Violet];

    public static Art Tile => Art.Drawn("paintpop/tile", new Vector2(456, 342), canvas =>
    {
        DrawLane(canvas);
        // DrawStation works around its own centre, which this puts in the middle of the 456 wide
        // tile.
        canvas.Moved(228, 112, () => DrawStation(canvas));
        DrawShots(canvas);
        canvas.Stamp(MascotArt.Of(Mood.Wink), 228, 292, 112);
    });

    /// <summary>The rainbow button with its ring empty.</summary>
    public static Art Dial => Art.Drawn("paintpop/dial", new Vector2(200), canvas =>
    {
        canvas.Disc(100, 105, 88, Palette.Shadow, blur: 3);
        canvas.Disc(100, 100, 92, new Shade(Color.White, Color.Hex(0xe9dfff)));
        // The disc of 65 below covers the middle of this one and leaves a groove from 65 to 85 for
        // the ring.
        canvas.Disc(100, 100, 85, new Shade(Color.Hex(0xb9a6e8), Color.Hex(0xd8cbf7)));
        canvas.Disc(100, 100, 65, new Shade(Color.White, Color.Hex(0xf3ebff)));
        foreach (var (index, tone) in Spectrum.Index())
        {
            // The radii run from 46 down to 16 in steps of 6. The stroke is 7 wide, so
            // neighbouring bands overlap and leave no gap.
            var radius = 46 - 6 * index;
            canvas.Stroke($"M{100 - radius} 102a{radius} {radius} 0 0 1 {2 * radius} 0", 7, tone.Base);
        }
    });

    public static Art DialRing => Art.Drawn("paintpop/dial ring", new Vector2(200), canvas =>
    {
        // The first tone is repeated at the end, so that the colours meet without a seam where the
        // circle closes.
        var colors = new Gradient([.. Spectrum.Append(Spectrum[0]).Select(tone => tone.Base)]);
        for (var degrees = 0; degrees < 360; degrees += 2)
        {
            // Angles start at the right, so 90 is taken off to begin at the top. Discs of 10.5 at
            // radius 75 reach from 64.5 to 85.5, just over the groove's edges.
            var place = new Vector2(100) + Angles.Direction(degrees - 90) * 75;
            canvas.Disc(place.X, place.Y, 10.5f, colors.At(degrees / 360f));
        }

        // An arc that ends exactly where it starts draws nothing, hence the 0.1 left open in this
        // circle.
        canvas.Stroke("M100 21a79 79 0 1 0 0.1 0", 3.5f, Color.White.WithAlpha(0.5f));
    });

    /// <summary>The path data of a closed shape.</summary>
    public static string PathThrough(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:F2} {corner.Y:F2}")))}z";

    private static void DrawLane(SKCanvas canvas)
    {
        canvas.Box(0, 0, 456, 342, 0, new Shade(Color.Hex(0x8fd4ff), Color.Hex(0x9a7cf5)));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(44, 268), (414, 292), (28, 40), (424, 52)])
        {
            canvas.Box(x - 52, y, 104, 30, 15, Color.White);
            canvas.Disc(x - 12, y, 24, Color.White);
            canvas.Disc(x + 18, y + 4, 17, Color.White);
        }

        canvas.Fill("M180 0H276L348 342H108z", new Shade(Color.Hex(0xffd9f0), Tone.Pink.Light));
        canvas.Stroke("M180 0L108 342M276 0L348 342", 10, Palette.Panel);
    }

    private static void DrawStation(SKCanvas canvas)
    {
        // Lies 12 lower than the panel above it, and so shows as the rim's front edge.
        canvas.Oval(0, 42, 186, 186 * Slant, Tone.Pink.Base);
        canvas.Oval(0, 30, 186, 186 * Slant, Palette.Panel);
        canvas.Oval(0, 38, 128, 128 * Slant, Palette.Shadow, blur: 6);

        // From the back to the front. The angles run clockwise from the right.
        foreach (var slice in Enumerable.Range(0, 24).OrderBy(slice => Angles.Direction(slice * 15 + 7.5f).Y))
        {
            var blank = slice % 2 == 0 ? Color.White : Tone.Grey.Light;
            // Slices 6 to 20 are painted, from the front at 90 degrees clockwise to 315. Slice 6
            // takes Spectrum[0], slice 7 takes Spectrum[1], and so on round.
            var color = slice is >= 6 and < 21 ? Spectrum[slice % Spectrum.Count].Base : blank;
            DrawBlock(canvas, (56, 122), (slice * 15, slice * 15 + 15), -8, color);
        }

        canvas.Stamp(Pictures.Star, 0, -16, 74);
        // Both walls stand in the front half, outside the slices' radius of 122, so they are drawn
        // after them.
        DrawBlock(canvas, (146, 170), (22, 56), -4, Tone.Violet.Edge);
        DrawBlock(canvas, (146, 170), (140, 164), -4, Tone.Violet.Edge);
    }

    private static void DrawBlock(
        SKCanvas canvas, (float Inner, float Outer) radii, (float From, float To) angles, float y, Color color)
    {
        var (from, to) = (Angles.Direction(angles.From), Angles.Direction(angles.To));
        Vector2[] corners = [from * radii.Inner, from * radii.Outer, to * radii.Outer, to * radii.Inner];
        var top = PathThrough(corners.Select(corner => corner with { Y = corner.Y * Slant }));
        // Builds the sides from 38 copies of the top, one unit apart. They go from the lowest and
        // darkest upwards, so that each covers all but a sliver of the one before; the lit top
        // then closes the stack.
        for (var drop = 38; drop > 0; drop--)
        {
            canvas.Moved(0, y + drop, () => canvas.Fill(top, Color.Lerp(color, Palette.Ink, 0.12f + drop / 260f)));
        }

        canvas.Moved(0, y, () => canvas.Fill(top, color.Lighter(0.18f)));
    }

    private static void DrawShots(SKCanvas canvas)
    {
        for (var i = 0; i < 9; i++)
        {
            // Nine drops 40 degrees apart, alternately 24 and 38 from the centre, with sizes that
            // repeat 8, 6, 4.
            var place = new Vector2(228, 184) + Angles.Direction(i * 40 + 10) * (i % 2 == 0 ? 24 : 38);
            canvas.Disc(place.X, place.Y, 8 - i % 3 * 2, Tone.Sun.Shade);
        }

        canvas.Fill("M228 194c17 0 17 22 0 52c-17-30-17-52 0-52z", Tone.Sun.Shade);
        canvas.Disc(224, 204, 3.5f, Color.White);
    }
}
