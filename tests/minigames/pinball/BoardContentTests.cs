/*
 * Checks the pinball boards as data, without playing them: that the set is complete, that the lint
 * finds no fault, that the menu pictures match the boards and that the play order names existing
 * ones. Boards come from ReadStyle, or from short texts given to Parse when a test needs a certain
 * mistake. BoardLint reports faults of a board that can be read, while Parse throws on a text that
 * cannot. BoardMap answers whether a ball of a given size can get to a point.
 */
using SlimeToy.Driver;

namespace SlimeToy.Pinball.Tests;

/// <summary>Lints every board of every style: walls closed, the pit reachable, the launch point clear.</summary>
public sealed class BoardContentTests
{
    public static TheoryData<string, string> Boards()
    {
        var data = new TheoryData<string, string>();
        foreach (var style in PinballResources.Styles)
        {
            foreach (var board in BoardDescription.ReadStyle(style))
            {
                // Style and level go in as plain strings, so each board is a case of its own and
                // is read again inside the test.
                data.Add(style, board.Level);
            }
        }

        return data;
    }

    [Fact]
    public void EachStyleHasTwentyBoardsAndABoss()
    {
        string[] levels = [.. Enumerable.Range(1, 20).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), "boss"];
        foreach (var style in PinballResources.Styles)
        {
            // The comparison covers the order as well, so the boss has to come last.
            Assert.Equal(levels, BoardDescription.ReadStyle(style).Select(board => board.Level));
        }
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void ABoardIsClosedItsPitReachableAndItsLaunchPointClear(string style, string level)
    {
        // Single also fails when a style has the same level twice.
        var board = BoardDescription.ReadStyle(style).Single(each => each.Level == level);
        Assert.Empty(BoardLint.Faults(board));
    }

    // A board edited since its picture was made has another digest than the one kept with the pictures.
    [Fact]
    public void EveryPictureWasMadeFromTheBoardAsItIsNow()
    {
        // The digests lie in the folder of the pictures. GetDirectoryName may return backslashes,
        // while asset names use forward slashes.
        var kept = Assets.Text(Path.GetDirectoryName(MenuScene.PreviewFile("wood", "1"))!.Replace('\\', '/') + "/" + PinballPreviews.DigestsName)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // A board is stale when its digest line is not among those kept, so a changed board needs
        // its picture and its digest line made again.
        var stale = PinballResources.Styles.SelectMany(BoardDescription.ReadStyle)
            .Where(board => !kept.Contains(PinballPreviews.DigestLine(board)))
            .Select(board => board.Style + " " + board.Level)
            .ToList();
        Assert.True(stale.Count == 0, "Pictures made from other boards, to make again with pinball-previews: " + string.Join(", ", stale));

        // The digest sees a moved piece, another roof and another lower table.
        var board = BoardDescription.Parse("wood", "level 3\ncell red 0 3\nbumper 1 2")[0];
        string[] others = ["level 3\ncell red 0 3\nbumper 1 2.1", "level 3\noutline 1\ncell red 0 3\nbumper 1 2", "level 3\nlower 2\ncell red 0 3\nbumper 1 2"];
        Assert.All(others, text => Assert.NotEqual(board.Digest(), BoardDescription.Parse("wood", text)[0].Digest()));
        // A comment line or an extra space does not change the digest, so tidying a board file
        // does not call for new pictures.
        Assert.Equal(board.Digest(), BoardDescription.Parse("wood", "level 3\n# the same\ncell  red 0 3\nbumper 1 2\n")[0].Digest());
    }

    [Fact]
    public void EveryBoardCarriesItsPictureForTheMenuAndTheSetStaysSmall()
    {
        long bytes = 0;
        foreach (var (style, level) in PinballResources.Styles.SelectMany(style => BoardDescription.ReadStyle(style).Select(board => (style, board.Level))))
        {
            var file = MenuScene.PreviewFile(style, level);
            Assert.True(Assets.Exists(file), $"{style} {level} has no preview.");
            var data = Assets.Bytes(file);
            bytes += data.Length;
            // A JPEG file starts with these two bytes.
            Assert.Equal([0xFF, 0xD8], data[..2]);
            using var picture = Texture.Decode(data)!;
            Assert.Equal((236, 512), (picture.Width, picture.Height));
        }

        // The lower bound keeps an empty set from passing, since the loop would then check
        // nothing.
        Assert.InRange(bytes, 1, 3_000_000);
    }

