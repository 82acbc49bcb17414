/*
 * Drags a large map inside a clipped viewport and checks how it follows the finger, glides on
 * after release and comes to rest. The constructor places the map with its glide, and the tests
 * send pointer input through the fixture and compare the map's position before and after some
 * frames. One test uses a glide of its own, in a room seen through a zoomed camera.
 */
namespace SlimeToy.Host.Tests;

public sealed class DragGlideTests : WidgetFixture
{
    private readonly Widget map;
    private readonly DragGlide glide;

    public DragGlideTests()
    {
        map = new Widget("map", Square("level1")).Sized(2000);
        // A map of 2000 in a viewport of 600 can move (2000 − 600) / 2 = 700 either way before its
        // edge comes into view.
        glide = new DragGlide { Content = map, Range = new Rect(-700, -700, 1400, 1400) };
        Scenes.Place(new Widget("viewport", map, glide).Sized(600).Clipping());
    }

    [Fact]
    public void UnderACamerasZoomTheContentFollowsTheFingerOnTheScreen()
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = 480, LayerMask = 0, Background = null };
        Scenes.Place(new SceneObject("zoom", camera).At(0, 0, -10));
        var room = new Widget("room");
        var zoomed = new DragGlide();
        room.Add(new Widget("panel", zoomed).Sized(100).At(300, 0));
        room.Camera = camera;
        Scenes.Place(room);
        Frames(1);

        // The panel shows at twice its size, at (600, 0). The finger travels 240 on the screen, and the glide takes it
        // over 20 of them short of a tap; the other 220 move the panel by 110 in its room.
        Down(600, 0);
        Move(640, 0, 2);
        Move(840, 0, 10);
        // Holding still before the release lets the speed die away, so no glide is added to the
        // 110 and the panel ends at 300 + 110.
        Frames(60);
        Up();
        Frames(2);

        Assert.Equal(410, zoomed.Owner.LocalPosition.X, 1);
    }

    [Fact]
    public void AFlingFromAButtonGlidesOnSlowsToRestAndClicksNothing()
    {
        Down(0, 0);
        Move(60, 200, 8);
        Up();
        var released = Flat(map.LocalPosition);
        Frames(20);
        Assert.True(glide.IsGliding);
        Frames(240);

        Assert.False(glide.IsGliding);
        Assert.Equal(Vector2.Zero, glide.Velocity);
        var rest = Flat(map.LocalPosition);
        Assert.True(rest.Y > released.Y + 300, $"it rested at {rest} after release at {released}");
        // The finger went 60 across for 200 up, a ratio of 0.3, and the glide has to keep roughly
        // that direction.
        Assert.True(rest.X > released.X && rest.X < rest.Y / 2);
        Assert.Equal(["press level1", "release level1"], Heard);
    }

    [Fact]
    public void APressCatchesAGlideAnEdgeStopsItAndAHeldStillFingerLeavesNoGlide()
    {
        Down(0, 0);
        Move(0, 250, 4);
        Up();
        Frames(3);
        // This tap lands while the map still glides: it stops the map and is not passed to the
        // button as a click.
        Tap(200, 200);
        var caught = Flat(map.LocalPosition);
        Frames(30);
        Assert.Equal(caught, Flat(map.LocalPosition));
        Assert.DoesNotContain("click level1", Heard);

        glide.Axis = Axis.Horizontal;
        Down(0, 0);
        Move(-900, 300, 3);
        Up();
        Frames(120);
        // The drag of −900 stops at the range's edge, and its vertical 300 is ignored because the
        // axis is horizontal.
        Assert.Equal(new Vector2(-700, caught.Y), Flat(map.LocalPosition));

        Down(0, 0);
        Move(200, 0, 10);
        // Thirty still frames before the release wipe out the speed of the drag.
        Frames(30);
        Up();
        Frames(5);
        Assert.False(glide.IsGliding);
    }
}
