using System.Diagnostics;

namespace SlimeToy.Tests;

/// <summary>
/// The play script's choice of what to build and which copy to start, in a copy of the script beside sources of
/// its own, with a stand-in for the .NET tool that writes a program saying which copy it is.
/// </summary>
public sealed class PlayScriptTests : IDisposable
{
    private const string Framework = "play";
    private const string Whole = "play-whole";

    // Records each publish by its output folder, and writes a program that prints that folder's name. A file named
    // in TOUCH_WHILE_BUILDING is changed while the whole copy is built, and a publish of the quick copy takes a while.
    // As the real tool's build servers do, it leaves a helper running, with every file that it was handed still open.
    private const string StandIn = """
        #!/usr/bin/env bash
        set -eu
        sleep 300 </dev/null >/dev/null 2>&1 &
        echo $! >>"$HELPERS"
        output=; previous=
        for argument in "$@"; do [[ $previous == --output ]] && output=$argument; previous=$argument; done
        name=$(basename "$output")
        echo "$name" >>"$PUBLISHED"
        mkdir -p "$output"
        [[ $name == play ]] && sleep 0.5
        [[ $name == play-whole && -n ${TOUCH_WHILE_BUILDING-} ]] && touch "$TOUCH_WHILE_BUILDING"
        printf '#!/bin/sh\necho %s\n' "$name" >"$output/SlimeToy.App"
        chmod +x "$output/SlimeToy.App"
        """;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("slimetoy-play-");

