namespace SlimeToy.PopIt;

/// <summary>Vibration, the error sound, and whether a video can be shown.</summary>
public sealed class HeroUtilities : Component
{
    /// <summary>Off for this scene, like the sound manager's.</summary>
    public bool dntDestroyOnLoad = true;
    public bool isVibro = true;

    public static HeroUtilities? Instance { get => field.OrNull(); private set; }

    public void Vibrate(long sec)
    {
        if (isVibro)
        {
            Vibration.Vibrate(sec, VibrateAmplitude.Short);
        }
    }

    public void SoundError()
    {
        HeroSoundManager.Instance?.soundNot.Play();
        Vibrate(30);
    }

    /// <summary>Whether a video is ready. If not, says so with the error sound and a notice.</summary>
    public bool SoundAds()
    {
        if (AdsManager.IsRewardedAvailable())
        {
            return true;
        }

        SoundError();
        HeroGUI.Instance?.NextNotAds();
        return false;
    }

    public void CustomAnalythic(string name) => AnalyticsEventer.AddLog(name);

    protected override void OnCreate()
    {
        if (KeptFirst.Register(this, dntDestroyOnLoad, Instance))
        {
            Instance = this;
        }
    }
}
