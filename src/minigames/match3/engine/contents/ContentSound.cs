namespace SlimeToy.Match3;

/// <summary>A content's sounds by event name; an event with no clip plays nothing.</summary>
public sealed class ContentSound(IReadOnlyDictionary<string, SoundClip> clips)
{
    /// <summary>Silent unless a level is being played (on the map, for one).</summary>
    public bool onlyDuringSession { get; init; }

    /// <summary>What is felt with the sounds, by the same event names.</summary>
    public ContentVibration? vibration { get; init; }

    public IEnumerable<string> GetSoundNames() => clips.Keys;

    public void Play(string eventName, float pitch = 1)
    {
        if (onlyDuringSession && SessionInfo.current is not { isPlaying: true })
        {
            return;
        }

        if (clips.TryGetValue(eventName, out var clip))
        {
            AudioAssistant.Shot(clip, pitch);
            vibration?.Shot(eventName);
        }
    }
}
