namespace SlimeToy.Core;

/// <summary>
/// The layers of the screen, back to front. Give one to the root of a screen; its widgets add their own small depths.
/// </summary>
public static class Depths
{
    public const int Hub = 0;

    /// <summary>Full-screen pages over the hub that still show the counters.</summary>
    public const int HubPages = 500;

    public const int Game = 1000;
    public const int GameWindows = 2000;
    public const int Counters = 3000;
    public const int HubDialogs = 4000;
    public const int Gift = 5000;
    public const int Notice = 6000;
    public const int Video = 7000;
    public const int Loading = 8000;
}
