namespace SlimeToy.Driver;

/// <summary>
/// A tab of the hub other than the slimes that it opens on, reached by its button, under a stirring finger. The
/// finger scrolls the tabs that hold lists; on the paint tab, whose two cards stand still, its first lift is a tap on
/// free drawing, which it then paints in.
/// </summary>
internal sealed class HubTabBenchmark(string tab) : SceneBenchmark
{
    /// <summary>The tabs that the hub's own benchmark does not open.</summary>
    public static readonly string[] Tabs = ["crystal", "mine", "games", "paint", "photo", "fluid"];

    public override string Subject => $"tab_{tab}";

    protected override void Enter(GameDriver game)
    {
        game.Wait(1);
        game.Tap($"tab.{tab}");
        game.Wait(1);
        if (tab == "mine")
        {
            // The first visit makes a slime instead; the player's shelf is what the tab shows after that.
            game.Tap("home");
            game.WaitForHub();
            game.Wait(1);
            game.Tap($"tab.{tab}");
            game.Wait(1);
        }
    }

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
