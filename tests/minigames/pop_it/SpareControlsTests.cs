/*
 * Checks handlers and helpers of pop-it by calling most of them directly, after a normal launch.
 * They cover the no-money window, the pausing of a started toy, both wallets, the bonus level,
 * rating, special sounds, singletons, painting files and the way to the pin game. Each test
 * launches its own game and first sets up by hand what play would not bring about, such as an open
 * window or a missing panel.
 */
namespace SlimeToy.PopIt.Tests;

/// <summary>What the scene builds but no control of it reaches in play, called as a button bound to it would.</summary>
public sealed class SpareControlsTests : PopItTest
{
    [Fact]
    public void TheNoMoneyVideoPaysTwoHundredWithABurstAndClosesTheWindow()
    {
        Launch();
        var gui = HeroGUI.Instance!;
        // The window is opened and the game paused by hand, so that the test can see the video
        // reward undo both.
        gui.popupNoMoney.Active = true;
        Engine.SetPause(true);
        var coins = Coins;
        Game.TapAndWatch("no money.video");
        Game.Frames(2);
        Assert.Equal((coins + 200, false, false), (Coins, gui.popupNoMoney.Active, Engine.isPause));
        Assert.All(gui.coinTweener!.cells, cell => Assert.True(cell.Owner.Active));
        // The coins of the burst are shown at once and must all be hidden again when it has ended.
        Game.Wait(6.5f);
        Assert.All(gui.coinTweener.cells, cell => Assert.False(cell.Owner.Active));
    }

    [Fact]
    public void AWindowOpenedByAButtonKeepsAStartedGamePaused()
    {
        Launch();
        // The opener is a bare object built for this test; it has to be placed in a scene before
        // its click is used.
        var opener = new SceneObject("opener").Add(new StrategyOpenPopup { toOpen = HeroGUI.Instance!.popupSettings });
        Scenes.Place(opener.Owner);
        opener.PublicOnClick();
        Engine.SetPause(true);
        // Uses the click handler and not Play, because Play waits for the pause to end and this
        // toy must stay paused while the window is open.
        Shop.popToysItems[0].OnClick();
        Game.Wait(0.3f);
        Assert.Equal((true, true), (Engine.isActive, Engine.isPause));
    }

    [Fact]
    public void TheCurrencyCallsPayAndSpendBothWallets()
    {
        Launch();
        var manager = CurrencyManager.Instance!;
        var (coins, crystals) = (Coins, Crystals);
        // Having exactly the price is enough; one coin more is not.
        Assert.False(manager.CheckCoins(coins + 1));
        Assert.True(manager.CheckCoins(coins));
        manager.AddCoins(60);
        manager.SpendCoins(10);
        manager.AddCrystals(7);
        manager.SpendCrystals(2);
        // 60 - 10 leaves 50 more coins and 7 - 2 leaves 5 more crystals, and neither wallet
        // touches the other.
        Assert.Equal((coins + 50, crystals + 5), (Coins, Crystals));
        // These two calls have no result to check; they only have to return without an exception.
        manager.ShowNewBanner();
        manager.ShowIntNoTimer();
    }

    [Fact]
    public void TheBonusFlagStartsAgainAtNinetyNineAndStoresItsLevel()
    {
        Launch();
        var manager = CurrencyManager.Instance!;
        // The test supplies the numbers and the panel itself, because AddWeaponLevel is run here
        // without a window of its own.
        manager.weaponNumbers = [4, 5];
        manager.weaponPanel = new SceneObject("panel").Hidden();
        manager.AddWeaponLevel(60);
        Assert.Equal(60, Store.GetFloat(CurrencyManager.WeaponKey));
        // 60 + 40 = 100 passes the limit, so the level is stored as 0, not as the remainder, and
        // the panel is shown.
        manager.AddWeaponLevel(40);
        Assert.Equal((0f, true), (Store.GetFloat(CurrencyManager.WeaponKey), manager.weaponPanel.Active));
    }

