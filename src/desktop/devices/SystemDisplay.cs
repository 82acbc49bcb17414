namespace SlimeToy.Desktop;

/// <summary>The system's screen saver, switched on or off for as long as the game runs.</summary>
internal sealed class SystemDisplay : IDisplay
{
    private bool sleepAllowed = true;

    public void AllowSleep(bool allowed)
    {
        sleepAllowed = allowed;
        Apply();
    }

    /// <summary>Tells the system once the window is open; before then the switch is only remembered.</summary>
    public void Apply()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
        {
            return;
        }

        var done = sleepAllowed ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
        if (!done)
        {
            Log.Warn($"The screen saver could not be switched {(sleepAllowed ? "on" : "off")}: {SDL_GetError()}");
        }
    }
}
