namespace SlimeToy.Core;

/// <summary>The one door to analytics.</summary>
public static class AnalyticsEventer
{
    /// <summary>Sends an event; does nothing while there is no analytics component.</summary>
    public static void AddLog(string eventName, params AnalyticsEventer_Parameter[] eventParameters)
    {
        if (Pet.Analytics.Instance is not { } analytics)
        {
            return;
        }

        var aEvent = new Pet.AnalitycsEvent(eventName);
        foreach (var parameter in eventParameters)
        {
            aEvent.AddParameter(new EventParameter(parameter.parameterName, parameter.parameterValue));
        }

        analytics.AddLog(aEvent);

        if (analytics.isDebug)
        {
            Log.Info($"EventName = {eventName}" + string.Concat(eventParameters.Select(entry => $"\n{entry}")));
        }
    }
}
