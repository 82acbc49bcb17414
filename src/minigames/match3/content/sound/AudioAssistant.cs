namespace SlimeToy.Match3;

/// <summary>The game's music and one-shot sounds, with the player's volumes. Mute silences the music only.</summary>
public sealed class AudioAssistant : Component
{
    public const string MusicVolumeKey = "Music Volume";
    public const string SfxVolumeKey = "SFX Volume";
    public const string MuteKey = "Mute";

    public required SoundSource music;

    public static AudioAssistant? main { get => field.OrNull(); private set; }

    public static float SfxVolume => Store.GetFloat(SfxVolumeKey, 1);

    public static void Shot(string name)
    {
        if (Match3Sounds.Shots.TryGetValue(name, out var clip))
        {
            Audio.Play(clip, SfxVolume);
        }
    }

    public void PlayMusic(SoundClip track)
    {
        if (music.Clip != track || !music.IsPlaying)
        {
            music.Clip = track;
            music.Loop = true;
            music.Play();
        }

        RefreshVolume();
    }

    /// <summary>Silences the music for a while without touching the player's stored volume.</summary>
    public void Silence(bool silent) => music.Muted = silent || Store.GetInt(MuteKey) == 1;

    public void RefreshVolume()
    {
        music.Volume = Store.GetFloat(MusicVolumeKey, 1) * 0.4f;
        music.Muted = Store.GetInt(MuteKey) == 1;
    }

    protected override void OnCreate()
    {
        main = this;
        ContentSound.volume = () => SfxVolume;
    }
}
