/*
 * Plays whole helix rounds and checks coins, stored level, windows and events. Most tests launch
 * the game through HelixTest, let a bot win or lose or change the live round directly, then run
 * script lines or frames before asserting. Changes made to the round often take effect only in a
 * later frame, so the waits belong to the tests. Expected coins start from 250 and grow by 12 for
 * each platform passed.
 */
using SlimeToy.Helix;

namespace SlimeToy.Minigames.Tests.Helix;

public sealed class HelixPlayTests : HelixTest
{
    [Fact]
    public void APlayerWinsLosesTakesTheSecondChanceBuysABallAndGoesHomeWithTheRightCoins()
    {
        Launch();
        Win();
        Game.Run("expect-text \"Level 1 Passed\"\nexpect HelixGame_CurrentLevel 2\nexpect-event Win_Lvl1_Helix 0");
        // The first tower has 15 platforms and the last is not paid, so 14 * 12 = 168 coins are
        // added to 250.
        Assert.Equal((250 + 14 * 12, 52), (Coins, Crystals));

        Game.Tap("next");
        Win();
        Game.Run("expect-event Win_Lvl1_Helix 1\ntap next\ntap shop\ntap Balls.1\ntap unlock.coins/yes\ntap Balls.1");
        Assert.Equal(("Kitty", 1, 1f), (Round.ball.currentModel?.Name, Store.GetInt(BallKey), Clock.Scale));

        Lose(after: 6);
        Assert.True(Round.gameOverWindowLose.Active);
        Game.Run("expect-hidden loss\nwatch continue\nexpect-hidden loss\nexpect-event AD_SecondChance_Helix 1");
        Win();
        GoHome();
        // Three wins pay for 14, 15 and 15 platforms, 528 coins in all, and the ball costs 400,
        // which leaves 378. The loss in the third round costs nothing, because the second chance
        // carries the same round on to its win.
        Assert.Equal((250 + (14 + 15 + 15) * 12 - 400, 4), (Coins, Store.GetInt("HelixGame_CurrentLevel")));
    }

    [Fact]
    public void TheSecondChanceComesOnceARoundAndItsCooldownOutlastsARelaunch()
    {
        Launch(level: 60);
        Lose(after: 1);
        // The percentage is an integer division, so one platform passed out of 41 shows as 2%. A
        // loss this early brings no offer to continue.
        Game.Run($"expect-text \"{100 * Round.blocksWasPassed / 41}% Completed\"\nexpect-hidden continue\ntap retry");

        Lose(after: 6);
        // Five minutes are enough to end the cooldown, as the successful offer after the retry
        // shows. The next loss therefore lacks the offer only because this round has used it.
        Game.Run("watch continue\nclock +5m");
        Lose(after: 0);
        Game.Run("expect-hidden continue\ntap retry");

        Lose(after: 6);
        Game.Run("watch continue");
        // The clock is not moved on this time, so the cooldown from the offer just watched must
        // survive leaving and opening the game again.
        GoHome();
        OpenTile();
        Lose(after: 6);
        // Rules out the other reason for a missing offer, a loss after too few platforms.
        Assert.True(Round.blocksWasPassed >= 6);
        Game.Run("expect-shown retry\nexpect-hidden continue");
    }

    [Fact]
    public void APlayToALossSaysHowManyPlatformsItPassed()
    {
        Launch(level: 20);
        Game.Output = new StringWriter();
        Game.Run("helix-play lose 3");
        Assert.True(Round.blocksWasPassed >= 3);
        Assert.Equal($"passed {Round.blocksWasPassed} platforms", Game.Output.ToString()!.Trim());
    }

    [Fact]
    public void LeftAloneTheBallKeepsBouncingAsHighWhateverStepItArrivedWith()
    {
        Game.Boot();
        // Set after the boot and before the tile is opened, so that the helix starts with this
        // step already in force.
        Clock.PhysicsStep = 0.01f;
        OpenTile();
        Game.Wait(20);

        // The peak is taken over 60 frames because a single frame could catch the ball anywhere in
        // its bounce.
        var highest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Frames(1);
            highest = Math.Max(highest, Round.ball.Owner.Position.Y);
        }

