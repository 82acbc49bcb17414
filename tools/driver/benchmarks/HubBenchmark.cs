namespace SlimeToy.Driver;

/// <summary>The hub as it opens, and the reload that every way home makes.</summary>
internal sealed class HubBenchmark : SceneBenchmark
{
    public override string Subject => "hub";

    public override IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        var figures = base.Measure(game);
        game.Window.IsLive = true;
        return figures.Append(("reload_ms", Timing.Typical(5, () => Reload(game))));
    }

    protected override void Enter(GameDriver game) => game.Wait(1);

    private static void Reload(GameDriver game)
    {
        Scenes.Load(HubScene.Name);
        game.WaitForHub();
    }
}
