namespace SlimeToy.Core;

/// <summary>When a once-a-day claim opens again.</summary>
public static class ClaimTimes
{
    /// <summary>The midnight after a local time. The fraction of a second is carried over.</summary>
    public static DateTime ComingMidnight(DateTime time) =>
        time.Date.AddDays(1).AddTicks(time.Ticks % TimeSpan.TicksPerSecond);

    /// <summary>The stored moment in local time, or null if there is none or it cannot be read.</summary>
    public static DateTime? Read(string key) => StoredDate.Read(key) is { } utc ? Clock.ToLocal(utc) : null;
}
