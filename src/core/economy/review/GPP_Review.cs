/*
 * Requests a review prompt from the platform's review service, holds it in rInfo and spends it on
 * one launch. OnCreate has to run first: it asks FirstCopy for admission, compares the system
 * level with minimumAPI and sends the first request, whose answer arrives in OnRequested. A
 * failure there may schedule another request, while a launch ends in OnLaunched, which can start
 * the cycle again.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>Keeps a review prompt ready, so that it opens at once when a game reaches its moment.</summary>
public sealed class GPP_Review : Component
{
    public bool keepAcrossScenes;
    public bool debug;

    /// <summary>Gets another prompt ready after each one.</summary>
    public bool makeRequestAfterReview;

    public int minimumAPI = 21;
    public bool useRetryRequest = true;
    public float retryDelayStep = 20;
    public float startRetryDelay = 10;
    public float maxRetryDelay = 120;

    private IReviewService? _reviewManager;
    private ReviewInfo? rInfo;
    private int currentAPI = -1;
    private float currentRetryRequestDelay;

    public static GPP_Review? Instance { get => field.OrNull(); private set; }

    public bool CanMakeReview() => _reviewManager != null && rInfo != null && currentAPI >= minimumAPI;

    /// <summary>Opens the prompt if one is ready, and otherwise does nothing.</summary>
    public void TryToLaunchReview()
    {
        if (!CanMakeReview() || rInfo is not { } info)
        {
            return;
        }

        Trace("LaunchReview");
        // Cleared before the launch, so that a prompt is used once and a new one stored during the
        // call would survive.
        rInfo = null;
        _reviewManager?.Launch(info, OnLaunched);
    }

    /// <summary>Starts getting a prompt ready.</summary>
    public void TryReviewRequest()
    {
        Trace("MakeReviewRequest");
        _reviewManager?.Request(OnRequested);
    }

    protected override void OnCreate()
    {
        if (!FirstCopy.Admit(this, Instance, keepAcrossScenes))
        {
            return;
        }

        Instance = this;
        currentRetryRequestDelay = startRetryDelay;
        currentAPI = Services.Current.Review.SystemLevel;
        Trace($"API Version: {currentAPI}");
        if (currentAPI < minimumAPI)
        {
            return;
        }

        // Set only at a sufficient level; below minimumAPI the field stays null, and requests and
        // launches do nothing.
        _reviewManager = Services.Current.Review;
        TryReviewRequest();
    }

    private void OnRequested(ReviewError error, ReviewInfo? info)
    {
        if (error == ReviewError.NoError)
        {
            rInfo = info;
            Trace($"Review Request Complete! PlayReviewInfo{info}");
            return;
        }

        Trace($"Review Request Erorr: {error}");
        if (!useRetryRequest || error != ReviewError.ErrorRequestingFlow)
        {
            return;
        }

        // The limit is tested before the step is added, and the step comes before the wait: with
        // the defaults the waits are 30, 50, 70, 90, 110 and then 130 for each later retry. A
        // successful request leaves the delay as it is.
        if (currentRetryRequestDelay < maxRetryDelay)
        {
            currentRetryRequestDelay += retryDelayStep;
        }

        After(currentRetryRequestDelay, TryReviewRequest);
    }

    private void OnLaunched(ReviewError error)
    {
        if (error != ReviewError.NoError)
        {
            Trace($"Review Launch Erorr: {error}");
            return;
        }

        Trace("Launch Review No Errors!");
        if (makeRequestAfterReview)
        {
            TryReviewRequest();
        }

        Trace("Review Launch Complete!");
    }

    private void Trace(string line)
    {
        if (debug)
        {
            Log.Info(line);
        }
    }
}
