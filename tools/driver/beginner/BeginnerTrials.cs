/*
 * Finds the methods marked with BeginnerPlays and runs a beginner at their games by id, from code
 * or from a script. The command reads its words, then for each seed makes a Beginner and calls
 * BeginnerTries, which boots if no scene is loaded, looks up the rounds and leaves opening,
 * playing and retrying to TriesToWin. A null from there means that no try was won; the command
 * turns it into a DriverException, so later seeds are not played.
 */
using System.Globalization;

namespace SlimeToy.Driver;

/// <summary>The games that a beginner can be handed, and the script command that hands them over.</summary>
public static class BeginnerTrials
{
    /// <summary>
    /// Filled once, when the class is first used; two marks with the same id would make
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Func<GameDriver, IBeginnerGame>> Games =
        MarkedMethods.Find<BeginnerPlaysAttribute, Func<GameDriver, IBeginnerGame>>()
            .ToDictionary(found => found.Mark.Id, found => found.Call);

    /// <summary>The ids of the games that have a beginner's bot.</summary>
    public static IEnumerable<string> Ids => Games.Keys.Order();

    /// <summary>A game's rounds, as its bot shows them to a beginner.</summary>
    public static IBeginnerGame RoundsOf(this GameDriver game, string id) =>
        Games.TryGetValue(id, out var create)
            ? create(game)
            : throw new DriverException($"a beginner can play {string.Join(", ", Ids)}");

    /// <summary>Boots if need be, opens the game at the level, and says after how many tries the beginner won, or null.</summary>
    public static int? BeginnerTries(this GameDriver game, string id, int level, int mostTries, Beginner? beginner = null)
    {
        if (!Scenes.Loaded.Any())
        {
            game.Boot();
        }

        return (beginner ?? new Beginner(game, game.Seed)).TriesToWin(game.RoundsOf(id), level, mostTries);
    }

    [Command(
        "beginner-wins GAME LEVEL TRIES [SEED...] [speed=PX] [reaction=S]",
        "fails unless a beginner wins the level within so many tries; on each seed, from a new start")]
    public static void Wins(GameDriver game, ScriptLine line)
    {
        var (id, level, most) = (line[0], line.Int(1), line.Int(2));
        var options = Enumerable.Range(3, line.Count - 3).Select(i => line[i]).ToList();
        // Without a seed word, the single -1 stands for one run on the game as it is, with no
        // restart. The query is lazy: given "3 x", seed 3 is played before x is refused.
        var seeds = options.Where(word => !word.Contains('=')).Select(Seed).DefaultIfEmpty(-1);
        foreach (var seed in seeds)
        {
            if (seed >= 0)
            {
                // Booting is left to BeginnerTries, so that the seed is set first.
                game.Restart(boot: false);
                game.Seed = seed;
            }

            var beginner = new Beginner(game, game.Seed)
            {
                Speed = Option(options, "speed", 800),
                ReactionSeconds = Option(options, "reaction", 0.25f),
            };
            var tries = game.BeginnerTries(id, level, most, beginner);
            game.Output.WriteLine(
                $"seed {game.Seed}: {(tries is { } count ? $"won {id} level {level} at try {count}" : "lost every try")}");
            if (tries is null)
            {
                throw new DriverException($"a beginner lost {id} level {level} {most} times on seed {game.Seed}");
            }
        }
    }

    private static int Seed(string word) =>
        int.TryParse(word, out var seed) && seed >= 0 ? seed : throw new DriverException($"'{word}' is not a seed");

    /// <summary>
    /// The first match wins: "speed=400 speed=900" gives 400. The slice skips the name and its
    /// equals sign, and the invariant culture reads "0.3" alike on every machine.
    /// </summary>
    private static float Option(List<string> options, string name, float otherwise) =>
        options.FirstOrDefault(word => word.StartsWith($"{name}=", StringComparison.Ordinal)) is { } option
            ? float.TryParse(option[(name.Length + 1)..], CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new DriverException($"'{option}' is not a number")
            : otherwise;
}
