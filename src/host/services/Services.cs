namespace SlimeToy.Host;

/// <summary>The outside services of one run. Each starts as its local form, which a test may replace.</summary>
public sealed class Services
{
    private readonly LocalLinks localLinks;
    private readonly LocalNotifications localNotifications;

    internal Services(Engine engine)
    {
        Events = new Journal(engine.Platform.DataFolder, "events");
        Crashes = new Journal(engine.Platform.DataFolder, "crashes");
        Video = StandInVideo = new LocalVideo(engine);
        Analytics = new LocalAnalytics(engine, Events, Crashes);
        Links = localLinks = new LocalLinks(engine);
        Review = new LocalReview(engine, Events);
        Notifications = localNotifications = new LocalNotifications(Events);
        Time = engine.Platform.TimeUrl is { } address ? new HttpTime(engine, address) : new DeviceTime(engine);
    }

    public static Services Current => Engine.Current.Services;

    /// <summary>Analytics events, and what the local services did in place of the real thing.</summary>
    public Journal Events { get; }

    public Journal Crashes { get; }

    /// <summary>The local form of <see cref="Video"/>, for the screen that shows it.</summary>
    public LocalVideo StandInVideo { get; }

    public IVideoService Video { get; set; }

    public IAnalyticsService Analytics { get; set; }

    public ILinkService Links { get; set; }

    public IReviewService Review { get; set; }

    public INotificationService Notifications { get; set; }

    public INetworkTime Time { get; set; }

    /// <summary>Starts asking the configured NTP servers for the time; with none configured it fails at once.</summary>
    public NtpQuery AskNtp(int timeoutMilliseconds = 3000)
    {
        var platform = Engine.Current.Platform;
        return NtpQuery.Start(platform.TimeServers, platform.TimeServerPort, timeoutMilliseconds);
    }

    /// <summary>Moves the local services on by a frame.</summary>
    internal void Step()
    {
        StandInVideo.Step();
        localLinks.Step();
        localNotifications.Step();
    }
}
