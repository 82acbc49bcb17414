/*
 * Drives the level-building tools directly: the parser ParseLevelCells, the preview maker and the
 * colour-cell pool. The parser tests get a small level from Drawing, which returns the tool
 * together with the level it works on. Test must run first, as it turns the loose pictures into
 * cells, and SetNodes then moves detection nodes into those cells. The preview test waits for the
 * maker's isDone and reads the picture files back from disk. Texture scaling is the one test here
 * that runs without Game.Boot.
 */
namespace SlimeToy.Pinball.Tests;

/// <summary>The level designer's tools: the cell parser on a small drawn level, the picture walk, the group pool.</summary>
public sealed class ToolTests : PinballTest
{
    [Fact]
    public void AWoodDrawingBecomesCellsGreenFirstEachMidwayBetweenItsTwoPictures()
    {
        Game.Boot();
        // In these names the second number is the colour code, 2 for green and 4 for red, and two
        // pictures that differ in the third number form one cell. The green pair at x 0 and 2
        // gives a cell at x 1; the red pair at y 4 and 6 gives one at y 5.
        var (tool, level) = Drawing("wood", ("l1_2_1_1", 0, 0), ("l1_2_2_1", 2, 0), ("l1_4_1_1", 0, 4), ("l1_4_2_1", 0, 6));
        tool.Test();
        var root = level.Child("level_cells")!;
        Assert.Equal(["cell_green_0", "cell_red_0"], root.Children.Select(child => child.Name));
        Assert.Equal(new Vector3(1, 0, 0), root.Children[0].Position);
        Assert.Equal(new Vector3(0, 5, 0), root.Children[1].Position);
        Assert.False(root.Children[0].Child("view_action")!.Active);

        tool.SetNodes();
        var cells = root.Get<ColorCellGroup>()!.listColorCell;
        Assert.Equal(2, cells.Count);
        // Cells and detection nodes are paired by order, so the second cell, the red one, takes
        // the node of place1. That node becomes the cell's child but stays at (7, 1, 0), although
        // the cell itself stands at (0, 5, 0).
        Assert.Equal(root.Children[1].Child("node_Detection/detectionCollider")!.Get<ColliderDetectionColorCell>(), cells[1].detectionCollision);
        Assert.Equal(new Vector3(7, 1, 0), cells[1].detectionCollision.Owner.Parent!.Position);
    }

    [Fact]
    public void ASteamDrawingNamesItsLayoutAfterTheFirstCellsDigitAndABrokenOneIsRefused()
    {
        Game.Boot();
        var (tool, level) = Drawing("steam", ("Green1", 0, 0), ("Green1_boom", 0, 1));
        tool.Test();
        Assert.NotNull(level.Child("level1_cells")?.Child("cell_green_0"));

        // A refused drawing builds nothing, so the mended one builds the only layout.
        var (broken, brokenLevel) = Drawing("steam", ("Red1", 0, 0), ("Red2", 0, 1), ("Red2_boom", 0, 2));
        // Red1 has no Red1_boom to pair with, so Test throws before it adds a layout, even though
        // the Red2 pair is complete.
        Assert.Throws<FormatException>(broken.Test);
        Assert.Null(brokenLevel.Child("level1_cells"));

        // Nodes too are all checked first: one without its burst picture moves none into the cells.
        var (tool2, level2) = Drawing(
            "steam", ("Green1", 0, 0), ("Green1_boom", 0, 1), ("Green2", 0, 2), ("Green2_boom", 0, 3));
        tool2.Test();
        // The first node stays whole and the second loses its burst picture. Were nodes moved
        // while they are being checked, the first cell would already own one when the exception
        // came.
        level2.Child("back")!.Children[1].Child("node/node_Detection/spriteRenderer_Boom")!.DestroyNow();
        Assert.Throws<FormatException>(tool2.SetNodes);
        var cells = level2.Child("level1_cells")!;
        Assert.All(cells.Children, cell => Assert.Null(cell.Child("node_Detection")));
        Assert.Empty(cells.Get<ColorCellGroup>()?.listColorCell ?? []);
        // Colour names match here in either case, and an unknown colour gives 0 instead of an
        // exception.
        Assert.Equal((2, 3, 4, 0), (ParseLevelCells.GetColorParseString("green"), ParseLevelCells.GetColorParseString("Yellow"),
            ParseLevelCells.GetColorParseString("Red"), ParseLevelCells.GetColorParseString("blue")));
    }

