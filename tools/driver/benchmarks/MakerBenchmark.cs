using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>The maker's heaviest stage: a finger spreading the colour through the slime in the jar.</summary>
internal sealed class MakerBenchmark : SceneBenchmark
{
    public override string Subject => "maker";

    protected override void Enter(GameDriver game)
    {
        game.Run("tap tab.mine\nwait 0.5\ntap texture.1\nwait 24\ntap color.0");
        var maker = SlimeMaker.Instance!;
        maker.speedProgressFill_Base = maker.speedProgressFill_Touch = 0.001f;

        // The canvas makes its undo buffers during the first strokes.
        for (int stroke = 0; stroke < 10; stroke++)
        {
            game.Run("tap 0.5 0.43");
        }
    }

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
