/*
 * Keeps three running counts in Store and logs an event when a count equals one of its listed
 * milestones. Other code reports interstitials and videos through the Update methods, while days
 * are counted here once analytics is ready and the network has supplied the time. Counting works
 * before that, but events are sent only after Init.
 */
namespace SlimeToy.Core;

/// <summary>Counts interstitial requests, videos and days of play, and sends an event at each listed count.</summary>
public sealed class AnalyticsEventsController : Component
{
    public int[] intBannerToEvent = [];
    public int[] rewardedVideoToEvent = [];
    public int[] daysToEvent = [];

    /// <summary>The key of the midnight after which the next day counts.</summary>
    public string prefTimeKey = "DailyLogin_LastClaimDate";

    private bool isInit;
    private DateTime currentDate;

    public static AnalyticsEventsController? Instance { get => field.OrNull(); private set; }

    public void UpdateIntBannerEvent() => Count("AnalyticsEvent_IntBannerCount", "int", intBannerToEvent);

    public void UpdateRewardedVideoEvent() => Count("AnalyticsEvent_RewardedVideoCount", "rew", rewardedVideoToEvent);

    public void UpdateDaysEvent() => Count("AnalyticsEvent_DaysCount", "day", daysToEvent);

    public void Init()
    {
        isInit = true;
        CheckDaysOnStart();
    }

    /// <summary>Counts a new day, if the network says that one has begun.</summary>
    public void CheckDaysOnStart() => Pet.InternetTime.GetInternetTimeSafe(this, (date, isNetworkTime) =>
    {
        // Without network time no day is counted and the stored midnight stays, so a later check
        // can still count it.
        if (!isNetworkTime)
        {
            return;
        }

        currentDate = date;
        CheckLastTime();
    });

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Pet.Analytics.OnAnalyticsInit += Init;

    protected override void OnDisable() => Pet.Analytics.OnAnalyticsInit -= Init;

    private void CheckLastTime()
    {
        // With no stored date the day counts at once. After a count on Monday, further checks are
        // ignored until the stored Tuesday midnight; a player who returns on Friday adds one day,
        // not four.
        if (StoredDate.Read(prefTimeKey) is { } nextClaimDate && Clock.ToUtc(currentDate) < nextClaimDate)
        {
            return;
        }

        UpdateDaysEvent();
        UpdateLastTime();
    }

    private void UpdateLastTime() => StoredDate.Write(prefTimeKey, currentDate.Date.AddDays(1));

    private void Count(string key, string prefix, int[] milestones)
    {
        var count = Store.GetInt(key) + 1;
        Store.SetInt(key, count);
        // Only an exact match sends: with 5 listed, the fifth video sends "rew5". A milestone
        // reached before Init is stored but not sent later.
        if (isInit && milestones.Contains(count))
        {
            AnalyticsEventer.AddLog($"{prefix}{count}");
        }
    }
}
