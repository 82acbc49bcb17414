namespace SlimeToy.Roads;

/// <summary>When a road runner offers its second chance: once a round, off cooldown, far enough along the bar.</summary>
public static class RoadOffer
{
    /// <param name="share">How much of the bar, by the value that its tween is heading for, a loss must have reached.</param>
    public static bool IsDue(GameOffer offer, bool wasShown, FillTween bar, float share)
    {
        offer.UpdateIndicator();
        return !wasShown && offer.available && bar.To >= share;
    }

    /// <summary>Opens the offer if a video is ready, and says whether it did.</summary>
    public static bool TryOpen(SecondChanceWindow window)
    {
        if (!AdsManager.IsRewardedAvailable())
        {
            return false;
        }

        window.Open();
        return true;
    }
}
