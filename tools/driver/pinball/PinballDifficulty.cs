/*
 * Plays the pinball boards with a bot and prints one line of figures for each, so that their
 * difficulty can be compared. Boards are taken in play order, and each is played once per seed in
 * a freshly restarted game, so no round carries over into the next. Wins, winning time and stars
 * are summed over a board's seeds, then printed beside counts from its description.
 */
using System.Globalization;
using SlimeToy.Pinball;

namespace SlimeToy.Driver;

/// <summary>
/// Measures how hard each board is: the bot plays it on several seeds, and the share of wins and the time a win
/// takes are printed beside what the board holds.
/// </summary>
public static class PinballDifficulty
{
    [Command("pinball-difficulty SEEDS [STYLE] [from=SEED] [levels=L1,L2]", "plays every board (of a style, or only some levels) on so many seeds (from seed 1, or another) and prints win rates and times")]
    public static void Measure(GameDriver game, ScriptLine line)
    {
        var seeds = line.Int(0);
        var words = Enumerable.Range(1, line.Count - 1).Select(i => line[i]).ToList();
        var from = words.FirstOrDefault(word => word.StartsWith("from=", StringComparison.Ordinal));
        // With SEEDS 5 and from=10, the seeds played are 10 to 14.
        var first = from is null ? 1 : int.Parse(from["from=".Length..], CultureInfo.InvariantCulture);
        var pick = words.FirstOrDefault(word => word.StartsWith("levels=", StringComparison.Ordinal));
        string[]? levels = pick is null ? null : pick["levels=".Length..].Split(',');
        // The first word that is neither option is the style; further plain words are ignored.
        var only = words.FirstOrDefault(word => word != from && word != pick);
        for (var row = 1; row <= PlayOrder.Rows.Count; row++)
        {
            var (level, style) = (PlayOrder.Rows[row - 1].level, PlayOrder.Rows[row - 1].style);
            // Levels are compared as text, so levels=01 does not pick level 1.
            if ((only is not null && style != only) || (levels is not null && !levels.Contains(level)))
            {
                continue;
            }

            var board = BoardDescription.ReadStyle(style).Single(each => each.Level == level);
            var (wins, seconds, stars) = (0, 0f, 0);
            for (var seed = first; seed < first + seeds; seed++)
            {
                game.Seed = seed;
                // The stored level is the row counted from 1, hence the row - 1 when indexing
                // above.
                Store.SetInt(MVL_Helper.CurrentLevelKey, row);
                game.Restart();
                game.Launch("pinball");
                game.WaitUntil(() => GameManager.Instance is { IsStarted: true }, "the round");
                var started = Clock.Total;
                var bot = new PinballBot(game);
                bool isWon;
                try
                {
                    isWon = bot.Play(seconds: 120);
                }
                catch (DriverException)
                {
                    // A bot that gives up with an exception counts as a loss, and the remaining
                    // seeds still run.
                    isWon = false;
                }

                // Only wins add time and stars: two wins of 20 and 40 seconds among five seeds
                // print 30.0 s.
                if (isWon)
                {
                    (wins, seconds, stars) = (wins + 1, seconds + (Clock.Total - started), stars + GameManager.Instance!.value_star);
                }
            }

            // A cell that both moves and has a group counts once.
            var moving = board.Cells.Count(cell => cell.IsMoving || cell.Group >= 0) + board.Pieces.Count(piece => piece.IsMoving);
            game.Output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{style,-5} {level,4}: cells {board.Cells.Count,2}, movers {moving}, bridges {board.Pieces.Count(piece => piece.Kind == "bridge")}, " +
                $"wins {wins}/{seeds}, {(wins > 0 ? seconds / wins : 0),5:0.0} s a win, {(wins > 0 ? (float)stars / wins : 0):0.0} stars"));
        }
    }
}
