namespace SlimeToy.Host;

/// <summary>
/// The player's progress: ints, floats and strings by key. Reading a key as the wrong type gives the default.
/// A frame's writes reach the disk together at its end.
/// </summary>
public static class Store
{
    /// <summary>Something about the saved data that the player should be told.</summary>
    public static StoreTrouble Trouble => Values.Trouble;

    public static IEnumerable<string> Keys => Values.Keys;

    private static PreferenceStore Values => Engine.Current.Store;

    public static int GetInt(string key, int fallback = 0) => Values.Get(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.Get(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.Get(key).Text ?? fallback;

    /// <summary>The value whatever its type, or null.</summary>
    public static object? Get(string key) => Values.Get(key).Boxed;

    public static void SetInt(string key, int value) => Values.Set(key, new StoredValue(Int: value));

    public static void SetFloat(string key, float value) => Values.Set(key, new StoredValue(Float: value));

    public static void SetString(string key, string value) => Values.Set(key, new StoredValue(Text: value));

    public static bool Has(string key) => Values.Get(key) != default;

    public static void Delete(string key) => Values.Set(key, default);

    public static void DeleteAll() => Keys.ToList().ForEach(Delete);
}
