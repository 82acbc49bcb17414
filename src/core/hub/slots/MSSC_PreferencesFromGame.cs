namespace SlimeToy.Core;

/// <summary>A game's request for a new slime. It is stored, because the way to the maker reloads the hub.</summary>
public static class MSSC_PreferencesFromGame
{
    private const string RequestKey = "MSSC_PPFG_isNeedOpenMaker";
    private const string GameKey = "MSSC_PPFG_gameName";
    private const string SlotKey = "MSSC_PPFG_slotIndex";

    public static bool isNeedOpenMaker
    {
        get => Store.GetInt(RequestKey) == 1;
        set => Store.SetInt(RequestKey, value ? 1 : 0);
    }

    public static string gameName { get => Store.GetString(GameKey); set => Store.SetString(GameKey, value); }

    public static int slotIndex { get => Store.GetInt(SlotKey); set => Store.SetInt(SlotKey, value); }
}
