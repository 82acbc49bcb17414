namespace SlimeToy.Core;

/// <summary>The gate in front of the pop-it game's interstitial requests.</summary>
public sealed class AdsLocker : Singleton<AdsLocker>
{
    public bool keepAcrossScenes = true;
    public bool isIntAvailable = true;

    /// <summary>Asks after two losses instead of five.</summary>
    public bool isNewInt;

    /// <summary>Callers grant a video's reward at once, without the video.</summary>
    public bool isFreeAds;

    public int loseCounter;

    public static AdsLocker? Instance { get => field.OrNull(); private set; }

    public void ShowIntBanner()
    {
        if (isIntAvailable)
        {
            AdsManager.ShowInterstitial(instantShow: false);
        }
    }

    public void ShowIntNoTimer()
    {
        if (isIntAvailable)
        {
            AdsManager.ShowInterstitial(instantShow: true);
        }
    }

    public void SetIntAvailable(bool available) => isIntAvailable = available;

    public void AddLoseCounter(int losses) => loseCounter += losses;

    public void ResetLoseCounter() => loseCounter = 0;

    /// <summary>Requests an interstitial once enough losses have added up.</summary>
    public void TryLoseInt()
    {
        if (loseCounter < (isNewInt ? 2 : 5))
        {
            return;
        }

        ResetLoseCounter();
        ShowIntNoTimer();
    }

    protected override void OnCreate()
    {
        if (FirstCopy.Admit(this, Instance, keepAcrossScenes))
        {
            Instance = this;
        }
    }
}
