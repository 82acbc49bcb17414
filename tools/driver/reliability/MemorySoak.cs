using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>
/// Plays every tab and game in turn, drawing every frame in real time as a window does, for as long as asked, and
/// prints the process's resident memory after each round. The first round puts every screen's art and sounds in
/// place, so growth is counted from its end.
/// </summary>
internal static class MemorySoak
{
    private const float SecondsAtEach = 12;
    private const double Megabyte = 1 << 20;

    /// <summary>Returns whether the memory kept its budgets: the growth after the first round and the peak.</summary>
    public static bool Run(double minutes, int seed)
    {
        var destinations = Destination.ListAll();
        var watch = Stopwatch.StartNew();
        using var game = new GameDriver { Seed = seed };
        game.StartWithCoins(60_000);
        game.StartWithCrystals(2_000);
        game.Window.IsLive = true;
        game.Boot();
        var monkey = new Monkey(game);
        double? settled = null;
        var (round, last) = (0, 0.0);
        using var process = Process.GetCurrentProcess();
        do
        {
            foreach (var destination in destinations)
            {
                destination.Enter(game);
                var frames = GameDriver.FramesIn(SecondsAtEach);
                for (var start = Clock.Frame; Clock.Frame - start < frames && destination.HoldsPlayer;)
                {
                    monkey.Act();
                }

                WayHome.Take(game);
            }

            round++;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            game.Wait(0.5f);
            last = Environment.WorkingSet / Megabyte;
            settled ??= last;
            process.Refresh();
            Console.WriteLine(
                $"round {round} at {watch.Elapsed.TotalMinutes:0.0} min: {last:0} MB, " +
                $"peak {process.PeakWorkingSet64 / Megabyte:0} MB, managed {GC.GetTotalMemory(false) / Megabyte:0} MB");
            foreach (var line in MemoryReport.Lines())
            {
                Console.WriteLine(line);
            }
        }
        while (watch.Elapsed.TotalMinutes < minutes);

        process.Refresh();
        var growth = 100 * (last / settled!.Value - 1);
        var peak = process.PeakWorkingSet64 / Megabyte;
        Console.WriteLine($"memory-soak.rss_growth_percent {growth:0.##}  budget 10{(growth > 10 ? ", over" : "")}");
        Console.WriteLine($"memory-soak.rss_peak_mb {peak:0.##}  budget 400{(peak > 400 ? ", over" : "")}");
        return growth <= 10 && peak <= 400;
    }
}
