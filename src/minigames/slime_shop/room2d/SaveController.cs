namespace SlimeShop;

/// <summary>Announces that the rooms' data are ready. Nothing is saved: each start shows the default rooms.</summary>
public static class SaveController
{
    public static event Action? OnLoadData;

    public static void LoadData()
    {
        Log.Info("LoadData!");
        OnLoadData?.Invoke();
    }

    public static void SaveData()
    {
    }
}
