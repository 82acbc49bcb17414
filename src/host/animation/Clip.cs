namespace SlimeToy.Host;

/// <summary>
/// A named animation: tracks that pose an object or its children over time, and events at set times. A track is a
/// function of the seconds since the clip began, so poses may be drawn by hand or computed.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<(float Time, string Name)> events = [];

    public string Name { get; } = name;

    /// <summary>Seconds; a clip of no length holds one pose.</summary>
    public float Length { get; } = Math.Max(length, 0);

    public bool Loops { get; init; }

    internal List<ClipTrack> Tracks => tracks;

    internal List<(float Time, string Name)> Events => events;

    /// <summary>Drives a channel of the child at the path, or of the object itself for "".</summary>
    public Clip Track(string path, ClipChannel channel, Func<float, Vector3> pose)
    {
        tracks.Add(new ClipTrack(path, channel, pose));
        return this;
    }

    /// <summary>Drives a channel through keys, straight from one to the next, holding the first and last.</summary>
    public Clip Keys(string path, ClipChannel channel, params (float Time, Vector3 Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException($"The clip {Name} has a track with no keys.", nameof(keys));
        }

        var sorted = keys.OrderBy(key => key.Time).ToArray();
        return Track(path, channel, time => Between(sorted, time));
    }

    /// <summary>Raises the player's event with this name each time play passes the time.</summary>
    public Clip Event(float time, string eventName)
    {
        events.Add((Math.Clamp(time, 0, Length), eventName));
        return this;
    }

    private static Vector3 Between((float Time, Vector3 Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        next = next == keys.Length ? -1 : next;
        if (next <= 0)
        {
            return next == 0 ? keys[0].Value : keys[^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }
}