    [Theory]
    [InlineData("wall -2.95 2 2.95 2", "The cell at <0, 3> cannot be reached.")]
    [InlineData("bumper 0 -1 0.3", "bumper at <0, -1> crowds the launch point.")]
    [InlineData("bumper 2.8 4.8", "bumper at <2.8, 4.8> is outside the walls.")]
    [InlineData("bumper 1 2\nbumper 1.3 2.2", "overlap")]
    [InlineData("flipper left -2.42 2.3\nbridge -1.75 2.3 22 1.3", "overlap")]
    [InlineData("mask 1 2 1 0.8 0.8\ncell red 2 2 0.3 clip 1", "outside the mask")]
    [InlineData("lower 1\nbumper 2.3 -1.9 0.2", "stands on a sling")]
    [InlineData("bumper 2.75 2 0.3", "runs into the walls")]
    [InlineData("lower 3\npost 2.2 -2.1", "overlap")]
    public void TheLintNamesWhatIsWrongWithABoard(string lines, string fault)
    {
        // The lines are added to a board with one cell at (0, 3), which is the cell that the first
        // case shuts off with a wall at height 2.
        var board = BoardDescription.Parse("wood", "level 1\ncell red 0 3\n" + lines)[0];
        // One matching fault is enough, since a misplaced piece may break several rules at once.
        Assert.Contains(BoardLint.Faults(board), each => each.Contains(fault));
    }

    [Fact]
    public void TheMapSeesAWallThatShutsTheTableOff()
    {
        var open = BoardDescription.Parse("wood", "level 1\ncell red 0 3\n")[0];
        var shut = BoardDescription.Parse("wood", "level 1\ncell red 0 3\nwall -2.95 2 2.95 2\n")[0];
        Assert.True(new BoardMap(open).Reaches(open.Cells[0].At, 0.45f));
        Assert.False(new BoardMap(shut).Reaches(shut.Cells[0].At, 0.45f));
        // The wall is above the launch point, so the pit below must still be reachable. This shows
        // that the map is cut in two and not blocked as a whole.
        Assert.True(new BoardMap(shut).Reaches(new Vector2(0, BoardShape.PitTop + 0.2f), 0.1f));
    }

    [Theory]
    [InlineData("cell blue 0 1", "no colour blue")]
    [InlineData("move 1 0", "a move with nothing to carry")]
    [InlineData("tower 0 1", "no piece \"tower\"")]
    [InlineData("bumper 0", "line 2")]
    [InlineData("cell red 0 1 0.3 clip 2", "no mask 2")]
    [InlineData("end", "an end with no group")]
    [InlineData("group\nend", "a group with no cells")]
    [InlineData("mask 7 0 1 1 1", "a mask's id is 1 to 5")]
    [InlineData("path 1 0", "a path with nothing to carry")]
    [InlineData("lower 6", "no such lower table")]
    [InlineData("outline 6", "no such outline")]
    [InlineData("post 0 1\nlower 1", "a lower table after the pieces")]
    public void AMistakeInABoardFileNamesItsLine(string line, string message)
    {
        // Throws accepts FormatException itself and no derived type, so another kind of error from
        // the parser fails the test.
        var fault = Assert.Throws<FormatException>(() => BoardDescription.Parse("wood", "level 1\n" + line));
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void TheLevelTextsOfThePlayOrderAreBoardsThatExist()
    {
        foreach (var row in PlayOrder.Rows)
        {
            // Levels are compared as text, so a row must spell its level just as the board file
            // does, with "boss" for the last board.
            Assert.Contains(BoardDescription.ReadStyle(row.style), board => board.Level == row.level);
        }
    }
}
