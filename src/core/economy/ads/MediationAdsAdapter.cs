/*
 * Registers with AdsManager once the video service has initialized, then requests a video at the
 * start, after each failure and after each dismissal. ShowRewarded stores the callback of the
 * video it starts, and the service's reward event takes it out and runs it. Reward and dismissal
 * both raise the completion event, on which AdsManager runs its lock handlers and clears its
 * pending ones. Banner and interstitial requests do nothing here.
 */
namespace SlimeToy.Core;

/// <summary>Keeps one rewarded video loaded and turns the video service's callbacks into rewards.</summary>
public sealed class MediationAdsAdapter(AdsManager adsManager) : IAds
{
    private const float ReloadSeconds = 3;

    public string SdkKey = "";

    private readonly IVideoService service = Services.Current.Video;
    private bool useLogging;
    private Action? currentRewardCallback;

    public static MediationAdsAdapter? Instance { get => field.OrNull(); private set; }

    public string RewardedAdUnitId { get; private set; } = "";

    public override void InitAds()
    {
        useLogging = adsManager.useLogging;
        AdsManager.InitAds(this);

        // The unit must be known before LoadRewardedAd below, since loading, showing and the
        // readiness check all pass it to the service.
        RewardedAdUnitId = adsManager.rewardedID;
        service.Loaded += OnRewardedAdLoadedEvent;
        service.LoadFailed += OnRewardedAdFailedEvent;
        service.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        service.Displayed += OnRewardedAdDisplayedEvent;
        service.Clicked += OnRewardedAdClickedEvent;
        service.Dismissed += OnRewardedAdDismissedEvent;
        service.Rewarded += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
        Trace("Rewarded Ads Initialized!");
    }

    // The player is only ever shown videos that they asked for.
    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void ShowInterstitial() { }

    public override bool IsRewardedAvailable() => service.IsReady(RewardedAdUnitId);

    public override void ShowRewarded(Action? rewardCallback)
    {
        // Without a ready video the callback is dropped, not queued, so a later video cannot pay
        // for this request.
        if (!IsRewardedAvailable())
        {
            return;
        }

        currentRewardCallback = rewardCallback;
        service.Show(RewardedAdUnitId);
    }

    public void LoadRewardedAd() => service.Load(RewardedAdUnitId);

    protected override void OnCreate()
    {
        Instance = this;
        // InitAds runs as the service's callback, so nothing is registered or loaded before the
        // service answers.
        service.Initialize(SdkKey, InitAds);
    }

    private void OnRewardedAdLoadedEvent(string unit) => Trace("Rewarded ad loaded");

    private void OnRewardedAdFailedEvent(string unit, int errorCode)
    {
        Trace($"Rewarded ad failed to load with error code: {errorCode}");
        // The pause keeps failing loads from following each other without a break. Each failure
        // schedules one more attempt, with no limit on their number.
        After(ReloadSeconds, LoadRewardedAd);
    }

    private void OnRewardedAdFailedToDisplayEvent(string unit, int errorCode)
    {
        Trace($"Rewarded ad failed to display with error code: {errorCode}");
        // The replacement is requested without a pause; if that load fails, the load handler
        // brings in the delay.
        LoadRewardedAd();
    }

    private void OnRewardedAdDisplayedEvent(string unit) => Trace("Rewarded ad displayed");

    private void OnRewardedAdClickedEvent(string unit) => Trace("Rewarded ad clicked");

    private void OnRewardedAdDismissedEvent(string unit)
    {
        Trace("Rewarded ad dismissed");
        LoadRewardedAd();
        // A video closed before its reward leaves its callback behind. Clearing it keeps the next
        // video from paying it.
        currentRewardCallback = null;
        RewardedAdCompleteEvent();
    }

    private void OnRewardedAdReceivedRewardEvent(string unit)
    {
        Trace("Rewarded ad received reward");
        // The field is emptied before the call, so a repeated reward event pays nothing, and a
        // callback that starts another video does not have its new entry wiped afterwards.
        var reward = currentRewardCallback;
        currentRewardCallback = null;
        reward?.Invoke();
        RewardedAdCompleteEvent();
    }

    private void Trace(string line)
    {
        if (useLogging)
        {
            Log.Info(line);
        }
    }
}
