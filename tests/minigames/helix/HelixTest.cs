/*
 * Opens, plays and leaves the helix for the tests built on it. Launch stores the level before
 * booting, then opens the tile and returns only once a round is running. Win and Lose hand that
 * round to a bot.
 */
using SlimeToy.Helix;

namespace SlimeToy.Minigames.Tests.Helix;

/// <summary>A game in which the helix is launched from its tile.</summary>
public abstract class HelixTest : GameTest
{
    protected const string BallKey = "Helix_Shop_Balls_CurrentItemNum";

    /// <summary>
    /// A fixed seed gives each test the same towers on each run.
    /// </summary>
    protected HelixTest() => Game.Seed = 3;

    protected static HelixGame Round => HelixGame.Instance!;

    protected void Launch(int level = 1)
    {
        Store.SetInt("HelixGame_CurrentLevel", level);
        Game.Boot();
        OpenTile();
    }

    protected void OpenTile()
    {
        Game.Launch("helix");
        WaitForRound();
    }

    protected void WaitForRound() => Game.WaitUntil(() => HelixGame.Instance is { isStarted: true });

    protected void GoHome()
    {
        Game.Tap("home");
        // Waits for the old game to be gone, or a following OpenTile could take its round for the
        // new one.
        Game.WaitUntil(() => HelixGame.Instance is null);
        Game.WaitForHub();
    }

    protected void Win() => new HelixBot(Game).Play();

    protected void Lose(int after) => new HelixBot(Game) { DiesAfter = after }.Play();
}
