using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>Stopwatch readings for benchmarks, in milliseconds.</summary>
public static class Timing
{
    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time of many runs.</summary>
    public static double Typical(int runs, Action work) =>
        Percentile(Enumerable.Range(0, runs).Select(_ => Of(work)), 50);

    /// <summary>The smallest reading that this many percent of the readings do not exceed.</summary>
    public static double Percentile(IEnumerable<double> readings, int percent)
    {
        var sorted = readings.Order().ToList();
        return sorted[Math.Max((int)Math.Ceiling(sorted.Count * percent / 100.0) - 1, 0)];
    }
}
