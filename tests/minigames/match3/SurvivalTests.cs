using SlimeToy.Match3;
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

/// <summary>What outlives a killed game, and how long the busiest frames take.</summary>
public sealed class SurvivalTests(ITestOutputHelper output) : GameTest
{
    [Fact]
    public void TheSavedSessionAndTheProfileSurviveAKill()
    {
        Launch(1);
        var bot = new Match3Bot(Game);
        Assert.Equal(Match3Bot.Outcome.Won, bot.PlayOut(Match3Bot.Policy.Greedy));
        Game.Wait(1);
        Game.Tap("next");
        Game.WaitUntil(() => SessionInfo.current is { isPlaying: true, level: 2 }, "level 2 to start");
        bot.PlayMoves(Match3Bot.Policy.Greedy, 2);
        Game.Wait(2);
        Game.WaitUntil(() => SessionInfo.current?.rule.GetMode() == PlayingMode.Wait);

        Game.Restart();

        var profile = UserProfile.current;
        Assert.Equal(1, profile[1].successedCount);
        Assert.True(profile[1].bestScore > 0);
        var saved = SessionInfo.Load(LevelAssistant.GetDesign);
        Assert.NotNull(saved);
        Assert.Equal(2, saved.level);
        Assert.Equal(LevelAssistant.GetDesign(2)!.movesCount - 2, saved.GetMovesCount());
    }

    [Fact]
    public void TheBiggestCascadeKeepsItsFramesShort()
    {
        Launch(12);
        var bot = new Match3Bot(Game);
        bot.PlayMoves(Match3Bot.Policy.Greedy, 8);

        // The completion bonus sets off every special at once, the biggest cascade that the game makes.
        SessionInfo.current!.ReachTheThiedStar();
        foreach (var goal in SessionInfo.current.goals.OfType<ColorCollectionGoal>())
        {
            foreach (var color in goal.colorTarget.Keys.ToArray())
            {
                goal.colorTarget[color] = 0;
            }
        }

        bot.frameTimesMs.Clear();
        Assert.Equal(Match3Bot.Outcome.Won, bot.PlayOut(Match3Bot.Policy.Greedy));
        var times = bot.frameTimesMs.Order().ToList();
        var (median, longest) = (times[times.Count / 2], times[^1]);
        output.WriteLine($"frames of the bonus: {times.Count}, median {median:F2} ms, longest {longest:F1} ms");

        // Under the driver a frame draws nothing, and other work shares the machine: the median stands for the rules.
        Assert.True(median < 8, $"Half the frames of the bonus took over {median:F2} ms.");
    }

    private void Launch(int level) => Match3Start.Launch(Game, level);
}
