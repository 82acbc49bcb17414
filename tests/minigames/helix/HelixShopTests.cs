/*
 * Covers choosing, unlocking and making balls in the helix shop, and what the shop does to the
 * round. Opening it pauses a running round, and a valid choice or the close button resumes it. The
 * stored ball number decides what is worn at launch, so tests that need a certain ball write it to
 * the store first.
 */
using SlimeToy.Helix;

namespace SlimeToy.Minigames.Tests.Helix;

public sealed class HelixShopTests : HelixTest
{
    [Theory]
    [InlineData(2, "Slime")]
    [InlineData(3, "Chick")]
    public void ABallOpensAtItsLevel(int level, string worn)
    {
        Launch(level);
        Game.Run("tap shop\ntap Balls.3");
        Assert.Equal(worn, Round.ball.currentModel?.Name);
        // At level 3 the tap wears the ball and the round resumes. At level 2 the ball stays
        // locked, the message is shown and the round remains paused.
        Assert.Equal((level == 3, level == 2), (Round.isStarted, Game.ShowsText("Reach level 3")));
    }

    [Theory]
    [InlineData(-1, "Slime")]
    [InlineData(11, "King")]
    [InlineData(99, "Slime")]
    public void TheStoredBallIsWornIfThereIsOne(int stored, string worn)
    {
        // Numbers outside the known balls, such as -1 and 99, fall back to the Slime.
        Store.SetInt(BallKey, stored);
        Launch();
        Assert.Equal(worn, Round.ball.currentModel?.Name);
    }

    [Fact]
    public void TheShopDoesNotReviveAnEndedRound()
    {
        Launch();
        // Choosing a ball normally resumes play, so the round is ended first to show that the shop
        // closes without restarting it.
        Round.GameOver(isWin: true);
        SFG.Instance!.OpenShop("Balls", initOnly: false);
        Game.Tap("Balls.0");
        Assert.Equal((false, false), (SFG.Instance.IsOpen, Round.isStarted));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheShopPausesTheRoundEvenIfTheChosenSlimeWasSold(int removedFlag)
    {
        Store.SetInt("USER_SLIME_REMOVED_Helix", removedFlag);
        Launch();
        Game.Tap("shop");
        Assert.False(Round.isStarted);
        Game.Tap("close");
        Assert.True(Round.isStarted);
    }

    [Fact]
    public void AGridOfItsOwnIsFilledOnce()
    {
        Launch();
        Round.shopBallsGrid = new Grid("balls");
        Round.shopBallsPaths = ["Balls.2", "Balls.0"];
        Round.TryInitShopBalls();
        Round.TryInitShopBalls();
        // The cards follow the order of the paths, 2 before 0, and the second call adds none.
        Assert.Equal(Round.shopBallsPaths, Round.shopBallsGrid.Children.Select(card => card.Name));
    }

    [Fact]
    public void AnEmptySlotLeadsThroughTheMakerAndTheBallKeepsTheNewSlimesLook()
    {
        Launch();
        Game.Run("tap shop\ntap MSSC.0\nuntil-shown texture.0\ntap texture.0");
        Knead("S2_ChangeColor");
        Game.Tap("color.1");
        Knead("S3_AddObjects");
        Game.Run("wait 2.5\ntap item_2d.2");
        Knead("S4_Finished");
        Game.Tap("maker.to_game");
        WaitForRound();

        // By now the hub's slime has been removed from under its stickers.
        Game.Wait(2);
        // Immortality recolours the ball and the reset rebuilds the round. The slime's own colour
        // has to survive both.
        Round.ball.TakeBonus_Immortal();
        Game.Frames(3);
        Round.ResetGame();
        Game.Frames(3);
        var slime = Scenes.Find<SlimeInGame>()!;
        // The new slime is stored as number 12, the one after King at 11.
        Assert.Equal((12, 1f), (Store.GetInt(BallKey), Clock.Scale));
        Assert.True(slime.ballRenderer.IsLive);
        Assert.Equal(MakerPalette.Colors[1], slime.ballRenderer.Color);

        // Wearing an ordinary ball hides the slime's renderer, and choosing the slime again must
        // bring it back.
        Game.Run("tap shop\ntap Balls.0");
        Assert.False(slime.ballRenderer.IsLive);
        Game.Run("tap shop\ntap MSSC.0");
        Assert.True(slime.ballRenderer.IsLive && Round.isStarted);
    }

    /// <summary>
    /// Presses, drags and releases, then waits for the named stage, so a maker that does not
    /// advance fails here and not at a later tap.
    /// </summary>
    private void Knead(string nextStage) =>
        Game.Run($"wait 1\ndown 1 0.4 0.4\nmove 1 0.6 0.5 5.5\nup 1\nuntil SlimeMaker.stage {nextStage}");
}
