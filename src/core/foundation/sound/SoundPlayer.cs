namespace SlimeToy.Core;

/// <summary>The hub's player of named clips. Each one-shot sounds on a short-lived object of its own.</summary>
public sealed class SoundPlayer : NamedClipPlayer
{
    public static SoundPlayer? Instance { get => field.OrNull(); private set; }

    public void PlaySound(string? clipName, float volume = 1)
    {
        if (FindClip(clipName) is { } clip)
        {
            PlayOnce(clip, volume);
        }
    }

    /// <summary>Plays a clip, provided that one of the same name is registered.</summary>
    public void PlaySound(SoundClip? clip, float volume = 1)
    {
        if (FindClip(clip) is not null)
        {
            PlayOnce(clip!, volume);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    private void PlayOnce(SoundClip clip, float volume)
    {
        var source = AddSource("OneShotObject_" + clip.Name);
        source.Volume = volume;
        source.PlayOnce(clip);
        source.Owner.Destroy(clip.Length + 1);
    }
}
