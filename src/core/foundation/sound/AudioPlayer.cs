namespace SlimeToy.Core;

/// <summary>A player of named clips whose one-shots share one source.</summary>
public sealed class AudioPlayer : NamedClipPlayer
{
    public required SoundSource oneShotSoundsSource;

    public static AudioPlayer? Instance { get => field.OrNull(); private set; }

    public void PlaySound(string? clipName)
    {
        if (FindClip(clipName) is { } clip)
        {
            oneShotSoundsSource.PlayOnce(clip);
        }
    }

    /// <summary>Plays the registered clip of the same name, unless a one-shot is still sounding.</summary>
    public void PlaySound(SoundClip? clip)
    {
        if (FindClip(clip) is { } known && !oneShotSoundsSource.IsPlaying)
        {
            oneShotSoundsSource.PlayOnce(known);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }
}
