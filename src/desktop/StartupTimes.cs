using System.Diagnostics;

namespace SlimeToy.Desktop;

/// <summary>
/// With SLIMETOY_STARTUP_TIMES set, prints how long after the process began each step of the start was reached,
/// one line each on the error stream, so that a slow start can be taken apart. Set to "quit", it also asks the game
/// to quit once its first screen takes input, so that a start can be timed from outside.
/// </summary>
public static class StartupTimes
{
    private static readonly string? Setting = Environment.GetEnvironmentVariable("SLIMETOY_STARTUP_TIMES");

    public static readonly bool IsOn = Setting is { Length: > 0 };

    /// <summary>Whether the game quits once its first screen takes input.</summary>
    public static readonly bool QuitsWhenReady = Setting == "quit";
    private static readonly DateTime Began = IsOn ? Process.GetCurrentProcess().StartTime : default;
    private static double last;

    /// <summary>Prints the time since the process began, and since the step before.</summary>
    public static void Mark(string step)
    {
        if (!IsOn)
        {
            return;
        }

        var now = (DateTime.Now - Began).TotalMilliseconds;
        var compiling = System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds;
        var compiled = $"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled in {compiling:0} ms";
        var collected = $"{GC.CollectionCount(0)} collections in {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms";
        Console.Error.WriteLine($"start-up: {step} at {now:0} ms (+{now - last:0}), {compiled}, {collected}");
        last = now;
    }
}
