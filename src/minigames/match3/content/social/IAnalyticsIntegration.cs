namespace SlimeToy.Match3;

/// <summary>An analytics service behind the engine's dispatcher. The game ships none: its events go to the hub.</summary>
public abstract class IAnalyticsIntegration
{
    public virtual void Initialize()
    {
    }

    public abstract string GetName();

    public abstract void Event(string name);

    public virtual void Event(string name, float sum) => Event(name);

    public virtual void Event(string name, Dictionary<string, object> segmentation) => Event(name);

    public virtual void Event(string name, string[] keys) => Event(name, KeysToSementation(keys));

    public virtual void Event(string name, float sum, string[] keys) => Event(name, KeysToSementation(keys));

    /// <summary>Keys such as "Page Name:Field" become a map from the part before the colon to the part after it.</summary>
    public static Dictionary<string, object> KeysToSementation(string[] keys)
    {
        var map = new Dictionary<string, object>();
        foreach (var key in keys)
        {
            var parts = key.Split(':');
            if (parts.Length < 2)
            {
                throw new FormatException($"The key \"{key}\" has no colon.");
            }

            map.Add(parts[0], parts[1]);
        }

        return map;
    }
}
