namespace SlimeToy.Pet;

/// <summary>Opens a postponed review prompt when the hub next starts. It is tried once.</summary>
public sealed class GPP_ShowDelayedReview : Component
{
    public const string delayedReviewPrefKey = "GPP_DelayedReview";

    public static void SetDelayedReview() => Store.SetInt(delayedReviewPrefKey, 1);

    /// <summary>Counts a frame of play. After enough, it postpones a review, marks the key and says so.</summary>
    public static bool CountPlay(ref float secondsPlayed, float secondsNeeded, string askedKey)
    {
        secondsPlayed += Clock.Delta;
        if (secondsPlayed < secondsNeeded)
        {
            return false;
        }

        SetDelayedReview();
        Store.SetInt(askedKey, 1);
        return true;
    }

    /// <summary>Asks for a review at the next start, or else at once where that is possible.</summary>
    public static void AskForReview(bool isDelayed)
    {
        if (isDelayed)
        {
            SetDelayedReview();
        }
        else if (GPP_Review.Instance is { } review && review.CanMakeReview())
        {
            review.TryToLaunchReview();
        }
    }

    public static void CheckForDelayedReview()
    {
        if (Store.GetInt(delayedReviewPrefKey) != 1)
        {
            return;
        }

        GPP_Review.Instance?.TryToLaunchReview();
        Store.SetInt(delayedReviewPrefKey, 0);
    }

    protected override void OnStart() => CheckForDelayedReview();
}
