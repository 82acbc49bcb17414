/*
 * Stores level 120, launches paint pop, waits for the game state and only then builds the bot,
 * which aims once per call of Play.
 */
using SlimeToy.PaintPop;

namespace SlimeToy.Driver;

/// <summary>A late level, under fire.</summary>
internal sealed class PaintPopBenchmark : SceneBenchmark
{
    private PaintPopBot? bot;

    public override string Subject => "paintpop";

    protected override void Enter(GameDriver game)
    {
        Store.SetInt(PaintPop_Controller.LevelKey, 120);
        game.Launch("paintpop");
        game.WaitUntil(() => PaintPop_Controller.Instance is { state: PaintPop_Controller_State.S1_Game });
        bot = new PaintPopBot(game);
    }

    /// <summary>
    /// Before Enter has made the bot, this does nothing.
    /// </summary>
    protected override void Play(GameDriver game, int frame) => bot?.Aim();
}
