namespace SlimeToy.Match3;

/// <summary>Tells every stock display that the inventory changed. Safe with no match-3 scene at all.</summary>
public static class ItemCounter
{
    private static readonly Signal Listeners = new();

    /// <summary>A label that listens by its own method is dropped once it is gone.</summary>
    public static event Action? refresh
    {
        add => OwnedListeners.Listen(Listeners, value);
        remove => OwnedListeners.Unlisten(Listeners, value);
    }

    public static void RefreshAll() => Listeners.Raise();

    public static void ClearListeners() => Listeners.Clear();
}
