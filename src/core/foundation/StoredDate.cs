using System.Globalization;

namespace SlimeToy.Core;

/// <summary>Moments in the store: the decimal text of UTC ticks, with the top bit set to mark a local time.</summary>
public static class StoredDate
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>The stored moment in UTC, or null if there is none or it cannot be read.</summary>
    public static DateTime? Read(string key)
    {
        if (!long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var packed))
        {
            return null;
        }

        var ticks = packed & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks)
        {
            return null;
        }

        // With neither of the top bits set, the ticks are a reading of the local clock.
        return packed == ticks ? Clock.ToUtc(new DateTime(ticks)) : new DateTime(ticks, DateTimeKind.Utc);
    }

    /// <summary>Stores a moment, given in UTC or in local time.</summary>
    public static void Write(string key, DateTime moment) =>
        Store.SetString(key, (Clock.ToUtc(moment).Ticks | LocalMark).ToString(CultureInfo.InvariantCulture));

    public static void WriteNow(string key) => Write(key, Clock.UtcNow);
}
