namespace SlimeToy.Core;

/// <summary>The one door to rewarded videos and interstitial requests.</summary>
public sealed class AdsManager : Component
{
    public delegate void AdsInitEvent();

    public bool useLogging;
    public bool keepAcrossScenes;
    public float timeBetweenIntBanner = 60;
    public string bannerID = "";
    public string interstitialID = "";
    public string rewardedID = "";
    public string sdkKey = "";

    /// <summary>What the next requested video pays. Hook a handler before every request.</summary>
    public static event Action? OnRewardedVideoShown;

    /// <summary>Runs after every reward and every dismissal.</summary>
    public static event Action? OnRewardedVideoShown_Lock;

    public static event AdsInitEvent? OnAdsInitEvent;

    /// <summary>Reserved for an adapter that gives up; the present one retries for ever.</summary>
    public static event AdsInitEvent? OnAdsNotInitEvent
    {
        add { }
        remove { }
    }

    public static AdsManager? Instance { get => field.OrNull(); private set; }

    public static IAds? adsScript { get => field.OrNull(); private set; }

    public static bool isInit { get; private set; }

    public static bool canShowInterstitial { get; private set; } = true;

    private static IAds? ReadyAdapter => isInit ? adsScript : null;

    /// <summary>Registers the adapter, which makes the facade ready.</summary>
    public static void InitAds(IAds newAdsScript)
    {
        adsScript = newAdsScript;
        newAdsScript.OnRewardedAdComplete += CompleteVideo;
        isInit = true;
        OnAdsInitEvent?.Invoke();
        Trace("AdsManager initialized!");
    }

    /// <summary>Asks for a video that pays the handlers hooked at this moment.</summary>
    public static void ShowRewarded()
    {
        // The request takes its handlers with it: if it never plays, no later video may pay them.
        var reward = OnRewardedVideoShown;
        OnRewardedVideoShown = null;
        if (ReadyAdapter is not { } adapter)
        {
            return;
        }

        Trace("AdsManager ShowRewarded!");
        adapter.ShowRewarded(reward);
    }

    public static bool IsRewardedAvailable()
    {
        var available = ReadyAdapter?.IsRewardedAvailable() ?? false;
        Trace(available ? "AdsManager IsRewardedAvailable: True" : "AdsManager IsRewardedAvailable: False");
        return available;
    }

    /// <summary>Requests an interstitial. An instant request neither waits for the cooldown nor starts it.</summary>
    public static void ShowInterstitial(bool instantShow = false)
    {
        if (ReadyAdapter is not { } adapter || !(instantShow || canShowInterstitial))
        {
            return;
        }

        Trace(instantShow ? "AdsManager ShowInterstitial! Instant!" : "AdsManager ShowInterstitial!");
        adapter.ShowInterstitial();
        if (!instantShow && Instance is { } facade)
        {
            canShowInterstitial = false;
            facade.After(facade.timeBetweenIntBanner, UpdateInterstitialAvailable);
        }

        AnalyticsEventsController.Instance?.UpdateIntBannerEvent();
    }

    /// <summary>Ends the interstitial cooldown.</summary>
    public static void UpdateInterstitialAvailable()
    {
        canShowInterstitial = true;
        Trace("AdsManager Can Show Interstitial!");
    }

    public static void ShowBanner() => ReadyAdapter?.ShowBanner();

    public static void HideBanner() => ReadyAdapter?.HideBanner();

    public static void SetKeys(string bannerID, string interstitialID, string rewardedID, string sdkKey)
    {
        if (Instance is not { } facade)
        {
            return;
        }

        facade.bannerID = bannerID;
        facade.interstitialID = interstitialID;
        facade.rewardedID = rewardedID;
        facade.sdkKey = sdkKey;
    }

    protected override void OnCreate()
    {
        if (!FirstCopy.Admit(this, Instance, keepAcrossScenes))
        {
            return;
        }

        Instance = this;
        isInit = false;
        canShowInterstitial = true;
        Trace("AdsManager InitAwake!");
    }

    private static void CompleteVideo()
    {
        OnRewardedVideoShown_Lock?.Invoke();
        OnRewardedVideoShown = null;
    }

    private static void Trace(string line)
    {
        if (Instance is { useLogging: true })
        {
            Log.Info(line);
        }
    }
}
