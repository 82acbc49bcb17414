/*
 * Plays the maze game through a driver that swipes, taps and waits, then compares the stored
 * level, the coins and the board with fixed expectations. Tests that need a certain level or skin
 * write it to the store before they call Launch, because Launch boots the game. Launch also sets
 * the balance to 1000, from which the coin totals are counted. Controller, Ball and Board look up
 * the running controller at each use, so they work only after the launch.
 */
using SlimeToy.Maze;

namespace SlimeToy.Minigames.Tests;

public sealed class MazePlayTests : GameTest
{
    private const string LevelKey = "Maze_CurrentLevel";
    private const string RandomKey = "Maze_CurrentRandomLevel";
    private const string SkinKey = "Maze_Shop_Balls_CurrentItemNum";

    private static Maze_MainController Controller => Maze_MainController.Instance!;

    private static Maze_Ball Ball => Controller.ball;

    private static Maze_LevelController Board => Controller.levelController;

    [Fact]
    public void APlayerWinsSkipsAndGoesHomeWithTheRewardsThatWereCollected()
    {
        Launch();
        var crystals = Pet.CustomCurrencyData.Instance!.currentValue;
        Game.Wait(21);
        Game.SolveMaze();
        // The win stores level 2 at once, while the 100 coins and the win event wait for the tap
        // on next.
        Assert.Equal((2, 1000, 0), (Store.GetInt(LevelKey), Coins, Game.CountEvents("Win_Lvl1_Maze")));
        Game.Run("wait 0.5\nexpect-text \"+100\"\nexpect-hidden skip\ntap next");
        Assert.Equal(1100, Coins);

        Game.Run("watch skip\nexpect-event AD_Skip_Maze 1\nexpect-event Win_Lvl1_Maze 1\nwait 20\ntap next");
        Game.SolveMaze();
        Game.Run("wait 0.5\ntap home\nuntil-shown tab.games");

        // The skipped level brings the coins from 1100 to 1400. The last win moves the level on to
        // 4 but adds no coins, since home is tapped in place of next.
        Assert.Equal((4, 1400), (Store.GetInt(LevelKey), Coins));
        Assert.Equal(crystals + 4, Pet.CustomCurrencyData.Instance.currentValue);
    }

    [Fact]
    public void EveryMazeIsWonBySwiping()
    {
        Launch();
        foreach (var level in Enumerable.Range(1, MazeFiles.Count))
        {
            Game.LoadMaze(level);
            Game.SolveMaze();
            // A slide takes the cells it crosses out of the Floor state, so a board with none left
            // is a won one.
            Assert.DoesNotContain(Maze_CellState.Floor, Board.level.cells);
        }
    }

    [Fact]
    public void OnlyAQuickSingleFingerMovesARestingBall()
    {
        Launch();
        var start = Ball.ballPos;
        Assert.Equal(13, Board.level.countFloor);

        // None of these three may move the ball: a swipe with no way to go, a drag that lasts a
        // full second, and a swipe while a second finger is down.
        Game.Swipe(Maze_Ball.DirLeft);
        Game.Drag(0.5f, 0.5f, 0.7f, 0.5f, seconds: 1);
        Game.Down(1, 0.2f, 0.2f);
        Game.Swipe(Maze_Ball.DirRight);
        Game.Up(1);
        Assert.Equal((start, false), (Ball.ballPos, Ball.isMoving));

        // An equal diagonal goes up, and the swipe during its slide is dropped.
        foreach (var (held, point) in new[] { (true, 500), (true, 540), (false, 540) })
        {
            Game.Engine.Input.MouseButtonChanged(MouseButton.Left, held, new Vector2(point));
            Game.Frames(1);
        }

        Game.Swipe(Maze_Ball.DirRight);
        Assert.True(Ball.soundMove.IsPlaying);
        Game.Wait(1);
        Assert.Equal((new Vec2(0, 0), 9, false), (Ball.ballPos, Board.level.countFloor, Ball.soundMove.IsPlaying));
        // The ball shrinks with the share of cells still unpainted, out of 14 with the one it
        // starts on: 0.75 + 0.25 * 9 / 14 is about 0.911.
        Assert.Equal(0.75f + 0.25f * 9 / 14, Ball.currentSizeMultiplier, 0.001f);
    }

    [Fact]
    public void AGiftOverTheGameBlocksSwipesUntilItIsClosed()
    {
        Launch();
        Game.Run("link slimetoy://gift?3_8_3_7_2_34_-12_31_5\nwait 1");
        Game.Swipe(Maze_Ball.DirUp);
        Assert.False(Ball.isMoving);

        Game.Run("tap gift.open\nwait 1.5\ntap gift.continue\nwait 0.6");
        Game.Swipe(Maze_Ball.DirUp);
        Assert.True(Ball.isMoving);
    }

