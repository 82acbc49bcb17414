namespace SlimeToy.Host;

/// <summary>Cuts convex polygons on the CPU, so that clipping never ends a batch.</summary>
internal static class PolygonClipper
{
    /// <summary>Room for a quad after a fill and a clip rectangle have each added corners to it.</summary>
    public const int MostCorners = 12;

    /// <summary>Keeps the part inside a rectangle, in place, and returns how many corners it has.</summary>
    public static int Clip(Span<Corner> polygon, int count, Rect area)
    {
        count = Cut(polygon, count, Vector2.UnitX, area.X);
        count = Cut(polygon, count, -Vector2.UnitX, -(area.X + area.Width));
        count = Cut(polygon, count, Vector2.UnitY, area.Y);
        return Cut(polygon, count, -Vector2.UnitY, -(area.Y + area.Height));
    }

    /// <summary>Keeps the part that is at least <c>distance</c> along <c>normal</c>.</summary>
    public static int Cut(Span<Corner> polygon, int count, Vector2 normal, float distance)
    {
        var inside = 0;
        foreach (ref var corner in polygon[..count])
        {
            inside += Depth(corner, normal, distance) >= 0 ? 1 : 0;
        }

        return inside == count || inside == 0 ? inside : Split(polygon, count, normal, distance);
    }

    private static int Split(Span<Corner> polygon, int count, Vector2 normal, float distance)
    {
        Span<Corner> whole = stackalloc Corner[count];
        polygon[..count].CopyTo(whole);
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var (from, to) = (whole[index], whole[(index + 1) % count]);
            var (fromDepth, toDepth) = (Depth(from, normal, distance), Depth(to, normal, distance));
            if (fromDepth >= 0)
            {
                polygon[kept++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                polygon[kept++] = Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return kept;
    }

    private static float Depth(in Corner corner, Vector2 normal, float distance) =>
        corner.Position.X * normal.X + corner.Position.Y * normal.Y - distance;
}
