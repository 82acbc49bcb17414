/*
 * Brings up the analytics service in steps: OnStart asks for a dependency check, its answer
 * arrives in OnDependenciesChecked, and a good status starts collection and raises
 * OnAnalyticsInit. CrashReporter and AnalyticsEventsController wait for that event before they
 * report anything. AddLog forwards events to the service without looking at serviceInitialized.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>Starts the analytics service once per run and announces when it is ready.</summary>
public sealed class Analytics : Component
{
    private const int Available = 0;
    private const int UnspecifiedProblem = -1;

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    public bool keepAcrossScenes;
    public bool isDebug;

    /// <summary>Has the crash reporter send test reports.</summary>
    public bool isThrowTestException;

    public delegate void AnalyticsInitEvent();

    /// <summary>Raised once per run, so a listener must be enabled from the first scene on.</summary>
    public static event AnalyticsInitEvent? OnAnalyticsInit;

    public static Analytics? Instance { get => field.OrNull(); private set; }

    public bool serviceInitialized { get; private set; }

    /// <summary>
    /// Stays at -1 until the check answers; only 0 lets the service start.
    /// </summary>
    public int dependencyStatus { get; private set; } = UnspecifiedProblem;

    private static IAnalyticsService Service => Services.Current.Analytics;

    public void AddLog(AnalitycsEvent aEvent) => Service.LogEvent(aEvent.eventName, aEvent.GetParameters());

    protected override void OnCreate()
    {
        if (FirstCopy.Admit(this, Instance, keepAcrossScenes))
        {
            Instance = this;
        }
    }

    protected override void OnStart()
    {
        if (!serviceInitialized)
        {
            Service.CheckDependencies(OnDependenciesChecked);
        }
    }

    private void OnDependenciesChecked(int status)
    {
        dependencyStatus = status;
        if (status == Available && !serviceInitialized)
        {
            InitializeAnalyticsService();
        }
        else
        {
            Log.Error($"Analytics cannot start: dependency status {status}");
        }
    }

    private void InitializeAnalyticsService()
    {
        if (isDebug)
        {
            Log.Info("Enabling data collection.");
            Log.Info("Set user properties.");
        }

        Service.StartCollecting(signUpMethod: Environment.OSVersion.Platform.ToString(), SessionTimeout);
        // Set before the event is raised, so listeners that look at it already find it true.
        serviceInitialized = true;
        if (OnAnalyticsInit == null)
        {
            return;
        }

        Log.Info("OnAnalyticsInit!");
        // Listeners are called one by one because an exception in a single combined call would
        // keep the later ones from running. CrashReporter.Init throws on purpose when test reports
        // are on.
        foreach (var listener in Delegate.EnumerateInvocationList(OnAnalyticsInit))
        {
            Log.Guard(listener.Invoke);
        }
    }
}
