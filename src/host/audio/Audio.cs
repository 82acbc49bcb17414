namespace SlimeToy.Host;

/// <summary>The master volume, the music and effects groups under it, and sounds that belong to no object.</summary>
public static class Audio
{
    /// <summary>Scales every sound, from 0 to 1.</summary>
    public static float MasterVolume
    {
        get => Engine.Current.Mixer.Volume;
        set => Engine.Current.Mixer.Volume = value;
    }

    /// <summary>Looping clips: a source's clip while it loops.</summary>
    public static AudioGroup Music => Engine.Current.Mixer.Music;

    /// <summary>One-shots: <see cref="Play"/>, <see cref="SoundSource.PlayOnce"/> and a source's clip that does not loop.</summary>
    public static AudioGroup Effects => Engine.Current.Mixer.Effects;

    /// <summary>Plays a clip once, to its end, whatever happens to the scene.</summary>
    public static void Play(SoundClip clip, float volume = 1, float pitch = 1) =>
        Engine.Current.Mixer.Start(new Voice(clip, isLooping: false, startTime: 0) { Volume = volume, Pitch = pitch });
}
