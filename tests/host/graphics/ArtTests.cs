/*
 * Checks how drawings become pixels and how long those pixels are kept. The SVG tests read a
 * drawing directly; most others ask a RasterCache for a patch, then look up a pixel in the patch's
 * texture through UvAt. A cache packs small rasters into an atlas of the given size and counts
 * larger ones against a limit of pixels. Prepare starts the drawing on another thread, and a later
 * Get takes the result. The last test covers Art.Drawn, which shares art by name.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace SlimeToy.Host.Tests;

public class ArtTests
{
    [Fact]
    public void SvgPixelsCountFromTheBottomWithStraightAlpha()
    {
        var drawing = SvgFile.Open("flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -20 20 40">
              <rect x="-10" y="-20" width="20" height="20" fill="#f00"/>
              <rect x="-10" y="0" width="10" height="20" fill="#00f" opacity="0.6"/>
            </svg>
            """);

        // Red fills the upper half and blue the lower left quarter, so the lower right stays
        // clear. The opacity of 0.6 appears only in the alpha, 0.6 * 255 = 153, and the blue stays
        // 255 because it is not multiplied by it.
        Assert.Equal(new Vector2(20, 40), drawing.Size);
        Assert.Equal(new Color32(255, 0, 0), drawing.PixelAt(new Vector2(0.9f, 0.9f)));
        Assert.Equal(new Color32(0, 0, 255, 153), drawing.PixelAt(new Vector2(0.1f, 0.1f)));
        Assert.Equal(0, drawing.PixelAt(new Vector2(0.9f, 0.1f)).A);
    }

    [Theory]
    [InlineData("""<svg viewBox="0 0 9 9"><g></svg>""")]
    [InlineData("""<svg><circle r="3"/></svg>""")]
    [InlineData("")]
    public void AMalformedFileIsNamed(string markup)
    {
        var error = Assert.Throws<InvalidDataException>(() => SvgFile.Open("art/bad.svg", markup));

        Assert.Contains("art/bad.svg", error.Message);
    }

    [Fact]
    public void AMissingFileIsNamed() =>
        Assert.Contains("art/none.svg", Assert.Throws<FileNotFoundException>(() => Art.Svg("art/none.svg")).Message);

    [Fact]
    public void GrowingFromNothingTakesFewRasters()
    {
        var cache = new RasterCache(1024, 1024, 1_000_000, () => { });
        var drawing = Filled(SKColors.Red);

        // 151 sizes may take ten rasters at most, so a raster has to be made larger than asked and
        // serve the sizes that follow. Size zero must yield a patch as well.
        for (var pixels = 0; pixels <= 150; pixels++)
        {
            var patch = cache.Get(drawing, new Vector2(pixels));
            Assert.True(patch.Area.Width * patch.Texture.Width >= pixels);
        }

        Assert.InRange(cache.Made, 1, 10);
    }

    [Fact]
    public void AFullCacheMakesRoomAndStillGivesTheRightPixels()
    {
        var flushes = 0;
        var cache = new RasterCache(256, 256, 100_000, () => flushes++);
        var drawings = Enumerable.Range(0, 200).Select(red => Filled(new SKColor((byte)red, 0, 0))).ToArray();

        // Two rounds over 200 drawings, each at the same size both times because 200 divides by 4.
        // The 150 small ones alone need 150 * 24 * 24 = 86,400 pixels, more than the atlas's
        // 65,536, so it must be flushed along the way.
        for (var turn = 0; turn < 400; turn++)
        {
            var patch = cache.Get(drawings[turn % 200], new Vector2(turn % 4 == 0 ? 120 : 24));
            // The far corner of the patch is read, where pixels of a neighbour would show if their
            // places overlapped.
            var corner = patch.UvAt(Vector2.One) * patch.Texture.Size;
            Color32 pixel = patch.Texture.GetPixel((int)corner.X, (int)corner.Y);
            Assert.Equal(new Color32((byte)(turn % 200), 0, 0), pixel);
            Assert.InRange(cache.LargePixels, 0, 100_000);
        }

        Assert.NotEqual(0, flushes);
    }

    [Fact]
    public void ALargeRasterThatTheSceneLeftBehindDidNotDrawIsGivenUpWhenTheNextComes()
    {
        var cache = new RasterCache(256, 256, 1_000_000, () => { });
        var (left, kept, coming) = (Filled(SKColors.Red), Filled(SKColors.Green), Filled(SKColors.Blue));
        var large = new Vector2(300);
        var leftTexture = cache.Get(left, large).Texture;
        var keptTexture = cache.Get(kept, large).Texture;

        // Between the two calls the new scene draws kept and coming but not left. After the
        // second, left's texture has shrunk to 1 pixel wide, and only the other two count in
        // LargePixels.
        cache.ForgetScenesLeftBehind();
        cache.Get(kept, large);
        cache.Get(coming, large);
        cache.ForgetScenesLeftBehind();

        var side = keptTexture.Width;
        Assert.Equal((1, 2 * side * side), (leftTexture.Width, cache.LargePixels));
        Assert.Same(keptTexture, cache.Get(kept, large).Texture);
        // The fourth raster made, after left, kept and coming: what was given up is drawn anew at
        // its old size.
        var again = cache.Get(left, large);
        Assert.Equal((4, side), (cache.Made, again.Texture.Width));
        Assert.Equal(new Color32(255, 0, 0), (Color32)again.Texture.GetPixel(side / 2, side / 2));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(300)]
    public void APreparedDrawingIsDrawnOnceOnAnotherThread(int pixels)
    {
        using var threads = new BlockingCollection<int>();
        var cache = new RasterCache(256, 256, 1_000_000, () => { });
        var drawing = new Drawing(new Vector2(100), canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            threads.Add(Environment.CurrentManagedThreadId);
        });

        cache.Prepare(drawing, new Vector2(pixels));
        // Taking the id waits for the other thread and empties the collection, so a count of 0
        // after Get proves that Get did not draw again.
        Assert.True(threads.TryTake(out var thread, TimeSpan.FromSeconds(30)));
        var patch = cache.Get(drawing, new Vector2(pixels));

        var place = patch.UvAt(new Vector2(0.99f)) * patch.Texture.Size;
        Color32 pixel = patch.Texture.GetPixel((int)place.X, (int)place.Y);
        Assert.Equal((new Color32(255, 0, 0), 0), (pixel, threads.Count));
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void ManyPreparedDrawingsTakenAsTheyComeAreEachDrawnOnceAndWhole()
    {
        var cache = new RasterCache(512, 512, 1_000_000, () => { });
        var draws = new int[60];
        var drawings = Enumerable.Range(0, draws.Length).Select(index => new Drawing(new Vector2(100), canvas =>
        {
            // The drawings run on other threads, so the count is raised atomically.
            Interlocked.Increment(ref draws[index]);
            canvas.DrawColor(new SKColor((byte)(index * 4), 0, 255));
        })).ToArray();

        foreach (var drawing in drawings)
        {
            cache.Prepare(drawing, new Vector2(40));
        }

        for (var index = 0; index < drawings.Length; index++)
        {
            // Taken at once, while later drawings may still be in progress: Get must hand out a
            // finished raster and not start a second one.
            var patch = cache.Get(drawings[index], new Vector2(40));
            var place = patch.UvAt(new Vector2(0.5f)) * patch.Texture.Size;
            Color32 pixel = patch.Texture.GetPixel((int)place.X, (int)place.Y);
            Assert.Equal(new Color32((byte)(index * 4), 0, 255), pixel);
        }

        Assert.All(draws, count => Assert.Equal(1, count));
    }

    [Fact]
    public void TheKeptSurfaceDrawsWhatASurfaceOfItsOwnWouldAfterLargerAndSmallerDrawings()
    {
        using var surface = new RasterSurface(300, 310);
        var letters = "Wg.Q@i".Select(letter => Typeface.GlyphOf(letter).Shape(0.1f).Drawing).ToArray();
        (int Width, int Height)[] sizes = [(40, 60), (300, 20), (7, 9), (20, 310), (64, 64), (1, 1)];
        foreach (var ((width, height), drawing) in sizes.Zip(letters))
        {
            // Wider than every drawing, so each row ends in columns that belong to nobody. Both
            // buffers start with the same odd colour and are compared whole, which shows any write
            // beyond the width and anything left on the surface by the drawing before.
            const int Stride = 320;
            var own = new Color32[Stride * height];
            var kept = new Color32[Stride * height];
            Array.Fill(kept, new Color32(1, 2, 3, 4));
            Array.Fill(own, new Color32(1, 2, 3, 4));

            drawing.Rasterise(own, width, height, Stride);
            surface.Rasterise(drawing, kept, width, height, Stride);

            Assert.Equal(own, kept);
            // Two blank buffers would be equal too, so a solid pixel is demanded, except at 7 by 9
            // and 1 by 1, where a letter may have none.
            Assert.True(width * height < 100 || kept.Any(pixel => pixel.A == 255));
        }

        // The buffer has room for 301 pixels; it is the surface, 300 wide, that is too small.
        Assert.Throws<ArgumentOutOfRangeException>(() => surface.Rasterise(letters[0], new Color32[400], 301, 1, 301));
    }

    [Fact]
    public void ANewGlyphInTheAtlasMakesLittleGarbage()
    {
        var cache = new RasterCache(1024, 1024, 1_000_000, () => { });
        var drawings = Enumerable.Range('A', 52).Select(letter => Typeface.GlyphOf(letter).Shape(0.1f).Drawing).ToArray();
        // The first two glyphs take up what is allocated once, so the average below covers the 50
        // that follow.
        cache.Get(drawings[0], new Vector2(30));
        cache.Get(drawings[1], new Vector2(30));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (var drawing in drawings.Skip(2))
        {
            cache.Get(drawing, new Vector2(30));
        }

        // What is left is the raster's own record in the cache.
        Assert.Equal(drawings.Length, cache.Made);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - allocated) / (drawings.Length - 2), 0, 200);
    }

    [Fact]
    public void DrawnArtIsKeptWhileHeldAndLetGoWhenNothingHoldsIt()
    {
        // Kept in a function of its own so that no local of the test holds the art when the
        // collector runs.
        static WeakReference MakeMany()
        {
            for (var i = 0; i < 2000; i++)
            {
                Art.Drawn($"test.once.{i}", new Vector2(10), canvas => canvas.DrawColor(SKColors.Red));
            }

            return new WeakReference(Art.Drawn("test.once.0", new Vector2(10), _ => { }));
        }

        var held = Art.Drawn("test.held", new Vector2(10), canvas => canvas.DrawColor(SKColors.Red));
        var once = MakeMany();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The name alone finds the art that is held: the new drawing action is ignored.
        Assert.Same(held, Art.Drawn("test.held", new Vector2(10), _ => { }));
        Assert.False(once.IsAlive);
        Assert.NotNull(Art.Drawn("test.once.0", new Vector2(10), _ => { }).Drawing);
    }

    private static Drawing Filled(SKColor color) => new(new Vector2(100), canvas => canvas.DrawColor(color));
}
