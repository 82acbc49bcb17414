/*
 * Runs one free claim through setup, countdown, grant and reopening, and keeps its state in two
 * stored keys. An online answer sets currentDate, and OnFrame carries it forward from there until
 * it reaches nextClaimDate. A claim that fetches its own time goes back through InitRewardsLocal
 * when setup or a resume finds no network, while a synchronised one is set up by the
 * DailyRewardsController event. OnStart makes no request, so a claim of the first sort shows as
 * offline until InitRewards or InitRewardsLocal is called.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>A free claim that opens again at midnight, or after a fixed wait, by network time.</summary>
public class RealTimeBehaviour : Component
{
    /// <summary>Takes the time from the calendar's opening instead of fetching it.</summary>
    public bool syncInitWithDailyRewards;

    /// <summary>Tells this claim's stored keys from those of other claims.</summary>
    public int index;

    public required SceneObject mainContainer;
    public required SceneObject offlineDialog;
    public required SceneObject claimButton;
    public Label? coundownLabel;
    public Label? bigCoundownLabel;
    public SoundClip? getRewardSound;
    public bool updateAvailabilityAtRuntime = true;

    /// <summary>Waits <see cref="updateDayTimeCustom"/> seconds instead of until midnight.</summary>
    public bool customTime;

    public int updateDayTimeCustom = 30;
    public string prefClaimKey = "RealTimeClaim_";
    public string prefTimeKey = "RealTimeLastClaimDate_";
    public string localizedText = "Time to free roll";
    public float timeToCheckInternet = 2;
    public int usesCountToShowReview = 2;
    public string usesCountToReviewPrefKey = "RTBUsesCountToReview";

    private DateTime currentDate;
    private DateTime nextClaimDate;
    /// <summary>
    /// True while a recheck is out or the claim is open, which keeps OnFrame from sending a request
    /// on every frame. A wait found in the store or a new grant clears it.
    /// </summary>
    private bool isUpdated;
    private bool needCountDown;
    private bool isDisabled;
    private int currentUsesCount;
    private int? shownSeconds;

    private string ClaimKey => $"{prefClaimKey}{index}";

    private string TimeKey => $"{prefTimeKey}{index}";

    /// <summary>The seconds since the next-claim time; negative before it.</summary>
    private double difference => (currentDate - nextClaimDate).TotalSeconds;

    /// <summary>The claim is taken and waits.</summary>
    public bool ClaimToday() => Store.Has(ClaimKey);

    /// <summary>Sets the claim up. Only a synchronised claim uses the arguments.</summary>
    public void InitRewards(bool isConnected, DateTime time)
    {
        // The offline view stands until SetUp runs, so a synchronised claim that is told there is
        // no connection simply stays in it.
        SetOnline(false);
        if (!syncInitWithDailyRewards)
        {
            InternetTime.GetInternetTimeSafe(this, OnOwnTime);
        }
        else if (isConnected)
        {
            SetUp(time);
        }
    }

    public void InitRewardsLocal()
    {
        if (!syncInitWithDailyRewards)
        {
            Log.Info("Init Rewards Local!");
            InitRewards(isConnected: false, default);
        }
    }

    /// <summary>Grants the claim once the network has confirmed the time.</summary>
    public void Claim()
    {
        // Hidden before the request goes out, so that the button cannot be pressed again while the
        // answer is awaited.
        claimButton.Active = false;
        InternetTime.GetInternetTimeSafe(this, (time, isOnline) =>
        {
            if (!isOnline)
            {
                ShowContent(false);
            }
            else if (!ClaimToday())
            {
                Grant(time);
            }
        });
    }

    /// <summary>Stores the time of the next claim.</summary>
    public void UpdateLastTime()
    {
        // At 21:30:15.4 the daily claim gets the next midnight plus 0.4 seconds, so the countdown
        // starts at a whole 8985 seconds. A custom wait of 30 gives 21:30:45.4. Both count from
        // currentDate, which must be set first.
        nextClaimDate =
            customTime ? currentDate.AddSeconds(updateDayTimeCustom) : ClaimTimes.ComingMidnight(currentDate);
        StoredDate.Write(TimeKey, nextClaimDate);
        needCountDown = true;
    }

    /// <summary>The claim is open again. Showing its control is up to the override.</summary>
    public virtual void ResetEvent() => Log.Info("Reset Event!");

    /// <summary>The claim has been granted.</summary>
    public virtual void RewardEvent() => Log.Info("Get Reward!");

    protected override void OnCreate()
    {
        // Without a countdown label OnFrame does nothing, even if there is a big label, and the
        // claim then reopens only through setup.
        updateAvailabilityAtRuntime &= coundownLabel != null;
        currentUsesCount = Store.GetInt(usesCountToReviewPrefKey);
    }

    protected override void OnEnable()
    {
        if (syncInitWithDailyRewards)
        {
            DailyRewardsController.OnConnectionUpdateInit += InitRewards;
        }

        UpdateText();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check of
    /// syncInitWithDailyRewards.
    /// </summary>
    protected override void OnDisable() => DailyRewardsController.OnConnectionUpdateInit -= InitRewards;

    protected override void OnStart()
    {
        UpdateText();
        SetOnline(false);
    }

    protected override void OnFrame()
    {
        if (!updateAvailabilityAtRuntime || !needCountDown || isDisabled)
        {
            return;
        }

        currentDate = currentDate.AddSeconds(Clock.RealDelta);
        ShowCountdown();
        if (difference < 0 || isUpdated)
        {
            return;
        }

        // A held claim needs a network answer before it opens, because currentDate has only been
        // counted up from frame lengths since the last one.
        if (ClaimToday())
        {
            Recheck();
        }
        else
        {
            ResetRewards();
        }
    }

    protected override void OnResume()
    {
        if (!syncInitWithDailyRewards)
        {
            InternetTime.GetInternetTimeSafe(this, OnResumeTime);
            return;
        }

        isDisabled = false;

        // The countdown stood still during the pause.
        if (updateAvailabilityAtRuntime && needCountDown)
        {
            Recheck();
        }
    }

    private void OnOwnTime(DateTime time, bool isOnline)
    {
        // Compares times of day without their dates, so 23:59:59 against 00:00:01 logs 86398000
        // milliseconds. Only the log uses it.
        Log.Info($"Difference: {(long)(Clock.Now.TimeOfDay - time.TimeOfDay).Duration().TotalMilliseconds}");
        if (isOnline)
        {
            SetUp(time);
        }
        else
        {
            GoOffline();
        }
    }

    private void OnResumeTime(DateTime time, bool isOnline)
    {
        if (isOnline)
        {
            // Only the clock is corrected here. The next OnFrame compares it with nextClaimDate
            // and rechecks the claim if the wait ran out during the pause.
            currentDate = time;
            isDisabled = false;
        }
        else
        {
            GoOffline();
        }
    }

    private void SetUp(DateTime time)
    {
        currentDate = time;
        CheckLastTime();
        SetOnline(true);
    }

    private void Recheck()
    {
        // Set before the request, as OnFrame goes on running until the answer comes. An offline
        // answer changes only the view and leaves the stored claim as it was.
        isUpdated = true;
        InternetTime.GetInternetTimeSafe(this, (time, isOnline) =>
        {
            if (isOnline)
            {
                currentDate = time;
                CheckLastTime();
            }

            ShowContent(isOnline);
        });
    }

    private void CheckLastTime()
    {
        // The wait goes on only if the claim is held, its date can be read and that date is still
        // ahead. A missing date, or one equal to currentDate, opens the claim.
        if (ClaimToday() && ClaimTimes.Read(TimeKey) is { } stored && currentDate < stored)
        {
            nextClaimDate = stored;
            needCountDown = true;
            isUpdated = false;
            claimButton.Active = false;
            coundownLabel?.Active = true;
        }
        else
        {
            isUpdated = true;
            ResetRewards();
        }
    }

    private void ResetRewards()
    {
        needCountDown = false;
        coundownLabel?.Active = false;
        Store.Delete(ClaimKey);
        Store.Delete(TimeKey);
        // Setup without a held claim also passes through here and is counted. The test is for
        // equality, so with a limit of 2 the review is tried as the count goes from 1 to 2, and
        // not at 3.
        Store.SetInt(usesCountToReviewPrefKey, ++currentUsesCount);
        if (currentUsesCount == usesCountToShowReview)
        {
            GPP_Review.Instance?.TryToLaunchReview();
        }

        ResetEvent();
    }

    private void Grant(DateTime time)
    {
        currentDate = time;
        isUpdated = false;
        RewardEvent();
        if (getRewardSound != null)
        {
            SoundPlayer.Instance?.PlaySound(getRewardSound);
        }

        // Works from the currentDate set above. The date is stored before the claim key, because
        // CheckLastTime takes a key without a readable date for an open claim.
        UpdateLastTime();
        Store.SetInt(ClaimKey, 1);
        coundownLabel?.Active = true;
    }

    private void ShowCountdown()
    {
        // The fraction is cut off and the result held at 0: a difference of -59.3 shows 59, and
        // 1.5 seconds past the time shows 0. The labels are written only when this number changes.
        var seconds = Math.Max(0, (int)-difference);
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        var text = $"{localizedText}: {RewardedVideoController.SecondsToTime(seconds)}";
        coundownLabel?.Text = text;
        bigCoundownLabel?.Text = text;
    }

    private void UpdateText()
    {
        localizedText = LocalizationAssistant.main?["select/bonuses/free_spin"] ?? localizedText;
        // Forgetting the shown number makes ShowCountdown write the labels again with the new
        // text, even within the same second.
        shownSeconds = null;
    }

    private void GoOffline()
    {
        SetOnline(false);
        // AwaitNetwork waits a full interval before its first look, then InitRewardsLocal asks for
        // the time again. Another offline answer leads back here, so the cycle repeats until one
        // is online.
        Run(CheckInternetWhenDisabled());
    }

    private IEnumerator<Wait> CheckInternetWhenDisabled() =>
        InternetTime.AwaitNetwork("RTB", timeToCheckInternet, InitRewardsLocal);

    private void SetOnline(bool isOnline)
    {
        ShowContent(isOnline);
        // Stops the countdown in OnFrame as well. ShowContent alone swaps the view and lets it run
        // on.
        isDisabled = !isOnline;
    }

    private void ShowContent(bool isShown)
    {
        mainContainer.Active = isShown;
        offlineDialog.Active = !isShown;
    }
}
