namespace SlimeToy.Pet;

/// <summary>Opens a postponed review prompt when the hub next starts. It is tried once.</summary>
public sealed class GPP_ShowDelayedReview : Component
{
    public const string delayedReviewPrefKey = "GPP_DelayedReview";

    public static void SetDelayedReview() => Store.SetInt(delayedReviewPrefKey, 1);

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
