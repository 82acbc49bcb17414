/*
 * Paints a vessel in layers: a candy rim outside the walls, tinted glass inside them, a thin line
 * on the wall itself and two lips at the mouth. Sprite turns a Vessel's points into an SVG path
 * and sizes a picture round it, while PinsTile calls Draw with a path of its own. In both cases
 * the mouth must be at the origin, since the rim is cut off and the lips are placed there.
 */
using SkiaSharp;

namespace SlimeToy.Pet;

/// <summary>A vessel as a piece of blown glass with a candy rim.</summary>
public static class VesselArt
{
    private const float Units = SpriteRenderer.ArtUnitsPerWorldUnit;
    private const float Margin = 0.55f;
    private const float Rim = 19;

    /// <summary>The picture, placed so that the mouth is at its owner's origin.</summary>
    public static SpriteRenderer Sprite(string key, Vessel vessel, Tone tone)
    {
        // The margin leaves room for the rim and its shadow outside the walls. Islands do not
        // widen the picture, and an outline without points makes Aggregate throw.
        var low = vessel.Outline.Aggregate(Vector2.Min) - new Vector2(Margin);
        var high = vessel.Outline.Aggregate(Vector2.Max) + new Vector2(Margin);
        // Islands are closed with z, but the outline stays open so that no wall is stroked across
        // the mouth.
        var walls = PathOf(vessel.Outline) + string.Concat(vessel.Islands.Select(island => PathOf(island) + "z"));
        var art = Art.Drawn(
            $"pins/vessel/{key}",
            (high - low) * Units,
            canvas => canvas.Moved(-low.X * Units, high.Y * Units, () => Draw(canvas, walls, tone)));
        // The pivot is the origin's share of the picture, counted from the lower left. An outline
        // from (-2, 0) to (2, 3) gives a picture of 5.1 by 4.1 and a pivot of about (0.5, 0.13).
        return new SpriteRenderer(art) { Pivot = -low / (high - low), SortingOrder = PuzzleOrder.Behind + 1 };
    }

    /// <summary>Draws glass inside a path whose mouth is at the origin.</summary>
    public static void Draw(SKCanvas canvas, string walls, Tone tone)
    {
        // The rim is stroked on both sides of the walls, and only its outer half is kept, down to the mouth.
        using var inside = SKPath.ParseSvgPathData(walls);
        canvas.Save();
        canvas.ClipPath(inside, SKClipOperation.Difference, antialias: true);
        // This cuts a strip from just above the mouth to 56 below it, where the ends of the wide
        // strokes would otherwise stick out.
        canvas.ClipRect(SKRect.Create(-6 * Rim, -1, 12 * Rim, 3 * Rim), SKClipOperation.Difference);
        DrawRim(canvas, walls, tone);
        // The clips must be gone before the inside is painted, because they shut out just that
        // area.
        canvas.Restore();
        canvas.Inside(walls, () => DrawInside(canvas, walls, tone));
        canvas.Stroke(walls, 3.5f, tone.Edge);
        DrawLips(canvas, tone);
    }

    private static void DrawRim(SKCanvas canvas, string walls, Tone tone)
    {
        canvas.Moved(9, 13, () => canvas.Stroke(walls, 2 * Rim + 4, Palette.Shadow.WithAlpha(0.16f)));
        canvas.Moved(0, 3, () => canvas.Stroke(walls, 2 * Rim, tone.Edge));
        // Widths are doubled because the inner half is clipped away: 38 shows as 19. The strokes
        // go from wide to narrow, so each leaves a band of the last.
        canvas.Stroke(walls, 2 * Rim, tone.Edge);
        canvas.Stroke(walls, 2 * Rim - 7, tone.Base);
        canvas.Moved(-2, -3, () => canvas.Stroke(walls, 2 * Rim - 15, tone.Light));
        canvas.Moved(-5, -7, () => canvas.Stroke(walls, 5, Color.White.WithAlpha(0.85f)));
    }

    private static void DrawInside(SKCanvas canvas, string walls, Tone tone)
    {
        canvas.Fill(walls, new Shade(Color.White.WithAlpha(0.82f), tone.Light.Lighter(0.72f).WithAlpha(0.82f)));
        // Five faint strokes, 20 to 80 wide, pile up at the wall to a tint of about 23 percent and
        // thin out to nothing some 40 units in.
        for (var width = 20; width <= 80; width += 15)
        {
            canvas.Moved(4, 7, () => canvas.Stroke(walls, width, tone.Base.WithAlpha(0.05f)));
        }

        canvas.Moved(17, 19, () => canvas.Stroke(walls, 8, Color.White.WithAlpha(0.7f)));
    }

    private static void DrawLips(SKCanvas canvas, Tone tone)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Subtracting 17, half the lip's width, centres it 14 outside the pipe's wall, so it
            // reaches 3 units into the opening. Drawn last, the lips cover the cut ends of the
            // rim.
            var x = side * (Vessel.PipeWidth / 2 * Units + 14) - 17;
            canvas.Box(x, -14, 34, 38, 13, tone.Edge);
            canvas.Box(x + 3.5f, -11, 27, 29, 10, tone.Shade);
            canvas.Box(x + 8, -7, 12, 6, 3, Color.White.WithAlpha(0.8f));
        }
    }

    /// <summary>
    /// The y is negated because the world's y grows upward and the canvas's downward.
    /// </summary>
    private static string PathOf(Vector2[] line) =>
        "M" + string.Join('L', line.Select(point => $"{point.X * Units:0.#} {-point.Y * Units:0.#}"));
}
