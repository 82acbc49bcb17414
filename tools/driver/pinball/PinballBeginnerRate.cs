/*
 * Plays a fixed number of tries of one level on each seed, then prints the wins for each seed and
 * for all together. Each seed starts from a fresh game and a new Beginner, and the rounds object
 * opens, plays and retries the level.
 */
using System.Globalization;

namespace SlimeToy.Driver;

/// <summary>
/// How often a beginner wins a board: on each seed it plays every try to its end, won or lost, so that the share of
/// won tries can be set beside the bot's win rate.
/// </summary>
public static class PinballBeginnerRate
{
    [Command(
        "pinball-beginner LEVEL TRIES SEED... [speed=PX] [reaction=S]",
        "a beginner plays the hub's pinball level so many tries on each seed and prints how many it won")]
    public static void Measure(GameDriver game, ScriptLine line)
    {
        var (level, tries) = (line.Int(0), line.Int(1));
        // Seeds and options may be mixed in any order: a word with an equals sign is not read as a
        // seed.
        var words = Enumerable.Range(2, line.Count - 2).Select(i => line[i]).ToList();
        var (won, played) = (0, 0);
        var seeds = words.Where(word => !word.Contains('=')).Select(word => int.Parse(word, CultureInfo.InvariantCulture));
        foreach (var seed in seeds)
        {
            // The restart stops short of booting so that the seed is in place before Boot runs.
            game.Restart(boot: false);
            game.Seed = seed;
            game.Boot();
            var beginner = new Beginner(game, seed)
            {
                Speed = Option(words, "speed", 800),
                ReactionSeconds = Option(words, "reaction", 0.25f),
            };
            var rounds = game.RoundsOf("pinball");
            rounds.Open(level);
            var wins = 0;
            for (var attempt = 1; attempt <= tries; attempt++)
            {
                // A win needs a restart and the level opened again, while a loss goes on through
                // Retry. After the last try neither is done.
                if (rounds.Play(beginner))
                {
                    wins++;
                    if (attempt < tries)
                    {
                        game.Restart();
                        rounds.Open(level);
                    }
                }
                else if (attempt < tries)
                {
                    rounds.Retry(beginner);
                }
            }

            (won, played) = (won + wins, played + tries);
            game.Output.WriteLine($"seed {seed}: won {wins} of {tries}");
        }

        game.Output.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"pinball level {level}: a beginner won {won} of {played} tries"));
    }

    /// <summary>
    /// The first word that starts with the name and an equals sign wins: speed=900 gives 900, and
    /// no such word gives the default.
    /// </summary>
    private static float Option(List<string> words, string name, float otherwise) =>
        words.FirstOrDefault(word => word.StartsWith($"{name}=", StringComparison.Ordinal)) is { } option
            ? float.Parse(option[(name.Length + 1)..], CultureInfo.InvariantCulture)
            : otherwise;
}
