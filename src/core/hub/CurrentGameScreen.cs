namespace SlimeToy.Core;

/// <summary>The screen that the player is on, as the launchers and the hub's screens report it.</summary>
public static class CurrentGameScreen
{
    public static GameScreens screen;
    public static readonly IReadOnlyList<GameScreens> previewSlimeScreens = [GameScreens.MainSelect];

    /// <summary>Whether a new or received slime may open its preview now.</summary>
    public static bool CanOpenPreviewSlime() => !BroGame.minigameLoaded && previewSlimeScreens.Contains(screen);
}
