namespace SlimeToy.Match3;

/// <summary>A content's sounds by event name; an event with no clip plays nothing.</summary>
public sealed class ContentSound(IReadOnlyDictionary<string, SoundClip> clips)
{
    public static Func<float> volume = () => 1;

    /// <summary>What is felt with the sounds, by the same event names.</summary>
    public ContentVibration? vibration { get; init; }

    public IEnumerable<string> GetSoundNames() => clips.Keys;

    public void Play(string eventName, float pitch = 1)
    {
        if (clips.TryGetValue(eventName, out var clip))
        {
            Audio.Play(clip, volume(), pitch);
            vibration?.Shot(eventName);
        }
    }
}
