/*
 * Checks which groups of cells IsSuitable accepts for tap and chain combinations, and the mesh
 * that Line builds. Cells turns a short text into slots, which the tap test wraps in chips. For
 * the ribbon, points are added first and Refresh then builds the mesh, from which Pairs reads the
 * widths.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The shapes that tap and chain groups need for a special, and the ribbon that a chain draws.</summary>
public sealed class RuleTests
{
    /// <summary>
    /// The run of five spans 4 and 0 and is refused, while four cells spanning 2 and 1 pass, so the
    /// number of cells alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("(0,0) (1,0) (2,0) (3,0) (4,0)", false)]
    [InlineData("(0,0) (1,0) (2,0) (2,1)", true)]
    [InlineData("(0,0) (1,0) (2,0)", false)]
    [InlineData("(0,0) (0,1) (0,2) (1,2) (1,3)", true)]
    public void ATapGroupsSpansAreDifferencesOfCoordinates(string cells, bool suitable)
    {
        var combination = new ClickCombination("GreyRocket");
        Assert.Equal(suitable, combination.IsSuitable(Cells(cells).Select(slot => (ISlotContent)new SimpleChip { slot = slot })));
    }

    /// <summary>
    /// A row of four is 4 wide and 1 high: it meets a minimum height of 1 but not of 3. Taken as a
    /// difference, its height would be 0 and fail both.
    /// </summary>
    [Theory]
    [InlineData("(0,0) (1,0) (2,0) (3,0)", 1, 1, false, true)]
    [InlineData("(0,0) (1,0) (2,0) (3,0)", 3, 1, true, false)]
    [InlineData("(0,0) (0,1) (0,2) (0,3)", 3, 1, true, true)]
    [InlineData("(0,0) (1,0) (2,0) (3,0)", 1, 3, false, true)]
    [InlineData("(0,0) (0,1) (0,2) (0,3)", 1, 3, false, false)]
    public void AChainsSpansAreCountedInCells(string cells, int minV, int minH, bool vert, bool suitable) =>
        Assert.Equal(suitable, new ChainCombination("bomb", 4, minV, minH, vert).IsSuitable(Cells(cells)));

    [Fact]
    public void TheRibbonKeepsItsWidthOnStraightsAndWidensAtCorners()
    {
        var line = new Line { Thickness = 2 };
        line.thickness = 2;
        line.AddPoint(new Vector2(0, 0));
        line.AddPoint(new Vector2(10, 0));
        line.Refresh();
        Assert.Equal(4, line.mesh.Vertices.Length);
        Assert.Equal(6, line.mesh.Triangles.Length);
        Assert.All(Pairs(line), width => Assert.Equal(2, width, 3));

        line.AddPoint(new Vector2(20, 0));
        line.Refresh();
        Assert.All(Pairs(line), width => Assert.Equal(2, width, 3));

        line.Clear();
        line.AddPoint(new Vector2(0, 0));
        line.AddPoint(new Vector2(10, 0));
        line.AddPoint(new Vector2(10, 10));
        line.Refresh();
        // The join lies along the bisector of the right angle, 45 degrees from each segment, so
        // the width grows from 2 to about 2.83.
        Assert.Equal(2 / MathF.Sin(MathF.PI / 4), Pairs(line)[1], 3);
        Assert.Equal(1, line.mesh.Uv.Max(uv => uv.Y), 3);
    }

    /// <summary>
    /// Five points make four segments, and a loop adds the closing one. Bricks draw two of the
    /// four.
    /// </summary>
    [Theory]
    [InlineData(Line.ConnectionType.Brick, false, 2)]
    [InlineData(Line.ConnectionType.Chain, false, 4)]
    [InlineData(Line.ConnectionType.Chain, true, 5)]
    public void BricksDrawEveryOtherSegmentAndChainsEveryOne(Line.ConnectionType type, bool loop, int quads)
    {
        var line = new Line { type = type };
        line.loop = loop;
        for (var i = 0; i < 5; i++)
        {
            line.AddPoint(new Vector2(i * 10, i % 2 * 10));
        }

        line.Refresh();
        Assert.Equal(quads * 4, line.mesh.Vertices.Length);
        Assert.Equal(quads * 6, line.mesh.Triangles.Length);

        // Refresh has cleared the flag, and setting a point to the value it already has must not
        // raise it again.
        line.ChangePoint(2, line.points[2]);
        Assert.False(line.IsChanged);
        line.ChangePoint(2, new Vector2(1, 1));
        Assert.True(line.IsChanged);
    }

    /// <summary>
    /// Relies on vertex order: each two in a row are the opposite edges of the ribbon at one place.
    /// </summary>
    private static List<float> Pairs(Line line) =>
        [.. Enumerable.Range(0, line.mesh.Vertices.Length / 2)
            .Select(i => Vector3.Distance(line.mesh.Vertices[2 * i], line.mesh.Vertices[2 * i + 1]))];

    private static List<Slot> Cells(string text) =>
        [.. text.Split(' ').Select(cell => new Slot { position = int2.Parse(cell.Replace(",", ", ")) })];
}
