/*
 * Checks LineBatch, which collects coloured line pieces and draws them together, by the pixels it
 * leaves, the draw calls it costs and the memory it takes. The drawing tests fill batches, open a
 * scene with an orthographic camera and read points from a 108 by 192 picture, at 60 pixels to a
 * unit. The memory tests compare this thread's running count of allocated bytes before and after
 * pieces are added. Storage blocks pass from a destroyed trail to a later one, so those tests
 * destroy or reserve first and read the counter only afterwards.
 */
namespace SlimeToy.Host.Tests;

public sealed class LineBatchTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThousandsOfPiecesDrawInOneCallWithTheirGradientsAndSortAsOne()
    {
        var trail = new LineBatch { SortingOrder = 2 };
        trail.Add(new Vector3(-1.2f, 0.5f, 5), new Vector3(1.2f, 0.5f, 5), 0.3f, new Color(1, 0, 0), new Color(0, 0, 1));
        for (var i = 0; i < 3000; i++)
        {
            var x = -1.5f + i * 0.001f;
            trail.Add(new Vector3(x, -0.5f, 5), new Vector3(x, -0.4f, 5), 0.02f, Color.White, Color.White);
        }

        // The green sprite stands at z = 4, in front of the trail at z = 5, but has order 1
        // against the trail's 2. Halfway along, the gradient is half red and half blue, so green
        // there would mean that depth had beaten order.
        var cover = new SpriteRenderer(Art.White) { Size = new Vector2(0.4f), Color = new Color(0, 1, 0), SortingOrder = 1 };
        game.Open(() =>
        [
            new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 1.6f, Background = Color.Black }),
            new SceneObject("trail", trail).At(0, 0, 5),
            new SceneObject("under", cover).At(0, 0.5f, 4),
        ]);
        var picture = FrameRenderer.Grab(108, 192);
        Color Pixel(float x, float y) => picture.GetPixel((int)(54 + x / 1.6f * 96), (int)(96 + y / 1.6f * 96));

        var (start, end, middle) = (Pixel(-1, 0.5f), Pixel(1, 0.5f), Pixel(0, 0.5f));
        Assert.True(start.R > 0.8f && start.B < 0.25f, $"the start is {start}");
        Assert.True(end.B > 0.8f && end.R < 0.25f, $"the end is {end}");
        Assert.True(middle.G < 0.1f, $"the sprite of a lower order, though nearer, is drawn over: {middle}");
        Assert.True(Pixel(-1.2f, -0.45f).R > 0.8f);
        // One call for each piece would make over 3,000. The range leaves room for the trail and
        // the sprite to be drawn apart.
        Assert.InRange(Gpu.DrawCalls, 1, 3);
    }

    [Fact]
    public void ATrailThatGrowsEveryFrameIsDrawnWithoutGarbage()
    {
        var trail = new LineBatch();
        void Grow(int pieces)
        {
            for (var i = 0; i < pieces; i++)
            {
                // The position follows the batch's count, so each call carries on where the last
                // one stopped: after 3,000 pieces the next starts at -1.5 + 1.5 = 0.
                var x = -1.5f + trail.Count * 0.0005f;
                trail.Add(new Vector3(x, 0, 5), new Vector3(x + 0.01f, 0, 5), 0.02f, Color.White, Color.White);
            }
        }

        // An earlier level's trail leaves the blocks that this one's pieces go into.
        var earlier = new LineBatch();
        for (var i = 0; i < 5000; i++)
        {
            earlier.Add(Vector3.Zero, Vector3.UnitX, 0.02f, Color.White, Color.White);
        }

        var gone = new SceneObject("earlier trail", earlier);
        game.Open(() => [gone]);
        // This must come before the new trail is filled, or the blocks would still be in use when
        // its pieces need them.
        gone.DestroyNow();

        Grow(3000);
        game.Open(() =>
        [
            new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 1.6f, Background = Color.Black }),
            new SceneObject("trail", trail).At(0, 0, 5),
        ]);
        // Two frames drawn ahead of the measurement keep the costs of first use out of it.
        game.Window.Draw();
        game.Window.Draw();

        // Past 4,096 pieces the batch's vertices outgrow a power of two, which a growing list would copy.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Twenty frames of 60 add 1,200 pieces to the 3,000. The 19th goes from 4,080 to 4,140, so
        // 4,096 is crossed while the bytes are being counted.
        for (var frame = 0; frame < 20; frame++)
        {
            Grow(60);
            game.Window.Draw();
        }

        Assert.Equal(4200, trail.Count);
        // The two end points of 1,200 pieces alone come to 1,200 * 24 = 28,800 bytes, so fresh
        // storage for them would break the limit of 16,384.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
    }

    [Fact]
    public void PiecesOfTheirOwnOrderPassUnderAndOverTheThingsBetween()
    {
        // One batch: a red piece under the board, a blue one over it and a green one at the batch's order, which is
        // moved over the board after the pieces are added. The board is nearest the camera, so only order sorts.
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        var trail = new LineBatch { SortingOrder = 0 };
        trail.Add(new Vector3(-1, 0.6f, 6), new Vector3(1, 0.6f, 6), 0.2f, red, red, sortingOrder: 1);
        trail.Add(new Vector3(-1, 0, 6), new Vector3(1, 0, 6), 0.2f, blue, blue, sortingOrder: 5);
        trail.Add(new Vector3(-1, -0.6f, 6), new Vector3(1, -0.6f, 6), 0.2f, green, green);
        // Only the green piece was added without an order, so only it follows the batch to 7. Red
        // stays at 1 and blue at 5, on either side of the board's 3.
        trail.SortingOrder = 7;
        var board = new SpriteRenderer(Art.White) { Size = new Vector2(0.6f, 2), Color = Color.White, SortingOrder = 3 };
        game.Open(() =>
        [
            new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 1.6f, Background = Color.Black }),
            new SceneObject("trail", trail).At(0, 0, 6),
            new SceneObject("board", board).At(0, 0, 2),
        ]);
        // A new picture is grabbed on each call, so the same function serves before and after the
        // refill. A colour that fits no pattern comes back as its own text, which then shows in
        // the failure message.
        string Seen(float x, float y) => FrameRenderer.Grab(108, 192).GetPixel((int)(54 + x / 1.6f * 96), (int)(96 + y / 1.6f * 96)) switch
        {
            { R: > 0.8f, G: > 0.8f, B: > 0.8f } => "board",
            { R: > 0.8f, G: < 0.2f, B: < 0.2f } => "red",
            { R: < 0.2f, G: > 0.8f, B: < 0.2f } => "green",
            { R: < 0.2f, G: < 0.2f, B: > 0.8f } => "blue",
            var other => other.ToString(),
        };

        // The board spans x from -0.3 to 0.3: the points at -0.7 and 0.7 see a piece beside it,
        // and those at 0 see which of the two is on top.
        Assert.Equal(
            ["red", "board", "blue", "green", "blue"],
            [Seen(-0.7f, 0.6f), Seen(0, 0.6f), Seen(0, 0), Seen(0, -0.6f), Seen(0.7f, 0)]);
        Assert.Equal(3, trail.Count);

        // Cleared and refilled, the pieces of an order no longer used are gone.
        trail.Clear();
        trail.Add(new Vector3(-1, 0.6f, 6), new Vector3(1, 0.6f, 6), 0.2f, blue, blue, sortingOrder: 5);
        game.Frames(1);
        // The only piece now lies at y = 0.6, so the board showing at (0, 0) proves that the
        // earlier blue piece there is gone.
        Assert.Equal(["blue", "board"], [Seen(0, 0.6f), Seen(0, 0)]);
    }

    [Fact]
    public void TrailsAndBlotsClippedToUnseenMasksDrawBySortingOrder()
    {
        // From the back: a blue trail, a red blot in a left mask, a green trail, a yellow blot in a right mask. Each
        // later one stands farther from the camera, so only the sorting order can put it on top. A trail's points are
        // in the world.
        var (blue, green, red, yellow) = (new Color(0, 0, 1), new Color(0, 1, 0), new Color(1, 0, 0), new Color(1, 1, 0));
        var across = new LineBatch { SortingOrder = 0 };
        across.Add(new Vector3(-2, 0.5f, 3), new Vector3(2, 0.5f, 3), 0.2f, blue, blue);
        var down = new LineBatch { SortingOrder = 3 };
        foreach (var x in (float[])[-0.45f, 0.45f])
        {
            down.Add(new Vector3(x, -1, 5), new Vector3(x, 1.2f, 5), 0.1f, green, green);
        }

        // The orders run 0 for the blue trail, 1 and 2 for the left mask and blot, 3 for the green
        // trail, 4 and 5 for the right mask and blot.
        game.Open(() =>
        [
            new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 1.6f, Background = Color.Black }),
            new SceneObject("across", across).At(0, 0, 3),
            .. Blot("left", -0.45f, red, value: 1, order: 1, z: 4),
            new SceneObject("down", down).At(0, 0, 5),
            .. Blot("right", 0.45f, yellow, value: 2, order: 4, z: 6),
        ]);
        var picture = FrameRenderer.Grab(108, 192);
        string Seen(float x, float y) => picture.GetPixel((int)(54 + x / 1.6f * 96), (int)(96 + y / 1.6f * 96)) switch
        {
            { R: > 0.8f, G: > 0.8f, B: < 0.2f } => "yellow",
            { R: > 0.8f, G: < 0.2f, B: < 0.2f } => "red",
            { R: < 0.2f, G: > 0.8f, B: < 0.2f } => "green",
            { R: < 0.2f, G: < 0.2f, B: > 0.8f } => "blue",
            { R: < 0.1f, G: < 0.1f, B: < 0.1f } => "black",
            var other => other.ToString(),
        };

        (float X, float Y, string Colour)[] expected =
        [
            (-0.6f, 0.5f, "red"), (-0.35f, 0.7f, "red"), (-0.45f, 0.5f, "green"), (-0.45f, 0.9f, "green"),
            (-0.8f, 0.5f, "blue"), (0, 0.5f, "blue"), (0, -0.5f, "black"), (-0.6f, -0.5f, "black"),
            (0.45f, 0.5f, "yellow"), (0.6f, 0.5f, "yellow"), (0.45f, -0.5f, "green"), (0.8f, 0.5f, "blue"),
        ];
        // Each disc has a radius of 0.3: (-0.6, 0.5) is 0.15 from the left centre and red, while
        // (-0.8, 0.5) is 0.35 away and shows the blue trail. The black points lie within both
        // 3-unit squares, so they would catch a blot that ignores its mask.
        Assert.Equal(expected, expected.Select(point => (point.X, point.Y, Seen(point.X, point.Y))));

        // The mask takes the lower order because its stencil value must be written before the blot
        // is tested against it. The two pairs need different values: with a shared one, the yellow
        // blot, drawn last, would fill the left disc too.
        static SceneObject[] Blot(string name, float x, Color color, int value, int order, float z) =>
        [
            new SceneObject(name + " mask", new SpriteRenderer(Art.Disc)
            {
                Size = new Vector2(0.6f), SortingOrder = order, Stencil = new Stencil(StencilMode.Write, value),
            }).At(x, 0.5f, z),
            new SceneObject(name + " blot", new SpriteRenderer(Art.White)
            {
                Size = new Vector2(3), Color = color, SortingOrder = order + 1, Stencil = new Stencil(StencilMode.Inside, value),
            }).At(0, 0, z),
        ];
    }

    [Fact]
    public void ATrailGivenRoomAheadTakesNoNewBlockAsItGrows()
    {
        // More than any other trail here leaves behind, so the room can only come from the reserve.
        const int Pieces = 6000;
        LineBatch.Reserve(Pieces, orders: 3);
        var trail = new LineBatch();
        // Read after the reserve and the batch are made, so only the adding of pieces is counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Pieces; i++)
        {
            var x = -1.5f + i * 0.0005f;
            trail.Add(new Vector3(x, 0, 5), new Vector3(x + 0.01f, 0, 5), 0.05f, Color.White, Color.White, i % 3);
        }

        // The end points of 6,000 pieces alone take 144,000 bytes, so 4,096 leaves no room for
        // storage made on the way. Each of the three orders gets 2,000 pieces.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
        Assert.Equal(Pieces, trail.Count);
    }

    [Fact]
    public void ALevelsLongTrailAfterAnotherFillsTheBlocksThatTheLastLeftAndDrawsAllOfThem()
    {
        var first = LongTrail(out var holder);
        game.Open(() => [new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 1.6f, Background = Color.Black }), holder]);
        Assert.Equal(3000, first.Count);
        holder.DestroyNow();

        // The count starts once the first trail is destroyed. It takes in the second trail's batch
        // and scene object, but the limit is far too small for the storage of 3,000 pieces.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var second = LongTrail(out var next);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);

        game.Open(() => [new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 1.6f, Background = Color.Black }), next]);
        var picture = FrameRenderer.Grab(108, 192);
        Assert.Equal(3000, second.Count);
        Assert.All([-1.4f, 0, 1.4f], x => Assert.True(picture.GetPixel((int)(54 + x / 1.6f * 96), 96).R > 0.8f));

        // A trail that meets a new order for a few pieces takes little room for it.
        before = GC.GetAllocatedBytesForCurrentThread();
        second.Add(Vector3.Zero, Vector3.UnitX, 0.05f, Color.White, Color.White, sortingOrder: 7);
        // The lower bound of 1 shows that order 7 does need new storage, and the upper one that it
        // starts small, not at the size of the 1,000 pieces that each other order holds.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, 2048);

        // The orders 0, 1 and 2 take turns, so both trails ask for the same storage in the same
        // sequence.
        static LineBatch LongTrail(out SceneObject holder)
        {
            var trail = new LineBatch();
            for (var i = 0; i < 3000; i++)
            {
                var x = -1.5f + i * 0.001f;
                trail.Add(new Vector3(x, 0, 5), new Vector3(x + 0.01f, 0, 5), 0.05f, Color.White, Color.White, i % 3);
            }

            holder = new SceneObject("trail", trail).At(0, 0, 5);
            return trail;
        }
    }
}
