/*
 * Sends taps, drags and touches to small widget trees and checks which widget hears them and in
 * what order. Buttons made with Square report press, over, release and click into the shared Heard
 * list, and the tests compare that list after the input. Coordinates are measured from the middle
 * of the screen, and a square is 200 wide unless sized otherwise. Other tests ask the hit test
 * directly or read a button's state.
 */
namespace SlimeToy.Host.Tests;

public class PointerTests : WidgetFixture
{
    [Fact]
    public void OnlyTheTopmostWidgetIsPressed_ByDepthAlongTheTreeAndThenByOrder()
    {
        // The window's depth of 2 lifts its child above the screen despite the child's own −1.
        // Once the window is back at 0, that −1 puts it below, and of the two equal squares the
        // later one wins.
        var window = Scenes.Place(new Widget("window", Square("deep").AtDepth(-1)).AtDepth(2));
        // The decoration lies above both squares but does not take the pointer, so the tap passes
        // through it.
        Scenes.Place(new Widget("screen", Square("first"), Square("second"), new Widget("decoration").Sized(500)));

        Tap(0, 0);
        window.Depth = 0;
        Tap(0, 0);

        Assert.Equal(["press deep", "press second"], Heard.Where(heard => heard.StartsWith("press")));
    }

    [Fact]
    public void TheClickGoesToThePressedWidgetEvenIfItHasSlidAway()
    {
        var button = Scenes.Place(Square("a"));

        Down(0, 0);
        button.At(0, -2000);
        // The finger has moved by 5 units, little enough to remain a tap, so the click goes to the
        // pressed button although it is no longer under the finger.
        Move(5, 5);
        Up();

        Assert.Contains("click a", Heard);
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(300, false)]
    public void ADragClicksOnlyIfItEndsOnTheWidget(float endX, bool clicks)
    {
        Scenes.Place(Square("a"));

        Down(0, 0);
        // The finger first goes far outside the button, so this is surely a drag. It then ends at
        // 90, inside the half width of 100, or at 300, outside it.
        Move(400, 0, 5);
        Move(endX, 0, 5);
        Up();

        Assert.Equal(clicks, Heard.Contains("click a"));
    }

