/*
 * Covers the way from the hub into a game and back, including the loading screen and the scene
 * reloaders. The constructor boots the hub and lays a scene of launch buttons over it, so each
 * test begins with both loaded. Loads run over several frames: the tests start one, let frames
 * pass, and then count loaded scenes and look at the overlay. Repeated requests are made on
 * purpose, since one load at a time is the rule being kept.
 */
using System.Runtime.CompilerServices;

namespace SlimeToy.Core.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly GameDriver game = new();

    public LaunchTests()
    {
        game.Boot();
        game.Open("launchers");
    }

    private static LoadingScreen Overlay => LoadingScreen.Instance!;

    /// <summary>
    /// Counting by name reveals a second copy of the game, which a plain loaded check would miss.
    /// </summary>
    private static int GamesLoaded => Scenes.Loaded.Count(scene => scene.Name == LaunchScenes.GameName);

    public void Dispose() => game.Dispose();

    // Made here, so that no local of the test keeps it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference DropAtLaunch()
    {
        var screen = Scenes.Place(new SceneObject("hub screen", new Widget("picture")));
        // Membership in this list marks the screen to be taken down at a launch. The list is also
        // a strong reference, so it has to let go of the screen as well.
        BroGame.Instance!.dynamicObjectsDeleteInMiniGames.Add(screen);
        // A weak reference lets the test ask about the screen without keeping it alive.
        return new WeakReference(screen);
    }

    /// <summary>
    /// After the first launch both buttons are tapped again and must be refused. The covered way
    /// announces its scene once, the direct way not at all.
    /// </summary>
    [Theory]
    [InlineData("launch.direct", 0)]
    [InlineData("launch.covered", 1)]
    public void AGameLoadsOverTheHubOnlyOnce(string button, int announcements)
    {
        var announced = 0;
        ButtonLoadGame.OnSceneLoaded += () => announced++;

        game.Tap(button);
        game.Frames(5);
        game.Tap("launch.direct");
        game.Tap("launch.covered");
        game.Frames(5);

        Assert.Equal((1, announcements), (GamesLoaded, announced));
        Assert.True(Scenes.IsLoaded("launchers"));
        Assert.False(Overlay.isShown);
    }

    [Fact]
    public void ACoveredLaunchLetsGoOfWhatTheHubTookDown()
    {
        var dropped = DropAtLaunch();

        // Only a full collection finds what has lived through one.
        GC.Collect();
        game.Tap("launch.covered");

        // By the end of the frame that shows the game, since a pause in any later one would be seen.
        for (var frame = 0; frame < 60 && Overlay.isShown; frame++)
        {
            game.Frames(1);
        }

        // Checked first, so that a loop which merely ran out of frames is not taken for a finished
        // launch.
        Assert.Equal((1, false), (GamesLoaded, Overlay.isShown));
        Assert.False(dropped.IsAlive);
    }

    [Fact]
    public void ALaunchFinishesEvenIfItsButtonIsHiddenMeanwhile()
    {
        var button = game.Find<Button>("launch.covered");
        button.Get<ButtonLoadGame>()!.customBgTexture = Art.Disc;
        var usual = Overlay.loadingScreen.Art;

        button.Click();
        // The click has begun the launch, and hiding its button must not stop the rest of the
        // work.
        button.Active = false;
        Assert.Same(Art.Disc, Overlay.bgHelperTop.Art);
        game.Frames(5);

        // The button's own picture is lent to the overlay for one launch and then replaced by the
        // usual one.
        Assert.Same(usual, Overlay.loadingScreen.Art);
    }

    [Theory]
    [InlineData("tap home")]
    [InlineData("key Escape")]
    public void GoingHomeReloadsTheHubOnceAndLetsTimeRun(string way)
    {
        game.Tap("launch.direct");
        game.Frames(5);
        // A second home button gives Escape two possible receivers, and the hub must still load
        // once.
        Scenes.Place(HomeButton.Build().Named("second home").At(0, 0));
        var loads = 0;
        Scenes.SceneLoaded += _ => loads++;
        // Time is stopped as in a paused game; going home has to work in that state and set the
        // scale back to 1.
        Clock.Scale = 0;

        game.Run(way);
        game.WaitForHub();

        Assert.Equal((0, 1, 1f), (GamesLoaded, loads, Clock.Scale));
        Assert.False(BroGame.minigameLoaded);
    }

    [Fact]
    public void TheFluidButtonStoresItsPresetEvenWhenRefused()
    {
        // The flag alone makes the launch count as refused, with no game loaded. The preset is
        // stored all the same.
        BroGame.minigameLoaded = true;
        var launch = new FKSV_ButtonLoadGame { scene = LaunchScenes.GameName, index = 5 };

        Scenes.Place(new Button("fluid", launch)).Click();
        game.Frames(5);

        Assert.Equal((0, 5), (GamesLoaded, Store.GetInt("FKSV_Presets_CurrentPresetIndex")));
    }

    [Fact]
    public void EachLoadStartsWithAnEmptyBarAndOneTicker()
    {
        // With hiding disabled the overlay is shown three times over, which would leave extra
        // tickers if each call added one.
        Overlay.isDisableHide = true;
        Overlay.Show();
        Overlay.Hide();
        Overlay.Show();
        Overlay.Show();
        Overlay.UpdateProgress(0.456f);
        // The bar does not go back: 0.3 after 0.456 is ignored, and 45.6 is cut to 45%.
        Overlay.UpdateProgress(0.3f);

        // One dot is added a second and the row wraps after three, so 2.2 seconds give two dots
        // and 4.2 give none. A second ticker would reach these states too early.
        game.Wait(2.2f);
        Assert.Equal(("Loading..", "45%"), (Overlay.loadingLabel.Text, Overlay.progressPercentLabelUI!.Text));
        game.Wait(2);
        Assert.Equal("Loading", Overlay.loadingLabel.Text);
    }

    [Fact]
    public void TheReloadersReplaceASceneAndIgnoreRequestsWhileBusy()
    {
        const string Name = LaunchScenes.GameName;
        game.Tap("launch.direct");
        game.Frames(5);
        var loads = 0;
        Scenes.SceneLoaded += _ => loads++;

        SceneReloader.Instance!.ReloadScene(Name, true);
        // The second request of each pair arrives while the first is running and must be dropped,
        // leaving two loads for four calls.
        SceneReloader.Instance.ReloadScene(Name, true);
        // This reloader works without the loading screen, unlike the level loader below.
        Assert.False(Overlay.isShown);
        game.Frames(10);
        PaintC_SceneLoader.Instance!.LoadNewLevel(Name, Name, true);
        PaintC_SceneLoader.Instance.LoadNewLevel(Name, true);
        Assert.True(Overlay.isShown);
        game.Frames(10);

        Assert.Equal((1, 2), (GamesLoaded, loads));
        Assert.False(Overlay.isShown || PaintC_SceneLoader.Instance.isLoadingNow || SceneReloader.Instance.isReloadNow);
    }
}
