/*
 * Plays the pin-pulling minigame through a scripted driver and checks pay, losses, retries,
 * dyeing, bombs, the hint, the shop and the countdown. Apart from two tests that open small scenes
 * of their own, a test begins with Launch, which stores a level number, boots the game and waits
 * for the drops to settle. It then pulls pins or calls components directly and reads the outcome
 * from the live scene, the store and the played sounds. The lookups at the top are evaluated again
 * at each use, so they need an open scene. Tests that go on after a loss use WaitForRetry first.
 */
using SlimeToy.Pet;
using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Minigames.Tests;

public sealed class PinGameTests : GameTest
{
    private static PP_Controller Controller => PinPlayer.Controller;

    private static PP_WinController Counter => PP_WinController.Instance!;

    /// <summary>
    /// Searches the scene again on each use, so a count follows drops that come and go, but the
    /// list should be held in a variable where one drop must stay the same.
    /// </summary>
    private static List<PP_Drop> Drops => Scenes.FindAll<PP_Drop>();

    /// <summary>
    /// A tuple of plain numbers, so a stored copy keeps the old amounts while the wallets change.
    /// </summary>
    private (int Coins, int Crystals) Wallets => (Coins, Crystals);

    /// <summary>
    /// The rows fit 200 + 2 × level: 202 at level 1 and 300 at level 50. At level 140 that would
    /// give 480, but 400 is expected, so the last row tests an upper limit.
    /// </summary>
    [Theory]
    [InlineData(1, 202)]
    [InlineData(50, 300)]
    [InlineData(140, 400)]
    public void AWinIsPaidByNextAndGrowsWithTheLevel(int level, int coins)
    {
        // A number other than -1 goes in first, so the -1 expected after the win must have been
        // written since.
        Store.SetInt("PP_Controller_CurrentRandomLevel", 1);
        Launch(level);
        var before = Wallets;

        Game.PullPins("top", "gate");
        // The win alone pays nothing; the coins and crystals arrive only with the tap on next.
        Assert.Equal((before, -1), (Wallets, Store.GetInt("PP_Controller_CurrentRandomLevel")));
        Game.Run("tap next\nwait 1");

        Assert.Equal((before.Coins + coins, before.Crystals + 2), Wallets);
        Assert.Equal((level + 1, 0), (Store.GetInt("PP_CurrentLevel"), Counter.currentPercent));
        // Drops in the scene and drops waiting in the pool must add up to 150, so none are lost or
        // doubled when the level changes.
        Assert.Equal((Counter.totalDrops, 150), (Drops.Count, Drops.Count + PP_DropsPool.Instance!.dropsPool.Count));
    }

    /// <summary>
    /// Level 1 pays 202, tripled by the video to 606. The skip pays 606 again, hence 2 × 606, and
    /// the level goes from 1 to 2 by the win and to 3 by the skip.
    /// </summary>
    [Fact]
    public void ASkipMovesOnOnceAndPaysThePreviousWinAgain()
    {
        Launch(1);
        var coins = Wallets.Coins;
        Game.PullPins("top", "gate");
        Game.Run("watch triple\nexpect-event AD_x2Win_PullPin\ntap next\nwait 1");

        // The first skip meets a failed video and must change nothing; only the second may move
        // the level on and log its event.
        Game.Run("video fail\ntap skip\nwait 1\nvideo watch\nwait 10\ntap skip\nwait 7");

        Assert.Equal((3, coins + 2 * 606), (Controller.currentLevel, Wallets.Coins));
        Game.Run("expect-event AD_Skip_PullPin 1\nexpect-event Win_Lvl1_PullPin 1");
    }

    [Fact]
    public void GreyDropsInTheGoalLoseTheLevelAndTheRetryPutsAllBack()
    {
        Launch(1);
        var start = (Counter.totalDrops, Counter.activatedDrops, Counter.deactivatedDrops);

        // The winning order reversed, which lets grey drops into the goal before they are dyed.
        Game.PullPins("gate", "top");
        Assert.True(Controller.isTimer);
        // Only the drops that were coloured from the start count, and the division drops the
        // fraction: 2 of 3 would give 66.
        Assert.Equal(start.activatedDrops * 100 / start.totalDrops, Counter.currentPercent);
        WaitForRetry();

        Assert.Equal(start, (Counter.totalDrops, Counter.activatedDrops, Counter.deactivatedDrops));
        Assert.False(Controller.isTimer);
        // Superset asks only that these three sounds were among those played; others may occur
        // too.
        Assert.Superset(new HashSet<string> { "PP_Pin", "PP_GreyDrop", "PP_Loss" }, Game.PlayedSounds.ToHashSet());
        Game.PullPins("top", "gate");
        Assert.True(Game.Shows("win"));
    }

