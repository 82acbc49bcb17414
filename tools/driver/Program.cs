/*
 * Turns the command line into one of the driver's jobs and its outcome into an exit code. Main
 * wraps Run, which matches the arguments against the named commands and takes anything else as a
 * list of scripts, each played by RunScript on its own GameDriver. The code is 0 for success, 1
 * for a failed check or a reported exception, and 2 when no arguments were given.
 */
using System.Globalization;

namespace SlimeToy.Driver;

internal static class Program
{
    /// <summary>
    /// The empty last line sets the usage apart from the command list of Script.Help, which is
    /// printed after it.
    /// </summary>
    private const string Usage = """
        usage: ./drive SCRIPT...       runs each script on a new game; - is standard input
               ./drive bench [PREFIX]  prints benchmark figures
               ./drive allocations SUBJECT [FRAMES]  plays a scene benchmark's scene and names what its frames allocate
               ./drive soak [PREFIX]   sets the monkey on each tab.* and game.* for ten minutes; seeds may follow
               ./drive memory-soak [MINUTES]  plays every tab and game in turn, and prints the memory after each round
               ./drive kills [COUNT]   kills a game that buys and earns, and audits its save each time
               ./drive spoil [SEED...] starts the hub and every game on a well-played save with bad values
               ./drive sheets [png]    lays each tour's screenshots side by side in artifacts/sheets/
               ./drive sheet OUT PICTURE...  lays the pictures side by side in one JPEG or PNG

        A script has one command a line, and # starts a comment.
        Positions are fractions of the screen from its top left.

        """;

    private static int Main(string[] arguments)
    {
        // These two exceptions carry a message meant for the user, so it is printed without a
        // stack trace. Other types pass through and end the process as unhandled.
        try
        {
            return Run(arguments);
        }
        catch (Exception failure) when (failure is DriverException or StartupException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int Run(string[] arguments)
    {
        // The patterns also check how many arguments there are. A command with too few, such as
        // sheet alone, matches no case and is looked up as a script of that name.
        switch (arguments)
        {
            case [] or ["help" or "--help" or "-h"]:
                Console.WriteLine(string.Join(Environment.NewLine, Script.Help.Prepend(Usage)));
                return arguments.Length == 0 ? 2 : 0;
            case ["bench", .. var prefix]:
                return Bench.Run(prefix.FirstOrDefault(""), Console.Out) ? 0 : 1;
            case ["allocations", var subject, .. var frames]:
                Bench.Sample(subject, Number(frames.FirstOrDefault("300")), Console.Out);
                return 0;
            case [Bench.SampleArgument, var subject, var frames]:
                Bench.SampleOne(subject, Number(frames));
                return 0;
            case ["soak", .. var rest]:
                // The first argument is the prefix and only later ones are seeds: soak tab. 5 6
                // plays seeds 5 and 6, while soak 5 takes 5 as the prefix.
                return LongRuns.Soak(rest.FirstOrDefault(""), Seeds(rest.Skip(1))) ? 0 : 1;
            case ["memory-soak", .. var minutes]:
                // Minutes may be fractional, such as 0.5, with a point whatever the system's
                // culture. Number takes whole numbers only.
                return MemorySoak.Run(double.Parse(minutes.FirstOrDefault("30"), CultureInfo.InvariantCulture), seed: 1) ? 0 : 1;
            case ["spoil", .. var seeds]:
                return LongRuns.Spoil(Seeds(seeds)) ? 0 : 1;
            case ["kills", .. var count]:
                var purchases = new Kills(typeof(Kills).Assembly.Location).Run(Number(count.FirstOrDefault("100")));
                // This is reached only if Run returns. The case has no failing exit code of its
                // own, so a failure has to arrive as an exception.
                Console.WriteLine($"ok      {purchases} purchases, all whole");
                return 0;
            case ["sheets", .. var format]:
                var sheets = ContactSheets.MakeAll("artifacts/shots", "artifacts/sheets", 480, format.FirstOrDefault("jpg"));
                foreach (var sheet in sheets)
                {
                    Console.WriteLine(sheet);
                }

                return 0;
            case ["sheet", var output, .. var pictures]:
                ContactSheets.Make(output, pictures, cellHeight: 640);
                return 0;
            case ["shop", var dataFolder, var seed]:
                Shopper.Run(dataFolder, Number(seed));
                return 0;
            case [Bench.OneArgument, var index]:
                Bench.RunOne(Number(index), Console.Out);
                return 0;
            default:
                Art.WarmUp();
                Log.Written += PrintTrouble;
                // Scripts run one after another in the order given. The first that throws ends the
                // process with the rest unplayed.
                Array.ForEach(arguments, RunScript);
                return 0;
        }
    }

    /// <summary>
    /// Select is lazy, so a seed that is not a number throws when the run reaches it, not here.
    /// </summary>
    private static IEnumerable<int> Seeds(IEnumerable<string> given) => given.Any() ? given.Select(Number) : [1, 2, 3];

    private static int Number(string text) =>
        int.TryParse(text, out var number) ? number : throw new DriverException($"'{text}' is not a number");

    private static void RunScript(string path)
    {
        // Checked here because Main does not catch the exception that opening a missing file
        // throws.
        if (path != "-" && !File.Exists(path))
        {
            throw new DriverException($"{path}: there is no such script");
        }

        using var lines = path == "-" ? Console.In : File.OpenText(path);
        // Declared after the reader, so it is disposed first, also when the script fails. That
        // ends the game and deletes its temporary folder before the next script starts.
        using var game = new GameDriver();
        Script.Run(game, lines, path == "-" ? "stdin" : path);
    }

    // Exceptions are left out: they end the script, and are printed with its line.
    private static void PrintTrouble(LogEntry entry)
    {
        // Trouble goes to standard error, which keeps it apart from what the commands print on
        // standard output.
        if (entry is { Level: not LogLevel.Info, Exception: null })
        {
            Console.Error.WriteLine(entry);
        }
    }
}
