/*
 * Plays whole rounds through the game's own buttons and keys and checks what they leave behind:
 * windows, stored progress, crystals, coins and the state of boosts. PinballBot plays a round to
 * its end, and its Loses and Stalls settings steer it to a loss or to a run-out clock. Waits after
 * a round give its windows time to appear. A retry, replay or next button reloads the scene, so
 * WaitForNextRound must follow before Round is read again, while Store and Model carry values from
 * one round to the next.
 */
namespace SlimeToy.Pinball.Tests;

public sealed class RoundTests : PinballTest
{
    [Fact]
    public void AWinPaysTwoCrystalsAdvancesAtOnceAndShowsTheStarsItImproved()
    {
        Launch();
        var crystals = Crystals;
        Assert.True(new PinballBot(Game).Play());
        // Pay and progress are checked before any wait, because they must be stored at once and
        // not when the window opens 2.2 seconds later.
        Assert.Equal((crystals + 2, 2), (Crystals, Store.GetInt(MVL_Helper.CurrentLevelKey)));
        Game.Wait(2.2f);
        Game.Run("expect-shown win\nexpect-text \"Wood 1 Passed\"\nexpect-shown stars\nexpect-event Win_Lvl1_Pinball 1");
        var stars = Round.value_star;
        Assert.Equal(stars, Value(Data.typesIndication.INDICATION_LEVELS_STATES_WOOD_STAR).GetValue(0, 0));

        // The same board again at the same stars stores nothing and shows no stars or crystals, but still pays.
        Store.SetInt(MVL_Helper.CurrentLevelKey, 1);
        Game.Tap("next");
        WaitForNextRound();
        // Three stars are stored in place of what the first win earned, so that the second win has
        // nothing to improve, whatever the bot achieves.
        Value(Data.typesIndication.INDICATION_LEVELS_STATES_WOOD_STAR).SetValue(3, 0);
        Assert.True(new PinballBot(Game).Play());
        Game.Wait(2.2f);
        Game.Run("expect-hidden stars\nexpect-hidden rewards");
        Assert.Equal(crystals + 4, Crystals);
    }

    [Fact]
    public void TheThirdLostBallLosesAndRetryPlaysTheSameBoard()
    {
        Launch(2);
        new PinballBot(Game) { Loses = true }.Play();
        Assert.True(Round.isRoundOver);
        Game.Wait(0.5f);
        Game.Run("expect-shown loss\nexpect-text \"0% Completed\"\ntap retry");
        WaitForNextRound();
        // The stored place is still 2, as a loss does not advance it.
        Assert.Equal(("wood", "2", 2), (Model.current_style, Model.current_level, Store.GetInt(MVL_Helper.CurrentLevelKey)));
    }

    [Fact]
    public void SteamHasOneBallAndItsClockEndsTheRound()
    {
        Launch(4);
        // The counter holds the balls in reserve, so zero means that the ball in play is the last
        // one.
        Assert.Equal(0, Value(Data.typesIndication.INDICATION_COUNTER_BALL).GetValue(0, 0));
        new PinballBot(Game) { Stalls = true }.Play();
        // The clock must stop at exactly zero, and running out counts as a loss.
        Assert.Equal((0f, false), (Model.Timer, Round.isWinOver));
        Game.Wait(0.5f);
        Game.Run("expect-shown loss");
        // Stars follow the seconds passed in, with each limit belonging to the lower grade: 0 and
        // 30 give one star, 40 gives two, and 40.01 gives three, which the subtraction turns into
        // 2.
        Assert.Equal((1, 2, 2, 1), (Round.SteamStars(30), Round.SteamStars(40), Round.SteamStars(40.01f) - 1, Round.SteamStars(0)));
    }

