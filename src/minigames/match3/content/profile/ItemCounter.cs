namespace SlimeToy.Match3;

/// <summary>Tells every stock display that the inventory changed. Safe with no match-3 scene at all.</summary>
public static class ItemCounter
{
    public static event Action? refresh;

    public static void RefreshAll() => refresh?.Invoke();

    public static void ClearListeners() => refresh = null;
}
