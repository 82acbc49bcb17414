using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Match-3 launched from its tile and played by dragging sweets.</summary>
public sealed class PlayTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void EveryDesignIsWonByDragging(int level)
    {
        var won = false;
        for (var attempt = 0; attempt < 3 && !won; attempt++)
        {
            Game.Seed = 3 + attempt;
            Launch(level);
            won = new Match3Bot(Game).PlayOut(Match3Bot.Policy.Greedy) == Match3Bot.Outcome.Won;
            if (!won)
            {
                Game.Tap("home");
                Game.WaitForHub();
            }
        }

        Assert.True(won, $"Design {level} was not won in three tries.");
    }

    [Fact]
    public void AWinPaysTwiceTheScoreInCoinsAndTwoCrystalsOnNext()
    {
        Launch(1);
        var (coins, crystals) = (Coins, Crystals);
        Assert.Equal(Match3Bot.Outcome.Won, new Match3Bot(Game).PlayOut(Match3Bot.Policy.Greedy));
        var score = SessionInfo.current!.score;
        Game.Wait(1.5f);
        Assert.Equal(2, Store.GetInt(Match3Controller.LevelKey));
        Assert.Equal(coins, Coins);
        Game.Tap("next");
        Game.Wait(0.5f);
        Assert.Equal(coins + 2 * score, Coins);
        Assert.Equal(crystals + 2, Crystals);
    }

    [Fact]
    public void TheSavedSessionIsWholeAndAnAlteredOneIsRefused()
    {
        Launch(1);
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
        var text = Store.GetString(SessionInfo.SaveKey);
        Assert.StartsWith("<session level_number=\"1\"", text);
        var session = SessionInfo.Load(LevelAssistant.GetDesign);
        Assert.NotNull(session);
        Assert.Equal(4, session.colorMask.Count);

        Store.SetString(SessionInfo.SaveKey, text.Replace("score=", "scorf="));
        Assert.Null(SessionInfo.Load(LevelAssistant.GetDesign));
    }

    private void Launch(int level)
    {
        Store.SetInt(Match3Controller.LevelKey, level);
        Game.Boot();
        Game.Launch("match3");
        Game.WaitUntil(() => SessionInfo.current is { boosterSelected: false } && UIAssistant.main?.current == "BoostersMenu");
        Game.Tap("play");
    }
}