    [Fact]
    public void TheSteamRightBoostBuysThirtySecondsAndTheLeftOneSlowMotion()
    {
        Launch(PlayOrder.RowOf("steam", "1"));
        // The purse is filled so that both boosts can be paid, and the coins are read after this
        // so that the difference is their price alone.
        Game.Run("set shopcurrency 1000");
        var coins = Coins;
        Launch(90, 0.6f);
        var before = Model.Timer;
        Game.Tap("boost.right");
        // The clock keeps running during the tap, so up to half a second may be missing from the
        // thirty.
        Assert.InRange(Model.Timer - before, 29.5f, 30);
        Game.Tap("boost.left");
        Assert.NotNull(Round.level!.boostSlowMotion);
        Assert.Equal(coins - 300, Coins);
    }

    [Fact]
    public void AfterEightWinsTheRatingPromptResetsItsCountShowsNothingAndTheRoundPlays()
    {
        // The count is written under its raw storage key before the boot, so the launch meets it
        // as a value saved earlier. The launch must set it back to 0, and the next win counts from
        // there to 1.
        Store.SetInt("qwertrewRATESystem.Int320", 8);
        Launch();
        Assert.Equal(0, Value(Data.typesIndication.INDICATION_RATE).GetValue(0, 0));
        Game.Run("expect-hidden win\nexpect-hidden loss");
        Assert.True(new PinballBot(Game).Play());
        Assert.Equal(1, Value(Data.typesIndication.INDICATION_RATE).GetValue(0, 0));
    }

    [Fact]
    public void ABoostIsBoughtOnceABallAndNotAfterTheRoundHasEnded()
    {
        Launch();
        var coins = Coins;
        Launch(90, 0.6f);
        Game.Tap("boost.right");
        // The second tap finds the boost already in use and must not charge another 200 coins.
        Game.Tap("boost.right");
        Assert.Equal(coins - 200, Coins);
        Assert.Equal("use", Model.valueRightBoost.GetValue("", 0));
        // The flipper's furthest point shows the effect of the right boost: its length and tip
        // together grow by 4 percent.
        var tip = Round.level!.flipperZone!.leftFlipper.polygonCollider2D.Points.Max(point => point.X);
        Assert.Equal((PieceArt.FlipperLength + PieceArt.FlipperTip) * 1.04f, tip, 0.001f);

        new PinballBot(Game).Play();
        // Calls the round directly, so the guard of the purchase itself is tested and not whether
        // a button can still be reached.
        Round.PressBoost(isLeft: true);
        Assert.Equal(coins - 200, Coins);
    }

    /// <summary>
    /// The boost is in use in both styles, so the wood case shows that the glow depends on the
    /// style and not on a purchase that failed.
    /// </summary>
    [Theory]
    [InlineData("neon", true)]
    [InlineData("wood", false)]
    public void TheSuperBallGlowsWhileItsBoostIsInUseInNeonOnly(string style, bool glows)
    {
        Launch(PlayOrder.RowOf(style, "1"));
        var ball = Round.level!.ballController!;
        Launch(90, 0.6f);
        Game.Tap("boost.left");
        Game.Wait(0.3f);
        Assert.Equal("use", Model.valueLeftBoost.GetValue("", 0));
        Assert.Equal((glows, glows), (ball.isSuperBall, ball.spriteOurLine!.Enabled));

        // The next ball's boost waits again, and the glow fades out.
        Model.valueLeftBoost.SetValue("wait", 0);
        Game.Wait(0.5f);
        Assert.Equal((false, false), (ball.isSuperBall, ball.spriteOurLine.Enabled));
    }

    [Fact]
    public void TheSkipOfferComesAfterALostBallAndItsVideoWinsTheBoardOnce()
    {
        Launch();
        Game.Run("expect-hidden skip");
        // One lost ball leaves the round running, which is when the skip is offered.
        new PinballBot(Game) { Loses = true }.Play(balls: 1);
        Game.Wait(0.5f);
        var crystals = Crystals;
        // The six seconds let the video finish before its event and the win are checked.
        Game.Run("tap skip\nwait 6\nexpect-event AD_Skip_Pinball 1");
        Assert.True(Round.isWinOver);
        // Further endings, a win and a loss, are reported to a round that is already won. Neither
        // may pay again or move the stored place past 2.
        Round.ActionOnEventGameOver(true);
        Round.ActionOnEventGameOver(false);
        Assert.Equal((crystals + 2, 2), (Crystals, Store.GetInt(MVL_Helper.CurrentLevelKey)));
    }

