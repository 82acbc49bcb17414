namespace SlimeToy.Core;

/// <summary>Finds the normals of a flat line whose outside is on its right.</summary>
internal static class Contour
{
    // The cosine of the sharpest turn that is still shaded as a curve, about 50 degrees.
    private const float SmoothTurn = 0.64f;

    /// <summary>A sharp corner comes twice, once with each edge's normal. A closed line ends where it began.</summary>
    public static List<ContourPoint> Trace(IReadOnlyList<Vector2> points, bool closed)
    {
        var traced = new List<ContourPoint>();
        var travelled = 0f;
        var count = closed ? points.Count + 1 : points.Count;
        for (var i = 0; i < count; i++)
        {
            var before = At(i) - At(i - 1);
            travelled += i > 0 ? before.Length() : 0;
            AddCorner(traced, At(i), before, At(i + 1) - At(i), travelled);
        }

        return traced.ConvertAll(point => point with { Along = point.Along / travelled });

        Vector2 At(int i) => points[closed ? Maths.Wrap(i, points.Count) : Math.Clamp(i, 0, points.Count - 1)];
    }

    private static void AddCorner(List<ContourPoint> traced, Vector2 point, Vector2 before, Vector2 after, float along)
    {
        var first = RightOf(before == Vector2.Zero ? after : before).Unit();
        var second = RightOf(after == Vector2.Zero ? before : after).Unit();
        var turn = Vector2.Dot(first, second);
        var mitre = (first + second) / MathF.Max(1 + turn, 0.2f);
        if (turn >= SmoothTurn)
        {
            // The longer edge has more say, which keeps a flat face flat up to its bevel.
            traced.Add(new ContourPoint(point, RightOf(before + after).Unit(), mitre, along));
            return;
        }

        traced.Add(new ContourPoint(point, first, mitre, along));
        traced.Add(new ContourPoint(point, second, mitre, along));
    }

    private static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);
}
