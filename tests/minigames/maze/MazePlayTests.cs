using SlimeToy.Maze;

namespace SlimeToy.Minigames.Tests;

public sealed class MazePlayTests : IDisposable
{
    private const string LevelKey = "Maze_CurrentLevel";
    private const string RandomKey = "Maze_CurrentRandomLevel";
    private const string SkinKey = "Maze_Shop_Balls_CurrentItemNum";

    private readonly GameDriver game = new();

    private static Maze_MainController Controller => Maze_MainController.Instance!;

    private static Maze_Ball Ball => Controller.ball;

    private static Maze_LevelController Board => Controller.levelController;

    private static int Coins => Store.GetInt("shopcurrency");

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerWinsSkipsAndGoesHomeWithTheRewardsThatWereCollected()
    {
        Launch();
        var crystals = Pet.CustomCurrencyData.Instance!.currentValue;
        game.Wait(21);
        game.SolveMaze();
        Assert.Equal((2, 1000, 0), (Store.GetInt(LevelKey), Coins, game.CountEvents("Win_Lvl1_Maze")));
        game.Run("wait 0.5\nexpect-text \"+100\"\nexpect-hidden skip\ntap next");
        Assert.Equal(1100, Coins);

        game.Run("tap skip\nwait 6\nexpect-event AD_Skip_Maze 1\nexpect-event Win_Lvl1_Maze 1\nwait 20\ntap next");
        game.SolveMaze();
        game.Run("wait 0.5\ntap home\nuntil-shown tab.games");

        Assert.Equal((4, 1400), (Store.GetInt(LevelKey), Coins));
        Assert.Equal(crystals + 4, Pet.CustomCurrencyData.Instance.currentValue);
    }

    [Fact]
    public void EveryMazeIsWonBySwiping()
    {
        Launch();
        foreach (var level in Enumerable.Range(1, MazeFiles.Count))
        {
            game.LoadMaze(level);
            game.SolveMaze();
            Assert.DoesNotContain(Maze_CellState.Floor, Board.level.cells);
        }
    }

