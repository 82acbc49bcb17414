/*
 * Turns a shape's name into a polygon and tests points against it. Outline gets its points from a
 * radius formula in Polar or from a case of its own, then Fit centres and scales them, so only the
 * proportions of the raw points count. ToyLayout calls Outline once for a design, then Holds for
 * its candidate bubbles, and keeps those that fit.
 */
namespace SlimeToy.PopIt;

/// <summary>The outlines of the toys, each fitted into the square from -0.5 to 0.5 with a margin.</summary>
public static class ToyShapes
{
    private const int Points = 96;
    private const float Reach = 0.48f;

    private static readonly Dictionary<string, Func<float, float>> Polar = new()
    {
        ["circle"] = _ => 1,
        ["square"] = t => SuperEllipse(t, 7),
        ["hexagon"] = t => Polygon(t, 6, 0.04f),
        ["octagon"] = t => Polygon(t, 8, 0.03f),
        ["flower"] = t => 0.82f + (0.18f * MathF.Cos(6 * t)),
        ["cloud"] = t => 0.86f + (0.1f * MathF.Abs(MathF.Cos(2.5f * t))) - (0.06f * MathF.Sin(t)),
        ["clover"] = t => 0.7f + (0.3f * MathF.Abs(MathF.Cos(2 * t))),
        ["blob"] = t => 0.86f + (0.08f * MathF.Sin(3 * t)) + (0.05f * MathF.Cos(5 * t)),
        ["butterfly"] = t => 0.62f + (0.38f * MathF.Pow(MathF.Abs(MathF.Sin(2 * t)), 0.7f)),
        ["diamond"] = t => SuperEllipse(t + (MathF.PI / 4), 1.3f),
    };

    /// <summary>
    /// The six names added here have their own cases in Outline; a name in neither place makes the
    /// Polar lookup throw.
    /// </summary>
    public static IEnumerable<string> Names => Polar.Keys.Concat(["heart", "star", "egg", "triangle", "bear", "crown"]);

    /// <summary>The outline, anticlockwise.</summary>
    public static Vector2[] Outline(string shape) => Fit(shape switch
    {
        "heart" => Outlines.Heart(1),
        "star" => Outlines.Rounded(Outlines.Star(0.5f, 0.3f), 0.06f),
        "triangle" => Outlines.Rounded(Outlines.Polygon(0.5f, 3), 0.12f),
        "egg" => Sample(t => Angles.Direction(t * Angles.ToDegrees) * new Vector2(0.78f, 1) *
            (1 + (0.12f * MathF.Sin(t)))),
        "bear" => Bear(),
        "crown" => Outlines.Rounded(
            [new(-0.5f, -0.4f), new(0.5f, -0.4f), new(0.5f, 0.35f), new(0.25f, 0.05f), new(0, 0.42f),
                new(-0.25f, 0.05f), new(-0.5f, 0.35f)], 0.08f),
        _ => Sample(t => Angles.Direction(t * Angles.ToDegrees) * Polar[shape](t)),
    });

    /// <summary>Whether a point lies inside, at least so far from the edge.</summary>
    public static bool Holds(IReadOnlyList<Vector2> outline, Vector2 point, float margin)
    {
        var inside = false;
        var nearest = float.MaxValue;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // Counts the edges that a ray to the right crosses; an odd count means inside. Only
            // edges with ends on different sides of the ray's height count, which also keeps b.Y -
            // a.Y from being 0.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }

            nearest = MathF.Min(nearest, DistanceToSegment(point, a, b));
        }

        return inside && nearest >= margin;
    }

    private static Vector2[] Bear()
    {
        var head = Sample(t => Angles.Direction(t * Angles.ToDegrees) * 0.36f + new Vector2(0, -0.1f));
        var ears = (float[])[-0.27f, 0.27f];
        return [.. head.Select(point =>
        {
            foreach (var x in ears)
            {
                var ear = new Vector2(x, 0.26f);
                var away = point - ear;
                if (away.Length() < 0.15f)
                {
                    return ear + (Vector2.Normalize(away) * 0.15f);
                }
            }

            return point;
        })];
    }

    /// <summary>
    /// The radius at which |x|^n + |y|^n = 1. A higher n is squarer: at 45 degrees, 2 gives 1, a
    /// circle, and 7 about 1.28, near a true square's 1.41.
    /// </summary>
    private static float SuperEllipse(float t, float n) =>
        MathF.Pow(MathF.Pow(MathF.Abs(MathF.Cos(t)), n) + MathF.Pow(MathF.Abs(MathF.Sin(t)), n), -1 / n);

    private static float Polygon(float t, int sides, float rounding)
    {
        var sector = 2 * MathF.PI / sides;
        // The angle from the middle of a side, -30 to 30 degrees for a hexagon. Dividing by its
        // cosine draws a straight side, from 0.866 at the middle to 1 at the corner, before the
        // last term.
        var local = Maths.Wrap(t + (MathF.PI / 2), sector) - (sector / 2);
        return (MathF.Cos(sector / 2) / MathF.Cos(local)) - (rounding * MathF.Cos(local * sides));
    }

    /// <summary>
    /// Steps of 3.75 degrees. The last point stops one step short of the first, and Holds joins the
    /// two by starting j at the end.
    /// </summary>
    private static Vector2[] Sample(Func<float, Vector2> at) =>
        [.. Enumerable.Range(0, Points).Select(i => at(2 * MathF.PI * i / Points))];

    // Centred on its box and scaled so that its longer side spans the reach.
    private static Vector2[] Fit(IReadOnlyList<Vector2> outline)
    {
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        // An outline 2 wide and 1 high gets 0.96 / 2 = 0.48 and ends up 0.96 by 0.48.
        var scale = 2 * Reach / MathF.Max(max.X - min.X, max.Y - min.Y);
        var middle = (min + max) / 2;
        return [.. outline.Select(point => (point - middle) * scale)];
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        // Clamping measures to the nearer end when the point lies beyond the segment. The ends
        // must differ, or 0 / 0 gives NaN and Holds returns false.
        var t = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + (along * t));
    }
}
