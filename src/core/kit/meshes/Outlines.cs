namespace SlimeToy.Core;

/// <summary>Flat shapes around the origin, running anticlockwise, for extrusions and lathes.</summary>
public static class Outlines
{
    /// <summary>Points on a circle between two angles in degrees, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Sample(steps + 1, i => centre + Angles.Direction(from + (to - from) * i / steps) * radius);

    /// <summary>A regular polygon with a corner at the top. With many sides it is a circle.</summary>
    public static Vector2[] Polygon(float radius, int sides) =>
        Sample(sides, i => Angles.Direction(90 + 360f * i / sides) * radius);

    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        Sample(points * 2, i => Angles.Direction(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner));

    public static Vector2[] Heart(float width)
    {
        var lobe = width * 0.27f;
        var centre = new Vector2(width / 2 - lobe, width * 0.17f);
        var right = Arc(centre, lobe, -42, 130, 8);
        var left = right.Reverse().Select(point => point with { X = -point.X });
        return [new(0, -width * 0.45f), .. right, new(0, width * 0.31f), .. left];
    }

    public static Vector2[] Rectangle(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
    }

    /// <summary>Replaces every corner by a curve that starts so far before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float reach, int steps = 3)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var corner = outline[i];
            var from = Towards(corner, outline[Maths.Wrap(i - 1, outline.Count)], reach);
            var to = Towards(corner, outline[(i + 1) % outline.Count], reach);
            rounded.AddRange(Sample(steps + 1, step => Curve(from, corner, to, (float)step / steps)));
        }

        return [.. rounded];
    }

    /// <summary>Above 0 for an outline that runs anticlockwise, below for one that runs clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    private static Vector2 Towards(Vector2 corner, Vector2 neighbour, float reach) =>
        Vector2.Lerp(corner, neighbour, MathF.Min(reach / Vector2.Distance(corner, neighbour), 0.49f));

    private static Vector2 Curve(Vector2 from, Vector2 corner, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t);

    private static Vector2[] Sample(int count, Func<int, Vector2> pointAt) =>
        [.. Enumerable.Range(0, count).Select(pointAt)];
}