    [Fact]
    public void OnlyAQuickSingleFingerMovesARestingBall()
    {
        Launch();
        var start = Ball.ballPos;
        Assert.Equal(13, Board.level.countFloor);

        game.Swipe(Maze_Ball.DirLeft);
        game.Drag(0.5f, 0.5f, 0.7f, 0.5f, seconds: 1);
        game.Down(1, 0.2f, 0.2f);
        game.Swipe(Maze_Ball.DirRight);
        game.Up(1);
        Assert.Equal((start, false), (Ball.ballPos, Ball.isMoving));

        // An equal diagonal goes up, and the swipe during its slide is dropped.
        foreach (var (held, point) in new[] { (true, 500), (true, 540), (false, 540) })
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held, new Vector2(point));
            game.Frames(1);
        }

        game.Swipe(Maze_Ball.DirRight);
        Assert.True(Ball.soundMove.IsPlaying);
        game.Wait(1);
        Assert.Equal((new Vec2(0, 0), 9, false), (Ball.ballPos, Board.level.countFloor, Ball.soundMove.IsPlaying));
        Assert.Equal(0.75f + 0.25f * 9 / 14, Ball.currentSizeMultiplier, 0.001f);
    }

    [Fact]
    public void AGiftOverTheGameBlocksSwipesUntilItIsClosed()
    {
        Launch();
        game.Run("link slimetoy://gift?3_8_3_7_2_34_-12_31_5\nwait 1");
        game.Swipe(Maze_Ball.DirUp);
        Assert.False(Ball.isMoving);

        game.Run("tap gift.open\nwait 1.5\ntap gift.continue\nwait 0.6");
        game.Swipe(Maze_Ball.DirUp);
        Assert.True(Ball.isMoving);
    }

    [Fact]
    public void ASkipDuringTheLastSlideWinsOnce()
    {
        Launch();
        game.SolveMaze(mostSwipes: 3);
        game.Swipe(Maze_Ball.DirLeft);
        Controller.SkipLevel();
        game.Wait(1);

        Assert.Equal((0, 2), (Board.level.countFloor, Store.GetInt(LevelKey)));
    }

    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(4, 0, false)]
    [InlineData(10, 0, true)]
    public void NextAsksForAnInterstitialEveryThirdLevelAndForAReviewAfterTheTenth(int level, int banners, bool review)
    {
        Store.SetInt(LevelKey, level);
        Launch();
        game.SolveMaze();
        game.Run("wait 0.5\ntap next\nwait 1");

        Assert.Equal(banners, Store.GetInt("AnalyticsEvent_IntBannerCount"));
        var events = game.Events.Select(entry => entry.Name);
        Assert.Equal(review, events.Any(name => name.Contains("review", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void ALateLevelKeepsItsDrawnMazeUntilItIsWon()
    {
        Store.SetInt(LevelKey, 500);
        Store.SetInt(RandomKey, 999);
        Store.SetInt(SkinKey, 99);
        Launch();
        var drawn = Store.GetInt(RandomKey);
        Assert.InRange(drawn, 30, 60);

        game.Seed++;
        game.Restart(boot: false);
        Launch();
        Assert.Equal($"Maze_Level_{drawn}", Board.level.Owner.Name);

        Controller.SkipLevel();
        Assert.Equal(-1, Store.GetInt(RandomKey));
    }

    [Fact]
    public void TheShopStopsTheTimerAndChangesOnlyNewPaint()
    {
        Launch();
        game.SolveMaze(mostSwipes: 1);
        var oldPaint = PaintAt(0, 0);
        game.Tap("shop");
        var time = Controller.gameTimer;
        game.Run("wait 1\ntap Balls.1\ntap unlock.coins/yes\ntap Balls.1");
        Assert.Equal(time, Controller.gameTimer);

        game.Run("tap close\nwait 0.5");
        Assert.Equal(new Vec2(0, 0), Ball.ballPos);
        Assert.Contains(Ball.ballSprite.Art, BallSkins.All[1].sprites);

        game.SolveMaze(mostSwipes: 1);
        Assert.Equal((oldPaint, (Color32)Controller.ballSettings.GetCurrent_Color()), (PaintAt(0, 0), PaintAt(3, 0)));
    }

    [Fact]
    public void ClosingTheShopOverAWonLevelDoesNotStartTheTimer()
    {
        Launch();
        Controller.SkipLevel();
        SFG.Instance!.BtnOpenShop();
        game.Run("wait 0.5\ntap close\nwait 25\ntap next");

        Assert.Equal(1300, Coins);
    }

    [Fact]
    public void BordersFollowTheWallsAndAreClippedForATallMaze()
    {
        Launch();
        var maze = MazeFiles.Parse("S..#\n.#..");
        Board.Init(maze);
        maze.DebugCells();

        // Cells are 110 pixels, the grid's left edge is column 10, and its top edge is row 490.
        bool IsBorder(int x, int y) => Board.borderMask.GetPixel(x, y).A > 0;
        Assert.Equal([false, true, true, false], new[] { 6, 7, 13, 14 }.Select(x => IsBorder(x, 440)));
        Assert.Equal([false, true, false], new[] { 120, 340, 450 }.Select(x => IsBorder(x, 440)));
        Assert.Equal([true, true, false], new[] { 490, 380, 270 }.Select(y => IsBorder(175, y)));
        Assert.Contains(game.Logs, entry => entry.Message == "0001\n0100\n");

        maze.Rebuild(10, 20, (_, _) => Maze_CellState.Floor);
        Board.Init(maze);
        Assert.Equal((new Vector2(100, 200), new Vector2(440, 880)), (Board.gameSprite.Size, Board.gameSpriteUI.Size));
        Assert.True(IsBorder(10, 0) && IsBorder(10, 759));
    }

    [Fact]
    public void AWallTooLikeThePaintIsDrawnAgainAtMostTenTimes()
    {
        Launch();
        var paint = Controller.ballSettings.GetCurrent_Color();
        Controller.ballSettings.curBackGroundColor = paint;
        Board.maxBackGoundSimilarity = 0;
        Board.UpdateColors();
        Assert.NotEqual(paint, Board.backGoundUI.Color);

        Board.maxBackGoundSimilarity = 3;
        Board.UpdateColors();
        Assert.Equal(10, Board.CBGC_count);
    }

    private static Color32 PaintAt(int x, int y) =>
        Board.gameSprite.GetPixel(10 * x + 5, Board.gameSpriteHeight - 10 * y - 5);

    private void Launch()
    {
        Store.SetInt("shopcurrency", 1000);
        game.Boot();
        game.Run("tap tab.games\ntap game.maze\nuntil-shown skip\nwait 1");
    }
}
