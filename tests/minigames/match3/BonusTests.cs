using SlimeToy.Match3;
using Xunit.Abstractions;

namespace SlimeToy.Match3.Tests;

/// <summary>A completion bonus with many moves left spends them all and still ends at a pace worth watching.</summary>
public sealed class BonusTests(ITestOutputHelper output) : GameTest
{
    [Fact]
    public void FortyMovesOfBombsAreAllSpentWithinAMinuteAndTheGameIsBackAtNormalSpeed()
    {
        // A board of sweets of drawn colours whose first star is a single point away.
        var board = new Fixture("MatchThreeSwapRule", [.. Enumerable.Repeat("????????", 8)]) { moves = 40, stars = [1, 2, 3] };
        board.Play(Game, () =>
        {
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
        });
    }

    [Fact]
    public void WithFewPlainSweetsAPassSpendsAMoveABombAndTheRestBurnOnlyWhenNoneIsLeft()
    {
        // Three plain sweets among stones, no generator and no goal: the bonus starts at once with ten moves.
        var board = new Fixture("MatchThreeSwapRule", "R...", ".G..", "....", "..B.") { goals = "", moves = 10, generator = "" };
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                if ((x, y) is not ((0, 0) or (1, 1) or (2, 3)))
                {
                    board.On(x, y, Fixture.Content("StoneChip", 0));
                }
            }
        }

        board.Play(
            Game,
            () =>
            {
                Game.WaitUntil(() => SessionInfo.current is { } session && session.GetMovesCount() < 10, "the bonus to spend a move", 10);
                Game.Wait(0.4f);
                Assert.Equal(7, SessionInfo.current!.GetMovesCount());
                Game.WaitUntil(() => UIAssistant.main?.current == "YouWin", "the win", 60);
                Assert.Equal(0, SessionInfo.current?.GetMovesCount() ?? 0);
            },
            settle: false);
    }
}
