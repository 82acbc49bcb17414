/*
 * Gives each relief a height function over the unit square and the numbers that scale it.
 * ReliefMaps samples the height once per pixel, and the functions share no state, so a point's
 * height depends on nothing but the point. Many of them map the point into tiles or scattered
 * cells, measure a distance there and shape it with Ramp, Wave, Saw or Dome. Stars, hearts,
 * flowers and snowflakes return an outline distance instead, negative inside, which Embossed turns
 * into a raised shape.
 */
using static SlimeToy.Core.Curves;
using static SlimeToy.Core.Noise;

namespace SlimeToy.Core;

/// <summary>The recipes of <see cref="Relief"/>.</summary>
internal static class Reliefs
{
    /// <summary>
    /// Heights must meet across the square's edges, so repeat counts are whole, and those given to
    /// Staggered are even: 8 rows shift by 4 whole tiles in all. Depth multiplies the slope, and
    /// Encode clips a lean at 1: Studs climbs about 17 per side, which times 0.02 leans 0.34. A
    /// negative Tone makes the low places the lighter ones.
    /// </summary>
    public static ReliefRecipe Recipe(Relief relief) => relief switch
    {
        Relief.Smooth => new(_ => 0, Depth: 0, Tone: 0, Bubbles: 20),
        Relief.Bubbles => new(_ => 0, Depth: 0, Tone: 0, Bubbles: 70),
        Relief.Fizz => new(point => Hills(point, 9, 1), Depth: 0.003f, Tone: 0.04f, Bubbles: 260),
        Relief.Beads => new(point => Beads(point, 22, 0.44f), Depth: 0.009f, Tone: 0.95f, Bubbles: 0),
        Relief.Pearls => new(point => Beads(point, 11, 0.36f), Depth: 0.018f, Tone: 0.9f),
        Relief.Fluff => new(Fluff, Depth: 0.013f, Tone: 0.35f, Bubbles: 0),
        Relief.Spread => new(Spread, Depth: 0.014f, Tone: 0.16f, Bubbles: 0),
        Relief.Ripples => new(point => Wave(3.5f * Hills(point, 3, 2)), Depth: 0.003f, Tone: 0.12f),
        Relief.Waves => new(point => Wave(9 * point.Y + 0.5f * Wave(4 * point.X)), Depth: 0.008f, Tone: 0.25f),
        Relief.Ribs => new(point => Wave(10 * (point.X + point.Y)), Depth: 0.005f, Tone: 0.25f),
        Relief.Zigzag => new(point => Wave(9 * point.Y + Saw(6 * point.X) * 0.7f), Depth: 0.006f, Tone: 0.3f),
        Relief.Dots => new(point => Ramp(0.32f, 0.22f, Staggered(point, 8).Length()), Depth: 0.005f, Tone: 0.5f),
        Relief.Dimples => new(point => Ramp(0, 0.55f, Staggered(point, 10).Length()), Depth: 0.012f, Tone: 0.2f),
        Relief.Waffle => new(point => Ramp(0.26f, 0.42f, Squareness(Tile(point, 7))), Depth: 0.008f, Tone: 0.3f),
        Relief.Quilt => new(Quilt, Depth: 0.016f, Tone: 0.3f),
        Relief.Honeycomb => new(Honeycomb, Depth: 0.006f, Tone: 0.35f),
        Relief.Scales => new(Scales, Depth: 0.012f, Tone: 0.5f),
        Relief.Bricks => new(Bricks, Depth: 0.005f, Tone: 0.3f),
        Relief.Weave => new(Weave, Depth: 0.008f, Tone: 0.35f, Bubbles: 0),
        Relief.Rings => new(point => Wave(5 * Cells(point, 3, 3).Offset.Length()), Depth: 0.005f, Tone: 0.22f),
        Relief.Swirls => new(Swirls, Depth: 0.005f, Tone: 0.3f),
        Relief.Pebbles => new(point => Ramp(-0.2f, 0.55f, Cells(point, 9, 4).ToEdge), Depth: 0.014f, Tone: 0.3f),
        Relief.Cracks => new(Cracks, Depth: 0.003f, Tone: -0.5f),
        Relief.Facets => new(point => Facets(point, 6), Depth: 0.05f, Tone: 0.45f, Bubbles: 0),
        Relief.Shards => new(point => Facets(point, 13), Depth: 0.024f, Tone: 0.45f, Bubbles: 0),
        Relief.Crunch => new(point => Billows(point, 26, 5), Depth: 0.004f, Tone: 0.2f, Bubbles: 0),
        Relief.Wrinkles => new(Wrinkles, Depth: 0.009f, Tone: 0.22f),
        Relief.Fibres => new(point => Hills(Stir(point, 3, 0.04f, 6), 56, 5, 6), Depth: 0.002f, Tone: 0.12f, 0),
        Relief.Checks => new(Checks, Depth: 0.004f, Tone: 0.3f),
        Relief.Studs => new(point => 1 - 2 * Squareness(Tile(Turned(point), 6)), Depth: 0.02f, Tone: 0.25f, 0),
        Relief.Craters => new(Craters, Depth: 0.009f, Tone: 0.35f),
        Relief.Maze => new(Maze, Depth: 0.006f, Tone: 0.35f),
        Relief.Leopard => new(Leopard, Depth: 0.002f, Tone: -0.5f),
        Relief.Stars => Embossed(Star),
        Relief.Hearts => Embossed(Heart),
        Relief.Flowers => Embossed(Flower),
        Relief.Snowflakes => Embossed(Snowflake),
        _ => throw new ArgumentOutOfRangeException(nameof(relief)),
    };

