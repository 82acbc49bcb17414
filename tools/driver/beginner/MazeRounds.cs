using SlimeToy.Maze;

namespace SlimeToy.Driver;

/// <summary>
/// The maze as a beginner plays it: each time the ball comes to rest it takes in the board and swipes towards the
/// nearest unpainted floor. A try is won if the maze is painted while it still pays its top reward.
/// </summary>
public sealed class MazeRounds(GameDriver game) : BeginnerRounds(game)
{
    // A flick of about sixty pixels from the middle of the board.
    private const float SwipeLength = 60;

    private static readonly Vector2 Thumb = new(0.5f, 0.55f);

    private int level;

    protected override string Id => "maze";

    protected override string LevelKey => Maze_MainController.LevelKey;

    private static Maze_MainController Controller =>
        Maze_MainController.Instance ?? throw new DriverException("the maze is not open");

    [BeginnerPlays("maze")]
    public static IBeginnerGame Create(GameDriver game) => new MazeRounds(game);

    /// <summary>Whether a maze painted in so many seconds pays the most that any does.</summary>
    public static bool IsInFirstBand(float seconds) => Maze_MainController.CoinsFor(seconds) == Maze_MainController.CoinsFor(0);

    public override void Open(int level)
    {
        this.level = level;
        base.Open(level);
    }

    public override bool Play(Beginner beginner)
    {
        var ball = Controller.ball;
        while (!Controller.IsWon)
        {
            beginner.Notice(() => !ball.isMoving || Controller.IsWon, "the ball to stop");
            if (Controller.IsWon)
            {
                break;
            }

            var from = ball.ballPos;
            var way = new MazeSolver(ball.Level).NextSwipe(from) ?? throw new DriverException("the ball is trapped");
            var reach = new Vector2(way.x, way.y) * SwipeLength / Beginner.Window;
            beginner.Drag(Thumb - reach / 2, Thumb + reach / 2);
            Game.WaitUntil(() => ball.isMoving || ball.ballPos != from || Controller.IsWon, "the ball to set off", 1);
        }

        return IsInFirstBand(Controller.gameTimer);
    }

    /// <summary>The same maze again, as its level would start.</summary>
    public override void Retry(Beginner beginner)
    {
        Game.LoadMaze(level);
        WaitForPlay();
    }

    protected override void WaitForPlay() => Game.WaitUntil(() => Maze_MainController.Instance is { isStart: true });
}
