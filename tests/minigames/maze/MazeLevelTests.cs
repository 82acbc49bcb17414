/*
 * Checks mazes as plain data, with no game started: reading and refusing files, turning a maze,
 * finding traps with the solver, and the coins paid for a time.
 */
using SlimeToy.Maze;

namespace SlimeToy.Minigames.Tests;

public sealed class MazeLevelTests
{
    [Fact]
    public void NoShippedMazeCanTrapTheBallAndNoTwoAreAlike()
    {
        var levels = Enumerable.Range(1, MazeFiles.Count).Select(MazeFiles.Read).ToList();

        // Compared as text, so the count falls short if any two mazes are the same.
        Assert.Equal(60, levels.Select(MazeFiles.Format).Distinct().Count());
        Assert.All(levels, level => Assert.True(new MazeSolver(level).IsTrapFree()));
    }

    [Theory]
    [InlineData("S..\n.#.\n...", true)]
    [InlineData("S..\n#.#", false)] // The ball slides past the side passage.
    [InlineData("#S#\n...", false)] // Once it has moved along, it never gets back up.
    public void TheSolverFindsFloorThatSomeStopCannotReach(string maze, bool isTrapFree) =>
        Assert.Equal(isTrapFree, new MazeSolver(MazeFiles.Parse(maze)).IsTrapFree());

    /// <summary>
    /// In order: no text, no start, no floor beside the start, uneven rows, an unknown letter, and
    /// two columns by four rows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..\n..")]
    [InlineData("S#\n##")]
    [InlineData("S.\n...")]
    [InlineData("S.\n.x")]
    [InlineData("S.\n..\n..\n..")]
    public void AFileThatCannotBeShownIsRefused(string text) =>
        Assert.Throws<FormatException>(() => MazeFiles.Parse(text));

    [Fact]
    public void AMazeIsTransposedAndTurnedOnlyOnce()
    {
        var (transposed, turned) = (MazeFiles.Parse(".S.\n.##"), MazeFiles.Parse(".S.\n.##"));
        for (var i = 0; i < 2; i++)
        {
            transposed.Transpose();
            turned.Rotate90();

            // Both rounds expect the same text, so the second call must change nothing.
            Assert.Equal(("..\nS#\n.#\n", 4), (MazeFiles.Format(transposed), transposed.countFloor));
            Assert.Equal(("..\n#S\n#.\n", 4), (MazeFiles.Format(turned), turned.countFloor));
        }
    }

    /// <summary>
    /// The edges are inclusive: 10 seconds still pays the full 300, and 20 already pays 100.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 300)]
    [InlineData(10, 300)]
    [InlineData(15.5f, 200)]
    [InlineData(19.9f, 120)]
    [InlineData(20, 100)]
    public void TheRewardShrinksWithTheTimeTaken(float seconds, int coins) =>
        Assert.Equal(coins, Maze_MainController.CoinsFor(seconds));
}
