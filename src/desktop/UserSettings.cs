namespace SlimeToy.Desktop;

/// <summary>What the player's account on this machine says about folders and language.</summary>
internal static class UserSettings
{
    public static string DataFolder =>
        ChosenFolder ?? Path.Combine(FolderOf(Environment.SpecialFolder.LocalApplicationData), "SlimeToy");

    public static string PicturesFolder =>
        ChosenFolder is { } data ? Path.Combine(data, "Pictures") : FolderOf(Environment.SpecialFolder.MyPictures);

    /// <summary>The preferred language as a two-letter code.</summary>
    public static unsafe string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } && PtrToStringUTF8(locales[0].language) is { Length: 2 } code
                ? code.ToLowerInvariant()
                : "en";
        }
    }

    public static string? TimeUrl =>
        Environment.GetEnvironmentVariable("SLIMETOY_TIME_URL") is { Length: > 0 } address ? address : null;

    private static string? ChosenFolder =>
        Environment.GetEnvironmentVariable("SLIMETOY_DATA") is { Length: > 0 } path ? Path.GetFullPath(path) : null;

    private static string FolderOf(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