    [Fact]
    public void ThePictureWalkFromNeonTwentySavesTwoPicturesOfThePreviewsShapeAndStops()
    {
        Game.Boot();
        var folder = Path.Combine(Game.DataFolder, "previews");
        // From neon 20 two boards remain, 20 itself and the boss, so the walk ends after two
        // files.
        var maker = Driver.PinballPreviews.Start(Game, folder, "neon", "20");
        Game.WaitUntil(() => maker.isDone, "the last picture", 60);
        Assert.Equal(["neon_20_base.png", "neon_boss_base.png"], maker.saved.Select(Path.GetFileName));
        var picture = PictureFiles.Load(maker.saved[1], 1024)!;
        Assert.Equal((236, 512), (picture.Width, picture.Height));

        // The board is drawn: the middle of the table is not the backdrop.
        Assert.NotEqual((Color32)StyleLook.Neon.Backdrop, picture.GetPixels(118, 256, 1, 1)[0]);

        // A picture of the board now shown is taken again on request, and none without a board.
        File.Delete(maker.saved[1]);
        // The retake goes to the same path, so the deleted file comes back, while the list of
        // saved pictures still grows from two entries to three.
        maker.Screenshot();
        Game.Frames(3);
        Assert.Equal(3, maker.saved.Count);
        Assert.True(File.Exists(maker.saved[1]));
        var empty = new ScreenShotMaker { camera = maker.camera, folder = folder };
        Scenes.Place(new SceneObject("no board", empty));
        empty.Screenshot();
        Game.Frames(3);
        Assert.Empty(empty.saved);
    }

    [Fact]
    public void TheNameCheckLogsEachLevelsDigitsOrBossAndColoursHaveTheirNames()
    {
        Game.Boot();
        var levels = new SceneObject("levels", new SceneObject("Level_12"), new SceneObject("level3_cells"), new SceneObject("LEVEL_boss"));
        var tool = new ParseLevelCells { transformTest = levels };
        levels.Add(tool);
        Scenes.Place(levels);
        // Messages are kept in the order they are logged: Level_12 gives 12, level3_cells gives 3,
        // and LEVEL_boss gives BOSS in capitals.
        List<string> lines = [];
        void Keep(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Keep;
        try
        {
            tool.Test2();
        }
        finally
        {
            // The handler comes off even when Test2 throws; otherwise later log entries would
            // still be added to this list.
            Log.Written -= Keep;
        }

        Assert.Equal(["12", "3", "BOSS"], lines);
        // Codes 2, 3 and 4 are the coloured ones, matching what GetColorParseString returns for
        // the same names; 0, 1 and 5 give an empty string.
        Assert.Equal(["", "", "green", "yellow", "red", ""], Enumerable.Range(0, 6).Select(ParseLevelCells.GetColorSpriteCell));
    }

    [Fact]
    public void ScalingSamplesBetweenPixels()
    {
        // One black and one white pixel are stretched to four. Copying the nearest pixel would
        // give 0, 0, 255, 255, so a third value strictly between 0 and 255 shows that neighbours
        // were blended.
        var source = new Texture(2, 1, [new Color32(0, 0, 0, 255), new Color32(255, 255, 255, 255)]);
        var scaled = ScreenShotMaker.ScaleTexture(source, 4, 1);
        var reds = scaled.Pixels.ToArray().Select(pixel => (int)pixel.R).ToList();
        Assert.Equal(reds.Order(), reds);
        Assert.True(reds[2] is > 0 and < 255, string.Join(",", reds));
    }

    [Fact]
    public void APoolMakesGroupsAndLetsThemAllGo()
    {
        Game.Boot();
        var pool = new PoolColorCell();
        Scenes.Place(new SceneObject("pool", pool));
        for (var i = 0; i < 5; i++)
        {
            pool.CreateNewGroup();
        }

        Assert.Equal(5, pool.Owner.Children.Count);
        // A group is held twice, as a child of the pool's object and in the pool's list, and
        // deleting must empty both.
        pool.DeleteAllGroup();
        Assert.Empty(pool.Owner.Children);
        Assert.Empty(pool.listGroupColorCell);
    }

    // A level under work: loose cell pictures under "group", and a detection node per cell under "back".
    private (ParseLevelCells Tool, SceneObject Level) Drawing(string style, params (string Name, float X, float Y)[] pictures)
    {
        var group = new SceneObject("group");
        foreach (var (name, x, y) in pictures)
        {
            group.Add(new SceneObject(name, new SpriteRenderer(PieceArt.CellRing("green"))) { LocalPosition = new Vector3(x, y, 0) });
        }

        var back = new SceneObject("back");
        // One node per picture is more than the parser needs, since two pictures make one cell.
        // The differing y values let a test tell by position which node a cell received.
        for (var i = 0; i < pictures.Length; i++)
        {
            var detection = new SceneObject(
                "node_Detection",
                new SceneObject("detectionCollider", new Circle2D(0.3f) { IsTrigger = true }, new ColliderDetectionColorCell()),
                new SceneObject("spriteRenderer_Boom", new SpriteRenderer()));
            back.Add(new SceneObject("place" + i, new SceneObject("node", detection)) { LocalPosition = new Vector3(7, i, 0) });
        }

        var level = Scenes.Place(new SceneObject("level", group, back));
        // The order of this list matters: index 0 is wood, 1 is steam and 2 is neon. First throws
        // on a style name that is not in the list, so a misspelt one fails here and not later in
        // the parser.
        var styles = Data.styleList.styleList;
        var tool = new ParseLevelCells
        {
            transformTest = level,
            typeStyle = styles.First(each => each._text == style),
            typeStyleWood = styles[0],
            typeStyleSteam = styles[1],
            typeStyleNeon = styles[2],
        };
        level.Add(tool);
        return (tool, level);
    }
}
