/*
 * Listens to the log and passes each entry's exception to the analytics service, starting once
 * Analytics has announced that it is ready. With test reports on, it also throws exceptions
 * itself, one in Init and more at intervals from OnFrame.
 */
namespace SlimeToy.Pet;

/// <summary>Hands every exception that the game logs to the crash-reporting service.</summary>
public sealed class CrashReporter : Component
{
    /// <summary>The seconds between two test reports, when those are switched on.</summary>
    public int delayBetweenExceptions = 60;

    private float currentTimer;
    private bool isInit;
    private bool debug;

    public static void ThrowTestException() => throw new Exception("Test exception please ignore!");

    public void Init()
    {
        debug = Analytics.Instance?.isThrowTestException ?? false;
        // Set before the test throw below, because Report ignores exceptions until then.
        isInit = true;
        if (debug)
        {
            ThrowTestException();
        }
    }

    public void ThrowExceptionEvery60Updates()
    {
        if (!isInit || !debug)
        {
            return;
        }

        // Adds up seconds, not updates: with 60, the next test exception comes about a minute
        // after the last.
        if (currentTimer < delayBetweenExceptions)
        {
            currentTimer += Clock.RealDelta;
            return;
        }

        // The reset must come before the throw, which leaves the method; otherwise every following
        // frame would throw again.
        currentTimer = 0;
        ThrowTestException();
    }

    protected override void OnEnable()
    {
        Analytics.OnAnalyticsInit += Init;
        Log.Written += Report;
    }

    protected override void OnDisable()
    {
        Analytics.OnAnalyticsInit -= Init;
        Log.Written -= Report;
    }

    protected override void OnFrame() => ThrowExceptionEvery60Updates();

    private void Report(LogEntry entry)
    {
        if (isInit && entry.Exception is { } exception)
        {
            Services.Current.Analytics.RecordException(exception);
        }
    }
}
