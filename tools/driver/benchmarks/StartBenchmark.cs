using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace SlimeToy.Driver;

/// <summary>
/// The start as a player meets it: <c>./play</c> with nothing to build, on an empty data folder, until the hub takes
/// input. It reports the time from the game's process starting to that moment, as the game itself tells it, and the
/// time from typing the command, by the clock on the wall. A first run builds what is stale and is not counted. Any
/// line that a start prints besides its start-up times and the notice of a game without sound is a foreign one,
/// such as a system library's complaint: the most that a start printed is a figure too.
/// </summary>
internal sealed partial class StartBenchmark : IBenchmark
{
    private const int Runs = 5;
    private const string HubLine = "hub takes input";

    public string Subject => "start";

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        if (DriverProcess.Display is not { } display)
        {
            yield break;
        }

        var play = Path.Combine(FindRoot(), "play");
        TimeStart(play, display);
        var runs = Enumerable.Range(0, Runs).Select(_ => TimeStart(play, display)).ToList();
        yield return ("hub_ms", Timing.Percentile(runs.Select(run => run.InGame), 50));
        yield return ("play_ms", Timing.Percentile(runs.Select(run => run.WallClock), 50));
        yield return ("foreign_lines", runs.Max(run => run.ForeignLines));
    }

    /// <summary>The folder that holds the play script, above the one that this driver was built into.</summary>
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = folder.FullName;
            if (File.Exists(Path.Combine(root, "play")) && Directory.Exists(Path.Combine(root, "src")))
            {
                return root;
            }
        }

        throw new DriverException("the play script was not found above the driver");
    }

    private static (double InGame, double WallClock, int ForeignLines) TimeStart(string play, string display)
    {
        var data = Directory.CreateTempSubdirectory("slimetoy-");
        try
        {
            var start = new ProcessStartInfo(play)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment =
                {
                    ["DISPLAY"] = display,
                    ["WAYLAND_DISPLAY"] = null,
                    ["SLIMETOY_DATA"] = data.FullName,
                    ["SLIMETOY_STARTUP_TIMES"] = "quit",
                },
            };
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            var foreign = 0;
            process.OutputDataReceived += (_, line) =>
                foreign += line.Data is null or SoundDriver.SilentNotice ? 0 : 1;
            process.BeginOutputReadLine();
            double? inGame = null, wallClock = null;
            var errors = new List<string>();
            while (process.StandardError.ReadLine() is { } line)
            {
                var stamp = StampTime().Match(line);
                if (line.Contains(HubLine, StringComparison.Ordinal) && stamp.Success)
                {
                    wallClock ??= watch.Elapsed.TotalMilliseconds;
                    inGame ??= double.Parse(stamp.Groups[1].Value, CultureInfo.InvariantCulture);
                }
                else if (!line.StartsWith("start-up:", StringComparison.Ordinal))
                {
                    errors.Add(line);
                }
            }

            process.WaitForExit();
            return process.ExitCode == 0 && inGame is { } game && wallClock is { } wall
                ? (game, wall, foreign + errors.Count)
                : throw new DriverException(
                    $"./play ended with code {process.ExitCode} before the hub: {string.Join(' ', errors)}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@" at (\d+) ms")]
    private static partial Regex StampTime();
}
