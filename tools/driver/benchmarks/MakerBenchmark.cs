using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>The maker's heaviest stage: a finger spreading the colour through the slime in the jar.</summary>
internal sealed class MakerBenchmark : SceneBenchmark
{
    private const int WarmUpStrokes = 10;

    // The stirring finger lifts once in so many frames.
    private const int StrokeFrames = 120;

    public override string Subject => "maker";

    protected override void Enter(GameDriver game)
    {
        game.Run("tap tab.mine\nwait 0.5\ntap texture.1\nwait 24\ntap color.0");
        var maker = SlimeMaker.Instance!;
        maker.speedProgressFill_Base = maker.speedProgressFill_Touch = 0.001f;

        // The canvas keeps what each of its last strokes changed, in buffers made during the first strokes that later
        // ones take over; the measured strokes are stirred as these are.
        for (int frame = 0; frame < WarmUpStrokes * StrokeFrames; frame++)
        {
            Stir(game, frame);
            game.Frames(1);
        }
    }

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
