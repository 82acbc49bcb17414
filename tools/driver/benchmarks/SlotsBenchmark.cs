namespace SlimeToy.Driver;

/// <summary>The slot machine while its reels spin.</summary>
internal sealed class SlotsBenchmark : SceneBenchmark
{
    public override string Subject => "slots";

    protected override void Enter(GameDriver game)
    {
        game.Tap("bonus");
        game.Tap("bonus.slots");
        game.Wait(1);
        game.Tap("slots.free");
    }
}
