/*
 * Starts the helix at level 200, waits until the round has begun, and then has a bot steer once
 * for each Play call.
 */
using SlimeToy.Helix;

namespace SlimeToy.Driver;

/// <summary>The tallest tower, played on the way down.</summary>
internal sealed class HelixBenchmark : SceneBenchmark
{
    private HelixBot? bot;

    public override string Subject => "helix";

    protected override void Enter(GameDriver game)
    {
        // Stored before the launch, so that the level is already there when the game starts.
        Store.SetInt(HelixGame.LevelKey, 200);
        game.Launch("helix");
        game.WaitUntil(() => HelixGame.Instance is { isStarted: true });
        bot = new HelixBot(game);
    }

    protected override void Play(GameDriver game, int frame) => bot?.Steer();
}