        Assert.InRange(highest - Sizes.RestHeight, 0.55f, 0.7f);
        Assert.Equal((0, false), (Round.blocksWasPassed, Round.ball.isImmortal));
        Assert.True(Game.Shows("shop"));
    }

    [Fact]
    public void UnderWildTurningTheBallNeverSticksOrLeavesTheTower()
    {
        Launch(level: 30);
        // The fixed seed makes the 500 drags the same on each run, so a failure can be repeated.
        var random = new Random(5);
        for (var drag = 0; drag < 500; drag++)
        {
            // Counted before the drag, so a bounce during the drag also satisfies the wait below.
            // A ball that is stuck makes no new sound and the wait runs out.
            var bounces = Game.PlayedSounds.Count;
            Game.Drag(0.5f, 0.95f, random.NextSingle(), 0.95f, seconds: 0.05f + 0.3f * random.NextSingle());
            Game.WaitUntil(() => !Round.isStarted || Game.PlayedSounds.Count > bounces, "a bounce", seconds: 1.5f);
            Assert.True(Round.ball.Owner.Position.Y > Round.blocks[^1].Owner.Position.Y);
            if (!Round.isStarted)
            {
                // A wild drag may end the round, and the remaining drags need a running one.
                Round.ResetGame();
            }
        }
    }

    [Fact]
    public void AFaultWhileANewRoundIsBuiltIsReportedAsAnError()
    {
        Launch();
        ColorsSettings.Instance!.colorSettings = [];
        Round.ResetGame();

        // ResetGame itself returns normally. The fault comes up while the next frame runs, wrapped
        // in a DriverException, so the real cause is read from InnerException.
        var failure = Assert.Throws<DriverException>(() => Game.Frames(1));
        Assert.IsType<DivideByZeroException>(failure.InnerException);
    }

    [Fact]
    public void AFaultWhilePassedPlatformsAreThrownIsReportedAsAnError()
    {
        Launch();
        Round.blocks.Insert(0, new HelixBlock { throwEffect = null!, timeDestroy = 1, finishPrefab = null! });

        var failure = Assert.Throws<DriverException>(() => Game.Frames(1));
        Assert.IsType<InvalidOperationException>(failure.InnerException);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeathSectorStopsAllButAnImmortalBall(bool isImmortal)
    {
        Launch();
        // Every sector is made deadly, so the result does not depend on where the ball lands.
        Round.blocks[0].partsInBlock.ForEach(part => part.isDeath = true);
        if (isImmortal)
        {
            Round.ball.TakeBonus_Immortal();
        }

        Game.WaitUntil(() => Game.PlayedSounds.Contains("HelixBounce"));
        // A mortal ball ends the round with its 250 coins unchanged. An immortal one breaks the
        // platform, earns 12 and plays on.
        Assert.Equal((isImmortal, isImmortal ? 262 : 250), (Round.isStarted, Coins));
        Assert.Equal(!isImmortal, Game.ShowsText("0% Completed"));
    }

    [Fact]
    public void TheImmortalityBonusBreaksFourPlatformsAndACrystalPaysTwo()
    {
        Launch();
        // A copy is taken so that the first platforms can still be checked if the round's own list
        // changes as they are thrown.
        var first = Round.blocks.ToArray();
        // Both pickups are put where the ball is, so it collects them without any steering.
        Round.blocks[0].Owner.Add(Round.crystalPrefab()).Position = Round.ball.Owner.Position;
        Round.blocks[0].Owner.Add(Round.bonusImmortalPrefab()).Position = Round.ball.Owner.Position;
        Game.Wait(0.6f);

        // Five platforms stand at the start: the bonus breaks four and must leave the fifth.
        Assert.Equal([true, true, true, true, false], first.Select(block => block.isThrow));
        Assert.Equal((250 + 4 * 12, 52, new Color(1, 0, 0)), (Coins, Crystals, Round.ball.curColor));
        Assert.False(Game.Shows("shop"));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(3, true)]
    [InlineData(6, true)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(51, true)]
    public void SomeWinsAreFollowedByAnInterstitialAndOneByTheReview(int levelWon, bool isExpected)
    {
        Launch();
        // Stores the level after the one won, which is the state the game is in when "next" is
        // tapped.
        new HelixGameDebug { value_SetCurrentLevel = levelWon + 1 }.SetCurrentLevel();
        Game.Tap("next");

        Assert.Equal(levelWon + 1, Round.currentLevel);
        Assert.Equal(isExpected, Round.IsNeedShowIntBanner());
        Assert.Equal(isExpected ? 1 : 0, Store.GetInt("AnalyticsEvent_IntBannerCount"));
        Game.Frames(2);
        // Level 4 brings the review in place of the interstitial, while level 9 brings neither.
        Assert.Equal(levelWon == 4 ? 1 : 0, Game.CountEvents("review"));
    }

    [Fact]
    public void DecliningTheSecondChanceLeavesTheLossWindow()
    {
        Launch(level: 60);
        Lose(after: 6);

        Game.Run("tap decline\nwait 0.5\nexpect-hidden continue\nexpect-shown retry");
    }

    [Fact]
    public void TheShopButtonCanBeBroughtBackAfterTheFirstPlatform()
    {
        Launch();
        Round.GameTap();
        Assert.False(Game.Shows("shop"));

        Round.CloseMakeAndSelect();

        Assert.True(Game.Shows("shop"));
    }

    [Fact]
    public void AFlyingRewardTakesAnotherTextAndColour()
    {
        Launch();
        var reward = Round.rewardPrefab();

        reward.ChangeText("+ 7");
        reward.ChangeColor(Color.Black);

        Assert.Equal(("+ 7", Color.Black), (reward.rewardLabel.Text, reward.rewardLabel.Color));
    }
}
