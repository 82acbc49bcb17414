using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The date and time by a clock that the player cannot set.</summary>
public static class InternetTime
{
    /// <summary>
    /// Calls back on a later frame with the local time and whether it came from the network. If it did not, it is the
    /// device's reading from when the request began. Hiding or destroying the host cancels the call.
    /// </summary>
    public static void GetInternetTimeSafe(Element host, Action<DateTime, bool>? callback) =>
        host.Run(SetRequest(callback));

    public static IEnumerator<Wait> SetRequest(Action<DateTime, bool>? callback)
    {
        var fallback = Clock.Now;
        var isAnswered = false;
        DateTime? networkTime = null;
        Services.Current.Time.Request(time => (isAnswered, networkTime) = (true, time));
        while (!isAnswered)
        {
            yield return Wait.Frame;
        }

        callback?.Invoke(networkTime is { } utc ? Clock.ToLocal(utc) : fallback, networkTime != null);
    }

    /// <summary>Looks at intervals until a video is ready, which is the sign that the network is back.</summary>
    internal static IEnumerator<Wait> AwaitNetwork(string waiter, float intervalSeconds, Action onBack)
    {
        do
        {
            Log.Info($"{waiter} Try Check Internet!");
            yield return Wait.Seconds(intervalSeconds);
        }
        while (!AdsManager.IsRewardedAvailable());

        onBack();
    }

    /// <summary>Says whether the time host answers, holding the frame for two seconds at most.</summary>
    public static bool CheckInternetConnection() => Services.Current.Time.IsReachable();
}
