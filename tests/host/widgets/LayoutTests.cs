/*
 * Checks where grids, tables and anchors put their children. Positions have y pointing up, so a
 * container with its pivot at the top left has its content at positive x and negative y. The later
 * changes in a test are followed by one frame, in which the layout catches up before the result is
 * read.
 */
namespace SlimeToy.Host.Tests;

public class LayoutTests : WidgetFixture
{
    [Theory]
    [InlineData(Axis.Horizontal, 150, -25, 50, -75)]
    [InlineData(Axis.Vertical, 50, -75, 150, -25)]
    public void AGridFillsLinesFromItsTopLeft(Axis axis, float secondX, float secondY, float thirdX, float thirdY)
    {
        // The hidden child takes no cell. Along the horizontal axis a and b fill the first line,
        // with b centred at (150, −25), and c opens the second at (50, −75).
        var grid = new Grid("grid", Square("a"), Square("gone").Hidden(), Square("b"), Square("c"))
        {
            CellSize = new Vector2(100, 50),
            LineLimit = 2,
            Arrangement = axis,
        };
        Scenes.Place(grid.Pivoted(0, 1));

        Assert.Equal(new Vector2(secondX, secondY), Flat(grid.Child("b")!.Position));
        Assert.Equal(new Vector2(thirdX, thirdY), Flat(grid.Child("c")!.Position));
    }

    [Fact]
    public void AGridLeavesAMovedChildAloneUntilItsChildrenChange()
    {
        var grid = Scenes.Place(new Grid("grid", Square("a").Keep(out var first), Square("b")));

        first.At(5, 5);
        Frames(1);
        Assert.Equal(new Vector2(5, 5), Flat(first.Position));

        grid.Children[1].Active = false;
        Frames(1);
        // With b gone the grid is a single cell around its own centre, so a goes back to zero and
        // loses the place set by hand.
        Assert.Equal(Vector2.Zero, Flat(first.Position));
    }

    [Fact]
    public void ATableSizesColumnsAndRowsByTheirLargestItems()
    {
        // The group has no size of its own and is measured by its inner square, whose offset of 10
        // does not shift it in the cell.
        var group = new Widget("group", Square("inner", 40).At(10, 0));
        var table = new Table("table", Square("a", 100), Square("b", 20), group, Square("d", 60).Keep(out var last))
        {
            Columns = 2,
            Spacing = new Vector2(10),
        };
        Scenes.Place(table.Pivoted(0, 1));
        // Columns are 100 and 60 wide, rows 100 and 60 high; with a gap of 10 both sums come to
        // 170.
        Assert.Equal(new Vector2(170, 170), table.Size);
        Assert.Equal(new Vector2(50, -140), Flat(group.Children[0].Position));

        last.Width = 100;
        Frames(1);
        Assert.Equal(new Vector2(160, -140), Flat(last.Position));
    }

    [Fact]
    public void AnchorsFollowTheirParentsRectangle_AndLetGoInBetween()
    {
        var panel = Scenes.Place(new Widget(
            "panel",
            new Widget("fill").Pivoted(0, 0).FillingParent(10).Keep(out var fill),
            Square("corner").AnchoredAt(1, 1, -20, -20).Keep(out var corner)));
        // The panel has no size yet, so the filling child takes the whole canvas less its margin
        // of 10.
        Assert.Equal(WidgetSpace.Bounds.Grown(-10), fill.Box);

        panel.Sized(400, 200);
        Frames(1);

        Assert.Equal(new Rect(-190, -90, 380, 180), fill.Box);
        Assert.Equal(new Vector2(180, 80), Flat(corner.Position));

        corner.At(0, 500);
        Frames(1);
        // The panel has not changed since, so its anchor does not pull the corner back.
        Assert.Equal(500, corner.Position.Y);
    }
}
