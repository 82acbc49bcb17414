/*
 * Checks the cutting of one outline by another through the number, winding and area of the parts,
 * which together must make up the whole.
 */
namespace SlimeToy.Host.Tests;

public sealed class OutlineClippingTests
{
    private static readonly Vector2[] Box = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    [Fact]
    public void AConcaveGateCutByABoxKeepsItsPartsInsideAnticlockwise()
    {
        // A U-shaped gate, clockwise, taller than the box: its two arms stand out of the top.
        Vector2[] gate = [new(-0.8f, -0.5f), new(-0.8f, 3), new(-0.4f, 3), new(-0.4f, 0), new(0.4f, 0), new(0.4f, 3), new(0.8f, 3), new(0.8f, -0.5f)];

        var inside = OutlineClipping.Intersect(gate, Box);
        var outside = OutlineClipping.Subtract(gate, Box);

        Assert.Single(inside);
        Assert.Equal(2, outside.Count);
        Assert.All(inside.Concat(outside), part => Assert.True(OutlineClipping.SignedArea(part) > 0));
        // The gate runs clockwise, so its signed area is negative, while the parts must come out
        // positive.
        var total = MathF.Abs(OutlineClipping.SignedArea(gate));
        Assert.Equal(total, inside.Concat(outside).Sum(OutlineClipping.SignedArea), 1e-4f);
        // Inside the box the U is 1.6 by 1.5 less a gap of 0.8 by 1, which leaves 1.6. The two
        // arms above are 0.4 by 2 each, and everything adds up to 3.2.
        Assert.Equal(1.6f * 1.5f - 0.8f, OutlineClipping.SignedArea(inside[0]), 1e-4f);
        Assert.All(inside[0], point => Assert.True(MathF.Abs(point.X) <= 1 && MathF.Abs(point.Y) <= 1));
    }

    [Fact]
    public void OutlinesThatDoNotMeetGiveNothing() =>
        Assert.Empty(OutlineClipping.Intersect(Box, [.. Box.Select(point => point + new Vector2(5, 0))]));
}
