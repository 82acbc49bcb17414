/*
 * Measures slime hit from a stored level, written before the launch, with a bot that throws in
 * short spells once the round has started.
 */
using SlimeToy.SlimeHit;

namespace SlimeToy.Driver;

/// <summary>A late boss level, with a throw about every second.</summary>
internal sealed class SlimeHitBenchmark : SceneBenchmark
{
    private SlimeHitBot? bot;

    public override string Subject => "slimehit";

    protected override void Enter(GameDriver game)
    {
        Store.SetInt(SlimeHit_Controller.LevelKey, 120);
        game.Launch("slimehit");
        game.WaitUntil(() => SlimeHit_Controller.Instance is { isStart: true });
        bot = new SlimeHitBot(game);
    }

    protected override void Play(GameDriver game, int frame)
    {
        // The bot may aim in the first 10 of every 60 frames. A held button keeps it steering past
        // those, since its next call is what releases the press.
        if (frame % 60 < 10 || Input.IsHeld(MouseButton.Left))
        {
            bot?.Steer();
        }
    }
}
