namespace SlimeToy.Desktop;

/// <summary>Which of the system's sound drivers to insist on, from the user's environment.</summary>
public static class SoundDriver
{
    /// <summary>The one line that a game without sound prints, on standard output.</summary>
    public const string SilentNotice = "No sound device opened, so the game plays silently.";

    /// <summary>
    /// ALSA where no sound server can be reached: the servers' clients live in the user's runtime folder, and without
    /// one they only complain on the terminal. A server named outright is left to be found. Null lets SDL choose.
    /// </summary>
    /// <param name="variable">Reads an environment variable; null where it is not set.</param>
    /// <param name="folderExists">Whether a folder exists.</param>
    public static string? Choose(Func<string, string?> variable, Func<string, bool> folderExists)
    {
        var runtime = variable("XDG_RUNTIME_DIR");
        var serverReachable = !string.IsNullOrEmpty(runtime) && Path.IsPathRooted(runtime) && folderExists(runtime);
        return serverReachable || variable("PULSE_SERVER") is not null ? null : "alsa";
    }
}