    /// <summary>From the middle of a point's tile to the point, in tiles.</summary>
    private static Vector2 Tile(Vector2 point, int tiles) => Fraction(point * tiles) - new Vector2(0.5f);

    /// <summary>As <see cref="Tile"/>, with every other row shifted by half a tile.</summary>
    private static Vector2 Staggered(Vector2 point, int tiles) =>
        Tile(point + new Vector2(MathF.Floor(point.Y * tiles) / (2 * tiles), 0), tiles);

    /// <summary>
    /// Lays the axes along the diagonals. Crossing the square once changes both results by whole
    /// numbers, so tiling survives.
    /// </summary>
    private static Vector2 Turned(Vector2 point) => new(point.X + point.Y, point.X - point.Y);

    /// <summary>
    /// A distance whose contours are squares: 0 in a tile's middle and 0.5 all along its edge.
    /// </summary>
    private static float Squareness(Vector2 offset) => MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));

    private static float Beads(Vector2 point, int across, float radius)
    {
        NearestCell bead = Cells(point, across, 7);
        // The radius varies by up to a fifth, so 0.44 becomes 0.35 to 0.53 cells. Beyond it Dome
        // gives 0.
        return Dome(bead.Offset.Length(), radius * (1 + 0.2f * bead.Luck.X * bead.Luck.Y));
    }

    private static float Fluff(Vector2 point) =>
        0.7f * MathF.Abs(Hills(point, 6, 8)) + 0.3f * MathF.Abs(Hills(point, 15, 9)) + 0.06f * Hills(point, 50, 10);

    // The ridges that a knife leaves in butter.
    private static float Spread(Vector2 point)
    {
        Vector2 stroke = Turned(Stir(point, 2, 0.09f, 11));
        // One column to 6 rows stretches the hills into long diagonal ridges; 2 to 34 adds fine
        // scratches along them.
        return Ramp(-0.5f, 0.5f, Hills(stroke, 1, 6, 11)) + 0.05f * Hills(stroke, 2, 34, 12);
    }

    private static float Quilt(Vector2 point)
    {
        Vector2 offset = Tile(Turned(point), 4);
        // Offsets stay within 0.5, so each factor runs from 1 in the middle to 0 at the seam and
        // the root is never of a negative number.
        return MathF.Sqrt((1 - 4 * offset.X * offset.X) * (1 - 4 * offset.Y * offset.Y));
    }

    private static float Honeycomb(Vector2 point)
    {
        var period = new Vector2(1, MathF.Sqrt(3));
        // Whole counts keep the tiling, and 7 / 4 = 1.75 is near enough to the square root of 3,
        // about 1.732, for almost regular hexagons.
        Vector2 scaled = point * new Vector2(7, 4);
        Vector2 even = (Fraction(scaled) - new Vector2(0.5f)) * period;
        Vector2 odd = (Fraction(scaled + new Vector2(0.5f)) - new Vector2(0.5f)) * period;
        Vector2 offset = Vector2.Abs(even.LengthSquared() < odd.LengthSquared() ? even : odd);
        // Both terms measure 0.5 at a hexagon's edges, so the floor is flat up to 0.33 and the
        // walls stand along the edges.
        return Ramp(0.33f, 0.48f, MathF.Max(offset.X, Vector2.Dot(offset, period / 2)));
    }

    // Each scale hangs from the top edge of its tile; its tip reaches into the row below.
    private static float Scales(Vector2 point)
    {
        Vector2 scaled = point * new Vector2(7, 14);
        float row = MathF.Floor(scaled.Y);
        // The scale with the highest root lies on top, so it is tried first. A reach above 0.6
        // misses the point, and the next root down takes over.
        float reach = FromRoot(row + 2);
        if (reach > 0.6f)
        {
            reach = FromRoot(row + 1);
        }

        if (reach > 0.6f)
        {
            reach = FromRoot(row);
        }

        // Rises from root to rim, then drops within the last tenth: 0.9 at a reach of 0.54, but 0
        // at 0.6.
        return reach / 0.6f * Ramp(0.6f, 0.54f, reach);

        // Half a scale's width and one row both count as 1, which keeps the arcs round. Half the
        // root staggers the rows.
        float FromRoot(float root) => new Vector2(Saw(scaled.X + root / 2), root - scaled.Y).Length() / 2;
    }

    private static float Bricks(Vector2 point)
    {
        float shift = MathF.Floor(point.Y * 10) / 2;
        // There are twice as many rows as bricks across, hence 0.28 against 0.14: both kinds of
        // joint slope over 0.014 of the side.
        return Ramp(0, 0.14f, Saw(5 * point.X + shift)) * Ramp(0, 0.28f, Saw(10 * point.Y));
    }

    private static float Weave(Vector2 point)
    {
        Vector2 offset = Tile(point, 12);
        bool liesAcross = ((int)(point.X * 12) + (int)(point.Y * 12)) % 2 == 0;
        (float along, float across) = liesAcross ? (offset.X, offset.Y) : (offset.Y, offset.X);
        // The 0.6 reaches past the tile's end at 0.5, so a strand dips only to 0.55 where it meets
        // the crossing one.
        return Dome(across, 0.48f) * Dome(along, 0.6f);
    }

    private static float Swirls(Vector2 point)
    {
        Vector2 offset = Staggered(point, 4);
        float distance = offset.Length();
        // A full turn adds exactly 1, a whole period of Wave, so the spiral has no break where the
        // angle jumps.
        return Wave(6 * distance + MathF.Atan2(offset.Y, offset.X) / MathF.Tau) * Ramp(0.5f, 0.42f, distance);
    }

    private static float Cracks(Vector2 point) => Ramp(0, 0.1f, Cells(Stir(point, 12, 0.008f, 13), 6, 13).ToEdge);

    // Slopes that meet along the cells' edges, cut flat at a height that differs from cell to cell.
    private static float Facets(Vector2 point, int across)
    {
        NearestCell facet = Cells(point, across, 14);
        // Luck sets the height of the cut and also tilts it, so neighbouring facets lean different
        // ways.
        float table = 0.4f + 0.12f * facet.Luck.X + 0.3f * Vector2.Dot(facet.Offset, facet.Luck);
        return MathF.Min(facet.ToEdge * 1.1f, table);
    }

    private static float Wrinkles(Vector2 point) => MathF.Abs(Hills(Stir(point, 5, 0.04f, 15), 5, 11, 15));

    private static float Checks(Vector2 point) =>
        Ramp(-0.06f, 0.06f, (Wave(4 * point.X) - 0.5f) * (Wave(4 * point.Y) - 0.5f));

    private static float Craters(Vector2 point)
    {
        NearestCell crater = Cells(point, 6, 16);
        float distance = crater.Offset.Length() / (0.27f + 0.09f * crater.Luck.Y);
        // A distance of 1 is the rim. The floor is 0 up to 0.3, the rim 1, and the ground settles
        // at 0.6 from 1.35 on.
        return Ramp(0.3f, 1, distance) - 0.4f * Ramp(1, 1.35f, distance);
    }

    // Every tile holds two quarter circles, turned one way or the other, which join up into winding paths.
    private static float Maze(Vector2 point)
    {
        Vector2 offset = Tile(point, 10);
        if (Direction((int)(point.X * 10), (int)(point.Y * 10), 17).X > 0)
        {
            offset.X = -offset.X;
        }

        // Picks the nearer of two opposite corners. Arcs of radius 0.5 cross the tile's edges at
        // their middles whichever way it is turned, so neighbours join.
        var corner = new Vector2(offset.X + offset.Y > 0 ? 0.5f : -0.5f);
        return Ramp(0.21f, 0.03f, MathF.Abs(Vector2.Distance(offset, corner) - 0.5f));
    }

    private static float Leopard(Vector2 point)
    {
        float distance = Cells(Stir(point, 16, 0.012f, 18), 7, 18).Offset.Length();
        // A ring 0.27 from the cell's middle, whose width the noise varies: it ends 0.12 from that
        // line at noise 0, but 0.05 at noise 1.
        return Ramp(0.12f, 0.06f, MathF.Abs(distance - 0.27f) + 0.07f * Hills(point, 19, 19));
    }

    /// <summary>Raised copies of a shape, given as the distance outside its outline.</summary>
    private static ReliefRecipe Embossed(Func<Vector2, float> outline) =>
        new(point => Ramp(0.025f, -0.045f, outline(Staggered(point, 6))), Depth: 0.005f, Tone: 0.55f);

    /// <summary>0 along each of a shape's arms and 1 halfway between two.</summary>
    private static float BetweenArms(Vector2 offset, int arms) =>
        Saw(arms * MathF.Atan2(offset.X, offset.Y) / MathF.Tau);

    /// <summary>
    /// The outline lies at 0.42 on an arm and at 0.42 / 2.15, about 0.2, between two.
    /// </summary>
    private static float Star(Vector2 offset) =>
        0.7f * (offset.Length() * (1 + 1.15f * BetweenArms(offset, 5)) - 0.42f);

    private static float Heart(Vector2 offset)
    {
        // The 0.005 keeps the root from turning infinitely steep at X = 0, which softens the
        // notch.
        float lift = 0.5f * MathF.Sqrt(MathF.Abs(offset.X) + 0.005f);
        // A circle whose middle climbs with the lift: its top is at 0.14 for X = 0 but 0.27 for X
        // = 0.2, which makes the two lobes.
        return new Vector2(offset.X * 0.85f, offset.Y + 0.17f - lift).Length() - 0.27f;
    }

    private static float Flower(Vector2 offset)
    {
        float between = BetweenArms(offset, 5);
        // Cubing keeps petals broad and the gaps narrow; the second term cuts a hole of radius
        // 0.07.
        return MathF.Max(offset.Length() - 0.37f + 0.16f * between * between * between, 0.07f - offset.Length());
    }

    private static float Snowflake(Vector2 offset)
    {
        float distance = offset.Length();
        float fromArm = distance * BetweenArms(offset, 6) * 0.5f;
        // Branches leave the arm at 0.2 and slant outwards at 45 degrees, where 0.7 turns the
        // difference into a distance. The second term ends them.
        float fromBranch = MathF.Max(0.7f * MathF.Abs(distance - 0.2f - fromArm), fromArm - 0.07f);
        return MathF.Max(MathF.Min(fromArm, fromBranch) - 0.035f, distance - 0.42f);
    }
}
