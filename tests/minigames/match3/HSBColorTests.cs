/*
 * Checks the conversion between RGB and HSBColor, the blend of two shades and the handling of
 * values out of range. Hue is a fraction of a full turn, so green, at 120 of 360 degrees, is 1/3.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Colours as hue, saturation and brightness: the conversion both ways and the way between two.</summary>
public sealed class HSBColorTests
{
    [Theory]
    [InlineData(0xff0000, 0f, 1f, 1f)]
    [InlineData(0x00ff00, 1 / 3f, 1f, 1f)]
    [InlineData(0x0000ff, 2 / 3f, 1f, 1f)]
    [InlineData(0xff00ff, 5 / 6f, 1f, 1f)]
    [InlineData(0x808080, 0f, 0f, 0.5019608f)]
    [InlineData(0x000000, 0f, 0f, 0f)]
    public void AColourGoesOverAndBackUnchanged(int hex, float h, float s, float b)
    {
        var color = Color.Hex(hex);
        var shade = HSBColor.FromColor(color);
        Assert.Equal((h, s, b), (shade.h, shade.s, shade.b), new Near());
        var back = shade.ToColor();
        Assert.Equal((color.R, color.G, color.B), (back.R, back.G, back.B), new Near());
    }

    [Fact]
    public void TheWayBetweenTakesTheShortTurnAndBlackOrGreyBorrowsTheOthersHue()
    {
        // From 0.9 up to 0.0 is only 0.1 across the wrap, so halfway is 0.95 and not 0.45.
        Assert.Equal(0.95f, HSBColor.Lerp(new(0.9f, 1, 1), new(0.0f, 1, 1), 0.5f).h, 3);
        Assert.Equal(0.5f, HSBColor.Lerp(new(0.4f, 1, 1), new(0.6f, 1, 1), 0.5f).h, 3);

        // Black takes over both hue and saturation, and only brightness is averaged; the grey
        // below takes over the hue alone, so its saturation is halved to 0.4.
        var fromBlack = HSBColor.Lerp(new(0.1f, 0, 0), new(0.6f, 0.8f, 1), 0.5f);
        Assert.Equal((0.6f, 0.8f, 0.5f), (fromBlack.h, fromBlack.s, fromBlack.b), new Near());
        var fromGrey = HSBColor.Lerp(new(0.1f, 0, 0.5f), new(0.6f, 0.8f, 1), 0.5f);
        Assert.Equal((0.6f, 0.4f, 0.75f), (fromGrey.h, fromGrey.s, fromGrey.b), new Near());

        // Pushed past its ends, a colour wraps its hue and holds the rest.
        var pale = new HSBColor(1.05f, -0.2f, 1.3f).ToColor();
        Assert.Equal((1f, 1f, 1f), (pale.R, pale.G, pale.B), new Near());
        Assert.Equal("H:0.5 S:0.25 B:1", new HSBColor(0.5f, 0.25f, 1).ToString());
    }

    private sealed class Near : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) < 1e-3 && Math.Abs(x.Item2 - y.Item2) < 1e-3 && Math.Abs(x.Item3 - y.Item3) < 1e-3;

        /// <summary>
        /// Near triples count as equal and must share a hash, which a constant guarantees.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}
