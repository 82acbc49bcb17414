/*
 * Runs the soak and the spoilt-save checks as named cases and prints how each one ended. Both
 * entry points list the destinations first and describe their cases in a lazy query; TryAll then
 * pulls them one at a time through Try, which gives each a new GameDriver and disposes of it
 * before the next. Spoil also plays one save beforehand, which its cases share and only read.
 */
using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>The reliability checks at full length. Each prints a line a case, and goes on after a failure.</summary>
internal static class LongRuns
{
    private const float SoakSeconds = 600;
    private const float SecondsToPlayASave = 120;
    private const float SecondsOnASpoiltSave = 6;

    private static readonly int[] SpoiltPercents = [100, 50, 20];

    /// <summary>Returns whether every destination whose name starts with the prefix held, on every seed.</summary>
    public static bool Soak(string prefix, IEnumerable<int> seeds)
    {
        var destinations = Destination.ListAll().FindAll(one => one.Name.StartsWith(prefix, StringComparison.Ordinal));
        // Without a case TryAll would return true, so a mistyped prefix would pass for a success.
        if (destinations.Count == 0)
        {
            throw new DriverException($"no tab or game starts with '{prefix}'");
        }

        return TryAll(
            from seed in seeds
            from destination in destinations
            select new Case($"{destination.Name}-{seed}", game => Soak(game, destination, seed)));
    }

    /// <summary>Returns whether everything started on a well-played save, however each seed spoilt it.</summary>
    public static bool Spoil(IEnumerable<int> seeds)
    {
        var destinations = Destination.ListAll();
        var save = PlayASave(destinations);
        return TryAll(
            from seed in seeds
            from damage in Enum.GetValues<Damage>()
            from percent in SpoiltPercents
            select new Case($"{damage}-{percent}-{seed}", game =>
            {
                // Each case gets a seed of its own: seed 2 at 50 percent with Huge gives 2000 + 50
                // + 2 = 2052. This holds while the percentages lie further apart than the number
                // of damages.
                game.Seed = seed * 1000 + percent + (int)damage;
                // The bad values must be in the store before Tour boots the game.
                SpoiltSave.Write(save, damage, percent / 100f, new DiceRoller(game.Seed));
                SpoiltSave.Tour(game, destinations, SecondsOnASpoiltSave);
                return $"{save.Count} keys";
            }));
    }

    /// <summary>
    /// One game visits the destinations in turn, so the save gathers keys from them all. Seed 1 is
    /// odd, which makes Soak start it with money to spend.
    /// </summary>
    private static Dictionary<string, object> PlayASave(List<Destination> destinations)
    {
        using var game = new GameDriver();
        var soak = new Soak(game, seed: 1);
        destinations.ForEach(destination => soak.Play(destination, SecondsToPlayASave));
        return SpoiltSave.Copy();
    }

    /// <summary>
    /// Adds the frame and the last widgets to a failure, since both are lost once the game is gone.
    /// </summary>
    private static string Soak(GameDriver game, Destination destination, int seed)
    {
        var soak = new Soak(game, seed);
        try
        {
            soak.Play(destination, SoakSeconds);
        }
        catch (DriverException failure)
        {
            var trail = string.Join("\n  ", soak.Monkey.LastPressed);
            throw new DriverException($"{failure.Message}\nat frame {Clock.Frame}, after\n  {trail}", failure);
        }

        return $"{soak.Visits} ways home, {soak.Monkey.WidgetsPressed} widgets, {Store.Keys.Count()} keys, {soak.Earned}";
    }

    /// <summary>
    /// Count goes through every case, where All would stop at the first failure.
    /// </summary>
    private static bool TryAll(IEnumerable<Case> cases) => cases.Count(one => !Try(one)) == 0;

    /// <summary>
    /// Only a DriverException counts as a failed case; any other exception ends the whole run. The
    /// game is declared outside the try so that it can still be pictured in the catch.
    /// </summary>
    private static bool Try(Case one)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameDriver();
        try
        {
            Console.WriteLine($"ok      {one.Name}: {one.Run(game)} in {watch.Elapsed.TotalSeconds:0} s");
            return true;
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"FAILED  {one.Name}: {failure.Message}");
            game.Shot($"artifacts/shots/failures/{one.Name}.png");
            return false;
        }
    }

    private sealed record Case(string Name, Func<GameDriver, string> Run);
}
