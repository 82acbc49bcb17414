using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Driver;

/// <summary>The water glass with its whole pool of drops running into two glasses.</summary>
internal sealed class WaterBenchmark : SceneBenchmark
{
    private const int TwoGlassLevel = 10;

    public override string Subject => "water";

    protected override void Enter(GameDriver game)
    {
        game.Run($"tap tab.games\ntap game.water\nwait 2\nwater-level {TwoGlassLevel}\nwater-solve");

        // Neither a win nor a loss may end the round that is being measured.
        var controller = HG_Controller.Instance!;
        controller.isTimer = controller.glass.isCheck = controller.glass2.isCheck = false;
        controller.water.SetWaterCountDrops(WaterScene.PoolSize);
        game.Wait(3);
    }
}
