namespace SlimeToy.Minigames;

/// <summary>A game's level counter in the store.</summary>
public static class StoredLevel
{
    // Far beyond play, and low enough that rewards worked out from a level cannot overflow.
    private const int Highest = 1_000_000;

    /// <summary>From 1 up, whatever the key holds.</summary>
    public static int Read(string key) => Math.Clamp(Store.GetInt(key, 1), 1, Highest);
}
