using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A free spin every day at 08:00 local time, on network time; missed days give one spin.</summary>
public sealed class DailySpinTask : ScheduledTask
{
    public const int eventHour = 8;
    public const ItemID spinID = ItemID.spin;
    public const string NotificationName = "DailyBonus";

    public readonly UserProfile user;
    public DateTime? nextFreeSpin;
    public TimeSpan notificationSpan = TimeSpan.FromHours(4);
    public TimeSpan? zone;

    public DailySpinTask(UserProfile user)
    {
        this.user = user;
        uniqueID = "DailySpin";
    }

    /// <summary>08:00 of the day of a local time, or of the next day if that has passed.</summary>
    public static DateTime GetNextFreeSpin(DateTime localTime)
    {
        var due = localTime.Date.AddHours(eventHour);
        while (due < localTime)
        {
            due = due.AddDays(1);
        }

        return due;
    }

    public override NextCall? OnStart()
    {
        if (zone is { } stored && nextFreeSpin is { } due && stored != TrueTime.timeZone)
        {
            // The device moved to another zone: the spin stays due at 08:00 where it is now.
            nextFreeSpin = due - stored + TrueTime.timeZone;
            zone = TrueTime.timeZone;
            user.Write();
        }

        if (zone is null)
        {
            zone = TrueTime.timeZone;
            nextFreeSpin = null;
        }

        if (nextFreeSpin is null)
        {
            nextFreeSpin = GetNextFreeSpin(TrueTime.NowLocal);
            user.Write();
        }

        return new NextCall(Update);
    }

    public void Update()
    {
        if (nextFreeSpin is { } due && due <= TrueTime.NowLocal)
        {
            user[spinID]++;
            zone = TrueTime.timeZone;
            var next = GetNextFreeSpin(TrueTime.NowLocal);
            if (next - due < TimeSpan.FromHours(12))
            {
                next = next.AddDays(1);
            }

            nextFreeSpin = next;
            user.Write();
            ItemCounter.RefreshAll();
        }

        SetNextCall(Update, (nextFreeSpin ?? TrueTime.NowLocal) - (zone ?? TrueTime.timeZone));
        UpdateNotification();
    }

    /// <summary>Asks for a reminder a while after the free spin falls due, or calls it off when none is due.</summary>
    public void UpdateNotification()
    {
        if (nextFreeSpin is { } due)
        {
            Notifications.Schedule(
                NotificationName,
                due + notificationSpan,
                new Phrase("notifications/daily-title").Text,
                new Phrase("notifications/daily-message").Text);
        }
        else
        {
            Notifications.Cancel(NotificationName);
        }
    }

    public string GetTimer() =>
        TrueTime.IsKnown && nextFreeSpin is { } due ? Timer(due - TrueTime.NowLocal) : "...";

    public override void Serialize(XElement element)
    {
        WriteTicks(element, "time", nextFreeSpin?.Ticks);
        WriteTicks(element, "zone", zone?.Ticks);
    }

    public override void Deserialize(DataElement element)
    {
        nextFreeSpin = ReadTicks(element, "time");
        zone = element.Has("zone") ? new TimeSpan(element.Get<long>("zone")) : null;
    }
}
