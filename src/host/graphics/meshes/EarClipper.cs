namespace SlimeToy.Host;

/// <summary>Cuts an anticlockwise outline, which may be concave, into triangles.</summary>
public static class EarClipper
{
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var (tip, misses) = (0, 0);
        while (left.Count >= 3)
        {
            tip %= left.Count;
            var (a, b, c) = (left[Maths.Wrap(tip - 1, left.Count)], left[tip], left[(tip + 1) % left.Count]);

            // An outline that crosses itself may have no ear; cutting anyway makes sure that the loop ends.
            if (IsEar(outline, left, a, b, c) || ++misses > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(tip);
                misses = 0;
            }

            tip++;
        }
    }

    private static bool IsEar(IReadOnlyList<Vector2> outline, List<int> left, int a, int b, int c)
    {
        return Side(a, b, c) > 0 && !left.Exists(IsInside);

        bool IsInside(int point) => point != a && point != b && point != c
            && Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0;

        float Side(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);
    }
}
