using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>
/// The calendar: one reward a day for a run of consecutive days, by network time. A missed day starts it over.
/// </summary>
public sealed partial class DailyRewardsController : Component
{
    /// <summary>For how many seconds after the next-claim time the next day can be claimed.</summary>
    public int updateDayTime = 86401;

    public required ClaimButton claimButton;

    /// <summary>Makes days last <see cref="updateDayTimeDebug"/> seconds and shows their countdown.</summary>
    public bool debug;

    public int updateDayTimeDebug = 30;
    public Label? debugCoundownLabel;

    /// <summary>The key of the last claimed day's index, and the stem of each day's own key.</summary>
    public string prefKey = "DailyRewardDay";

    /// <summary>The key of the time of the next claim, whatever its name says.</summary>
    public string prefTimeKey = "DailyRewardLastClaimDate";

    /// <summary>The index of the day whose claim asks for a review.</summary>
    public int dayToShowReviewDialog = 2;

    private DateTime currentDate;
    private DateTime nextClaimDate;
    private bool isUpdated;
    private bool needCountDown;

    public static DailyRewardsController? Instance { get => field.OrNull(); private set; }

    /// <summary>The index of the day shown as today.</summary>
    public int currentRewardDay { get; private set; }

    private int DayCount => (int)rewardsPeriod;

    /// <summary>The seconds since the next-claim time; negative before it.</summary>
    private double difference => (currentDate - nextClaimDate).TotalSeconds;

    public bool ClaimToday() => IsClaimed(currentRewardDay);

    /// <summary>Pays today once the network has confirmed the time.</summary>
    public void ClaimReward() => InternetTime.GetInternetTimeSafe(this, (time, isOnline) =>
    {
        if (!isOnline)
        {
            ShowCalendar(false);
        }
        else if (!ClaimToday())
        {
            currentDate = time;
            PayToday();
        }
    });

    /// <summary>Stores the time of the next claim.</summary>
    public void UpdateLastTime()
    {
        nextClaimDate = debug ? currentDate.AddSeconds(updateDayTimeDebug) : ClaimTimes.ComingMidnight(currentDate);
        StoredDate.Write(prefTimeKey, nextClaimDate);
        needCountDown = true;
    }

    /// <summary>Starts the run over at its first day.</summary>
    public void ResetDailyRewards()
    {
        needCountDown = false;
        Store.Delete(prefKey);
        Store.Delete(prefTimeKey);
        for (var day = 0; day < DayCount; day++)
        {
            Store.Delete(KeyOf(day));
        }

        currentRewardDay = 0;
        if (dailyRewards.Count > 0)
        {
            Refresh();
        }

        claimButton.EnableButton();
    }

    protected override void OnCreate()
    {
        Instance = this;
        debugCoundownLabel?.Active = debug;
    }

    protected override void OnFrame()
    {
        if (!isDisabled && needCountDown)
        {
            UpdateAvalabilityRuntime();
        }
    }

    private string KeyOf(int day) => $"{prefKey}_{day}";

    private bool IsClaimed(int day) => Store.GetInt(KeyOf(day)) == 1;

    private void Init()
    {
        CheckLastTime();
        GenerateDailyRewards();
        UpdateDailyRewards();
        CreateDailyRewardItemsUI();
        if (!needDragScrollView)
        {
            dragScrollView?.Active = false;
        }

        UpdateOpenButton();
    }

    private void CheckLastTime()
    {
        currentRewardDay = Store.GetInt(prefKey);

        // A run without a readable date or day could never move on.
        if (ClaimTimes.Read(prefTimeKey) is not { } stored || currentRewardDay < 0 || currentRewardDay >= DayCount)
        {
            ResetDailyRewards();
            return;
        }

        needCountDown = true;
        nextClaimDate = stored;
        if (difference < 0)
        {
            isUpdated = false;
            claimButton.DisableButton();
        }
        else if (difference != updateDayTime)
        {
            isUpdated = true;
            OpenNextDay();
        }
    }

    private void OpenNextDay()
    {
        if (difference > updateDayTime || currentRewardDay == DayCount - 1)
        {
            ResetDailyRewards();
            return;
        }

        currentRewardDay++;
        claimButton.EnableButton();
    }

    private void PayToday()
    {
        isUpdated = false;
        claimButton.DisableButton();
        dailyRewards[currentRewardDay].ClaimReward();
        AnalyticsEventer.AddLog($"Take_Day{currentRewardDay}");
        if (currentRewardDay == dayToShowReviewDialog)
        {
            GPP_Review.Instance?.TryToLaunchReview();
        }

        UpdateLastTime();
        Store.SetInt(prefKey, currentRewardDay);
        Store.SetInt(KeyOf(currentRewardDay), 1);
        UpdateOpenButton();
        Refresh();
        claimEffect?.Play();
    }

    private void UpdateAvalabilityRuntime()
    {
        currentDate = currentDate.AddSeconds(Clock.RealDelta);
        if (debug)
        {
            debugCoundownLabel?.Text = $"{(long)difference}";
        }

        if (difference >= 0 && !isUpdated && ClaimToday())
        {
            isUpdated = true;
            InternetTime.GetInternetTimeSafe(this, OnNewDayTime);
        }
        else if (difference >= updateDayTime && !ClaimToday())
        {
            ResetDailyRewards();
        }
    }

    private void OnNewDayTime(DateTime time, bool isOnline)
    {
        if (!isOnline)
        {
            GoOffline();
            return;
        }

        currentDate = time;
        CheckLastTime();
        Refresh();
    }

    private void Refresh()
    {
        UpdateDailyRewards();
        UpdateViews();
    }
}
