using NetTopologySuite.Geometries;

namespace SlimeToy.Host;

/// <summary>
/// Boolean operations on flat outlines, which may be concave. Results are anticlockwise outlines without holes;
/// an outline that the operation leaves with a hole keeps only its outer edge.
/// </summary>
public static class OutlineClipping
{
    private static readonly GeometryFactory Factory = new();

    /// <summary>The parts that lie inside both outlines.</summary>
    public static List<Vector2[]> Intersect(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> other) =>
        Outlines(Polygon(outline).Intersection(Polygon(other)));

    /// <summary>The parts of an outline that lie outside another.</summary>
    public static List<Vector2[]> Subtract(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> other) =>
        Outlines(Polygon(outline).Difference(Polygon(other)));

    /// <summary>The area enclosed, positive for an anticlockwise outline.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        var sum = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            sum += a.X * b.Y - b.X * a.Y;
        }

        return sum / 2;
    }

    private static Polygon Polygon(IReadOnlyList<Vector2> outline)
    {
        var coordinates = outline.Select(point => new Coordinate(point.X, point.Y)).Append(new Coordinate(outline[0].X, outline[0].Y));
        return Factory.CreatePolygon([.. coordinates]);
    }

    private static List<Vector2[]> Outlines(Geometry geometry)
    {
        var outlines = new List<Vector2[]>();
        for (var i = 0; i < geometry.NumGeometries; i++)
        {
            if (geometry.GetGeometryN(i) is Polygon { IsEmpty: false, Area: > 0 } polygon)
            {
                var ring = polygon.ExteriorRing.Coordinates;
                var points = ring[..^1].Select(point => new Vector2((float)point.X, (float)point.Y)).ToArray();
                outlines.Add(SignedArea(points) < 0 ? [.. points.Reverse()] : points);
            }
        }

        return outlines;
    }
}
