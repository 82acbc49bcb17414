using SlimeToy.Match3;
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

/// <summary>
/// How hard the designs are, in four stretches measured side by side over twelve plays each (a test project
/// each, since a process runs one game at a time). A player who picks the
/// move that helps the goals most wins at least half the time; a player who picks any move wins less often; and the
/// greedy player's wins and moves to spare fall from the first designs to the last. A stretch measures every design
/// before it names the ones that fail.
/// </summary>
public abstract class DifficultyTests(ITestOutputHelper output, int first, int last) : GameTest
{
    private const int Tries = 12;

    // How many designs at each end of the list are compared.
    private const int Stretch = 5;

    private int movesLeft;

    [Fact]
    public void AGreedyPlayerWinsAndARandomOneLessOften()
    {
        var slack = new List<double>();
        var rates = new List<double>();
        var faults = new List<string>();
        for (var level = first; level <= Math.Min(last, LevelAssistant.Count); level++)
        {
            var random = WinRate(level, Match3Bot.Policy.Random);
            var greedy = WinRate(level, Match3Bot.Policy.Greedy);
            slack.Add(movesLeft / (double)Tries);
            rates.Add(greedy);
            output.WriteLine($"design {level}: greedy {greedy:P0}, random {random:P0}, moves left by greedy {slack[^1]:F1}");
            if (greedy < 0.5)
            {
                faults.Add($"Design {level} is won greedily only {greedy:P0} of the time.");
            }

            if (random >= greedy)
            {
                faults.Add($"Design {level} is won as often at random ({random:P0}) as greedily ({greedy:P0}).");
            }
        }

        Assert.Empty(faults);

        // The last stretch also measures the first five designs: the last five are won greedily less often, by tens
        // of points, and leave fewer moves to spare.
        if (last >= LevelAssistant.Count)
        {
            var early = Enumerable.Range(1, Stretch).Select(level => (rate: WinRate(level, Match3Bot.Policy.Greedy), spare: movesLeft / (double)Tries)).ToArray();
            var (earlyRate, earlySpare) = (early.Average(each => each.rate), early.Average(each => each.spare));
            var (lateRate, lateSpare) = (rates.TakeLast(Stretch).Average(), slack.TakeLast(Stretch).Average());
            output.WriteLine($"greedy wins: first five {earlyRate:P0}, last five {lateRate:P0}; moves to spare: first five {earlySpare:F1}, last five {lateSpare:F1}");
            Assert.True(earlyRate - lateRate >= 0.2, $"greedy wins fall only from {earlyRate:P0} to {lateRate:P0}");
            Assert.True(earlySpare - lateSpare >= 2, $"moves to spare fall only from {earlySpare:F1} to {lateSpare:F1}");
        }
    }

    private double WinRate(int level, Match3Bot.Policy policy)
    {
        var wins = 0;
        movesLeft = 0;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            Game.Seed = 100 + attempt;
            Game.Restart(boot: false);

            // Many wins in a row make the hub ask for a rating, over the games tab.
            Store.SetInt("IsUserClickButtonRate", 1);
            Match3Start.Launch(Game, level);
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
