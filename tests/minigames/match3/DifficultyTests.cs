using SlimeToy.Match3;
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

/// <summary>
/// How hard the designs are: a player who picks the move that helps the goals most wins more often than one who
/// picks any move, and the harder designs come later.
/// </summary>
public sealed class DifficultyTests(ITestOutputHelper output) : GameTest
{
    private const int Tries = 6;

    [Fact]
    public void AGreedyPlayerBeatsARandomOneOnEveryDesign()
    {
        var slack = new List<double>();
        for (var level = 1; level <= LevelAssistant.Count; level++)
        {
            var random = WinRate(level, Match3Bot.Policy.Random);
            var greedy = WinRate(level, Match3Bot.Policy.Greedy);
            output.WriteLine($"design {level}: greedy {greedy:P0}, random {random:P0}, moves left by greedy {movesLeft / (double)Tries:F1}");
            Assert.True(random < greedy, $"Design {level} is won as often at random ({random:P0}) as greedily ({greedy:P0}).");
            Assert.True(greedy >= 0.5, $"Design {level} is won greedily only {greedy:P0} of the time.");
            slack.Add(movesLeft / (double)Tries);
        }

        // The moves to spare shrink along the designs: the first three leave more than the last three.
        Assert.True(slack.Take(3).Average() > slack.TakeLast(3).Average());
    }

    private int movesLeft;

    private double WinRate(int level, Match3Bot.Policy policy)
    {
        var wins = 0;
        movesLeft = 0;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            Game.Seed = 100 + attempt;
            Game.Restart(boot: false);
            Store.SetInt(Match3Controller.LevelKey, level);

            // Many wins in a row make the hub ask for a rating, over the games tab.
            Store.SetInt("IsUserClickButtonRate", 1);
            Game.Boot();
            Game.Launch("match3");
            Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
            Game.Tap("play");
            var bot = new Match3Bot(Game) { thinkSeconds = 0 };
            var outcome = bot.PlayOut(policy);
            if (outcome == Match3Bot.Outcome.Won)
            {
                wins++;
                movesLeft += bot.movesLeftAtGoal;
            }
        }

        return wins / (double)Tries;
    }
}
