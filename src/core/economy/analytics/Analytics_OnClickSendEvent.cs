namespace SlimeToy.Core;

/// <summary>Sends a fixed event when the widget that it is on is clicked.</summary>
public sealed class Analytics_OnClickSendEvent : Component
{
    public required string eventName;
    public AnalyticsEventer_Parameter[] parameters = [];

    public void OnClick() => LogEvent();

    public void LogEvent() => AnalyticsEventer.AddLog(eventName, parameters);

    protected override void OnCreate() => (Owner as Widget)?.Clicked += OnClick;
}
