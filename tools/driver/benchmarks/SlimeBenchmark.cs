/*
 * Plays the slime scene through the base class, then times the slime's step, the draw, and the
 * looks' materials and jar pictures in the scene left open.
 */
using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>
/// The play screen under a stirring finger, its step alone, and the making of its looks.
/// </summary>
internal sealed class SlimeBenchmark : SceneBenchmark
{
    public override string Subject => "slime";

    public override IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        var figures = base.Measure(game);
        // The finger is let go and ten seconds pass, so the step and draw below are timed without
        // a touch.
        game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: false, Screen.Centre);
        game.Wait(10);
        // Both queries are lazy: they run when Percentile reads them, after the step and draw
        // timings, and materials come before jars.
        var making = SlimeLooks.All.Select(look => Timing.Of(() => _ = look.Material));
        var drawing = SlimeLooks.All.Select(look => Timing.Of(() => look.Jar.ToPixels(130, 136)));
        return
        [
            ("step_us", 1000 * Timing.Typical(2000, SlimeMeshDeformer.Instance!.Step)),
            ("draw_ms", Timing.Typical(100, game.Window.Draw)),
            ("look_ms_p95", Timing.Percentile(making, 95)),
            ("jar_ms_p95", Timing.Percentile(drawing, 95)),
            .. figures,
        ];
    }

    protected override void Enter(GameDriver game) => game.Run("tap category.glitter\ntap jar.200\nwait 1.5");

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
