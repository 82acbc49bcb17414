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

        game.Tap(0.5f, 0.5f);
        game.Tap(0.5f, 0.1f);
        game.Tap(0.5f, 0.9f);
        game.Tap("near");

        Assert.Equal(["near", "far", "near"], clicked);
    }
}