    [Fact]
    public void AGreyDropIsADullPebbleUntilItIsDyedAndAgainAfterARetry()
    {
        Launch(1);
        // Compares both ways: a grey drop must look grey and a coloured one must not.
        Assert.All(Drops, drop => Assert.Equal(IsGrey(drop), LooksGrey(drop)));
        var grey = Drops.First(IsGrey);
        grey.Owner.Position = Drops.First(drop => !IsGrey(drop)).Owner.Position;
        // Called by hand, so the dyeing depends on the shared position and not on the physics step
        // finding the contact.
        Drops.First(drop => !IsGrey(drop)).CheckForCollision();
        Assert.False(LooksGrey(grey));

        grey.ResetDrop();
        Assert.True(LooksGrey(grey));

        // A drop without a gloss object fails the pattern too, so it does not pass as grey.
        static bool LooksGrey(PP_Drop drop) => drop.sr.Art == DropArt.Pebble && drop.gloss is { Active: false };
    }

    /// <summary>
    /// The zero in the last row is not used, because a stroke across the pin takes a fixed 0.2
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.4f, true)]
    [InlineData(0, false)]
    public void AFlickThatBeganBesideAPinPullsItOnlyTheWayItSlides(float seconds, bool isAlong)
    {
        Launch(1);
        var pin = Controller.curLevel!.Owner.FindAll<PP_Pin>().Single(pin => pin.pinParent.Name == "top");
        var pull = pin.pinParent.Up.XY();
        // The pull direction turned a quarter and scaled to the grip's width. For a pull of (0, 1)
        // and a width w it is (-w, 0).
        var across = new Vector2(-pull.Y, pull.X) * pin.grip!.Size.X;
        var ring = pin.Owner.ToWorld(new Vector3(0, pin.grip.Size.Y / 2 - 0.3f, 0)).XY();
        // With that pull, the stroke along the pin runs from (-w, -1) to (w/4, 1.5) relative to
        // the ring. It starts outside the grip, whose half width is w/2, and passes over it. The
        // other stroke runs two widths from either side with no movement along the pull.
        var (from, to) = isAlong
            ? (ring - pull + across, ring + 1.5f * pull - across / 4)
            : (ring + 2 * across, ring - 2 * across);

        var (start, end) = (OnScreen(from), OnScreen(to));
        Game.Drag(start.X, start.Y, end.X, end.Y, isAlong ? seconds : 0.2f);
        Game.Wait(0.3f);
        Assert.Equal(isAlong, pin.isPulled);
        Assert.Equal(isAlong ? 1 : 0, Game.PlayedSounds.Count(sound => sound == "PP_Pin"));

        static Vector2 OnScreen(Vector2 world)
        {
            // The driver takes fractions measured from the top, so the height is turned over: a
            // point a quarter of the way up becomes 0.75.
            var point = Controller.camerasForResize[0].WorldToScreen(world.WithZ());
            return new(point.X / Screen.Width, 1 - point.Y / Screen.Height);
        }
    }

    [Fact]
    public void ADropThrownAwayWhileItIsDyedIsNotWaitedFor()
    {
        Launch(1);
        var (grey, coloured) = (Drops.First(IsGrey), Counter.activatedDrops);
        var dyer = Drops.First(drop => !IsGrey(drop));
        grey.Owner.Position = dyer.Owner.Position;
        dyer.CheckForCollision();
        Assert.True(grey.activationStarted);

        // Moves the grey drop away before its dyeing has ended. Its body must then stop
        // simulating, and the count of activated drops must stay at the number taken at the start.
        grey.Owner.Position = Controller.glass.Owner.Position + Vector3.UnitY;
        Game.Wait(0.5f);

        Assert.Equal((false, coloured), (grey.rb.Simulated, Counter.activatedDrops));
    }

    [Fact]
    public void ADropOnABombKillsTheDropsAndTheRetryRevivesThem()
    {
        Launch(6);
        Game.PullPins("top");
        // The countdown starts by itself here, since no drop has been taken to the goal by the
        // test.
        Game.WaitUntil(() => Controller.isTimer);
        Assert.All(Drops, drop => Assert.True(drop.isDead));

        WaitForRetry();
        Game.PullPins(PinLevelData.Read(6).Solution);
        Assert.True(Game.Shows("win"));
    }

    [Fact]
    public void ABombLitByAnotherStartsTheCountdownIfItFallsIntoTheGoal()
    {
        Launch(6);
        var bombs = Scenes.FindAll<PP_Bomb>();
        bombs[0].Explosion();
        // The second bomb has to be lit by the first one's blast, so level 6 must keep two bombs
        // within reach of each other. It is moved only after it is lit and before it goes off.
        Game.WaitUntil(() => bombs[1].explosionStarted);

        bombs[1].Owner.Position = Controller.glass.Owner.Position + Vector3.UnitY;
        Game.WaitUntil(() => !bombs[1].isActive);

        Assert.True(Controller.isTimer);
    }

    [Fact]
    public void TheHintIsFreeOnlyInTheFirstLevelAndNeverChangesItsCount()
    {
        Launch(1);
        Assert.True(Controller.curLevel!.hintObject!.Active);
        Game.Run("tap skip\nwait 7");
        // The skip has led to another level, so curLevel is read again and not kept from before.
        Assert.False(Controller.curLevel!.hintObject!.Active);

        // The count stays at 2 although the hint was just shown, because this hint is paid for by
        // a video.
        Game.Run("watch hint\nexpect-event AD_Help_Water\nexpect PP_Controller_CountHits 2");
        Assert.True(Controller.curLevel!.hintObject!.Active);
    }

    [Fact]
    public void TheShopDressesTheLevelAtOnceAndHoldsThePinsOnlyWhileItIsOpen()
    {
        // Launch has to get through with this stored number before SelectItem replaces it.
        Store.SetInt("PP_Shop_PinsSkins_CurrentItemNum", 99);
        Launch(1);
        var pin = Scenes.Find<PP_Pin>()!;
        Game.Tap("shop");
        SFG.Instance!.SelectItem("ColorDrop", 2, false);
        SFG.Instance.SelectItem("PinsSkins", 3, false);
        SFG.Instance.SelectItem("GlassSkin", 4, false);

        var (grey, coloured) = (PinsShop.Colors.defaultSlimeColor.color, PinsShop.Colors.GetColorsByIndex(2));
        // A drop may wear any colour of its set, so the test looks for membership and not for one
        // exact colour.
        Assert.All(Drops, drop => Assert.Contains(drop.sr.Color, IsGrey(drop) ? grey : coloured));
        Assert.Same(PinArt.Skins[3], pin.sr.Art);
        // The glass choice is stored under this game's own key and leaves the HG one at 0.
        Assert.Equal((4, 0), (Store.GetInt("PP_Glass_Skin"), Store.GetInt("HG_Glass_Skin")));
        // isShopOpen is static and so outlives the scene. The steps below reopen the scene without
        // closing the shop, and the win shows that the pins move again.
        Assert.Equal((true, false), (PP_Controller.isShopOpen, Controller.isStart));

        // Leaving with the shop open must not leave the pins dead.
        Clock.Scale = 1;
        Game.Open(PinsScene.Name);
        Game.WaitForRest();
        Game.PullPins("top", "gate");
        Assert.True(Game.Shows("win"));
    }

    [Fact]
    public void WithoutAPoolAGroupMakesItsOwnDrops()
    {
        // The scene holds nothing but one group of five, so no pool can supply the drops and the
        // group has to create them.
        Game.Open(() => [PinPieces.Group(new GroupData(DropsType.Active, 5, 0, 0))]);
        var group = Scenes.Find<PP_DropsController>()!;
        group.SetColor(3);
        group.ApplyColors();

        Assert.Equal(5, Drops.Count);
        Assert.All(Drops, drop => Assert.Contains(drop.sr.Color, PinsShop.Colors.GetColorsByIndex(3)));
    }

    [Fact]
    public void TheEntriesThatNoLevelUsesWork()
    {
        Launch(4);
        Assert.True(Controller.CheckAllLevels());
        var bomb = Scenes.Find<PP_Bomb>()!;
        bomb.SetBigBoom();
        Assert.Equal((20, 10), (bomb.explosionPower, bomb.explosionRadius));

        PP_SoundController.Instance!.PlayLoopSound(PinSounds.Pin);
        Assert.Contains(Scenes.FindAll<SoundSource>(), IsPinLoop);
        PP_SoundController.Instance.StopLoopSound(PinSounds.Pin);
        // Gives the stopped loop one frame to take effect before the scene is searched.
        Game.Frames(1);
        Assert.DoesNotContain(Scenes.FindAll<SoundSource>(), IsPinLoop);

        Controller.StartGame();
        Assert.True(Controller.isTimer);
        // The filled state is set by hand, so the win comes from GlassFilled and not from any
        // drop.
        Controller.glass.isGlassFilled = true;
        Controller.GlassFilled();
        Game.Wait(1.7f);
        Assert.True(Game.Shows("win"));
    }

    /// <summary>
    /// The first row is the control: a tube with neither setting must ignore the tap as well.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATubeStartsTheCountdownOnlyWhenItIsSetTo(bool onStart, bool onClick)
    {
        Launch(2);
        var tube = new HG_Tube { pourOnStart = onStart, pourOnClick = onClick };
        Scenes.Place(new SceneObject("tube", tube, new Circle2D { IsTrigger = true }).At(0, 0, -5));
        Game.Frames(2);
        Assert.Equal(onStart, Controller.isTimer);

        // The middle of the screen, where the tube's trigger circle was placed.
        Game.Tap(0.5f, 0.5f);

        Assert.Equal(onStart || onClick, Controller.isTimer);
    }

    /// <summary>
    /// The push is 10 × (1 - distance): 7.5 at 0.25. At 0.75 it is 2.5, aimed along (-0.75, 1),
    /// which gives (-1.5, 2), so the upward part turns the push without weakening it. At 1.5
    /// nothing happens although the radius passed is 5, and at the centre there is no direction to
    /// push in.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 7.5f, 0)]
    [InlineData(-0.75f, 1, -1.5f, 2)]
    [InlineData(1.5f, 1, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void ABlastPushesOnlyWithinOneUnit(float x, float upward, float speedX, float speedY)
    {
        // Without gravity the velocity comes from the blast alone.
        var body = new Body2D { GravityScale = 0 };
        Game.Open(() => [new SceneObject("body", body, new Circle2D()).At(x, 0)]);

        Library.AddExplosionForceCustom(body, 10, Vector2.Zero, 5, upward, PushMode.Impulse);

        Assert.InRange(Vector2.Distance(new Vector2(speedX, speedY), body.Velocity), 0, 0.001f);
    }

    [Fact]
    public void TheDeadDropHasASoundOfItsOwn()
    {
        Launch(1);

        PP_SoundController.Instance!.PlayDeadDropSound();

        Assert.Equal(PinSounds.DeadDrop.Name, Game.PlayedSounds[^1]);
    }

    /// <summary>
    /// Requires the source to be playing, so one that is still in the scene but silent is not
    /// counted.
    /// </summary>
    private static bool IsPinLoop(SoundSource source) => source.Clip == PinSounds.Pin && source.IsPlaying;

    /// <summary>
    /// Goes by the type and not the looks, which lets a test compare the two.
    /// </summary>
    private static bool IsGrey(PP_Drop drop) => drop.type == DropsType.Default;

    private void Launch(int level)
    {
        // Stored before the launch, so that the game starts on this level.
        Store.SetInt("PP_CurrentLevel", level);
        Game.Run("boot\nlaunch pins\nwait 0.5");
        Game.WaitForRest();
    }

    private void WaitForRetry()
    {
        // The old attempt still has isStart set, so waiting for true at once would return before
        // the retry had begun.
        Game.WaitUntil(() => !Controller.isStart);
        Game.WaitUntil(() => Controller.isStart);
        Game.WaitForRest();
    }
}
