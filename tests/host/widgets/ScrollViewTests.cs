/*
 * Scrolls a list of twenty square rows by drag, fling, wheel and code, and checks how far it has
 * gone and which rows hear the pointer. The constructor builds the list in a view 600 high around
 * the middle of the screen, so three rows fit: row0 at y 200, row1 at 0 and row2 at −200. Distance
 * is zero at the start of the list and grows towards its end.
 */
namespace SlimeToy.Host.Tests;

public class ScrollViewTests : WidgetFixture
{
    /// <summary>
    /// Twenty rows of 200 make 4000; less the view's 600, that leaves 3400 to scroll.
    /// </summary>
    private const float End = 3400;

    private readonly Grid rows = new("rows") { LineLimit = 1 };
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        for (var i = 0; i < 20; i++)
        {
            rows.Add(Square($"row{i}"));
        }

        view = Scenes.Place(new ScrollView("list", Axis.Vertical, rows).Sized(400, 600));
    }

    [Fact]
    public void OnlyItemsInViewAreShownAndTapped()
    {
        Tap(0, 200);
        // This point is below the view's lower edge at −300, where row3 would lie, so nothing may
        // hear it.
        Tap(0, -400);

        Assert.Equal(["press row0", "release row0", "click row0"], Heard);
        Assert.Equal(3, Widgets.InView().Count(shown => shown.Widget is Button));
    }

    [Fact]
    public void ADragMovesTheContentAndClicksNothing()
    {
        Down(0, -200);
        Move(0, 200, 40);
        // The pause before the release takes away the speed, so the distance stays within the 400
        // the finger travelled.
        Frames(20);
        Up();
        Frames(30);

        Assert.Equal(["press row2", "release row2"], Heard);
        Assert.InRange(view.Distance, 370, 400);
    }

    [Fact]
    public void AFlingCoastsUntilAPressCatchesIt()
    {
        Down(0, -200);
        Move(0, 200, 8);
        Up();
        Frames(15);
        // The finger covered 400 in 8 frames; a distance over 700 can come from coasting alone.
        Assert.True(view.Distance > 700);

        Heard.Clear();
        Tap(0, 0);
        var caught = view.Distance;
        Frames(30);

        Assert.Equal(caught, view.Distance);
        Assert.Empty(Heard);
    }

    [Fact]
    public void ContentPulledPastItsStartSpringsBack()
    {
        Down(0, 200);
        Move(0, -600, 20);
        // The finger pulls 800 past the start, but the content gives way by at most half of that.
        Assert.InRange(view.Distance, -400, -50);

        Up();
        Frames(60);

        Assert.Equal(0, view.Distance);
    }

    [Fact]
    public void TheWheelScrollsTheViewUnderThePointerAsFarAsItsEnd()
    {
        // At x 500 the pointer is outside the view, whose half width is 200, so the wheel turns
        // for nothing.
        Move(500, 0);
        Feed.WheelTurned(-1);
        Frames(10);
        Assert.Equal(0, view.Distance);

        Move(0, 0);
        Feed.WheelTurned(-100);
        Frames(60);
        Assert.Equal(End, view.Distance);
    }

    [Fact]
    public void ItemsAreCentredAndBroughtIntoView_EvenWhileTheViewIsShrunkToNothing()
    {
        // Scaled to nothing, the view has no extent on the screen, so the scroll has to be worked
        // out in its own units.
        view.Scaled(0).CentreOn(rows.Children[10]);
        Frames(60);
        view.Scaled(1);
        Assert.Equal(0, rows.Children[10].Position.Y);

        // Bringing an item into view moves the list no further than needed: row15 stops at the
        // lower edge, and row2, coming from above, at the upper one.
        view.ScrollIntoView(rows.Children[15]);
        Assert.Equal(-200, rows.Children[15].Position.Y);
        view.ScrollIntoView(rows.Children[2]);
        Assert.Equal(200, rows.Children[2].Position.Y);
        view.CentreOn(rows.Children[19], glide: false);
        // Centring the last row would take 19 × 200 + 100 − 300 = 3600, which is held to the end
        // at 3400.
        Assert.Equal(End, view.Distance);
    }

    [Fact]
    public void AddingItemsDoesNotMoveThoseInView()
    {
        view.Distance = 400;
        rows.Add(Square("more"));
        Frames(1);

        Assert.Equal(200, rows.Children[2].Position.Y);
    }

    [Fact]
    public void AViewThatDoesNotScrollKeepsAnyOffset()
    {
        view.Scrolls = false;
        view.Offset = new Vector2(0, -7200);
        Frames(30);

        Assert.Equal(new Vector2(0, -7200), view.Offset);
    }

    [Fact]
    public void DraggingAllocatesNothing()
    {
        Down(0, -200);
        // The first stretch gets the drag going, so one-time allocations are over before counting
        // starts.
        Move(0, 0, 30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Move(0, 250, 30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