    public PlayScriptTests()
    {
        File.Copy(Path.Combine(RepositoryRoot(), "play"), Place("play"));
        File.SetUnixFileMode(Place("play"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.CreateDirectory(Place("src/app"));
        File.WriteAllText(Place("src/app/Program.cs"), "");
        File.WriteAllText(Place("src/app/SlimeToy.App.csproj"), "");
        File.WriteAllText(Place("Directory.Build.props"), "");
        Directory.CreateDirectory(Place("tool"));
        File.WriteAllText(Place("tool/dotnet"), StandIn.ReplaceLineEndings("\n") + "\n");
        File.SetUnixFileMode(Place("tool/dotnet"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public void Dispose()
    {
        foreach (var helper in File.Exists(Place("helpers")) ? File.ReadAllLines(Place("helpers")) : [])
        {
            try
            {
                using var process = Process.GetProcessById(int.Parse(helper));
                process.Kill();
            }
            catch (ArgumentException)
            {
                // It has ended already.
            }
        }

        root.Delete(recursive: true);
    }

    [Fact]
    public void ItBuildsOnlyWhatIsStaleAndStartsTheWholeCopyOnceItIsBuilt()
    {
        var project = Place("src/app/SlimeToy.App.csproj");
        (string Step, Action Change, string? TouchedWhileBuilding, string Started, string[] Built)[] steps =
        [
            ("a first start", () => { }, null, Framework, [Framework, Whole]),
            ("a start with nothing changed", () => { }, null, Whole, []),
            ("a changed source", () => Touch("src/app/Program.cs"), null, Framework, [Framework, Whole]),
            ("a changed project file", () => Touch("src/app/SlimeToy.App.csproj"), null, Framework, [Framework, Whole]),
            ("a changed build setting", () => Touch("Directory.Build.props"), null, Framework, [Framework, Whole]),
            ("a deleted source", () => File.Delete(Place("src/app/Program.cs")), null, Framework, [Framework, Whole]),
            ("the whole copy's program gone", () => DeleteProgram(Whole), null, Framework, [Whole]),
            ("both programs gone", () => Array.ForEach([Framework, Whole], DeleteProgram), null, Framework,
                [Framework, Whole]),
            ("a change while the whole copy is built", () => DeleteProgram(Whole), project, Framework, [Whole]),
            ("the start after it", () => { }, null, Framework, [Framework, Whole]),
            ("then nothing changed", () => { }, null, Whole, []),
        ];

        foreach (var (step, change, touchedWhileBuilding, started, built) in steps)
        {
            change();
            var (ran, published) = Play(touchedWhileBuilding, built.Length);
            Assert.Equal(
                $"{step}: started {started}, built {string.Join(", ", built)}",
                $"{step}: started {ran}, built {string.Join(", ", published)}");
        }
    }

    [Fact]
    public void TwoStartsSideBySideAfterAChangeWaitForOneBuild()
    {
        Play(null, 2);
        Touch("src/app/Program.cs");
        var before = Published().Length;

        var starts = new[] { Start(null), Start(null) };
        var ran = starts.Select(start => Finish(start)).ToList();
        WaitForTheWholeCopy(before + 2);

        Assert.Equal([Framework, Framework], ran);
        Assert.Equal(1, Published().Count(name => name == Framework) - 1);
    }

    private (string Ran, string[] Published) Play(string? touchWhileBuilding, int builds)
    {
        var before = Published().Length;
        var ran = Finish(Start(touchWhileBuilding));
        WaitForTheWholeCopy(before + builds);
        return (ran, Published()[before..]);
    }

    private Process Start(string? touchWhileBuilding)
    {
        var start = new ProcessStartInfo(Place("play")) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["PATH"] = $"{Place("tool")}:{Environment.GetEnvironmentVariable("PATH")}";
        start.Environment["PUBLISHED"] = Place("published.log");
        start.Environment["HELPERS"] = Place("helpers");
        start.Environment["TOUCH_WHILE_BUILDING"] = touchWhileBuilding;
        return Process.Start(start)!;
    }

    private static string Finish(Process process)
    {
        using (process)
        {
            var ran = process.StandardOutput.ReadToEnd().Trim();
            var errors = process.StandardError.ReadToEnd();
            Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The play script did not end.");
            Assert.True(process.ExitCode == 0, $"The play script ended with code {process.ExitCode}: {errors}");
            return ran;
        }
    }

    // The whole copy is built in the background, and may begin after the copy that the script started has ended:
    // so many publishes are waited for, as are expected, and a late one shows in the next start's. It is done once
    // no stamp of a build under way is left and its lock is free.
    private void WaitForTheWholeCopy(int published)
    {
        for (var watch = Stopwatch.StartNew(); Published().Length < published && watch.Elapsed.TotalSeconds < 10;)
        {
            Thread.Sleep(50);
        }

        var folder = Place("artifacts/play-whole");
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(30); Thread.Sleep(50))
        {
            var underWay = Directory.Exists(folder) && Directory.EnumerateFiles(folder).Any(IsStampUnderWay);
            if (!underWay && IsFree(Path.Combine(folder, ".publishing")))
            {
                return;
            }
        }

        Assert.Fail("The whole copy's build did not end.");
    }

    private static bool IsStampUnderWay(string file) =>
        Path.GetFileName(file).StartsWith(".built.", StringComparison.Ordinal);

    private static bool IsFree(string lockFile)
    {
        if (!File.Exists(lockFile))
        {
            return true;
        }

        using var probe = Process.Start(new ProcessStartInfo("flock", ["-n", lockFile, "true"]))!;
        probe.WaitForExit();
        return probe.ExitCode == 0;
    }

    private string[] Published() =>
        File.Exists(Place("published.log")) ? File.ReadAllLines(Place("published.log")) : [];

    private void DeleteProgram(string copy) => File.Delete(Place($"artifacts/{copy}/SlimeToy.App"));

    // A change made in the same instant as a stamp would not be newer than it.
    private void Touch(string path)
    {
        Thread.Sleep(20);
        File.SetLastWriteTimeUtc(Place(path), DateTime.UtcNow);
    }

    private string Place(string path) => Path.Combine(root.FullName, path);

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var path = folder.FullName;
            if (File.Exists(Path.Combine(path, "play")) && Directory.Exists(Path.Combine(path, "src")))
            {
                return path;
            }
        }

        throw new InvalidOperationException("The play script was not found above the tests.");
    }
}