    [Fact]
    public void TheBossAllowsOneTouchAndItsWaitZoneIsArmedForEachBall()
    {
        Launch(PlayOrder.RowOf("wood", Model.BossLevel));
        Assert.Equal(Data.TIME_WAIT_BOSS_GAMEOVER, Model.TimerWaitBossGameOver);
        Launch(100, 0.3f);
        Game.Run("expect-shown replay\nexpect-hidden boost.left");
        // One press and release uses up the single touch that a boss ball allows.
        HoldKey(Key.Right, 10);
        Assert.True(Model.isOneTouchModeUseAction);
        Game.Engine.Input.KeyChanged(Key.Right, held: true);
        Game.Frames(3);
        // The key is down, yet the flipper stays unpressed, as the touch has been spent.
        Assert.False(Round.level!.flipperZone!.isPressKeyRight);
        // The key is released before the replay, so it is not still held when the next round
        // starts.
        Game.Engine.Input.KeyChanged(Key.Right, held: false);
        Game.Tap("replay");
        WaitForNextRound();
        Assert.False(Model.isOneTouchModeUseAction);
    }

    [Theory]
    [InlineData(Key.LeftShift, true)]
    [InlineData(Key.Z, true)]
    [InlineData(Key.RightShift, false)]
    [InlineData(Key.Slash, false)]
    public void EachFlipperKeyHoldsItsOwnSide(Key key, bool left)
    {
        Launch();
        Launch(100, 0.3f);
        Game.Engine.Input.KeyChanged(key, held: true);
        Game.Frames(3);
        var zone = Round.level!.flipperZone!;
        // Both sides are checked together, so a key that moved both flippers would fail.
        Assert.Equal((left, !left), (zone.isPressKeyLeft, zone.isPressKeyRight));
        Game.Engine.Input.KeyChanged(key, held: false);
        Game.Frames(2);
        Assert.Equal((false, false), (zone.isPressKeyLeft, zone.isPressKeyRight));
    }

    [Fact]
    public void TheSoundButtonMutesOnEveryLaunchFromTheHub()
    {
        // The first pass launches after a boot and the second from the hub in the same run, where
        // a button left tied to the earlier scene would fail. Each pass ends with the sound on,
        // which the next one relies on.
        for (var launch = 0; launch < 2; launch++)
        {
            if (launch == 0)
            {
                Launch();
            }
            else
            {
                Game.Tap("home");
                Game.WaitForHub();
                OpenTile();
            }

            Assert.False(SoundManager.Instance!.IsMute);
            Game.Tap("sound");
            Assert.True(SoundManager.Instance!.IsMute);
            Game.Tap("sound");
            Assert.False(SoundManager.Instance!.IsMute);
        }

        // A launch with the switch stored off starts muted.
        Game.Tap("sound");
        Game.Tap("home");
        Game.WaitForHub();
        OpenTile();
        Assert.True(SoundManager.Instance!.IsMute);
    }

    [Fact]
    public void TheHomeButtonTakesThePlayerBackToTheHubWithItsPhysics()
    {
        Game.Boot();
        // Gravity is read before the tile opens, since the pinball replaces it with a much weaker
        // one that must not remain in the hub.
        var gravity = World2D.Gravity;
        OpenTile();
        Assert.Equal(new Vector2(0, -0.3f), World2D.Gravity);
        Game.Tap("home");
        Game.WaitForHub();
        Assert.Null(GameManager.Instance);
        Assert.Equal(gravity, World2D.Gravity);
    }
}
