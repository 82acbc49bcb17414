namespace SlimeToy.Match3;

/// <summary>
/// The game's music and one-shot sounds, with the player's volumes. Mute silences the music only. A sound asked for
/// again within a few hundredths of a second of real time plays once; music changes fade out and in.
/// </summary>
public sealed class AudioAssistant : Component
{
    public const string MusicVolumeKey = "Music Volume";
    public const string SfxVolumeKey = "SFX Volume";
    public const string MuteKey = "Mute";

    public const float FadeOutSeconds = 0.1f;
    public const float FadeInSeconds = 0.3f;

    /// <summary>Sounds played since the buffer was last emptied.</summary>
    public static readonly List<string> mixBuffer = [];
    public static float mixBufferClearDelay = 0.02f;

    // Real time gathered towards the next emptying of the buffer.
    private static float bufferAge;
    private static float bufferClearedAt;

    public required SoundSource music;

    /// <summary>The level tracks, by full name.</summary>
    public List<MusicTrack> tracks = [];

    public bool mute;

    /// <summary>The full name of the track asked for last; muting keeps it.</summary>
    public string currentTrack = "";

    private Routine? fade;

    public static AudioAssistant? main { get => field.OrNull(); private set; }

    public static float musicVolume
    {
        get => Store.GetFloat(MusicVolumeKey, 0.5f);
        set => Store.SetFloat(MusicVolumeKey, value);
    }

    public static float sfxVolume
    {
        get => Store.GetFloat(SfxVolumeKey, 1);
        set => Store.SetFloat(SfxVolumeKey, value);
    }

    public static float SfxVolume => sfxVolume;

    /// <summary>Plays a sound of the game's list by name; again within the buffer's span it is dropped.</summary>
    public static void Shot(string clip)
    {
        if (Match3Sounds.Shots.TryGetValue(clip, out var sound))
        {
            Shot(sound);
        }
    }

    /// <summary>Plays a sound through the buffer, which goes by what is heard: two names of one sound share it.</summary>
    public static bool Shot(SoundClip clip, float pitch = 1)
    {
        if (!Admit(clip.Name))
        {
            return false;
        }

        Audio.Play(clip, sfxVolume, pitch);
        return true;
    }

    /// <summary>Switches the music to the named track, fading; the empty name fades it out and keeps the current one.</summary>
    public void PlayMusic(string trackName)
    {
        if (trackName == currentTrack)
        {
            return;
        }

        if (trackName.Length > 0)
        {
            currentTrack = trackName;
        }

        BeginFade(tracks.LastOrDefault(track => track.fullName == trackName)?.track);
    }

    public void ChangeMusicVolume(float v)
    {
        musicVolume = v;
        music.Volume = v * Project.music_volume_max;
    }

    public void ChangeSFXVolume(float v) => sfxVolume = v;

    public void MuteButton() => SetMute(!mute);

    /// <summary>Muting fades the music out and stops it; unmuting brings back the track asked for last.</summary>
    public void SetMute(bool muted)
    {
        if (muted == mute)
        {
            return;
        }

        mute = muted;
        Store.SetInt(MuteKey, mute ? 1 : 0);
        if (mute)
        {
            var kept = currentTrack;
            PlayMusic("");
            currentTrack = kept;
        }
        else
        {
            BeginFade(tracks.LastOrDefault(track => track.fullName == currentTrack)?.track);
        }
    }

    /// <summary>Silences the music for a while without touching the player's stored volume.</summary>
    public void Silence(bool silent) => music.Muted = silent;

    /// <summary>Takes the stored volumes and switch again, after the settings changed them.</summary>
    public void RefreshVolume()
    {
        ChangeMusicVolume(musicVolume);
        ChangeSFXVolume(sfxVolume);
        SetMute(Store.GetInt(MuteKey) == 1);
    }

    protected override void OnCreate()
    {
        main = this;
        // Both keys exist from the first start on.
        ChangeMusicVolume(musicVolume);
        ChangeSFXVolume(sfxVolume);
        mute = Store.GetInt(MuteKey) == 1;
        music.Loop = true;
        mixBuffer.Clear();
        bufferAge = 0;
    }

    protected override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }

    protected override void OnFrame()
    {
        bufferAge += Clock.RealDelta;
        if (bufferAge >= mixBufferClearDelay)
        {
            EmptyBuffer();
        }
    }

    private static bool Admit(string name)
    {
        // With no manager to empty it, the buffer goes by the wall of real time.
        if (main is null && Clock.RealTotal - bufferClearedAt >= mixBufferClearDelay)
        {
            EmptyBuffer();
        }

        if (mixBuffer.Contains(name))
        {
            return false;
        }

        mixBuffer.Add(name);
        return true;
    }

    private static void EmptyBuffer()
    {
        mixBuffer.Clear();
        bufferAge = 0;
        bufferClearedAt = Clock.RealTotal;
    }

    private void BeginFade(SoundClip? target)
    {
        fade?.Stop();
        fade = Run(CrossFade(target));
    }

    // The fade's volumes follow the elapsed time as it stands, not scaled to its span: the fade out starts at a tenth,
    // the fade in reaches three tenths before the full volume.
    private IEnumerator<Wait> CrossFade(SoundClip? target)
    {
        var full = musicVolume * Project.music_volume_max;
        if (music.Clip is not null)
        {
            for (var left = FadeOutSeconds; left > 0; left -= Clock.RealDelta)
            {
                music.Volume = left * full;
                yield return Wait.Frame;
            }
        }

        music.Clip = target;
        if (target is null || mute)
        {
            music.Stop();
            yield break;
        }

        if (!music.IsPlaying)
        {
            music.Play();
        }

        for (var elapsed = 0f; elapsed < FadeInSeconds; elapsed += Clock.RealDelta)
        {
            music.Volume = elapsed * full;
            yield return Wait.Frame;
        }

        music.Volume = full;
    }

    /// <summary>A piece of music, addressed by its path and name.</summary>
    public sealed record MusicTrack(string name, SoundClip track, string path = "", int id = 0)
    {
        public string fullName => path.Length == 0 ? name : path + "/" + name;
    }
}
