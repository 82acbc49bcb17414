/*
 * Checks the drawing of art, text and world sprites by grabbing pictures, and its economy by
 * counting draw calls, rasters and allocated bytes. Overlay tests add a handler to the current
 * render stage that draws between the shared painter's Begin and End; it runs when a frame is
 * grabbed or drawn offscreen. World tests open a scene through the game driver instead. Many
 * results are reduced by RedQuarters to four characters, one for each quarter of the picture's
 * middle. Counters are read after a first frame wherever only the cost of later frames matters.
 */
using SkiaSharp;

namespace SlimeToy.Host.Tests;

public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// In the overlay's units, with the origin in the middle and y upwards. A 270-pixel picture has
    /// 4 units to a pixel, so the square is 200 pixels wide.
    /// </summary>
    private static readonly Rect Square = new(-400, -400, 800, 800);
    private static readonly Color Red = new(1, 0, 0);

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // The quarters are listed clockwise from the top right.
    [Theory]
    [InlineData(FillMode.LeftToRight, 0.5f, "..##")]
    [InlineData(FillMode.RightToLeft, 0.5f, "##..")]
    [InlineData(FillMode.BottomToTop, 0.5f, ".##.")]
    [InlineData(FillMode.TopToBottom, 0.5f, "#..#")]
    [InlineData(FillMode.Clockwise, 0.2f, "#...")]
    [InlineData(FillMode.Clockwise, 0.7f, "###.")]
    [InlineData(FillMode.CounterClockwise, 0.7f, ".###")]
    [InlineData(FillMode.Clockwise, 1, "####")]
    [InlineData(FillMode.Clockwise, 0, "....")]
    public void FillsGrowTheirWay(FillMode mode, float amount, string quarters) =>
        Assert.Equal(quarters, RedQuarters(Paint(painter => painter.DrawFilled(Art.White, Square, Red, mode, amount))));

    [Fact]
    public void AClipCutsTurnedArt()
    {
        var picture = Paint(painter =>
        {
            painter.Transform = Matrix4x4.CreateRotationZ(0.3f);
            // The clip leaves only the upper right. The middle of each quarter is about 283 from
            // the centre, within the disc's radius of 400, so unclipped all four would be red.
            painter.Clip = new Rect(0, 0, 500, 500);
            painter.Draw(Art.Disc, Square, Red);
        });

        Assert.Equal("#...", RedQuarters(picture));
    }

    [Fact]
    public void AMaskCountsItsRowsFromTheBottom()
    {
        var mask = new Texture(2, 2) { Filter = TextureFilter.Point };
        // Column 1 of row 0 is the lower right quarter, the second character of the result. Point
        // filtering keeps the single white pixel from blurring into its neighbours.
        mask.SetPixel(1, 0, Color.White);

        Assert.Equal(".#..", RedQuarters(Paint(painter => painter.DrawMasked(Art.Disc, mask, Square, Red))));
    }

    [Fact]
    public void BordersKeepTheirSize()
    {
        var topBand = Art.Drawn("test.band", new Vector2(100), canvas =>
        {
            canvas.ClipRect(new SKRect(0, 0, 100, 30));
            canvas.DrawColor(SKColors.Red);
        });

        // Kept at its own size, the 30-unit band reaches from 400 down to 370, so 385 is red and
        // 355 is not. Stretched with the whole picture it would be 240 units deep and cover both.
        var picture = Paint(painter => painter.Draw(topBand.Sliced(new Borders(10, 40, 10, 10)), Square, Color.White));

        Assert.Equal([true, false], [IsRed(picture, 0, 385), IsRed(picture, 0, 355)]);
    }

    [Fact]
    public void ACounterBesideArtIsOneBatchAndNeedsNothingNewAsItCounts()
    {
        var counter = new TextLayout { Text = "1234567890" };
        Paint(painter =>
        {
            painter.Draw(Art.Disc, new Rect(0, 0, 90, 90), Red);
            painter.DrawText(counter, Square, Color.White, Red, 4);
            painter.Draw(Art.White, new Rect(0, 0, 90, 9), Red);
        });
        // Taken after the first frame has made the rasters for the disc and for all ten digits.
        var made = Painter.Shared.Rasters.Made;

        // The new text uses only digits already drawn, and it is set before the bytes are counted,
        // so the count covers the frame alone. The handler added by Paint is still in place and
        // draws it.
        counter.Text = "90210";
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        FrameRenderer.DrawOffscreen(270, 480);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal((1, made), (Gpu.DrawCalls, Painter.Shared.Rasters.Made));
    }

    [Fact]
    public void ArtThatPulsesInSizeReusesItsRasters()
    {
        var sweet = Art.Drawn("pulsing sweet", new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(50, 50, 45, paint);
        });
        // The handler reads this variable when a frame is drawn, so the loop below can change the
        // size without adding another handler.
        var scale = 1f;
        RenderStage.Current.Overlay += view =>
        {
            Painter.Shared.Begin(view);
            Painter.Shared.Draw(sweet, Rect.Around(Vector2.Zero, new Vector2(400 * scale)), new Color(1.25f, 1.25f, 1.25f));
            Painter.Shared.End();
        };
        var made = Painter.Shared.Rasters.Made;

        // Up slowly from 1 to 1.2 over 60 frames, then down again, as a hint's pulse does.
        var sizes = Enumerable.Range(0, 60).Select(frame => 1 + 0.2f * frame / 59).ToList();
        foreach (var size in sizes.Concat(Enumerable.Reverse(sizes)))
        {
            scale = size;
            FrameRenderer.DrawOffscreen(270, 480);
        }

        // The art grows from 100 to 120 pixels and back over 120 frames. A raster for each size
        // would make dozens.
        Assert.InRange(Painter.Shared.Rasters.Made - made, 1, 2);
        Assert.InRange(sweet.Drawing!.Rasters.Count, 1, 2);
    }

    [Fact]
    public void ANewRenderTargetIsClearedWithoutAPictureOfGarbage()
    {
        // A first frame at another size gets the one-time costs out of the way, so that the count
        // below is about the new target.
        FrameRenderer.DrawOffscreen(270, 480);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        FrameRenderer.DrawOffscreen(600, 900);

        // A full picture is 600 * 900 * 4 = 2,160,000 bytes, and the limit is an eighth of that,
        // 270,000.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 600 * 900 * 4 / 8);
    }

    [Fact]
    public void WorldSpritesGoBySortingOrderInOneBatch()
    {
        var size = new Vector2(4);
        // Red stands behind the other disc but has the higher order, so four red quarters show
        // that order goes before depth. The object scaled to zero must neither disturb the picture
        // nor push up the draw calls.
        var ordered = new SpriteRenderer(Art.Disc) { Size = size, Color = Red, SortingOrder = 1 };
        game.Open(() =>
        [
            new SceneObject("camera", new Camera { Orthographic = true }).At(0, 0, -10),
            new SceneObject("far", ordered).At(0, 0, 5),
            new SceneObject("near", new SpriteRenderer(Art.Disc) { Size = size }),
            new SceneObject("shrunk", new SpriteRenderer(Art.Disc), new TextRenderer("0")).Scaled(0),
        ]);

        Assert.Equal("####", RedQuarters(FrameRenderer.Grab(270, 480)));
        Assert.InRange(Gpu.DrawCalls, 1, 2);
    }

    [Fact]
    public void ASpriteLyingInPerspectiveShowsOnlyInsideItsMask()
    {
        var mask = new SpriteRenderer(Art.Disc) { Size = new Vector2(3), Stencil = new Stencil(StencilMode.Write) };
        // The floor is far larger than the mask, and its order of 1 makes it draw after the mask
        // has written the stencil. Both lie flat below a camera that looks straight down.
        var floor = new SpriteRenderer(Art.White)
        {
            Size = new Vector2(20),
            Color = Red,
            SortingOrder = 1,
            Stencil = new Stencil(StencilMode.Inside),
        };
        game.Open(() =>
        [
            new SceneObject("camera", new Camera()).At(0, 8.66f).Turned(90, 0, 0),
            new SceneObject("ground", floor, new SceneObject("mask", mask).At(-1, 1)).Turned(90, 0, 0),
        ]);

        // The mask sits at (-1, 1) on the floor, which the camera sees at the upper left, the last
        // character.
        Assert.Equal("...#", RedQuarters(FrameRenderer.Grab(270, 480)));
    }

    [Fact]
    public void WorldArtOutOfViewIsNotRasterisedWhileArtInViewIs()
    {
        var aside = Art.Drawn("test.aside", new Vector2(100), canvas => canvas.DrawColor(SKColors.Red));
        var ahead = Art.Drawn("test.ahead", new Vector2(100), canvas => canvas.DrawColor(SKColors.Red));
        game.Open(() =>
        [
            new SceneObject("camera", new Camera()).At(0, 0, -10),

            // Near the camera's plane but far to its side, as a shelf of the next page is: its depth alone asks for
            // the finest raster.
            new SceneObject("aside", new SpriteRenderer(aside) { Size = new Vector2(0.3f) }, new TextRenderer("9")).At(100, 0, -9),
            new SceneObject("ahead", new SpriteRenderer(ahead) { Size = new Vector2(30) }),
        ]);

        Assert.Equal("####", RedQuarters(FrameRenderer.Grab(270, 480)));
        // Rasters are made only for art that is drawn, so the one at x = 100, a single unit deep,
        // must have none.
        Assert.Equal((0, 1), (aside.Drawing!.Rasters.Count, ahead.Drawing!.Rasters.Count));
    }

    [Fact]
    public void ArtIsKeptOnTheDeviceAloneAndStillDrawnRight()
    {
        // Small, the picture goes to the atlas; over half the screen, to a texture of its own.
        var halves = Art.Drawn("test.halves", new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 50, 100, paint);
        });
        RenderStage.Current.Overlay += view =>
        {
            Painter.Shared.Begin(view);
            Painter.Shared.Draw(halves, new Rect(-400, 0, 400, 400), Color.White);
            Painter.Shared.Draw(halves, new Rect(-540, -960, 1080, 960), Color.White);
            Painter.Shared.End();
        };
        var picture = FrameRenderer.Grab(1080, 1920);
        bool IsRedAt(int x, int y) => picture.GetPixel(540 + x, 960 + y) is { R: > 0.9f, G: < 0.1f };

        // At 1080 by 1920 one unit is one pixel. The small copy is red from -400 to -200 and the
        // large one from -540 to 0, so each is read once in its red half and once in its empty
        // half.
        Assert.Equal([true, false, true, false], [IsRedAt(-350, 200), IsRedAt(-50, 200), IsRedAt(-500, -500), IsRedAt(500, -500)]);
        var textures = halves.Drawing!.Rasters.Select(raster => raster.Patch.Texture).Distinct().ToList();
        Assert.Equal(2, textures.Count);
        Assert.All(textures, texture => Assert.False(texture.HoldsPixels));
    }

    [Fact]
    public void APictureLeftAloneIsKeptOnTheDeviceAloneAndComesBackWhenAskedFor()
    {
        // No two pixels are alike: green holds the row and red tells the 128 columns of a row
        // apart. A read-back with swapped rows or columns would therefore fail.
        Color32[] made = [.. Enumerable.Range(0, 128 * 128).Select(i => new Color32((byte)i, (byte)(i / 128), 7, 255))];
        Color32[] sharedPixels = [.. made];
        // Three owners of pixels are compared: one texture whose array nobody else holds, one
        // whose array the test keeps, and one that is changed in every frame.
        var (alone, shared, touched) = (Texture(made), new Texture(128, 128, sharedPixels), Texture(made));
        RenderStage.Current.Overlay += view =>
        {
            Painter.Shared.Begin(view);
            foreach (var texture in new[] { alone, shared, touched })
            {
                Painter.Shared.Draw(texture, new Rect(-100, -100, 200, 200), Color.White);
            }

            Painter.Shared.End();
        };

        for (var frame = 0; frame < 70; frame++)
        {
            // Changed before each frame, this texture is never left alone, so it must keep its
            // pixels off the device as well.
            touched.SetPixel(0, 0, new Color32(1, 2, 3, 255));
            FrameRenderer.Grab(32, 32);
        }

        // Letting go of an array only makes it collectable, so a collection is forced before
        // HoldsPixels is asked.
        GC.Collect();
        Assert.Equal([true, true, false], new[] { alone, shared, touched }.Select(texture => texture.IsOnDeviceAlone));
        Assert.False(alone.HoldsPixels);

        // Read back from the device, the pixels are as they were.
        Assert.Equal(made, alone.GetPixels(0, 0, 128, 128));
        // A write after the read-back must survive another frame, which shows that the texture can
        // still be edited once its pixels have left memory.
        alone.SetPixel(5, 5, new Color32(255, 0, 0, 255));
        FrameRenderer.Grab(32, 32);
        Assert.Equal(new Color32(255, 0, 0, 255), alone.GetPixels(5, 5, 1, 1)[0]);

        // Whoever still holds the array that the texture was made from may change it and mark it changed.
        sharedPixels[3] = new Color32(0, 255, 0, 255);
        shared.MarkChanged();
        Assert.Equal(new Color32(0, 255, 0, 255), shared.GetPixels(3, 0, 1, 1)[0]);
    }

    // The test holds no array of these, so the collector is free to take the ones let go.
    private static Texture Texture(Color32[] made) => new(128, 128, [.. made]);

    /// <summary>
    /// The handler is added and not removed, so later frames in the same test draw the same things
    /// again. It first runs inside Grab, and the picture is complete when this returns.
    /// </summary>
    private static Texture Paint(Action<Painter> paint)
    {
        RenderStage.Current.Overlay += view =>
        {
            Painter.Shared.Begin(view);
            paint(Painter.Shared);
            Painter.Shared.End();
        };
        return FrameRenderer.Grab(270, 480);
    }

    /// <summary>
    /// Converts overlay units to pixels from the picture's middle: y = 385 gives 385 / 4 = 96 by
    /// whole-number division, so row 336.
    /// </summary>
    private static bool IsRed(Texture picture, int x, int y) =>
        picture.GetPixel(135 + x / 4, 240 + y / 4) is { R: > 0.9f, G: < 0.1f };

    /// <summary>
    /// Reads the middle of each quarter, at 45, 135, 225 and 315 degrees clockwise from the top. A
    /// clockwise fill of 0.7 sweeps 252 degrees, passes the first three and gives "###.".
    /// </summary>
    private static string RedQuarters(Texture picture)
    {
        (int X, int Y)[] middles = [(200, 200), (200, -200), (-200, -200), (-200, 200)];
        return string.Concat(middles.Select(middle => IsRed(picture, middle.X, middle.Y) ? '#' : '.'));
    }
}