    [Fact]
    public void RatingAndTheLoseSoundAndTheSpecialTrack()
    {
        Launch();
        HeroManager.Instance!.Rated();
        Prizes.CloseRate();
        HeroManager.Instance.CheckWhoLeft();
        // One frame has to pass before the sound is looked for among those played.
        Game.Frames(1);
        Assert.Equal(1, Store.GetInt(HeroManager.RatedKey));
        Assert.Equal(1, Game.CountEvents("Rate_Close"));
        Assert.Contains(Core.Sounds.Lose.Name, Game.PlayedSounds);
        var mixer = HeroSoundManager.Instance!.gsm!;
        mixer.SetBattle(true);
        Assert.Same(PopItSounds.Battle, mixer.audioSource.Clip);
        HeroSoundManager.Instance.PlayLoop(PopItSounds.Wet[1], 0, 1);
        // The loop is checked while it plays and after the stop, on the same source, which stays
        // set once stopped.
        Assert.True(HeroSoundManager.Instance.currentLoopSource!.IsPlaying);
        HeroSoundManager.Instance.StopCurrentLoop();
        Assert.False(HeroSoundManager.Instance.currentLoopSource.IsPlaying);
    }

    [Fact]
    public void TheSingletonFindsOrMakesItsComponent()
    {
        Launch();
        // Asking HasInstance must not create anything; only Instance makes the component, and a
        // second call returns the same one.
        Assert.False(Singleton<SoundProbe>.HasInstance);
        var made = Singleton<SoundProbe>.Instance;
        Assert.Same(made, Singleton<SoundProbe>.Instance);
        Assert.Equal("(singleton) SoundProbe", made.Owner.Name);
    }

    [Fact]
    public void TextModePlacesNothingAndTheFrameIsOnlyRemembered()
    {
        Launch();
        Play();
        Game.Tap("paint");
        var painter = PopPainter.Instance!.painter;
        // Set after painting has started, so the tap below reaches an active painter and only the
        // mode keeps it from leaving a stroke.
        painter.SetBrushMode(Painter_BrushMode.TEXT);
        var place = At(3);
        Game.Tap(place.X, place.Y);
        Assert.Empty(painter.brushContainer.Children);
        // The position and the angle are only stored in fields; no decal or stroke comes of the
        // call.
        painter.RamkaDragger(Vector3.One, new Vector3(2), 30);
        Assert.Equal((Vector3.One, 30f), (painter.ramkaPos, painter.rotZ));
    }

    [Fact]
    public void PaintingsGoToFilesByNumberAndByPath()
    {
        Launch();
        Play();
        Game.Tap("paint");
        var painter = PopPainter.Instance!.painter;
        painter.SaveMyTex(4);
        // One call writes both the painting and a screenshot, and a few frames are given for the
        // files to appear.
        Game.Frames(4);
        Assert.True(File.Exists(PaintingFiles.PathOf("Tex4")));
        Assert.True(File.Exists(PaintingFiles.PathOf("Shot4")));
        painter.LoadTexFromFile(4);
        Assert.NotNull(painter.textureToLoad);
        painter.SaveAsTexture2D(Texture.Solid(Color.White), "/Plain.png");
        Assert.NotNull(painter.LoadAsTexture2Dopt("/Plain.png"));
        // The name leads out of the paintings folder, so nothing may be written; the check looks
        // in the parent folder, where the file would have landed.
        painter.SaveTexToFile(Texture.Solid(Color.White), "../Outside.png");
        Assert.False(File.Exists(Path.Combine(PaintingFiles.Folder, "..", "Outside.png")));
        Game.Logs.Clear();
    }

    [Fact]
    public void ThePinButtonLeavesForThePinGameAlone()
    {
        Launch();
        HeroManager.Instance!.ClickPinpull();
        Game.WaitUntil(() => Scenes.IsLoaded("PinPull"));
        // The pin game must replace pop-it and not load beside it, so the old scene is checked as
        // well.
        Assert.False(Scenes.IsLoaded("game1"));
    }

    /// <summary>A component for the singleton to find or make.</summary>
    public sealed class SoundProbe : Component
    {
    }
}
