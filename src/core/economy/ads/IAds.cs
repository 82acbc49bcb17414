namespace SlimeToy.Core;

/// <summary>The base of the adapters that stand between <see cref="AdsManager"/> and an ad service.</summary>
public abstract class IAds : Component
{
    /// <summary>A video finished: raised after its reward, and again after it is closed.</summary>
    public event Action? OnRewardedAdComplete;

    public abstract void InitAds();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void ShowInterstitial();

    public abstract void ShowRewarded(Action? rewardCallback);

    public abstract bool IsRewardedAvailable();

    public bool OnRewardedAdCompleteIsNull() => OnRewardedAdComplete == null;

    public void RewardedAdCompleteEvent() => OnRewardedAdComplete?.Invoke();
}
