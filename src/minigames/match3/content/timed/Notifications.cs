namespace SlimeToy.Match3;

/// <summary>
/// The engine's local notifications. The desktop has no such facility, so a request is kept here, where the game can
/// see what it asked for, and goes no further.
/// </summary>
public static class Notifications
{
    private static readonly Dictionary<string, Notification> Requested = [];

    public static IReadOnlyDictionary<string, Notification> requested => Requested;

    public static void Schedule(string name, DateTime time, string title, string text) =>
        Requested[name] = new Notification(time, title, text);

    public static void Cancel(string name) => Requested.Remove(name);

    public static void Clear() => Requested.Clear();

    /// <summary>A reminder: when it would fire, and what it would say.</summary>
    public readonly record struct Notification(DateTime time, string title, string text);
}
