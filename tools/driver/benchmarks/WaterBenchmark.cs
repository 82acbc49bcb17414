using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Driver;

/// <summary>The water glass with its whole pool of drops poured, and kept awake in and around two glasses.</summary>
internal sealed class WaterBenchmark : DropsBenchmark
{
    private const int TwoGlassLevel = 14;

    private static readonly Vector2 Tremble = new(0, -0.001f);

    public override string Subject => "water";

    protected override void Enter(GameDriver game)
    {
        game.Run($"launch water\nwait 2\nwater-level {TwoGlassLevel}\nwater-solve");

        // Neither a win nor a loss may end the round that is being measured.
        var controller = HG_Controller.Instance!;
        controller.isTimer = controller.glass.isCheck = controller.glass2.isCheck = false;
        controller.water.SetWaterCountDrops(WaterScene.PoolSize);
        game.WaitUntil(() => !controller.water.isPour, "the last drop");
    }

    // Drops that were left alone would fall asleep, and cost nothing.
    protected override void Play(GameDriver game, int frame)
    {
        foreach (var drop in HG_Controller.Instance!.water.drops)
        {
            drop.AddForce(Tremble);
        }
    }
}
