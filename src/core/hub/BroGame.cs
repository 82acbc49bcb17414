namespace SlimeToy.Core;

/// <summary>The slime play screen.</summary>
public sealed class BroGame : Component
{
    /// <summary>A mini-game is loaded over the hub. Only a reload of the hub clears it.</summary>
    public static bool minigameLoaded;

    public static BroGame? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        Instance = this;
        minigameLoaded = false;
    }
}
