/*
 * Turns a wash and a seed into a function from a point to a number, which a portrait then looks up
 * on its colour ramp. Pattern picks the formula: short ones stand in its switch, longer ones in
 * the private methods. They share no state, and stir the point with noise to make the shapes
 * uneven.
 */
using static SlimeToy.Core.Curves;
using static SlimeToy.Core.Noise;

namespace SlimeToy.Core;

/// <summary>
/// The patterns of <see cref="Wash"/>. Each maps a point to a place from 0 to 1 on the slime's colours.
/// </summary>
internal static class Washes
{
    /// <summary>
    /// An unknown wash throws here, before a point is sampled. Results are not clamped: Spots gives
    /// 1.05 at a zero offset and reaches 0 at a length near 0.62.
    /// </summary>
    public static Func<Vector2, float> Pattern(Wash wash, int seed) => wash switch
    {
        Wash.Blend => point => Blend(point, seed),
        Wash.Clouds => point => 0.5f + 0.75f * Billows(Stir(point, 3, 0.05f, seed), 4, seed),
        Wash.Swirl => point => Saw(Diagonal(Stir(Stir(point, 2, 0.16f, seed), 4, 0.07f, seed + 1), 2, 3)),
        Wash.Marble => point => Marble(point, seed),
        Wash.Stripes or Wash.Rainbow => point => Stripes(point, wash == Wash.Stripes ? 6 : 2, seed),
        Wash.Zigzag => point => Saw(6 * Stir(point, 3, 0.02f, seed).Y + 0.45f * Saw(8 * point.X)),
        Wash.Rings => point => Saw(2.2f * Hills(Stir(point, 5, 0.02f, seed), 3, seed)),
        Wash.Twist => point => Twist(point, seed),
        Wash.Spots => point => 1.05f - 1.7f * Cells(Stir(point, 9, 0.012f, seed), 9, seed).Offset.Length(),
        Wash.Patches => point => 0.5f + 0.8f * Hills(Stir(point, 6, 0.04f, seed), 5, seed),
        Wash.Nebula => point => Nebula(point, seed),
        Wash.Veins => point => Veins(point, seed),
        _ => throw new ArgumentOutOfRangeException(nameof(wash)),
    };

    /// <summary>Whether the colours meet at a crisp line instead of running into each other.</summary>
    public static bool HasEdges(Wash wash) =>
        wash is Wash.Stripes or Wash.Zigzag or Wash.Rings or Wash.Twist or Wash.Spots or Wash.Patches;

    private static float Diagonal(Vector2 point, int across, int up) => across * point.X + up * point.Y;

    // The first colour lies at the top of the screen and the last near the bottom.
    private static float Blend(Vector2 point, int seed) =>
        Wave(Stir(point, 3, 0.11f, seed).Y - 0.8f) + 0.12f * Hills(point, 5, seed);

    /// <summary>
    /// The ripple is added before the multiplication, so it bends 6 stripes and 2 by the same
    /// distance.
    /// </summary>
    private static float Stripes(Vector2 point, int count, int seed) =>
        Saw(count * (Stir(point, 3, 0.035f, seed).Y + 0.05f * Wave(3 * point.X)));

    private static float Marble(Vector2 point, int seed)
    {
        float vein = Saw(Diagonal(point, 2, 3) + 1.1f * Billows(Stir(point, 4, 0.06f, seed), 3, seed));
        return vein * vein * vein;
    }

    private static float Twist(Vector2 point, int seed)
    {
        // Angles are taken around the middle of the unit square. A full turn adds exactly 3, and
        // distance bends the arms: 0.5 from the middle adds 3.5.
        Vector2 offset = Stir(point, 4, 0.02f, seed) - new Vector2(0.5f);
        return Saw(3 * MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 7 * offset.Length());
    }

    private static float Nebula(Vector2 point, int seed)
    {
        float gas = 0.55f + 0.7f * Billows(Stir(point, 4, 0.08f, seed), 3, seed);
        return gas * gas + 0.07f * Hills(point, 30, seed);
    }

    private static float Veins(Vector2 point, int seed)
    {
        // Falls from 1 on a cell's edge to 0 at a distance of 0.625. Cubing thins the vein: 0.5
        // becomes 0.125.
        float nearness = float.MaxNative(0, 1 - 1.6f * Cells(Stir(point, 6, 0.035f, seed), 6, seed).ToEdge);
        return nearness * nearness * nearness;
    }
}
