namespace SlimeToy.Match3;

/// <summary>
/// The engine's analytics dispatcher: it hands events to its integrations, of which the game has none. Events with
/// keys alone, which the engine reports about pages and sessions, go nowhere.
/// </summary>
public static class ZarpleAnalytics
{
    public static bool log = true;
    public static readonly List<IAnalyticsIntegration> integrations = [];

    public static void Event(string name) => Each(integration => integration.Event(name));

    public static void Event(string name, float sum) => Each(integration => integration.Event(name, sum));

    public static void Event(string name, Dictionary<string, object> segmentation) =>
        Each(integration => integration.Event(name, segmentation));

    public static void Event(string name, params string[] keys)
    {
    }

    public static void Event(string name, float sum, string[] keys) => Each(integration => integration.Event(name, sum, keys));

    private static void Each(Action<IAnalyticsIntegration> send)
    {
        if (log)
        {
            integrations.ForEach(send);
        }
    }
}
