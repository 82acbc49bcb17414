using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>An extra spin for a video, at most once every four hours of network time.</summary>
public sealed class RewardedSpinTask : ScheduledTask
{
    public readonly UserProfile user;
    public TimeSpan delay = TimeSpan.FromHours(4);
    public DateTime? nextReward;

    public RewardedSpinTask(UserProfile user)
    {
        this.user = user;
        uniqueID = "RewardedSpin";
    }

    public override NextCall? OnStart() => nextReward is { } due ? new NextCall(Update, due) : null;

    public void Update()
    {
        if (nextReward is { } due && due <= TrueTime.Now)
        {
            nextReward = null;
            user.Write();
            ItemCounter.RefreshAll();
        }

        TrueTime.Unschedule(this);
    }

    /// <summary>Whether a video may give a spin now. There is no ad source of the engine's own, so a video never does.</summary>
    public bool IsAvailable() => TrueTime.IsKnown && nextReward is null && Advertising.CountOfReadyAds(AdType.Rewarded) > 0;

    public void Get()
    {
        if (!IsAvailable())
        {
            return;
        }

        ZarpleAnalytics.Event("Rewarded Ads Spin");
        Advertising.ShowAds(Rewarded, force: false);
    }

    /// <summary>What the video pays: a spin, and the next one four hours on.</summary>
    public void Rewarded()
    {
        user[DailySpinTask.spinID]++;
        nextReward = TrueTime.Now + delay;
        user.Write();
        TrueTime.Schedule(this);
        ItemCounter.RefreshAll();
    }

    public string GetTimer() => TrueTime.IsKnown && nextReward is { } due ? Timer(due - TrueTime.Now) : "...";

    public override void Serialize(XElement element) => WriteTicks(element, "time", nextReward?.Ticks);

    public override void Deserialize(DataElement element) => nextReward = ReadTicks(element, "time");
}
