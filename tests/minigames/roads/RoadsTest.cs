/*
 * Gives the road tests their common ground: starting a runner, reaching its controller, leaving it
 * and tapping buttons that come up late. The usual order is Launch or LaunchRunner, then ColorRoad
 * or SlimeRoad, which can be read while that runner is open.
 */
using SlimeToy.Roads;

namespace SlimeToy.Minigames.Tests.Roads;

/// <summary>A game in which a road runner is launched from its tile in the hub.</summary>
public abstract class RoadsTest : GameTest
{
    protected const string Knead = "down 1 0.5 0.43\nwait 5.2\nup 1\nwait 0.3";
    /// <summary>
    /// The maker's three choices, each followed by a long press that kneads it in.
    /// </summary>
    protected const string MakeSlime = $"wait 0.3\ntap texture.1\n{Knead}\ntap color.2\n{Knead}\ntap item_2d.3\n{Knead}";

    /// <summary>
    /// A fixed seed, set before a test boots the game, so that runs can be repeated.
    /// </summary>
    protected RoadsTest() => Game.Seed = 3;

    public static TheoryData<string> Runners => ["colorroad", "slimeroad"];

    protected static SR_Controller ColorRoad => SR_Controller.Instance!;

    protected static SlimeRoad_Controller SlimeRoad => SlimeRoad_Controller.Instance!;

    protected void Launch(string game, string levelKey, int level)
    {
        Store.SetInt(levelKey, level);
        Game.Boot();
        OpenTile(game);
    }

    /// <summary>Launches either runner at a level, and says whether it is the colour road.</summary>
    protected bool LaunchRunner(string game, int level)
    {
        var colorRoad = game == "colorroad";
        Launch(game, colorRoad ? SR_Controller.LevelKey : SlimeRoad_Controller.LevelKey, level);
        return colorRoad;
    }

    protected void OpenTile(string game)
    {
        Game.Launch(game);
        Game.Wait(0.5f);
    }

    protected void GoHome()
    {
        Game.Tap("home");
        // Both controllers have to be gone before the hub is waited for.
        Game.WaitUntil(() => SR_Controller.Instance is null && SlimeRoad_Controller.Instance is null);
        Game.WaitForHub();
    }

    protected void TapWhenShown(string button)
    {
        Game.WaitUntil(() => Game.Shows(button), button);
        // A button may still be moving in when it first shows, so the tap is held back a little.
        Game.Wait(0.4f);
        Game.Tap(button);
    }
}
