namespace SlimeToy.Host;

/// <summary>Collects analytics events and crash reports.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers on a later frame with a status; 0 means that the service is available.</summary>
    void CheckDependencies(Action<int> done);

    void StartCollecting(string signUpMethod, TimeSpan sessionTimeout);

    /// <summary>May be called before collecting has started.</summary>
    void LogEvent(string name, params EventParameter[] parameters);

    void RecordException(Exception exception);
}
