namespace SlimeToy.Core;

/// <summary>A game's offer: a tap plays the video at once, and the game shows and hides the button.</summary>
public abstract class GameOffer : TimeBasedItem
{
    /// <summary>The offer is off cooldown and a video is ready.</summary>
    public bool CanBeOffered => available && AdsManager.IsRewardedAvailable();

    /// <summary>The analytics event of a taken offer, such as "AD_Skip_Maze".</summary>
    protected abstract string? RewardEvent { get; }

    public override void OnClick() => RequestVideo();

    public override void OnVideoShown()
    {
        if (!AcceptReward())
        {
            return;
        }

        GrantReward();
        StartCooldown();
        if (RewardEvent is { } name)
        {
            AnalyticsEventer.AddLog(name);
        }
    }

    public override void UpdateEffect() { }

    /// <summary>Gives the player what the video was for.</summary>
    protected abstract void GrantReward();
}
