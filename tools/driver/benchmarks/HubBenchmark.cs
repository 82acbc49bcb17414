/*
 * Times the hub without any input, as Play is not overridden, then the opening of its categories
 * and its reload. The order matters: the base run boots the game, and the openings come before a
 * reload rebuilds the scene.
 */
namespace SlimeToy.Driver;

/// <summary>The hub as it opens, the first look at each category, and the reload that every way home makes.</summary>
internal sealed class HubBenchmark : SceneBenchmark
{
    public override string Subject => "hub";

    public override IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        var figures = base.Measure(game);
        game.Window.IsLive = true;
        game.Frames(1);
        // Starts at 1, so category 0 is not timed. The array runs the openings here, once each.
        double[] openings = [.. Enumerable.Range(1, SlimeShelves.Categories.Count - 1).Select(i => Open(game, i))];
        return figures
            .Append(("category_first_open_max_ms", openings.Max()))
            .Append(("reload_ms", Timing.Typical(5, () => Reload(game))));
    }

    protected override void Enter(GameDriver game) => game.Wait(1);

    private static double Open(GameDriver game, int category)
    {
        double milliseconds = Timing.Of(() =>
        {
            BroSelect.Instance!.OpenTab(BroSelect.CategorySet, category);
            game.Frames(1);
        });
        // Outside the timing, so this half second is not counted.
        game.Wait(0.5f);
        return milliseconds;
    }

    private static void Reload(GameDriver game)
    {
        Scenes.Load(HubScene.Name);
        game.WaitForHub();
    }
}
