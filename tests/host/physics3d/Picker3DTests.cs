/*
 * Drives a whole game with simulated fingers and records which Clickable handlers run. The first
 * test sets a sphere before a large box and covers part of the screen with a widget, and the
 * second slides over a row of spheres made by Bubble. Handlers write into one list, so its order
 * is the order of the events.
 */
namespace SlimeToy.Host.Tests;

public class Picker3DTests
{
    [Fact]
    public void A_tap_clicks_the_nearest_collider_unless_a_widget_covers_it()
    {
        using var game = new GameDriver();
        var clicked = new List<string>();
        game.Open(() =>
        [
            new SceneObject("camera", new Camera()),
            new SceneObject("far", new Box3D(new Vector3(50, 50, 1)), new Clickable(() => clicked.Add("far")))
                .At(0, 0, 9),
            new SceneObject("near", new Sphere3D(1), new Clickable(() => clicked.Add("near"))).At(0, 0, 5),
            new Widget("cover").Sized(400, 400).At(0, -760).Blocking(),
        ]);

        // The centre hits the sphere although the box lies behind it. Of the two taps towards the
        // screen's ends, one reaches the box and the widget swallows the other.
        game.Tap(0.5f, 0.5f);
        game.Tap(0.5f, 0.1f);
        game.Tap(0.5f, 0.9f);
        game.Tap("near");

        Assert.Equal(["near", "far", "near"], clicked);
    }

    [Fact]
    public void A_finger_sliding_over_a_row_of_colliders_reaches_each_one_it_was_not_pressed_on()
    {
        using var game = new GameDriver();
        var heard = new List<string>();
        game.Open(() =>
        [
            new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 5 }),
            .. Enumerable.Range(0, 4).Select(i => Bubble($"bubble{i}", -3 + 2 * i, heard)),
        ]);

        // The finger goes down on bubble0, which therefore reports a press and no drag over
        // itself.
        game.Down(1, 0.1f, 0.5f);
        game.Move(1, 0.95f, 0.5f, seconds: 0.5f);
        game.Up(1);

        Assert.Equal(["pressed bubble0", "over bubble1", "over bubble2", "over bubble3"], heard);
    }

    private static SceneObject Bubble(string name, float x, List<string> heard)
    {
        var clickable = new Clickable();
        clickable.Pressed += _ => heard.Add($"pressed {name}");
        clickable.DraggedOver += _ => heard.Add($"over {name}");
        return new SceneObject(name, new Sphere3D(0.8f), clickable).At(x, 0, 5);
    }
}
