/*
 * Shows a box as one of three pictures: closed and free, closed with a video, or opened. A tap
 * goes through OnClick, which opens the box at once or first waits for the shared rewarded-video
 * event. OpenMe then hands the box to the manager, which picks the reward by the order of picks,
 * not by the box tapped. ResetMe must run first, because without a manager the box ignores taps.
 */
namespace SlimeToy.PopIt;

/// <summary>One box of the prize window. Three are free; the rest open after a video each.</summary>
public sealed class PopPrize : Component
{
    public bool isOpened;
    public bool isAds;
    public required SceneObject opened;
    public required SceneObject closedFree;
    public required SceneObject closedAds;
    public required SceneObject ttFrom;
    public required SceneObject ttTo;
    /// <summary>The burst of sparkles that plays as it is shown.</summary>
    public SceneObject? particle;
    public PopPrizeManager? manager;
    public int index;

    public void ResetMe(PopPrizeManager manager)
    {
        this.manager = manager;
        (isOpened, isAds) = (false, false);
        // The event is static, so a subscription left from an earlier window could open this box
        // in the next one.
        AdsManager.OnRewardedVideoShown -= OnVideoShown;
        opened.Active = false;
        closedFree.Active = true;
        closedAds.Active = false;
        particle?.Active = false;
    }

    public void SetAds()
    {
        isAds = true;
        closedFree.Active = false;
        closedAds.Active = true;
    }

    public void OnClick()
    {
        if (isOpened || manager is null || manager.isBusy)
        {
            return;
        }

        if (!isAds)
        {
            OpenMe();
            AnalyticsEventer.AddLog("Free_Gift_PopIt");
        }
        else if (AdsLocker.Instance?.isFreeAds == true)
        {
            Log.Info("Free Ads!");
            OpenMe();
        }
        else if (HeroUtilities.Instance?.SoundAds() == true)
        {
            // Removing before adding keeps a single subscription when the box is tapped again
            // before a video has ended.
            AdsManager.OnRewardedVideoShown -= OnVideoShown;
            AdsManager.OnRewardedVideoShown += OnVideoShown;
            RewardedVideoController.Instance?.ShowVideoBanner();
        }
    }

    protected override void OnDestroy() => AdsManager.OnRewardedVideoShown -= OnVideoShown;

    private void OnVideoShown()
    {
        AdsManager.OnRewardedVideoShown -= OnVideoShown;
        if (!isOpened && manager is { isOpen: true })
        {
            OpenMe();
        }
    }

    private void OpenMe()
    {
        // Set before OpenPrize, because on the third pick the manager calls SetAds on each box not
        // yet opened, and this one would show as closed again.
        isOpened = true;
        closedFree.Active = false;
        closedAds.Active = false;
        opened.Active = true;
        manager?.OpenPrize(this);
        particle?.Active = true;
    }
}