    [Fact]
    public void TheReleaseArrivesWhateverHasHappenedToTheButton()
    {
        var button = Scenes.Place(Square("a"));

        Down(0, 0);
        // By the release the button is covered, disabled and inactive; the release still reaches
        // it, so it does not stay pressed, but no click follows.
        Scenes.Place(new Widget("window").FillingParent().Blocking());
        button.Interactable = false;
        button.Active = false;
        Up();

        Assert.Equal(["press a", "release a"], Heard);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void LosingFocusReleasesWithoutAClick()
    {
        Scenes.Place(Square("a"));

        Down(0, 0);
        // The finger is still on the button, so an ordinary release here would click.
        Feed.ReleaseAll();
        Frames(1);

        Assert.Equal(["press a", "release a"], Heard);
    }

    /// <summary>
    /// The flag tells whether the tap falls through to the square behind. A disabled widget hears
    /// nothing but still covers what lies below, so that case leaves the list empty.
    /// </summary>
    [Theory]
    [InlineData("transparent", true)]
    [InlineData("hidden", true)]
    [InlineData("flat", true)]
    [InlineData("clipped", true)]
    [InlineData("no collider", true)]
    [InlineData("disabled", false)]
    public void AWidgetThatIsOutOfPlayHearsNothing(string state, bool letsThrough)
    {
        Scenes.Place(Square("back"));
        // The group is 20 wide and its child 200, so a tap at (50, 50) hits the child outside the
        // group's own box, and clipping alone is enough to put it out of reach.
        var group = Scenes.Place(new Widget("group", Square("front").Keep(out var front)).Sized(20));
        group.Alpha = state == "transparent" ? 0 : 1;
        group.Active = state != "hidden";
        group.Scaled(state == "flat" ? 0 : 1);
        group.Clips = state == "clipped";
        front.TakesPointer = state != "no collider";
        front.Interactable = state != "disabled";

        Tap(50, 50);

        Assert.Equal(letsThrough ? ["press back", "release back", "click back"] : [], Heard);
    }

    [Fact]
    public void HitsFollowPivotTurnAndScale()
    {
        // The button grows from its pivot, is turned upwards and doubled, so it covers x from −20
        // to 20 and y from 0 to 200. The three points lie inside it, just below it and to its
        // side.
        Scenes.Place(new Widget("arm", new Button("a").Sized(100, 20).Pivoted(0, 0.5f)).Turned(0, 0, 90).Scaled(2));

        Assert.True(Widgets.IsOver(Screen.Centre + new Vector2(15, 190)));
        Assert.False(Widgets.IsOver(Screen.Centre + new Vector2(0, -10)));
        Assert.False(Widgets.IsOver(Screen.Centre + new Vector2(50, 10)));
    }

    [Fact]
    public void AGroupWithNoSizeIsPressedThroughItsChildren()
    {
        Scenes.Place(Watched(new Widget("group", new Widget("face").Sized(100).At(200, 0))));

        // The face covers x from 150 to 250, so the first tap falls on empty space and adds
        // nothing to the list.
        Tap(0, 0);
        Tap(230, 30);

        Assert.Equal(["press group", "release group", "click group"], Heard);
    }

    [Fact]
    public void TwoFingersHoldTwoButtons()
    {
        var left = Scenes.Place(Square("left").At(-200, 0));
        var right = Scenes.Place(Square("right").At(200, 0));

        Feed.TouchBegan(1, WidgetSpace.ToScreen(left.Position));
        Feed.TouchBegan(2, WidgetSpace.ToScreen(right.Position));
        Frames(1);
        // Lifting finger 1 must free the left button alone; finger 2 still holds the right one.
        Feed.TouchEnded(1);
        Frames(1);

        Assert.Equal((false, true), (left.IsPressed, right.IsPressed));
        Assert.True(Widgets.IsPointerOver);
    }

    [Fact]
    public void TheRightButtonPressesAndDragsOverOnlyWidgetsThatAskForIt()
    {
        var cells = Scenes.Place(new Grid("cells", Square("a"), Square("b"), Square("c")));
        // The middle cell does not take the right button, so the drag crosses it without an
        // "over". The release goes to a, where the press began, and makes no click because the
        // pointer ended on c.
        cells.FindAll<Button>().ForEach(cell => cell.TakesAllButtons = cell.Name != "b");

        Down(-200, 0, MouseButton.Right);
        Move(200, 0, 20);
        Up(MouseButton.Right);

        Assert.Equal(["press a", "over c", "release a"], Heard);
    }

    [Fact]
    public void CollidersAreClickedOnlyWhereNoWidgetIs()
    {
        var star = Scenes.Place(new SceneObject("star", new Clickable(() => Heard.Add("star"))));
        // The picker answers with the star at every point, so the blocking panel alone can keep
        // the first tap from it.
        Pointers.AddPicker(new EverywherePicker(star));
        Scenes.Place(new Widget("panel").Sized(200).Blocking());

        Tap(0, 0);
        Assert.Empty(Heard);
        Tap(300, 0);
        Assert.Equal(["star"], Heard);
    }

    [Fact]
    public void ASliderInAScrollViewKeepsItsDragAndTellsOnlyOfThePlayersChanges()
    {
        var values = new List<float>();
        var slider = new Slider("slider", new Widget("thumb").Keep(out var thumb)) { Thumb = thumb, Inset = 50 };
        slider.Changed += values.Add;
        var list = new ScrollView("list", Axis.Horizontal, slider.Sized(500, 80), new Widget("wide").Sized(900, 80));
        Scenes.Place(list.Sized(600, 80)).CentreOn(slider, glide: false);

        slider.Value = 0.5f;
        Down(-100, 0);
        Move(500, 300);
        Up();

        // The inset leaves a track of 400 from −200 to 200: a press at −100 gives 100 / 400 =
        // 0.25, and 500 is held to 1. The value of 0.5 set by code is not reported.
        Assert.Equal([0.25f, 1], values);
        Assert.Equal(200, thumb.Position.X);
    }

    private sealed class EverywherePicker(SceneObject collider) : IPointerPicker
    {
        /// <summary>
        /// The point is ignored, which leaves the widgets to decide whether the collider gets the
        /// tap.
        /// </summary>
        public Clickable? Pick(Vector2 screenPoint) => Clickable.Of(collider);
    }
}
