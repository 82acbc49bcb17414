using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Opens match-3 at a level from the hub and starts it, past the start menu or a tutorial's settings.</summary>
internal static class Match3Start
{
    /// <summary>With the tutorial marked as done, its settings still apply: a level may start with no menu.</summary>
    public static void Launch(GameDriver game, int level, bool tutorialDone = true, bool boot = true)
    {
        Store.SetInt(Match3Controller.LevelKey, level);

        // Past level nine a long run would be asked for a rating over the start menu.
        Store.SetInt(ServiceAssistant.RatedKey, 1);
        if (tutorialDone)
        {
            for (var number = 1; number <= LevelAssistant.Count; number++)
            {
                Store.SetInt(Dialogue.Mark(number), 1);
            }
        }

        if (boot)
        {
            game.Boot();
        }

        game.Launch("match3");
        game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu" || SessionInfo.current is { isPlaying: true }, "the level to start");
        if (UIAssistant.main?.current == "BoostersMenu")
        {
            game.Tap("play");
        }
    }
}
