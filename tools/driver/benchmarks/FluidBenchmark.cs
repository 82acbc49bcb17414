/*
 * Runs the base class's stirred frames on the fluid tab, then times single steps and draws on the
 * scene that run leaves open.
 */
namespace SlimeToy.Driver;

/// <summary>The fluid toy under a stirring finger.</summary>
internal sealed class FluidBenchmark : SceneBenchmark
{
    public override string Subject => "fluid";

    public override IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        var figures = base.Measure(game);
        // Nothing stirs here: the last stirred frame was 479, and 479 % 120 = 119, so the finger
        // is already up.
        double step = Timing.Typical(200, () =>
        {
            game.Frames(1);
            Gpu.Finish();
        });
        return [("step_ms", step), ("draw_ms", Timing.Typical(200, game.Window.Draw)), .. figures];
    }

    protected override void Enter(GameDriver game)
    {
        game.Tap("tab.fluid");
        game.Tap("fluid.marble");
        game.Wait(2);
    }

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
