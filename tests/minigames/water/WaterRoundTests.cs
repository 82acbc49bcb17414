/*
 * Follows rounds of the water glass from the first stroke through loss, retry, win and payment,
 * and through the windows that interrupt them. Tests that need the hub's wallets, shop or videos
 * use Launch, and the others open the scene alone. They mix driver scripts with direct reads of
 * the controller. isStart is true from the opening of a level, even before a stroke, until the
 * round is decided, and countLoses grows with each lost round.
 */
using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Minigames.Tests;

public sealed class WaterRoundTests : WaterFixture
{
    private (int Coins, int Crystals) Wallets => (Coins, Crystals);

    [Fact]
    public void TheFirstLevelShowsItsHintAndWaitsForAStroke()
    {
        Launch();
        // Longer than a whole round lasts once it is running, so a clock that did not wait for the
        // stroke would show up as a loss.
        Game.Wait(15);

        Assert.True(Controller.curLevel!.hintObject!.Active);
        Assert.Equal(
            (true, 0, 2), (Controller.isStart, Controller.countLoses, Store.GetInt("HG_Controller_CountHits")));
        Assert.True(HG_Tutorial.Instance is not null && Game.Shows("how to play"));

        Scribble();
        Game.Wait(1);
        Assert.True(HG_Tutorial.Instance is null && !Game.Shows("how to play"));
    }

    /// <summary>
    /// The rows fit 200 coins plus 2 for each percent of ink: 57 gives 314 and 80 gives 360.
    /// Tripling turns 314 and 2 crystals into 942 and 6.
    /// </summary>
    [Theory]
    [InlineData(57, false, 314, 2)]
    [InlineData(80, false, 360, 4)]
    [InlineData(57, true, 942, 6)]
    public void NextPaysOnceForTheInkThatIsLeft(int percent, bool triple, int coins, int crystals)
    {
        Launch(2);
        var before = Wallets;
        FillTheGlasses();
        // Ink is set after the glasses are full but before the win window shows. The extra half
        // percent keeps rounding errors from tipping 57 down to 56.
        Controller.draw.curDistance = Controller.draw.maxDistance * (percent + 0.5f) / 100;
        Game.Run("until-shown next\nwait 0.5\nexpect-event Win_Lvl1_Water");
        if (triple)
        {
            Game.Run("watch triple\nexpect-event AD_x2Win_Water\nexpect-hidden triple");
            // The video has tripled the reward already; a second call must not triple it again.
            Controller.IncreaseReward_x3();
        }

        // Neither the wallets nor the stored level change until next is tapped.
        Assert.Equal((before, 2), (Wallets, Store.GetInt(LevelKey)));
        // The second tap must not pay again or skip to level 4.
        Game.Run("tap next\ntap next\nwait 1\nexpect-text \"Level 3\"");

        Assert.Equal((before.Coins + coins, before.Crystals + crystals), Wallets);
    }

    [Fact]
    public void ALevelPastTheLastIsSolvedByTheStrokeOfTheLevelThatItShows()
    {
        // The solver has to follow the level on show, since this number has no data of its own.
        Launch(WaterLevelData.Count + 5);
        Win();
        Assert.True(Controller.Screen.containerWin.Active);
    }

    [Fact]
    public void AHintCostsAVideoAndLeavesTheCount()
    {
        Launch(2);
        Assert.False(Controller.curLevel!.hintObject!.Active);

        Game.Run(
            "watch hint\nexpect-event AD_Help_Water\nexpect-hidden hint\nexpect HG_Controller_CountHits 2");

        Assert.True(Controller.curLevel.hintObject.Active);
        // The hint is only shown; no line is drawn for the player.
        Assert.Empty(Controller.draw.curves);
    }

    [Fact]
    public void RunningOutOfTimeInMidStrokeStartsTheLevelAfresh()
    {
        OpenAlone();
        Scribble();
        // The countdown appears between this moment and the check after the held stroke, and the
        // round ends within the 4 seconds that follow.
        Game.Wait(8.8f);
        Assert.False(Game.Shows("countdown"));
        Game.HoldStroke(new(-2.1f, 1.5f), new(-2.1f, 0));
        Game.Wait(0.4f);
        Assert.True(Game.Shows("countdown") && Controller.draw.grayLine.Active);

        Game.Wait(4);

        // The retry starts with full ink and still water, and drops the unfinished stroke although
        // the finger was never lifted.
        Assert.Equal((true, 1, 100), (Controller.isStart, Controller.countLoses, Controller.draw.GetPercent()));
        Assert.False(Controller.draw.grayLine.Active);
        Assert.Null(Controller.draw.curCurve);
        Assert.All(Controller.water.drops, drop => Assert.False(drop.Simulated));
    }

