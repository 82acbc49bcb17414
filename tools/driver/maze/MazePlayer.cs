/*
 * Loads maze levels and solves them for the script commands. Solving is a loop: MazeSolver picks
 * one swipe from where the ball rests, the mouse drags it, and the slide must end before the next
 * is picked. The maze must already be open, or Controller throws.
 */
using SlimeToy.Maze;

namespace SlimeToy.Driver;

/// <summary>Plays the maze with the mouse.</summary>
public static class MazePlayer
{
    /// <summary>
    /// A share of the screen: the step (1, 0) drags from (0.5, 0.5) to (0.56, 0.5).
    /// </summary>
    private const float SwipeLength = 0.06f;

    private static Maze_MainController Controller =>
        Maze_MainController.Instance ?? throw new DriverException("the maze is not open");

    [Command("maze-level N", "starts a level of the maze; a late one shows the maze of its own number")]
    public static void LoadLevel(GameDriver game, ScriptLine line) => game.LoadMaze(line.Int(0));

    [Command("maze-solve [SWIPES]", "swipes until the maze is won, or that many times")]
    public static void Solve(GameDriver game, ScriptLine line) =>
        game.SolveMaze(line.Count > 0 ? line.Int(0) : int.MaxValue);

    public static void LoadMaze(this GameDriver game, int level)
    {
        // Both numbers are set before Init, which starts the level.
        Store.SetInt(Maze_LevelController.RandomLevelKey, level);
        Controller.currentLevel = level;
        Controller.Init();
        game.Frames(2);
    }

    public static void SolveMaze(this GameDriver game, int mostSwipes = int.MaxValue)
    {
        var ball = Controller.ball;
        for (var swipes = 0; swipes < mostSwipes && !Controller.IsWon; swipes++)
        {
            var from = ball.ballPos;
            // Searched afresh at each stop, because NextSwipe gives only the first swipe of a way;
            // null means no unpainted cell is in reach.
            game.Swipe(new MazeSolver(ball.Level).NextSwipe(from) ?? throw new DriverException("the ball is trapped"));
            // A ball that has not set off yet is also not moving, so its cell must have changed
            // too.
            game.WaitUntil(() => !ball.isMoving && ball.ballPos != from, "the slide");
        }
    }

    /// <summary>Flicks the mouse from the middle of the screen, along a step of the grid.</summary>
    public static void Swipe(this GameDriver game, Vec2 direction) => game.Drag(
        0.5f, 0.5f, 0.5f + direction.x * SwipeLength, 0.5f + direction.y * SwipeLength, 2 * GameDriver.FrameSeconds);
}