    [Fact]
    public void ASkipDuringTheLastSlideWinsOnce()
    {
        Launch();
        // Three swipes leave this maze one slide short of its win, so the skip comes while the
        // fourth is under way. A stored level of 3 would mean that both had counted.
        Game.SolveMaze(mostSwipes: 3);
        Game.Swipe(Maze_Ball.DirLeft);
        Controller.SkipLevel();
        Game.Wait(1);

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
        Game.SolveMaze();
        Game.Run("wait 0.5\ntap next\nwait 1");

        Assert.Equal(banners, Store.GetInt("AnalyticsEvent_IntBannerCount"));
        var events = Game.Events.Select(entry => entry.Name);
        Assert.Equal(review, events.Any(name => name.Contains("review", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void ALateLevelKeepsItsDrawnMazeUntilItIsWon()
    {
        // The stored draw and the skin are both out of range, so the launch has to replace the one
        // and cope with the other.
        Store.SetInt(LevelKey, 500);
        Store.SetInt(RandomKey, 999);
        Store.SetInt(SkinKey, 99);
        Launch();
        var drawn = Store.GetInt(RandomKey);
        Assert.InRange(drawn, 30, 60);

        // Another seed would most likely draw another maze, so the same name after the restart
        // shows that the stored draw was used.
        Game.Seed++;
        Game.Restart(boot: false);
        Launch();
        Assert.Equal($"Maze_Level_{drawn}", Board.level.Owner.Name);

        Controller.SkipLevel();
        Assert.Equal(-1, Store.GetInt(RandomKey));
    }

    [Fact]
    public void TheShopStopsTheTimerAndChangesOnlyNewPaint()
    {
        Launch();
        Game.SolveMaze(mostSwipes: 1);
        // The paint is read before the skin changes, so that it can be compared after the next
        // slide.
        var oldPaint = PaintAt(0, 0);
        Game.Tap("shop");
        var time = Controller.gameTimer;
        Game.Run("wait 1\ntap Balls.1\ntap unlock.coins/yes\ntap Balls.1");
        Assert.Equal(time, Controller.gameTimer);

        Game.Run("tap close\nwait 0.5");
        Assert.Equal(new Vec2(0, 0), Ball.ballPos);
        Assert.Contains(Ball.ballSprite.Art, BallSkins.All[1].sprites);

        Game.SolveMaze(mostSwipes: 1);
        Assert.Equal((oldPaint, (Color32)Controller.ballSettings.GetCurrent_Color()), (PaintAt(0, 0), PaintAt(3, 0)));
    }

    [Fact]
    public void ClosingTheShopOverAWonLevelDoesNotStartTheTimer()
    {
        Launch();
        Controller.SkipLevel();
        SFG.Instance!.BtnOpenShop();
        // A win after more than 20 seconds pays 100, so a timer that ran on through this wait
        // would lower the 300 coins expected here.
        Game.Run("wait 0.5\ntap close\nwait 25\ntap next");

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
        // Row 440 crosses the upper cells. The border covers columns 7 to 13, which is 3 pixels to
        // either side of the grid's edge at column 10.
        Assert.Equal([false, true, true, false], new[] { 6, 7, 13, 14 }.Select(x => IsBorder(x, 440)));
        // Column 340 parts an open cell from a wall and has a border; 120 lies between two open
        // cells and 450 between a wall and the outside, so they have none.
        Assert.Equal([false, true, false], new[] { 120, 340, 450 }.Select(x => IsBorder(x, 440)));
        Assert.Equal([true, true, false], new[] { 490, 380, 270 }.Select(y => IsBorder(175, y)));
        Assert.Contains(Game.Logs, entry => entry.Message == "0001\n0100\n");

        maze.Rebuild(10, 20, (_, _) => Maze_CellState.Floor);
        Board.Init(maze);
        // The paint keeps 10 pixels a cell, while the shown board shrinks to 44 a cell: 20 * 44 =
        // 880.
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

        // At this limit no draw is different enough, so only the cap on the count ends the search.
        Board.maxBackGoundSimilarity = 3;
        Board.UpdateColors();
        Assert.Equal(10, Board.CBGC_count);
    }

    [Fact]
    public void ABeetleFacesTheWayItSlides()
    {
        Store.SetInt(SkinKey, BallSkins.All.ToList().FindIndex(skin => skin.isRotate));
        Launch();

        foreach (var direction in new[] { Maze_Ball.DirUp, Maze_Ball.DirRight, Maze_Ball.DirDown, Maze_Ball.DirLeft })
        {
            var start = Ball.model.Position;
            Game.Swipe(direction);
            Game.Wait(1);
            var head = Vector3.Transform(Vector3.UnitY, Ball.model.Rotation);
            // The swipe must really move the ball: without a move the difference is zero, its
            // normal is NaN and the check fails.
            Assert.Equal(1, Vector3.Dot(head, Vector3.Normalize(Ball.model.Position - start)), 0.01f);
        }
    }

    [Fact]
    public void TheWallsWearTheDrawnColourAndTheWipeForgetsEverything()
    {
        Launch();
        Assert.Equal(Controller.ballSettings.GetCurrent_BackGoundColor(), Board.backGoundUI.Color);

        Controller.ClearPreferences();

        Assert.False(Store.Has("shopcurrency"));
    }

    /// <summary>
    /// Cells are 10 pixels wide and count from the top, while pixel rows count from the bottom. The
    /// 5 aims at the middle, so cell (3, 0) is read at column 35.
    /// </summary>
    private static Color32 PaintAt(int x, int y) =>
        Board.gameSprite.GetPixel(10 * x + 5, Board.gameSpriteHeight - 10 * y - 5);

    private void Launch()
    {
        Game.StartWithCoins(1000);
        Game.Boot();
        Game.Run("launch maze\nwait 1");
    }
}