    [Fact]
    public void AFallenGlassLosesTheRoundButNotAfterTheWin()
    {
        OpenAlone();
        Scribble();
        Controller.glass.Owner.At(2.8f, -4);
        // Well short of the round's time limit, so the loss comes from the glass.
        Game.Wait(2.5f);
        Assert.Equal((1, BodyKind.Static), (Controller.countLoses, Controller.glass.rb.Kind));

        FillTheGlasses();
        // The round is already decided here, so moving the glass out of the level must not count
        // as a loss.
        Controller.glass.Owner.At(0, -8);
        Game.Run("until-shown next");
        Assert.Equal(1, Controller.countLoses);
    }

    [Fact]
    public void TheShopFreezesTheRoundAndDoesNotOpenDuringAFade()
    {
        Launch();
        Scribble();
        Game.Tap("shop");
        var left = Controller.timerGame;
        Game.Wait(15);
        Assert.Equal(left, Controller.timerGame);
        Game.Tap("close");
        Assert.True(Controller.isStart && Controller.draw.isDrawEnabled);

        // Three frames after the reset the fade is still running, and the tap on the shop has to
        // be ignored.
        Game.Run("tap reset\nframes 3\ntap shop\nexpect-hidden close");
    }

    [Fact]
    public void AShopOpenedJustBeforeTheWinWindowLeavesDrawingOff()
    {
        Launch();
        FillTheGlasses();

        // The shop is opened in the gap between the round's end and the win window; closing it
        // must not switch drawing back on.
        Game.Run("tap shop\nwait 2\ntap close\nexpect-shown next");

        Assert.False(Controller.isStart || Controller.draw.isDrawEnabled);
    }

    [Fact]
    public void AGiftsWindowPausesThePouringSound()
    {
        Launch();
        Scribble();
        var sound = Controller.water.soundWater;

        Game.Run("link slimetoy://gift?4_7_4_6_1_31_1_32_8\nuntil-shown gift.open\nwait 1");
        Assert.False(sound.IsPlaying);

        Game.Run("tap gift.open\nuntil-shown gift.continue\nwait 1\ntap gift.continue\nwait 0.5");
        Assert.True(sound.IsPlaying);
    }

    [Fact]
    public void StoredSkinsAreWornAndUnknownOnesFallBackToTheFirst()
    {
        Store.SetInt("HG_Shop_GlassSkin_CurrentItemNum", 3);
        Store.SetInt("HG_Shop_ColorDrop_CurrentItemNum", 7);
        // No line skin has this number, so the first one is expected.
        Store.SetInt("HG_Shop_ColorLine_CurrentItemNum", 99);
        OpenAlone();

        Assert.Same(GlassArt.Skins[3], Controller.glass2.spriteRendererSkin.Art);
        Assert.Equal(WaterShop.Lines[0].colors, Controller.draw.curColors);
        var colors = WaterShop.Waters[7].colors;
        Assert.All(Controller.water.drops, drop => Assert.Contains(drop.Owner.Find<SpriteRenderer>()!.Color, colors));

        // Twice round the tube's cycle, and a little into its third colour.
        var tube = Controller.tube.tubeSprites[0];
        // Twelve steps are two cycles of five and two more, which lead from the first colour to
        // colors[2]. The tolerance allows for the tween having moved slightly on.
        Game.Wait(12 * tube.tweensColor[0].Duration);
        Assert.InRange(Vector3.Distance(colors[2].ToVector().AsVector3(), tube.Color.ToVector().AsVector3()), 0, 0.1f);
    }

    [Fact]
    public void WinningTheTenthLevelAsksForAReview()
    {
        Launch(10);
        // A win before a review is allowed would leave no event to find.
        Game.WaitUntil(Pet.GPP_Review.Instance!.CanMakeReview);
        Win();
        Assert.Contains(Game.Events, entry => entry.Name.Contains("review", StringComparison.OrdinalIgnoreCase));
    }
}
