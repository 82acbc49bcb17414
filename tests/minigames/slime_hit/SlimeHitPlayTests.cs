/*
 * Plays rounds by bot and by taps, and checks what wins, losses and second chances do to the
 * level, the throws, the coins and the stored counters. Round holds the state of play and Ring the
 * parts that blobs hit. After a loss or a new level the tests wait for the ring, because a throw
 * made too early is dropped.
 */
using SlimeToy.SlimeHit;

namespace SlimeToy.Minigames.Tests.SlimeHit;

public sealed class SlimeHitPlayTests : SlimeHitTest
{
    // Six throws, and one part hit from the start.
    private const int SixThrows = 3;

    private static int Interstitials => Store.GetInt("AnalyticsEvent_IntBannerCount");

    [Fact]
    public void AWinFillsTheSlimePaysAndIsKeptByGoingHome()
    {
        Launch();
        var edges = new List<float>();
        Round.Scored += _ => edges.Add(Colors.slimeGrad.Stops[1].At);

        Bot.Win();

        // Five throws lower the edge by 0.2 each, but the last stops at 0.02 and not at 0, which
        // keeps it above the first stop at 0.01.
        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f, 0.02f], edges);
        Assert.Equal(0.01f, Colors.slimeGrad.Stops[0].At);
        Assert.Empty(Ring.parts);
        Game.Wait(1.5f);
        Assert.True(Game.ShowsText("Level 1 Passed"));
        Assert.Equal(1, Game.CountEvents("Win_Lvl1_Hit"));
        GoHome();
        // A score pays 10 coins, so 250 at the start and five throws make 300.
        Assert.Equal((300, 52), (Coins, Crystals));
        OpenTile();
        Assert.Equal(2, Round.currentLevel);
    }

    [Fact]
    public void ItCanBeWonWithoutTheHub()
    {
        Game.Open("SlimeHitGame");
        Game.WaitUntil(() => SlimeHit_Controller.Instance is not null);
        Bot.Win();
        Game.Wait(1.5f);
        Assert.True(Game.ShowsText("Level 1 Passed"));
    }

    [Fact]
    public void EveryPresetCanBeWon()
    {
        Launch();
        for (var level = 1; level <= Ring.presets.Length; level++)
        {
            Bot.Win();
            // The level has already risen here, before the reset, and zero losses show that the
            // bot won at the first go.
            Assert.Equal((level + 1, 0), (Round.currentLevel, Round.countLoses));
            Round.StopRoutines();
            Round.ResetGameAfterWin();
        }
    }

    [Fact]
    public void AnEarlyLossRebuildsTheRingAndKeepsItsCoins()
    {
        Launch(level: 14);
        var before = HitParts;
        Bot.Score(1);

        Assert.False(LoseAndSeeWindow());
        WaitForRing();

        Assert.Equal((14, 7, 260), (Round.currentLevel, Round.curAttempt, Coins));
        Assert.Equal(before.Length, HitParts.Length);
        // The same number of parts is hit from the start, but in other places.
        Assert.NotEqual(before, HitParts);
        // Counted under the centre and not in the list, so old parts left behind after a rebuild
        // would show up.
        Assert.Equal(24, Ring.center.FindAll<SlimeHit_Part>().Count);
        Assert.All(Ring.parts, part =>
        {
            // A part's forward axis has to point at the centre, which makes the dot product with
            // that direction 1.
            var facing = Vector3.Transform(Vector3.UnitZ, part.Owner.Rotation);
            Assert.Equal(1, Vector3.Dot(facing, (Ring.center.Position - part.Owner.Position).Unit()), 0.001f);
        });
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheSecondChanceComesFromHalfWay(int scored, bool isOffered)
    {
        Launch(SixThrows);
        Bot.Score(scored);
        Assert.Equal(isOffered, LoseAndSeeWindow());
    }

    [Fact]
    public void TheVideoGivesTheLastThrowBack()
    {
        Launch(SixThrows);
        Bot.Score(5);
        var before = HitParts;
        Bot.Lose();

        TapWhenShown("continue");
        WaitForRing();

        // curAttempt is one less than the throws left, so 0 means that the last of the six is
        // ready again.
        Assert.Equal(0, Round.curAttempt);
        // The ring stays as it was, unlike after a loss without the video.
        Assert.Equal(before, HitParts);
        Assert.Equal(1, Game.CountEvents("AD_SecondChance_Hit"));
        Bot.Score(1);
        GoHome();
        Assert.Equal((SixThrows + 1, 310), (Store.GetInt("SlimeHit_CurrentLevel"), Coins));
    }

    [Fact]
    public void TheOfferComesOnceARoundAndItsCooldownOutlastsARelaunch()
    {
        Launch(SixThrows);
        Bot.Score(1);
        Bot.Lose();
        TapWhenShown("continue");
        WaitForRing();

        // Forces the video to be available, so that only the limit of one offer a round can refuse
        // it.
        Round.slimeHitSecondChanceTBI.available = true;
        Assert.False(LoseAndSeeWindow());

        GoHome();
        OpenTile();
        Bot.Score(1);
        // This is a new round, so it is the cooldown that refuses now.
        Assert.False(LoseAndSeeWindow());

        Game.Run("clock +90s");
        Bot.Score(1);
        Assert.True(LoseAndSeeWindow());
    }

    [Fact]
    public void WithoutAVideoTheWindowWaitsToBeDeclined()
    {
        Launch(level: 7);
        Game.Run("video unavailable");
        // The coming loss is the tenth, which from level 5 would otherwise ask for an
        // interstitial.
        Round.countLoses = 9;
        Bot.Score(3);
        Bot.Lose();
        Game.Wait(12);

        Assert.False(Game.Shows("continue"));
        Assert.True(Game.ShowsText("OK") && !Game.ShowsText("No, thanks"));
        Assert.False(Round.isWasSecondChanceShowAtThisRound);
        Game.Tap("decline");
        WaitForRing();
        // The count stays at 10 and no interstitial is asked for, whereas a tenth loss without
        // this window sets it back to 0.
        Assert.Equal((6, 10, 0), (Round.curAttempt, Round.countLoses, Interstitials));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void TheTenthLossAsksForAnInterstitialFromLevelFive(int level, int interstitials)
    {
        Launch(level);
        Round.countLoses = 9;
        Bot.Lose();
        // The count starts again at level 4 too, although nothing is shown there.
        Assert.Equal((0, interstitials), (Round.countLoses, Interstitials));
    }

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(14, 0, 1)]
    [InlineData(50, 1, 0)]
    [InlineData(51, 0, 0)]
    public void NextStartsOneLevelAfterAnyInterstitialOrReview(int level, int interstitials, int reviews)
    {
        // The achievements have asked for their own review already.
        Store.SetInt("AchieveCountToReview", 10);
        Launch(level);
        Bot.Win();

        TapWhenShown("next");
        // Comes on top of the tap on next, yet the level may rise by only one and the ring must
        // hold 24 parts, not two sets.
        Round.ResetGameAfterWin();
        WaitForRing();

        Assert.Equal((level + 1, 24), (Round.currentLevel, Ring.parts.Count));
        Assert.Equal((interstitials, reviews), (Interstitials, Game.CountEvents("review")));
        Assert.False(Game.Shows("win"));
    }

    [Fact]
    public void AThrowWaitsForTheRingAndForItsBlob()
    {
        Launch();
        Game.Tap("throw");
        Game.Tap("throw");
        // Five throws start the count at 4. The first tap makes it 3, and the second finds no blob
        // ready.
        Assert.Equal(3, Round.curAttempt);

        Game.Wait(0.3f);
        Ring.EndLoseTween();
        Game.Tap("throw");
        // The rebuilt round is back at 4, and the tap straight after it was dropped.
        Assert.Equal(4, Round.curAttempt);
    }

    [Fact]
    public void NoBlobSlipsThroughTheRing()
    {
        Launch();
        Round.rotateController.Pause();
        Round.isStart = false;
        // With 24 parts a part spans 15 degrees, so 31 shots at half-degree steps cover a whole
        // part and the seams beside it.
        for (var angle = 0f; angle <= 15; angle += 0.5f)
        {
            Ring.center.LocalEuler = new Vector3(0, 0, angle);
            Round.curBullet!.Shoot();
            var blob = Round.curBullet;
            Game.Wait(0.2f);

            Assert.True(blob.isWasHit, $"It missed at {angle} degrees.");
            Round.curBullet = null;
            Round.CreateBullet();
        }
    }

    /// <summary>
    /// Two scores pay 20 coins on top of 250 and win the level. If the first blob loses, the second
    /// pays nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 270)]
    [InlineData(true, 1, 250)]
    public void WithTwoBlobsInTheAirOnlyTheLastCanWinAndNoneCountsAfterALoss(bool firstLoses, int level, int coins)
    {
        Launch();
        Round.rotateController.Pause();
        Round.SetCountAttempts(2);
        Ring.center.LocalEuler = Vector3.Zero;
        if (firstLoses)
        {
            // At angle 0 a blob lands on part 18, so marking it as hit makes the first throw lose.
            Ring.parts[18].ChangeState(SlimeHit_Part_State.hited);
        }

        var (first, last) = (ThrowSlowly(), ThrowSlowly());
        Game.WaitUntil(() => first.isWasHit);
        Assert.Equal(1, Round.currentLevel);
        // Turns the ring by six parts, so that the last blob does not strike the part the first
        // one hit.
        Ring.center.LocalEuler = new Vector3(0, 0, 90);
        Game.WaitUntil(() => last.isWasHit);

        Assert.Equal((level, coins), (Round.currentLevel, Coins));
    }

    private SlimeHit_Bullet ThrowSlowly()
    {
        // Kept before the tap, because curBullet moves on to the next blob. The low force holds
        // this one in the air while the other is thrown.
        var blob = Round.curBullet!;
        blob.startForce = 150;
        Game.Tap("throw");
        Game.Wait(0.4f);
        return blob;
    }
}
