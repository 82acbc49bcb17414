namespace SlimeToy.Host;

/// <summary>Resources by path: each is a function that makes, or hands out, its value.</summary>
public static class Templates
{
    public static IEnumerable<string> Paths => Makers.Keys;

    private static Dictionary<string, Func<object>> Makers => Engine.Current.Templates;

    public static void Register(string path, Func<object> make)
    {
        if (!Makers.TryAdd(path, make))
        {
            throw new ArgumentException($"The resource \"{path}\" is registered twice.");
        }
    }

    /// <summary>The way to ask for a resource that may be absent, since loading one logs a warning.</summary>
    public static bool Exists(string path) => Makers.ContainsKey(path);

    /// <summary>
    /// The resource, or null if there is none of that type. An object comes fresh and unplaced, so it can be
    /// inspected or set up before it is added to a scene. One of its components can be asked for in its place.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!Makers.TryGetValue(path, out var make))
        {
            Log.Warn($"There is no resource \"{path}\".");
            return null;
        }

        var value = make();
        return value as T ?? (value as SceneObject)?.Get<T>();
    }

    /// <summary>The paths in a folder and below it, in the order of registering.</summary>
    public static List<string> List(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];
    }

    public static List<T> LoadAll<T>(string folder) where T : class => [.. List(folder).Select(Load<T>).OfType<T>()];
}
