/*
 * Checks texture scaling and the drawing helpers by comparing pixels. Scaling tests read single
 * colours or the whole pixel array. Drawing tests go through AssertDrawn, which runs a drawing
 * action on an empty 5 by 5 texture and compares it with a text picture, top row first.
 */
namespace SlimeToy.Core.Tests;

public sealed class TextureTests
{
    private static readonly Color Ink = Color.White;

    [Fact]
    public void BilinearScalingBlendsNeighboursAndNearestPicksOne()
    {
        static Texture Ramp() => Texture.Paint(4, 4, uv => new Color(uv.X, uv.Y, 0));
        var (blended, picked) = (Ramp(), Ramp());

        TextureScale.Bilinear(blended, 2, 2);
        // Nearest takes source pixel 1 * 4 / 2 = 2 whole, while bilinear gives 0.5, a mix from the
        // middle of the ramp.
        TextureScale.Point(picked, 2, 2);

        Assert.Equal(0.5f, blended.GetPixel(1, 1).R, 0.01f);
        Assert.Equal(0.125f, blended.GetPixel(1, 0).G, 0.01f);
        Assert.Equal(Ramp().GetPixel(2, 2), picked.GetPixel(1, 1));
    }

    [Fact]
    public void AOnePixelSourceFillsEveryRowAndAnEmptySizeIsRefused()
    {
        var texture = Texture.Solid(Ink);

        // With one source pixel there is no neighbour to blend with, so the lookup must stay on
        // that pixel.
        TextureScale.Bilinear(texture, 3, 37);

        Assert.Equal(Enumerable.Repeat((Color32)Ink, 3 * 37), texture.Pixels.ToArray());
        Assert.Throws<ArgumentOutOfRangeException>(() => TextureScale.Point(texture, 5, 0));
    }

    [Fact]
    public void ShapesAreDrawnAndClipped()
    {
        // Here y = 0 is the top row, and width 9 is cut at the edge to two columns. DrawRectangle
        // below counts from the bottom, and its size of 2 spans three pixels.
        AssertDrawn("...## ...## ..... ..... .....", texture => texture.DrawFilledRectangle(new Rect(3, 0, 9, 2), Ink));
        AssertDrawn("..#.. .#... .#... #.... #....", texture => texture.DrawLine(2, 4, 0, 0, Ink));
        AssertDrawn(".###. #...# #...# #...# .###.", texture => texture.DrawCircle(2, 2, 2, Ink));
        AssertDrawn("..... ..... ##... ###.. ###..", texture => texture.DrawFilledCircle(0, 0, 2, Ink));
        AssertDrawn("..... ..... ###.. #.#.. ###..", texture => texture.DrawRectangle(new Rect(0, 0, 2, 2), Ink));
    }

    [Theory]
    [InlineData(0, 0, "##### ####. ###.. ##... #....")]
    [InlineData(9, 2, "....# ...#. ..#.. .#... #....")]
    [InlineData(0, 5, "....# ...#. ..#.. .#... #....")]
    public void AFloodStopsAtBordersAndStartsOnlyInside(int x, int y, string rows) => AssertDrawn(rows, texture =>
    {
        // The diagonal is the border. A start on its lower end fills the side above it; starts at
        // x = 9 or y = 5 lie outside 0 to 4 and change nothing.
        texture.DrawLine(0, 0, 4, 4, Ink);
        texture.FloodFill(x, y, Ink);
    });

    [Fact]
    public void PointsAreTruncatedAndAPixelKeepsWithinItsLimits()
    {
        const string Corner = "..... ..... ..... ..... ##...";
        AssertDrawn(Corner, texture => texture.DrawLine(Vector2.Zero, new Vector2(1.9f, 0.9f), Ink));
        AssertDrawn(Corner, texture => texture.DrawLine(Vector3.Zero, new Vector3(1.9f, 0.9f, 4), Ink));
        AssertDrawn(Corner, texture =>
        {
            texture.DrawPixel(0, 0, Ink);
            texture.DrawPixel(1, 0, width: 2, height: 1, Ink);
            // Dropped because x = 2 is not below the width of 2; the next call is dropped because
            // y = 1 is not below the height of 1.
            texture.DrawPixel(2, 0, width: 2, height: 1, Ink);
            texture.DrawPixel(1, 1, width: 2, height: 1, Ink);
        });
    }

    private static void AssertDrawn(string rowsFromTop, Action<Texture> draw)
    {
        var texture = new Texture(5, 5);
        draw(texture);
        // Pixels are stored bottom row first, hence the Reverse. Only alpha counts, so the ink
        // must be opaque.
        var marks = texture.Pixels.ToArray().Select(pixel => pixel.A > 0 ? '#' : '.');
        Assert.Equal(rowsFromTop, string.Join(' ', marks.Chunk(5).Reverse().Select(row => new string(row))));
    }
}
