namespace SlimeToy.Host;

/// <summary>Plays a clip, and one-shots over it, in real time. Hiding or destroying its object silences it.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    private readonly List<(Voice Voice, float Volume)> oneShots = [];
    private Voice? voice;
    private float startTime;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    } = clip;

    public bool PlayOnEnable { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    } = 1;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    } = 1;

    /// <summary>A muted source keeps playing, unheard.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    /// <summary>Whether the clip or any one-shot is sounding, or would be if there were a device.</summary>
    public bool IsPlaying => voice is { IsPlaying: true } || oneShots.Exists(static shot => shot.Voice.IsPlaying);

    /// <summary>Seconds into the clip. Set while it is not playing, it is where the next play starts.</summary>
    public float Time
    {
        get => voice is { HasEnded: false } ? voice.Time : startTime;
        set
        {
            bool wasPlaying = voice is { IsPlaying: true };
            StopClip();
            startTime = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (wasPlaying)
            {
                Play();
            }
        }
    }

    private float HeardVolume => Muted ? 0 : Volume;

    /// <summary>Carries on after a pause, and otherwise starts the clip afresh.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive)
        {
            return;
        }

        if (voice is { IsPaused: true, HasEnded: false })
        {
            voice.IsPaused = false;
            return;
        }

        voice?.Stop();
        voice = Start(Clip, Loop, startTime, HeardVolume);
        startTime = 0;
    }

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    public void PlayOnce(SoundClip oneShot, float volume = 1)
    {
        if (IsLive)
        {
            oneShots.RemoveAll(static shot => shot.Voice.HasEnded);
            oneShots.Add((Start(oneShot, loop: false, time: 0, HeardVolume * volume), volume));
        }
    }

    /// <summary>Holds the clip at its position. One-shots play on.</summary>
    public void Pause() => voice?.IsPaused = true;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShots.ForEach(static shot => shot.Voice.Stop());
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnCopied()
    {
        voice = null;
        oneShots.Clear();
    }

    private Voice Start(SoundClip sound, bool loop, float time, float volume)
    {
        var started = new Voice(sound, loop, time) { Volume = volume, Pitch = Pitch };
        Engine.Current.Mixer.Start(started);
        return started;
    }

    private void StopClip()
    {
        voice?.Stop();
        voice = null;
        startTime = 0;
    }

    private void ApplySettings()
    {
        if (voice is { HasEnded: false })
        {
            voice.IsLooping = Loop;
            voice.Volume = HeardVolume;
            voice.Pitch = Pitch;
        }

        foreach (var (shot, volume) in oneShots)
        {
            shot.Volume = HeardVolume * volume;
            shot.Pitch = Pitch;
        }
    }
}
