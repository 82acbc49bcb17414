using SlimeToy.Match3;
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

/// <summary>A completion bonus with many moves left spends them all and still ends at a pace worth watching.</summary>
public sealed class BonusTests(ITestOutputHelper output) : GameTest
{
    private static string Fixture()
    {
        var slots = new List<string>();
        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 8; x++)
            {
                var generator = y == 7 ? "<c name=\"Generator\" type=\"2\" />" : "";
                slots.Add($"<slot position=\"({x}, {y})\"><c name=\"SimpleChip\" type=\"0\"><p name=\"color\" value=\"0\" color=\"100\" /></c>{generator}</slot>");
            }
        }

        return $"""
            <level type="MatchThreeSwapRule" bonus="BombsBonus" number="1" deep="0" deepHeight="8" color="4" r_colors="1" size="(8, 8)" star1="1" star2="2" star3="3" moves="40" path="" physic="" mask="">
              <parameters /><goals><goal type="StarsGoal" /></goals><extensions />
              <slots>{string.Concat(slots)}</slots>
            </level>
            """;
    }

    [Fact]
    public void FortyMovesOfBombsAreAllSpentWithinAMinuteAndTheGameIsBackAtNormalSpeed()
    {
        LevelAssistant.source = () => [Fixture()];
        LevelAssistant.Reload();
        try
        {
            Store.SetInt(Match3Controller.LevelKey, 1);
            Game.Boot();
            Game.Launch("match3");
            Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
            Game.Tap("play");
            new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
            Game.WaitUntil(() => SessionInfo.current?.rule.targetIsReached == true, "the goal");
            var moves = SessionInfo.current!.GetMovesCount();
            var start = Clock.RealTotal;
            Game.WaitUntil(() => UIAssistant.main?.current == "YouWin", "the win", 120);
            var seconds = Clock.RealTotal - start;
            output.WriteLine($"{moves} moves of bonus took {seconds:F1} s of real time");

            Assert.True(moves >= 35, $"Only {moves} moves were left for the bonus.");
            Assert.Equal(0, SessionInfo.current?.GetMovesCount() ?? 0);
            Assert.InRange(seconds, 1, 60);

            // The win stands still until its reward is taken, and then the game runs at normal speed.
            Assert.Equal(0, Clock.Scale);
            Game.WaitUntil(() => Game.Shows("next"), "the win window", 3);
            Game.Tap("next");
            Assert.Equal(1, Clock.Scale);
        }
        finally
        {
            LevelAssistant.source = LevelAssistant.ShippedTexts;
            LevelAssistant.Reload();
        }
    }

    [Fact]
    public void WithFewPlainSweetsAPassSpendsAMoveABombAndTheRestBurnOnlyWhenNoneIsLeft()
    {
        // Three plain sweets among stones, no generator and no goal: the bonus starts at once with ten moves.
        var board = new global::SlimeToy.Match3.Tests.Fixture("MatchThreeSwapRule", "R...", ".G..", "....", "..B.") { goals = "", moves = 10, generator = "" };
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                if ((x, y) is not ((0, 0) or (1, 1) or (2, 3)))
                {
                    board.On(x, y, global::SlimeToy.Match3.Tests.Fixture.Content("StoneChip", 0));
                }
            }
        }

        var shipped = LevelAssistant.source;
        var text = board.Text();
        try
        {
            LevelAssistant.source = () => [text];
            LevelAssistant.Reload();
            Store.SetInt(Match3Controller.LevelKey, 1);
            Game.Boot();
            Game.Launch("match3");
            Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
            Game.Tap("play");
            Game.WaitUntil(() => SessionInfo.current is { } session && session.GetMovesCount() < 10, "the bonus to spend a move", 10);
            Game.Wait(0.4f);
            Assert.Equal(7, SessionInfo.current!.GetMovesCount());
            Game.WaitUntil(() => UIAssistant.main?.current == "YouWin", "the win", 60);
            Assert.Equal(0, SessionInfo.current?.GetMovesCount() ?? 0);
        }
        finally
        {
            LevelAssistant.source = shipped;
            LevelAssistant.Reload();
        }
    }
}
