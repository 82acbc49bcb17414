namespace SlimeToy.Core;

/// <summary>Sends a fixed event once per installation, when it is first created.</summary>
public sealed class EventAtCreation : Component
{
    public required string eventName;
    public AnalyticsEventer_Parameter[] parameters = [];

    /// <summary>Nothing is sent while this is off.</summary>
    public bool oneshotEvent;

    public string prefixKey = "";

    public void LogEvent()
    {
        if (!oneshotEvent || Store.Has(prefixKey + eventName))
        {
            return;
        }

        AnalyticsEventer.AddLog(eventName, parameters);
        Store.SetInt(prefixKey + eventName, 1);
    }

    protected override void OnCreate() => LogEvent();
}
