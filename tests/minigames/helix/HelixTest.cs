using SlimeToy.Helix;

namespace SlimeToy.Minigames.Tests.Helix;

/// <summary>A game in which the helix is launched from its tile.</summary>
public abstract class HelixTest : IDisposable
{
    protected const string BallKey = "Helix_Shop_Balls_CurrentItemNum";

    protected GameDriver Game { get; } = new() { Seed = 3 };

    protected static HelixGame Round => HelixGame.Instance!;

    protected static int Coins => RewardedVideoController.Instance!.currency;

    protected static int Crystals => Store.GetInt("CustomCurrencyValue");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch(int level = 1)
    {
        Store.SetInt("HelixGame_CurrentLevel", level);
        Game.Boot();
        OpenTile();
    }

    protected void OpenTile()
    {
        Game.Tap("tab.games");
        Game.Tap("game.helix");
        WaitForRound();
    }

    protected void WaitForRound() => Game.WaitUntil(() => HelixGame.Instance is { isStarted: true });

    protected void GoHome()
    {
        Game.Tap("home");
        Game.WaitUntil(() => HelixGame.Instance is null);
        Game.WaitForHub();
    }

    protected void Win() => new HelixBot(Game).Play();

    protected void Lose(int after) => new HelixBot(Game) { DiesAfter = after }.Play();
}
