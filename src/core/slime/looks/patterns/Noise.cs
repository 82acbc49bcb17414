using System.Runtime.CompilerServices;

namespace SlimeToy.Core;

/// <summary>
/// Noise over the unit square that repeats without a seam. The same seed always gives the same noise.
/// </summary>
internal static class Noise
{
    /// <summary>Smooth hills from about -1 to 1, with <paramref name="cells"/> of them across the square.</summary>
    public static float Hills(Vector2 point, int cells, int seed) => Hills(point, cells, cells, seed);

    public static float Hills(Vector2 point, int columns, int rows, int seed)
    {
        Vector2 scaled = Fraction(point) * new Vector2(columns, rows);
        int left = (int)scaled.X;
        int bottom = (int)scaled.Y;
        int right = left + 1 >= columns ? left + 1 - columns : left + 1;
        int top = bottom + 1 >= rows ? bottom + 1 - rows : bottom + 1;
        Vector2 inside = scaled - new Vector2(left, bottom);
        Vector2 ease = inside * inside * inside * (inside * (inside * 6 - new Vector2(15)) + new Vector2(10));

        float lowerLeft = Vector2.Dot(Direction(left, bottom, seed), inside);
        float lowerRight = Vector2.Dot(Direction(right, bottom, seed), inside - Vector2.UnitX);
        float upperLeft = Vector2.Dot(Direction(left, top, seed), inside - Vector2.UnitY);
        float upperRight = Vector2.Dot(Direction(right, top, seed), inside - Vector2.One);
        float lower = float.Lerp(lowerLeft, lowerRight, ease.X);
        return 1.8f * float.Lerp(lower, float.Lerp(upperLeft, upperRight, ease.X), ease.Y);
    }

    /// <summary>Hills with smaller and smaller hills on them.</summary>
    public static float Billows(Vector2 point, int cells, int seed) =>
        0.65f * Hills(point, cells, seed)
        + 0.33f * Hills(point, cells * 2 + 1, seed + 1)
        + 0.15f * Hills(point, cells * 5, seed + 2);

    /// <summary>The point pushed about by noise, which turns straight patterns into stirred ones.</summary>
    public static Vector2 Stir(Vector2 point, int cells, float distance, int seed) =>
        point + distance * new Vector2(Hills(point, cells, seed + 11), Hills(point, cells, seed + 23));

    /// <summary>Scatters one point in each cell of a grid and finds the two that lie nearest.</summary>
    public static NearestCell Cells(Vector2 point, int cells, int seed)
    {
        Vector2 scaled = Fraction(point) * cells;
        float nearest = float.MaxValue;
        float second = float.MaxValue;
        Vector2 offset = default;
        Vector2 luck = default;
        for (int y = (int)scaled.Y - 1; y <= (int)scaled.Y + 1; y++)
        {
            for (int x = (int)scaled.X - 1; x <= (int)scaled.X + 1; x++)
            {
                Vector2 jitter = Direction(Wrap(x, cells), Wrap(y, cells), seed);
                Vector2 away = scaled - new Vector2(x + 0.5f, y + 0.5f) - 0.36f * jitter;
                float distance = away.LengthSquared();
                second = float.MinNative(second, float.MaxNative(nearest, distance));
                if (distance < nearest)
                {
                    (nearest, offset, luck) = (distance, away, jitter);
                }
            }
        }
        return new NearestCell(offset, MathF.Sqrt(second) - MathF.Sqrt(nearest), luck);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Fraction(Vector2 point) => point - Vector2.Round(point, MidpointRounding.ToNegativeInfinity);

    /// <summary>A vector with both parts from -1 to 1 that depends only on the arguments.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Direction(int x, int y, int seed)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        hash = (hash ^ (hash >> 16)) * 2246822519;
        hash ^= hash >> 15;
        return new Vector2((short)hash, (short)(hash >> 16)) / short.MaxValue;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Wrap(int index, int count) => index < 0 ? index + count : index >= count ? index - count : index;
}
