namespace SlimeToy.Driver;

/// <summary>The fluid toy under a stirring finger.</summary>
internal sealed class FluidBenchmark : SceneBenchmark
{
    public override string Subject => "fluid";

    protected override void Enter(GameDriver game)
    {
        game.Tap("tab.fluid");
        game.Tap("fluid.marble");
        game.Wait(2);
    }

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
