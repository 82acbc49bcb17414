namespace SlimeToy.Driver;

/// <summary>
/// A tab of the hub other than the slimes that it opens on, reached by its button, under a stirring finger. The
/// finger scrolls the tabs that hold lists; the paint tab's two cards stand still, so there it paints in free drawing,
/// as the finger's first lift on the tab would open it.
/// </summary>
internal sealed class HubTabBenchmark(string tab) : SceneBenchmark
{
    private const int WarmUpStrokes = 10;

    // The stirring finger lifts once in so many frames.
    private const int StrokeFrames = 120;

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
        else if (tab == "paint")
        {
            game.Tap("paint.draw");
            game.Wait(1);

            // The canvas keeps what each of its last strokes changed, in buffers made during the first strokes that
            // later ones take over, as the maker's does; the measured strokes are stirred as these are.
            for (var frame = 0; frame < WarmUpStrokes * StrokeFrames; frame++)
            {
                Stir(game, frame);
                game.Frames(1);
            }
        }
    }

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
