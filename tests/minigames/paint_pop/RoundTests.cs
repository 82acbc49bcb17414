/*
 * Follows a round of paint pop to its end and past it: pay, stored level, interstitials, the
 * second chance, the review and the developers' aids. Some tests let the bot win or lose, and
 * others call GameOver directly where only the aftermath matters. Interstitials and review
 * requests are compared with a count taken before the round ends, so what came earlier does not
 * matter.
 */
namespace SlimeToy.PaintPop.Tests;

public sealed class RoundTests : PaintPopTest
{
    private const string Interstitials = "AnalyticsEvent_IntBannerCount";

    [Fact]
    public void AWinPaysAtOnceButOnlyNextStoresTheLevel()
    {
        Launch(level: 4);
        var coins = Coins;
        Win();
        // Level 4 has two disks at 72 coins each, paid at the win, while the stored level stays at
        // 4 until next is tapped.
        Assert.Equal((coins + 2 * 72, 4), (Coins, Store.GetInt(PaintPop_Controller.LevelKey)));
        Game.Run("wait 0.5\nexpect-text \"+144\"\nexpect-event Win_Lvl3_Pop 1\ntap next");
        Assert.Equal(5, Store.GetInt(PaintPop_Controller.LevelKey));

        Win();
        Game.Run("wait 0.5\ntap home");
        Game.WaitForHub();
        // Going home keeps the second win's 144 coins but leaves the level at 5, so that level is
        // played again.
        Assert.Equal((coins + 4 * 72, 5), (Coins, Store.GetInt(PaintPop_Controller.LevelKey)));
        Game.Run("expect-text \"54\"");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    [InlineData(200)]
    public void LevelsOfEveryBandCanBeWon(int level)
    {
        Launch(level);
        var coins = Coins;
        Win();
        Assert.Equal(coins + 72 * Pop.countDisksInLevel, Coins);
    }

    /// <summary>
    /// Levels 3 and 50 bring an interstitial and 51 does not, so this is not a plain rule of every
    /// third level.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(50, 1)]
    [InlineData(51, 0)]
    public void AQuickNextDoesNotChangeWhichWinBringsAnInterstitial(int level, int requests)
    {
        Launch(level);
        var before = Store.GetInt(Interstitials);
        Pop.GameOver(true);
        Game.Run("wait 0.4\ntap next\nwait 1.5");
        Assert.Equal(before + requests, Store.GetInt(Interstitials));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void TheHintReadsAtTheFullSizeOfAGamesHint(string language)
    {
        // The language is set before the launch so that the hint is laid out in it.
        Game.Run($"set Language \"{language}\"");
        Launch();
        var hint = Game.Find<Label>("how to play/text");
        Assert.True(hint.FittedFontSize >= hint.FontSize, $"\"{hint.Text}\" shrinks to {hint.FittedFontSize}");
    }

    [Fact]
    public void NoConfettiHidesTheWallsOfTheNextRound()
    {
        Launch();
        Pop.GameOver(true);
        Game.Wait(1.5f);
        var confetti = Pop.particleWin!.Owner.FindAll<ParticleEmitter>();
        // Confetti has to be in the air first, or the zero counts after the tap would prove
        // nothing.
        Assert.Contains(confetti, layer => layer.Count > 0);

        Game.Tap("next");
        Assert.All(confetti, layer => Assert.Equal(0, layer.Count));
    }

    [Fact]
    public void TheSecondChanceComesOnceARoundAndOnlyWithAVideoReady()
    {
        Launch();
        Game.Run("video unavailable");
        Lose();
        Assert.False(Pop.secondChanceWindow.Active);

        Game.Run("video watch\ntap retry");
        Lose(afterParts: 5);
        // The count is taken at the loss, because the second chance must go on with the same
        // painted parts.
        var painted = Pop.disk.countColored;
        Game.Run("watch continue\nexpect-event AD_SecondChance_Pop 1");
        Assert.Equal((PaintPop_Controller_State.S1_Game, painted), (Pop.state, Pop.disk.countColored));

        Lose();
        Assert.False(Pop.secondChanceWindow.Active);

        // The offer is cooling down by now, which does not hold it back.
        Game.Tap("retry");
        Lose();
        // While the offer is up there is no retry button; declining it brings the button back.
        Game.Run("expect-hidden retry\ntap decline\nexpect-hidden continue\nexpect-shown retry");
    }

    [Fact]
    public void AShotInTheAirAtALossIsNotJudgedAfterAQuickSecondChance()
    {
        Launch();
        StandWalls(0);
        // At ten shots a second this hold fires twice: the first shot hits the wall and loses, and
        // the second is still flying.
        Game.Run("hold fire 0.12");
        Game.WaitUntil(() => Pop.secondChanceWindow.Active);
        Game.Run("watch continue\nwait 0.5");

        Assert.Equal(PaintPop_Controller_State.S1_Game, Pop.state);
    }

    [Fact]
    public void TheTenthLossBringsAnInterstitialAndEveryRetryEmptiesTheMeter()
    {
        Launch();
        Game.Run("video unavailable");
        var before = Store.GetInt(Interstitials);
        for (var loss = 1; loss <= 10; loss++)
        {
            Pop.SetNearValue(3);
            Pop.GameOver(false);
            Game.Run("wait 0.4\ntap retry");
            // Integer division makes loss / 10 zero for the first nine losses and 1 for the tenth.
            // The meter was set to 3, so a zero shows that the retry emptied it.
            Assert.Equal((before + loss / 10, 0), (Store.GetInt(Interstitials), Pop.curNearValue));
        }
    }

    [Fact]
    public void WinningLevelTenAsksForAReviewEvenAfterAQuickNext()
    {
        Launch(level: 10);
        var before = Game.CountEvents("review");
        Pop.GameOver(true);
        Game.Run("wait 0.4\ntap next\nwait 2");
        Assert.Equal(before + 1, Game.CountEvents("review"));
    }

    [Fact]
    public void TheDevelopersAidsSkipADiskAndWipeTheStore()
    {
        Launch(level: 4);
        Pop.disk.tss_delay = 0.01f;
        Pop.disk.RecalculateSettings();
        // The delay grows by 0.01 from part to part, so the last of 36 waits 35 * 0.01 = 0.35
        // seconds.
        Assert.Equal(0.35f, Pop.disk.parts[^1].tweenScaleStart.Delay, tolerance: 0.001f);

        // NextDisk goes to the disk at the current index, so the index has to be raised before the
        // call.
        Pop.curDiskIndex++;
        Pop.NextDisk();
        Game.Wait(2.5f);
        Assert.Equal(Levels.emptydisks[1].Owner.Position, Pop.disk.Owner.Position);
        Assert.Equal(3, Pop.player.Owner.Position.Z - Pop.player.resetPosition.Z, tolerance: 0.001f);

        PaintPop_Controller.ClearPreferences();
        Assert.Empty(Store.Keys);
    }
}
