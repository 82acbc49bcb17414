using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>Kills a process of the game at random moments while it buys and earns, and audits what it leaves.</summary>
/// <param name="driverPath">The driver's assembly, in its own output folder.</param>
public sealed class Kills(string driverPath)
{
    // Few enough that the shelves do not sell out.
    private const int KillsToASave = 4;
    private const int LongestLifeMilliseconds = 300;

    /// <summary>Returns how many purchases were made.</summary>
    public int Run(int count)
    {
        var saves = Directory.CreateTempSubdirectory("slimetoy-");
        try
        {
            return Enumerable.Range(0, count)
                .Sum(kill => KillAndAudit(Path.Combine(saves.FullName, $"{kill / KillsToASave}"), seed: kill));
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    private int KillAndAudit(string dataFolder, int seed)
    {
        var bought = Kill(dataFolder, seed);
        using var game = new GameDriver(dataFolder);
        if (Store.Trouble != StoreTrouble.None)
        {
            throw new DriverException($"after kill {seed} the store is {Store.Trouble}");
        }

        if (Array.Find(bought, key => !Store.Has(key)) is { } lost)
        {
            throw new DriverException($"kill {seed} undid the purchase of {lost}");
        }

        Ledger.Audit();
        return bought.Length;
    }

    private string[] Kill(string dataFolder, int seed)
    {
        string[] arguments = [driverPath, "shop", dataFolder, $"{seed}"];
        using var shopper = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = shopper.StandardError.ReadToEndAsync();
        var first = shopper.StandardOutput.ReadLine();
        if (first is null || shopper.WaitForExit(new DiceRoller(seed).Range(0, LongestLifeMilliseconds)))
        {
            throw new DriverException($"the shopper stopped by itself: {errors.Result}");
        }

        shopper.Kill();
        shopper.WaitForExit();
        return [first, .. shopper.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}
