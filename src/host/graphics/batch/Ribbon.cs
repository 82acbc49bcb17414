/*
 * Turns a list of points into quads handed to the painter, each joining the strip's last edge to a
 * new one. Draw measures the line, picks the picture, then walks the segments: Bend places the
 * edge at each segment's start, and End closes the line at its last point. Length, patch and edge
 * are working state that Draw sets up anew, so the helpers only make sense during a call to it.
 */
namespace SlimeToy.Host;

/// <summary>Draws a line as a strip that faces the camera: mitred at gentle bends, rounded at sharp ones.</summary>
internal struct Ribbon
{
    // The cosine of the sharpest bend that is mitred.
    private const float SharpestMitre = 0.7f;

    // A coarse raster has soft edges, which stay smooth where the line narrows.
    private const float Fineness = 0.5f;

    private readonly Painter painter;
    private readonly RibbonStyle style;
    private readonly Vector3 facing;
    private readonly Patch? known;
    private Patch patch;
    private float length;
    /// <summary>
    /// The two corners where the strip currently stops; the first Bend must set it before ReachTo
    /// can draw from it.
    /// </summary>
    private (Corner Left, Corner Right) edge;

    /// <summary>A line drawn alone finds the camera and its picture itself; many alike can share them.</summary>
    public Ribbon(Painter painter, RibbonStyle style, Vector3? facing = null, Patch? patch = null)
    {
        (this.painter, this.style) = (painter, style);
        this.facing = facing ?? painter.LocalViewAxes().Forward;
        known = patch;
    }

    public void Draw(ReadOnlySpan<Vector3> points)
    {
        length = LengthOf(points);
        // Also catches an empty or one-point line, before points[^1] is read and before EdgeAt
        // divides by the length.
        if (length == 0)
        {
            return;
        }

        patch = known ?? PatchFor(painter, style, points[^1]);
        var heading = Vector3.Zero;
        var travelled = 0f;
        for (var index = 0; index < points.Length - 1; index++)
        {
            var step = points[index + 1] - points[index];
            var distance = step.Length();
            // Repeated points give no direction, and dividing by their distance would yield NaN,
            // so they are skipped.
            if (distance > length * 1e-6f)
            {
                Bend(points[index], travelled, heading, step / distance);
                heading = step / distance;
                travelled += distance;
            }
        }

        End(points[^1], length, heading);
    }

    /// <summary>The picture at the fineness that a line of the style needs near a point.</summary>
    public static Patch PatchFor(Painter painter, RibbonStyle style, Vector3 place) =>
        painter.PatchAt(style.Art, MathF.Max(style.StartWidth, style.EndWidth) * Fineness, place);

    private static float LengthOf(ReadOnlySpan<Vector3> points)
    {
        var total = 0f;
        for (var index = 1; index < points.Length; index++)
        {
            total += Vector3.Distance(points[index - 1], points[index]);
        }

        return total;
    }

    private void Bend(Vector3 point, float travelled, Vector3 before, Vector3 after)
    {
        var (sideBefore, sideAfter) = (SideOf(before), SideOf(after));
        var cosine = Vector3.Dot(sideBefore, sideAfter);
        // Dividing by 1 + cosine keeps the strip's width through the bend: at a cosine of 0.7 the
        // side grows to about 1.08. At the first point the zero heading gives a cosine of 0, so it
        // takes the path below.
        if (cosine >= SharpestMitre)
        {
            ReachTo(EdgeAt(point, travelled, (sideBefore + sideAfter) / (1 + cosine)));
            return;
        }

        var isFirst = before == Vector3.Zero;
        if (!isFirst)
        {
            End(point, travelled, before);
        }

        // After a sharp bend the strip restarts at the same point, square to the new heading; the
        // cap just drawn by End rounds the corner.
        edge = EdgeAt(point, travelled, sideAfter);
        if (isFirst)
        {
            Cap(-after, 0);
        }
    }

    private void End(Vector3 point, float travelled, Vector3 heading)
    {
        ReachTo(EdgeAt(point, travelled, SideOf(heading)));
        Cap(heading, 1);
    }

    private void ReachTo((Corner Left, Corner Right) next)
    {
        painter.Quad(patch, edge.Left, edge.Right, next.Right, next.Left);
        edge = next;
    }

    private readonly void Cap(Vector3 outwards, float artColumn)
    {
        // A cap reaches half the edge's width outwards, so a width of 10 adds 5, and runs from the
        // art's middle column to its outer one.
        if (style.HasCaps)
        {
            var (left, right) = edge;
            var reach = outwards * Vector3.Distance(left.Position, right.Position) / 2;
            var farLeft = new Corner(left.Position + reach, left.Point with { X = artColumn }, left.Color);
            var farRight = new Corner(right.Position + reach, right.Point with { X = artColumn }, right.Color);
            painter.Quad(patch, left, right, farRight, farLeft);
        }
    }

    private readonly Vector3 SideOf(Vector3 heading)
    {
        var side = Vector3.Cross(facing, heading);
        // A heading along the facing axis, or a zero one, has no side; normalizing it would give
        // NaN.
        return side.LengthSquared() > 0 ? Vector3.Normalize(side) : side;
    }

    private readonly (Corner, Corner) EdgeAt(Vector3 point, float travelled, Vector3 side)
    {
        // Halfway along a line going from width 4 to 2, the share is 0.5, the width 3 and each
        // corner 1.5 from the point.
        var share = travelled / length;
        var color = Color.Lerp(style.StartColor, style.EndColor, share);
        var reach = side * float.Lerp(style.StartWidth, style.EndWidth, share) / 2;
        return (new Corner(point + reach, new(0.5f, 1), color), new Corner(point - reach, new(0.5f, 0), color));
    }
}
