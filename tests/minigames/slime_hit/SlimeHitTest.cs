/*
 * Gives the tests of slime hit a seeded game, a bot to play it and short ways into and out of a
 * round. Launch stores the level, boots and opens the tile; a test then acts through the bot and
 * reads the round through the singletons behind Round, Ring and Colors. GoHome ends only once the
 * controller's instance is gone, so Round must not be used again until OpenTile has brought a new
 * one.
 */
using SlimeToy.SlimeHit;

namespace SlimeToy.Minigames.Tests.SlimeHit;

/// <summary>A game in which slime hit is launched from its tile.</summary>
public abstract class SlimeHitTest : GameTest
{
    protected SlimeHitTest()
    {
        Game.Seed = 3;
        Bot = new SlimeHitBot(Game);
    }

    protected SlimeHitBot Bot { get; }

    protected static SlimeHit_Controller Round => SlimeHit_Controller.Instance!;

    protected static SlimeHit_LevelGenerator Ring => SlimeHit_LevelGenerator.Instance!;

    protected static SlimeHit_ColorsController Colors => SlimeHit_ColorsController.Instance!;

    protected static int[] HitParts =>
        [.. Enumerable.Range(0, Ring.parts.Count).Where(i => Ring.parts[i].state == SlimeHit_Part_State.hited)];

    protected void Launch(int level = 1)
    {
        // Stored ahead of the boot and the launch, so the level is already there when the round is
        // built.
        Store.SetInt("SlimeHit_CurrentLevel", level);
        Game.Boot();
        OpenTile();
    }

    protected void OpenTile()
    {
        Game.Launch("slimehit");
        Game.WaitUntil(() => SlimeHit_Controller.Instance is { isStart: true });
        Game.Wait(1);
    }

    protected void GoHome()
    {
        Game.Tap("home");
        Game.WaitUntil(() => SlimeHit_Controller.Instance is null);
        Game.WaitForHub();
    }

    protected void TapWhenShown(string button)
    {
        Game.WaitUntil(() => Game.Shows(button), button);
        Game.Wait(0.4f);
        Game.Tap(button);
    }

    protected void WaitForRing() => Game.WaitUntil(() => Round.isStart);

    /// <summary>Strikes a part that is already hit, and says whether the second-chance window opens.</summary>
    protected bool LoseAndSeeWindow()
    {
        Bot.Lose();
        Game.Wait(0.7f);
        return Game.Shows("second chance");
    }
}
