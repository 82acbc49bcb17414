namespace SlimeToy.Driver;

/// <summary>The longest frame as each select screen opens for the first time, with its art still to be drawn.</summary>
internal sealed class ScreenOpeningBenchmark : IBenchmark
{
    private const int WatchedFrames = 30;

    private static readonly string[] Buttons =
    [
        "category.glitter", "category.fruity", "category.cosmic", "category.butter", "category.neon", "category.foam",
        "category.metallic", "category.party", "tab.crystal", "tab.games", "tab.paint", "tab.fluid", "tab.mine",
    ];

    public string Subject => "open";

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        game.Boot();
        LongestFrame(game);
        foreach (var button in Buttons)
        {
            game.Tap(button);
            yield return ($"{button}_ms", LongestFrame(game));
        }
    }

    private static double LongestFrame(GameDriver game) =>
        Enumerable.Range(0, WatchedFrames).Max(_ => Timing.Of(() => game.Frames(1)) + Timing.Of(game.Window.Draw));
}
