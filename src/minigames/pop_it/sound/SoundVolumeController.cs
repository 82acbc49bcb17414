namespace SlimeToy.PopIt;

/// <summary>
/// The settings' sound and music switches. The sound key is the hub's own, and while this scene runs it governs every
/// effect, the hub's included; the music key governs the music.
/// </summary>
public sealed class SoundVolumeController : Component
{
    public const string SoundKey = Core.SoundVolumeController.SwitchKey;
    public const string MusicKey = "MusicVolumeController_isOn";

    public bool isOn;
    public bool isOnMusic;
    public SceneObject? on;
    public SceneObject? off;
    public SceneObject? musicOn;
    public SceneObject? musicOff;

    public void OnClick()
    {
        isOn = !isOn;
        Store.SetInt(SoundKey, isOn ? 1 : 0);
        Apply();
    }

    public void PublicOnClick()
    {
        OnClick();
        HeroSoundManager.Instance?.soundClick.Play();
    }

    public void PublicOnClickMusic()
    {
        isOnMusic = !isOnMusic;
        Store.SetInt(MusicKey, isOnMusic ? 1 : 0);
        Apply();
        HeroSoundManager.Instance?.soundClick.Play();
    }

    protected override void OnStart()
    {
        isOn = Store.GetInt(SoundKey, 1) == 1;
        isOnMusic = Store.GetInt(MusicKey, 1) == 1;
        Apply();
    }

    protected override void OnDestroy() => Audio.Effects.Muted = false;

    // The hub's switch shares the key and silences everything through the master volume; in here it silences the
    // effects alone, the hub's included, and leaves the music to its own switch.
    private void Apply()
    {
        Audio.MasterVolume = 1;
        Audio.Effects.Muted = !isOn;
        if (HeroSoundManager.Instance is { } sounds)
        {
            sounds.soundFx.Active = isOn;
            sounds.gsm?.audioSource.Muted = !isOnMusic;
        }

        on?.Active = isOn;
        off?.Active = !isOn;
        musicOn?.Active = isOnMusic;
        musicOff?.Active = !isOnMusic;
    }
}
