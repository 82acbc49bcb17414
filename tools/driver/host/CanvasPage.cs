using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>
/// Canvas widgets on a 1080-wide portrait canvas: a top bar stretched by its offsets, boost buttons anchored to the
/// bottom centre, a row of icons, a scrolling grid, a circular fill, a faded group and a muted one.
/// </summary>
internal static class CanvasPage
{
    [DeveloperScene("host.canvas")]
    public static SceneObject[] Build()
    {
        var canvas = new Widget("canvas", Kit.Background()).Sized(1080, 1920);
        canvas.With(
            TopBar(),
            Boost("boost.left", -395.5f),
            Boost("boost.right", 395.5f),
            Kit.Row("balls", 24, [.. Enumerable.Range(0, 5).Select(i => Kit.Image($"ball{i}", Pictures.Coin, 90))]).At(0, 560),
            Levels().At(0, 60),
            Score().At(-270, -380),
            Faded().At(270, -380));
        return [canvas];
    }

    private static Widget TopBar()
    {
        var bar = Kit.Well("top bar", 0, 0, Kit.Text("title", "Level 7").At(0, -67));
        bar.Add(Anchor.Stretched(new Vector2(0, 1), Vector2.One, new Vector2(0, -135), Vector2.Zero));
        return bar.Pivoted(0.5f, 1);
    }

    private static Widget Boost(string name, float x)
    {
        var button = Kit.IconButton(name, Icons.Hint, Tone.Sun, size: 150);
        button.Add(Anchor.At(new Vector2(0.5f, 0), new Vector2(x, 263)));
        return button;
    }

    // Twenty levels in a grid of four that scrolls, muted so that presses reach the page behind.
    private static Widget Levels()
    {
        var grid = new Grid("level grid") { CellSize = new Vector2(200, 180), LineLimit = 4 }.With(
            Enumerable.Range(1, 20).Select(i => Kit.Button($"level{i}", $"{i}", Tone.Sky, width: 180)));
        return new ScrollView("levels", Axis.Vertical, grid).Sized(840, 560);
    }

    private static Widget Score()
    {
        var ring = new Sprite("score ring", Pictures.Crystal) { Fill = 0.65f, FillMode = FillMode.Clockwise }.Sized(260);
        return Kit.Well("score", 320, 320, ring);
    }

    private static Widget Faded()
    {
        var group = Kit.Well("faded group", 320, 320, Kit.Image("faded coin", Pictures.Coin, 200));
        group.Alpha = 0.45f;
        group.InputEnabled = false;
        group.BlocksPointer = false;
        return group;
    }
}
