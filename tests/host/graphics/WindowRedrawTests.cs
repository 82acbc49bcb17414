/*
 * Paints a small scene through an overlay and compares the window's kept pixels with the same
 * scene drawn in full. The overlay reads the fields spot, glow, dots and canvas whenever it runs,
 * so a test changes the picture by changing a field and calling FrameRenderer.Draw again. Tests
 * first draw until the picture has settled, then make one change, and check both LastRedrawnShare
 * and the pixels. The share shows that work was saved, and the pixels show that nothing stale was
 * left behind.
 */
namespace SlimeToy.Host.Tests;

/// <summary>
/// The window keeps its picture from frame to frame and redraws only what changed: what it shows must always be what
/// a frame drawn whole would show.
/// </summary>
public sealed class WindowRedrawTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Sky = new(0.3f, 0.6f, 1);

    private readonly GameDriver game = new();
    private readonly Texture canvas = new(8, 8) { Filter = TextureFilter.Point };
    private Vector2 spot = new(-300, -500);
    private float glow = 1;
    private int dots;

    public WindowRedrawTests()
    {
        RenderStage.Current.Overlay += view =>
        {
            Painter.Shared.Begin(view);
            Painter.Shared.Draw(Art.White, new Rect(-540, -960, 1080, 1920), Sky);
            Painter.Shared.Draw(canvas, new Rect(100, 300, 300, 300), Color.White);
            Painter.Shared.Draw(Art.Disc, new Rect(spot.X, spot.Y, 160, 160), Red.WithAlpha(glow));
            // Half-transparent and painted after the moving disc, this one blends with whatever is
            // beneath it. With spot at (-120, -60) the moving disc spans -120 to 40 across and -60
            // to 100 up, so the two overlap and must be redrawn together in this order.
            Painter.Shared.Draw(Art.Disc, new Rect(-100, -100, 200, 200), Color.White.WithAlpha(0.5f));
            for (var dot = 0; dot < dots; dot++)
            {
                // Dots fill rows of 40, spaced 25 apart, from the top down: dot 41 is the second
                // of the second row, at (-475, 775).
                Painter.Shared.Draw(Art.Disc, new Rect(-500 + (dot % 40 * 25), 800 - (dot / 40 * 25), 20, 20), Red);
            }

            Painter.Shared.End();
        };
    }

    /// <summary>
    /// The test framework makes a new instance for each case, so fields changed by one case do not
    /// reach the next, and its game ends here.
    /// </summary>
    public void Dispose() => game.Dispose();

    public static TheoryData<string> Changes => ["nothing", "a disc moves", "a disc moves under another", "a disc fades", "a texture is written"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void WhatTheWindowShowsIsTheWholeFrame(string change)
    {
        // The second draw repeats the first with nothing changed, so it must redraw nothing. That
        // gives the change below a settled picture to start from.
        FrameRenderer.Draw(Width, Height);
        FrameRenderer.Draw(Width, Height);
        Assert.Equal(0, FrameRenderer.LastRedrawnShare);

        switch (change)
        {
            case "a disc moves":
                // Both the place left and the place reached need redrawing. A 160 by 160 square is
                // about 1.2% of the 1080 by 1920 background, so two of them stay far below the
                // half allowed.
                spot = new Vector2(200, -700);
                break;
            case "a disc moves under another":
                spot = new Vector2(-120, -60);
                break;
            case "a disc fades":
                glow = 0.4f;
                break;
            case "a texture is written":
                canvas.SetPixel(3, 3, Red);
                break;
        }

        FrameRenderer.Draw(Width, Height);

        var share = FrameRenderer.LastRedrawnShare;
        // Writing to a texture redraws the whole window, although the canvas covers only 300 by
        // 300 of it, while a moved or faded disc must redraw some part but less than half.
        Assert.True(change switch
        {
            "nothing" => share == 0,
            "a texture is written" => share == 1,
            _ => share is > 0 and < 0.5f,
        }, $"{share} of the window was redrawn");
        Assert.Equal(FrameRenderer.Grab(Width, Height).Pixels, FrameRenderer.ReadWindowFrame()!.Pixels);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWindowThatKeepsItsPictureIsDrawnIntoAndOneThatLosesItIsCopiedInto(bool keeps)
    {
        // A size of each case's own, as the window is tried afresh at each new size.
        var (width, height) = keeps ? (180, 320) : (135, 240);
        // Draw and Shown go in pairs, and what the window holds when Shown is called decides the
        // outcome. The mark therefore has to come between them: placed before Draw, it could be
        // painted over.
        for (var frame = 0; frame < 5; frame++)
        {
            FrameRenderer.Draw(width, height);
            if (!keeps)
            {
                // What a window that shows one picture while another is drawn would hold after showing the frame.
                Gpu.MarkWindow(new Color32(1, 2, 3, 255));
            }

            FrameRenderer.Shown();
        }

        Assert.Equal(keeps, FrameRenderer.IsDrawingIntoWindow);
        spot = new Vector2(200, -700);
        FrameRenderer.Draw(width, height);
        // Either way of reaching the window must still redraw a part only, and the lower bound
        // shows that the moved disc was noticed.
        Assert.InRange(FrameRenderer.LastRedrawnShare, 0.01f, 0.5f);
        Assert.Equal(FrameRenderer.DrawWindowWhole().Pixels, FrameRenderer.ReadWindowFrame()!.Pixels);
    }

    [Fact]
    public void AFrameThatDrawsMoreThanBatchesIsDrawnWhole()
    {
        game.Open(() => [new SceneObject("camera", new Camera { Background = Color.Black, Backdrop = Backdrops.Sky(Red, Sky) })]);
        game.Frames(2);
        FrameRenderer.Draw(Width, Height);
        FrameRenderer.Draw(Width, Height);

        // Two equal frames would give a share of 0 if only batches were drawn; with the camera's
        // backdrop in the frame the share stays 1.
        Assert.Equal(1, FrameRenderer.LastRedrawnShare);
        Assert.Equal(FrameRenderer.Grab(Width, Height).Pixels, FrameRenderer.ReadWindowFrame()!.Pixels);
    }

    [Fact]
    public void AFrameThatGrowsByAPieceEachTimeMakesNoGarbage()
    {
        // The painter's own lists grow to the largest frame once, in a picture that is not kept.
        dots = 600;
        FrameRenderer.Grab(Width, Height);
        dots = 100;
        FrameRenderer.Draw(Width, Height);
        FrameRenderer.Draw(Width, Height);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Going from 100 to 600 by 4 takes 125 frames, each with four dots more than the picture
        // kept, so there is something new to redraw every time.
        while (dots < 600)
        {
            dots += 4;
            FrameRenderer.Draw(Width, Height);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(FrameRenderer.LastRedrawnShare, 0.001f, 0.2f);
        Assert.Equal(FrameRenderer.Grab(Width, Height).Pixels, FrameRenderer.ReadWindowFrame()!.Pixels);
    }
}
