namespace SlimeToy.Pinball.Tests;

/// <summary>Lints every board of every style: walls closed, the pit reachable, the launch point clear.</summary>
public sealed class BoardContentTests
{
    /// <summary>Nothing stands this near the launch point, so a pull never starts against a piece.</summary>
    private const float LaunchClearance = 0.6f;

    public static TheoryData<string, string> Boards()
    {
        var data = new TheoryData<string, string>();
        foreach (var style in PinballResources.Styles)
        {
            foreach (var board in BoardDescription.ReadStyle(style))
            {
                data.Add(style, board.Level);
            }
        }

        return data;
    }

    [Fact]
    public void EachStyleHasItsFirstFiveBoardsAndABoss()
    {
        foreach (var style in PinballResources.Styles)
        {
            Assert.Equal(["1", "2", "3", "4", "5", "boss"], BoardDescription.ReadStyle(style).Select(board => board.Level));
        }
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void ABoardIsClosedItsPitReachableAndItsLaunchPointClear(string style, string level)
    {
        var board = BoardDescription.ReadStyle(style).Single(each => each.Level == level);
        var outline = BoardShape.Outline(style);
        Assert.True(IsSimple(outline), "The walls cross themselves.");
        Assert.True(Area(outline) > 0, "The walls do not close anticlockwise round the table.");
        Assert.NotEmpty(board.Cells);

        // The pit lies at the bottom, between the flippers, and the gap between their tips lets a ball through.
        var tipGap = 2 * (BoardShape.PivotX - PieceArt.FlipperLength * MathF.Cos(15 * MathF.PI / 180) - PieceArt.FlipperTip);
        Assert.True(tipGap > 2 * BallTemplate.Radius + 0.05f, $"The flippers' tips leave only {tipGap:0.00}.");
        Assert.True(Inside(outline, new Vector2(0, BoardShape.PitTop)), "The pit is outside the walls.");

        foreach (var piece in board.Cells.Concat(board.Pieces))
        {
            foreach (var at in Reach(piece))
            {
                Assert.True(Inside(outline, at), $"{piece.Kind} at {at} is outside the walls.");
                var gap = Vector2.Distance(at, BoardShape.LaunchPoint) - Size(piece);
                Assert.True(gap > LaunchClearance, $"{piece.Kind} at {at} crowds the launch point.");
            }
        }
    }

    [Theory]
    [InlineData("cell blue 0 1", "no colour blue")]
    [InlineData("move 1 0", "a move with nothing to carry")]
    [InlineData("tower 0 1", "no piece \"tower\"")]
    [InlineData("bumper 0", "line 2")]
    public void AMistakeInABoardFileNamesItsLine(string line, string message)
    {
        var fault = Assert.Throws<FormatException>(() => BoardDescription.Parse("wood", "level 1\n" + line));
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void TheLevelTextsOfThePlayOrderAreBoardsThatExist()
    {
        foreach (var row in PlayOrder.Rows)
        {
            Assert.Contains(BoardDescription.ReadStyle(row.style), board => board.Level == row.level);
        }
    }

    // A mover is checked along its whole run.
    private static IEnumerable<Vector2> Reach(BoardPiece piece)
    {
        var points = piece.Points.Length > 0 ? piece.Points : [piece.At];
        return piece.Run is { } run ? points.Concat(points.Select(point => point + run)) : points;
    }

    private static float Size(BoardPiece piece) => piece.Kind switch
    {
        "cell" => piece.Radius,
        "bumper" => piece.Radius > 0 ? piece.Radius : LevelParts.BumperRadius,
        "brick" => 0.35f,
        _ => piece.Radius,
    };

    private static float Area(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }

        return area / 2;
    }

    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static bool IsSimple(Vector2[] outline)
    {
        var count = outline.Length;
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 2; j < count; j++)
            {
                if ((j + 1) % count != i && Cross(outline[i], outline[(i + 1) % count], outline[j], outline[(j + 1) % count]))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }
}
