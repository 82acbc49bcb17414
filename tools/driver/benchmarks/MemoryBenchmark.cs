using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>
/// The process's memory over fifty trips to a game and home, taking the games in turn. Growth is counted from the end
/// of the first round, once every game has been visited and has put its art and sounds in place.
/// </summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int Trips = 50;
    private const int FramesInGame = 30;
    private const double Megabyte = 1 << 20;

    public string Subject => "memory";

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        game.Window.IsLive = true;
        game.Boot();
        string[] ids = [.. GameTiles.Ids];
        double[] sizes = [.. Enumerable.Range(0, Trips).Select(trip => MakeTrip(game, ids[trip % ids.Length]))];
        using var process = Process.GetCurrentProcess();
        return
        [
            ("rss_mb", sizes[^1]),
            ("rss_peak_mb", process.PeakWorkingSet64 / Megabyte),
            ("rss_growth_percent", 100 * (sizes[^1] / sizes[ids.Length - 1] - 1)),
        ];
    }

    /// <summary>Returns the megabytes that the process holds once it is home again.</summary>
    private static double MakeTrip(GameDriver game, string id)
    {
        game.Launch(game.ReachTile(id));
        game.Frames(FramesInGame);
        Scenes.Load(HubScene.Name);
        game.WaitForHub();
        Clock.Scale = 1;
        game.Wait(0.1f);
        return Environment.WorkingSet / Megabyte;
    }
}
