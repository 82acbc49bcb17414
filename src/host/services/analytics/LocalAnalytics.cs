/*
 * Turns analytics calls into journal records, with usage in one journal and exceptions in the
 * other, while the dependency check answers 0 through the engine's queue.
 */
namespace SlimeToy.Host;

/// <summary>Keeps events and crash reports in the data folder. Nothing leaves the machine.</summary>
internal sealed class LocalAnalytics(Engine engine, Journal events, Journal crashes) : IAnalyticsService
{
    public void CheckDependencies(Action<int> done) => engine.Post(() => done(0));

    /// <summary>
    /// The time-out keeps its fraction: 90 seconds is recorded as 1.5.
    /// </summary>
    public void StartCollecting(string signUpMethod, TimeSpan sessionTimeout) =>
        events.Record(
            "session_start",
            new EventParameter("sign_up_method", signUpMethod),
            new EventParameter("timeout_minutes", sessionTimeout.TotalMinutes));

    public void LogEvent(string name, params EventParameter[] parameters) => events.Record(name, parameters);

    /// <summary>
    /// ToString brings the stack trace and inner exceptions along.
    /// </summary>
    public void RecordException(Exception exception) =>
        crashes.Record(exception.GetType().Name, new EventParameter("report", exception.ToString()));
}
