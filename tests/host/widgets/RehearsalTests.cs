/*
 * Opens whole scenes through a GameDriver to check what a rehearsed window does before it is first
 * shown. The component Heard writes down the window's life-cycle calls, while AtStart runs a probe
 * or a change inside the scene's first frame, when the rehearsal is under way. The art test counts
 * the rasters made by the shared painter before and after the window is shown. The driver is
 * disposed after every test.
 */
using SkiaSharp;

namespace SlimeToy.Host.Tests;

/// <summary>
/// A hidden widget that rehearses its showing lives for one frame unseen and out of reach, and is painted into
/// nothing, so that showing it later makes no new art.
/// </summary>
public sealed class RehearsalTests : IDisposable
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test, and the art names must
    /// still differ between them.
    /// </summary>
    private static int drawings;

    private readonly GameDriver game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItLivesOutItsFirstFrameUnseenAndUnpressableAndIsHiddenAgain()
    {
        var behind = new Button("behind").Sized(400);
        var window = Window(new Rehearsal());
        var seen = new List<object?>();
        // The probe has to run within the opening frame, since the rehearsal is over once that
        // frame ends.
        game.Open(() =>
        [
            behind,
            window,
            new SceneObject("game", new AtStart(() => seen.AddRange(
            [
                window.Active, window.ActiveInTree, Widgets.At(Screen.Centre),
                Widgets.InView().Any(shown => shown.Widget == window), Scenes.FindAll<Widget>().Contains(window),
            ]))),
        ]);

        // During the rehearsal the window counts as active in the tree although its own flag is
        // false. The hit test finds the button behind it, and neither the list of shown widgets
        // nor the search of the scene includes it.
        Assert.Equal([false, true, behind, false, false], seen);
        Assert.Equal(["create", "enable", "start", "disable"], heard);
        Assert.False(window.ActiveInTree);
        game.Frames(2);
        // Two more frames bring no further calls, so the rehearsal is not repeated.
        Assert.Equal(4, heard.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShownOrHiddenInTheFrameOfItsRehearsalItEndsAsTold(bool shown)
    {
        var window = Window(new Rehearsal());
        game.Open(() => [window, new SceneObject("game", new AtStart(() => window.Active = shown))]);
        game.Frames(2);

        // Showing the window ends the rehearsal with a disable and then enables it in earnest;
        // told to stay hidden, it gets the closing disable alone.
        string[] expected = shown ? ["create", "enable", "disable", "enable"] : ["create", "enable", "disable"];
        // Start calls are left out, so the result does not depend on whether one came before the
        // change.
        Assert.Equal(expected, heard.Where(call => call != "start"));
        Assert.Equal(shown, window.Active);
        Assert.Equal(shown, Widgets.At(Screen.Centre) == window);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARehearsedWidgetIsShownWithoutNewArtAtEverySizeItGrowsThrough(bool rehearses, bool makesArt)
    {
        var art = FreshArt();
        var picture = new Sprite("picture", art).Sized(300);
        var window = new Widget("window", picture) { Active = false, Rehearsal = rehearses ? new(0.5f, 1) : null };
        game.Open(() => [window]);

        // Past the scene's first frames, which leave it for later.
        game.Frames(2);
        // Painting once with the window hidden gets other first-time art out of the way before the
        // count is read.
        using (FrameRenderer.Grab())
        {
        }

        var made = Painter.Shared.Rasters.Made;
        window.Active = true;
        // The sizes run through the rehearsed range from 0.5 to 1, steps between its ends
        // included. A rehearsed window must get through them without one new raster, while the
        // other has to make at least one.
        foreach (var scale in new[] { 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f })
        {
            picture.LocalScale = new Vector3(scale);
            using var shown = FrameRenderer.Grab();
        }

        Assert.Equal(makesArt, Painter.Shared.Rasters.Made > made);
    }

    // Each test's art is new to the shared raster cache.
    private static Art FreshArt() => Art.Drawn(
        $"rehearsed {Interlocked.Increment(ref drawings)}",
        new Vector2(64),
        canvas => canvas.DrawCircle(32, 32, 30, new SKPaint { Color = SKColors.Coral }));

    /// <summary>
    /// It starts inactive, so its first life-cycle calls come from the rehearsal. Taking the
    /// pointer matters too: otherwise the hit tests would miss it even when shown.
    /// </summary>
    private Widget Window(Rehearsal rehearsal) =>
        new Widget("window", new Heard(heard)) { Active = false, Rehearsal = rehearsal, TakesPointer = true }
            .Sized(600);

    private sealed class AtStart(Action action) : Component
    {
        protected override void OnStart() => action();
    }

    private sealed class Heard(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnDisable() => heard.Add("disable");
    }
}
