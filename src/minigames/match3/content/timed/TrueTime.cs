namespace SlimeToy.Match3;

/// <summary>
/// Network time: asked once over NTP, then carried forward by the real time since, so that changing the device's
/// clock does not bring the spins sooner. Until an answer comes the time is unknown and no task runs; once known, it
/// stays known for the rest of the run, across visits to the game.
/// </summary>
public sealed class TrueTime : Component
{
    public const string UnknownTime = "Current time is unknow. NTP servers are not avaliable.";
    private const float RetrySeconds = 20;

    private static readonly List<ScheduledTask> tasks = [];
    private static readonly List<ScheduledTask> unscheduledTasks = [];
    private static readonly Signal<DateTime> TimeListeners = new();
    private static DateTime? now;

    // The real time at which now was last carried forward.
    private static double nowAt;

    // The tasks of this frame, so that a task may schedule or drop others while they run.
    private readonly List<ScheduledTask> running = [];
    private long loggedSecond = -1;

    /// <summary>Raised once, when the time becomes known; emptied after it is raised and when the game is left.</summary>
    public static event Action<DateTime>? onGetTime
    {
        add => OwnedListeners.Listen(TimeListeners, value);
        remove => OwnedListeners.Unlisten(TimeListeners, value);
    }

    public static TrueTime? main { get => field.OrNull(); private set; }

    /// <summary>Asks for the time; a test puts in a query of its own.</summary>
    public static Func<NtpQuery> ask { get; set; } = () => Services.Current.AskNtp();

    public static TimeSpan timeZone { get; private set; }

    public static bool IsKnown => now is not null;

    public static DateTime Now => now ?? throw new InvalidOperationException(UnknownTime);

    public static DateTime NowLocal => Now + timeZone;

    public static TimeSpan Zone => timeZone;

    public static IReadOnlyList<ScheduledTask> scheduled => tasks;

    public static void Schedule(ScheduledTask task)
    {
        if (now is not { } time)
        {
            onGetTime += _ => Schedule(task);
            return;
        }

        if (task.uniqueID.Length > 0)
        {
            tasks.RemoveAll(other => other.uniqueID == task.uniqueID);
        }

        tasks.Add(task);
        task.Initialize(time);
    }

    public static void Unschedule(ScheduledTask task) => unscheduledTasks.Add(task);

    /// <summary>Forgets the tasks and the listeners, as the game is left; the time itself stays known.</summary>
    public static void Forget()
    {
        TimeListeners.Clear();
        tasks.Clear();
        unscheduledTasks.Clear();
    }

    protected override void OnCreate()
    {
        main = this;
        Forget();
        timeZone = Clock.Now - Clock.UtcNow;
        CarryForward();
        UserProfile.current.ScheduleTasks();
        if (!IsKnown)
        {
            Run(GetTime());
        }
    }

    protected override void OnDestroy() => Forget();

    protected override void OnFrame()
    {
        // The debug panel shows the time to the second; it is written once a second.
        if (DebugPanel.IsDebugBuild && DebugPanel.main is not null && (long)Clock.RealTotal != loggedSecond)
        {
            loggedSecond = (long)Clock.RealTotal;
            DebugPanel.Log("True Time", IsKnown ? Now : "Is Unknown");
            DebugPanel.Log("True Time Local", IsKnown ? NowLocal : "Is Unknown");
            DebugPanel.Log("Time Zone", timeZone);
        }

        if (!CarryForward())
        {
            return;
        }

        if (unscheduledTasks.Count > 0)
        {
            tasks.RemoveAll(unscheduledTasks.Contains);
            unscheduledTasks.Clear();
        }

        running.Clear();
        running.AddRange(tasks);
        foreach (var task in running)
        {
            task.Update(now!.Value);
        }
    }

    // Moves the known time on by the real time since it was last moved, here or on an earlier visit.
    private static bool CarryForward()
    {
        if (now is not { } time)
        {
            return false;
        }

        now = time.AddSeconds(Clock.RealTotal - nowAt);
        nowAt = Clock.RealTotal;
        return true;
    }

    private IEnumerator<Wait> GetTime()
    {
        while (true)
        {
            var query = ask();
            while (!query.IsDone)
            {
                yield return Wait.Frame;
            }

            if (query.Time is { } answer)
            {
                (now, nowAt) = (answer, Clock.RealTotal);
                TimeListeners.Raise(answer);
                TimeListeners.Clear();
                ItemCounter.RefreshAll();
                yield break;
            }

            Log.Info($"No network time: {query.Error}");
            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
