/*
 * Works out folders, language and network addresses from environment variables and the system.
 * Variables are read through Setting, which turns an empty one into null, so the fallbacks treat
 * empty and unset alike. What is read is not cached: each use of a property asks again.
 */
namespace SlimeToy.Desktop;

/// <summary>What the player's account on this machine says about folders and language.</summary>
internal static class UserSettings
{
    public static string DataFolder =>
        ChosenFolder ?? Path.Combine(FolderOf(Environment.SpecialFolder.LocalApplicationData), "SlimeToy");

    /// <summary>
    /// With SLIMETOY_DATA set to /tmp/a this is /tmp/a/Pictures, so a chosen folder holds the
    /// pictures too.
    /// </summary>
    public static string PicturesFolder =>
        ChosenFolder is { } data ? Path.Combine(data, "Pictures") : FolderOf(Environment.SpecialFolder.MyPictures);

    /// <summary>The preferred language as a two-letter code.</summary>
    public static unsafe string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // Only the first locale counts; no list, or a code that is not two letters long, gives
            // "en".
            return locales is { Count: > 0 } && PtrToStringUTF8(locales[0].language) is { Length: 2 } code
                ? code.ToLowerInvariant()
                : "en";
        }
    }

    public static string? TimeUrl => Setting("SLIMETOY_TIME_URL");

    public static string? StoreUrl => Setting("SLIMETOY_STORE_URL");

    /// <summary>NTP servers, separated by commas; two of the public pool unless the player names others.</summary>
    public static string[] TimeServers =>
        Setting("SLIMETOY_NTP_SERVERS")?.Split(',', Separated) ?? PublicTimeServers;

    private const StringSplitOptions Separated = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private static readonly string[] PublicTimeServers = ["0.pool.ntp.org", "1.pool.ntp.org"];

    public static int TimeServerPort => int.TryParse(Setting("SLIMETOY_NTP_PORT"), out var port) ? port : 123;

    /// <summary>
    /// A relative path is resolved against the working directory.
    /// </summary>
    private static string? ChosenFolder => Setting("SLIMETOY_DATA") is { } path ? Path.GetFullPath(path) : null;

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty.
    /// </summary>
    private static string FolderOf(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
