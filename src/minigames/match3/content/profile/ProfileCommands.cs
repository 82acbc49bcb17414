namespace SlimeToy.Match3;

/// <summary>The developer's commands on the profile, on the debug panel of debug builds.</summary>
internal static class ProfileCommands
{
    public const string ClearDataName = "Clear Data";
    public const string UnlockAllLevelsName = "Unlock all levels";
    public const string AddCoinsName = "Add Coins";
    public const string AddSomeStuffName = "Add Some Stuff";

    public static void Register()
    {
        DebugPanel.AddDelegate(ClearDataName, ClearData);
        DebugPanel.AddDelegate(UnlockAllLevelsName, UnlockAllLevels);
        DebugPanel.AddDelegate(AddCoinsName, () => Add([ItemID.coin], 100));
        DebugPanel.AddDelegate(AddSomeStuffName, () =>
            Add(Enum.GetValues<ItemID>().Where(item => item is not (ItemID.life or ItemID.lifeslot)), 10));
    }

    /// <summary>Forgets the saved level and the stored profile, and starts a fresh one.</summary>
    public static void ClearData()
    {
        SessionInfo.RemoveSavedSession();
        Store.Delete(UserProfile.Key);
        Store.Delete(UserProfile.CheckSumKey);
        UserProfile.Forget();
        UserProfile.current.ScheduleTasks();
        LevelMapDisplayer.RefreshAll();
        ItemCounter.RefreshAll();
    }

    /// <summary>Gives every design a best score, so that the map opens them all.</summary>
    public static void UnlockAllLevels()
    {
        var profile = UserProfile.current;
        for (var number = 1; number <= LevelAssistant.Count; number++)
        {
            if (profile.GetScore(number) <= 0)
            {
                profile[number].bestScore = 1;
            }
        }

        profile.Write();
        LevelMapDisplayer.RefreshAll();
    }

    private static void Add(IEnumerable<ItemID> items, int count)
    {
        var profile = UserProfile.current;
        foreach (var item in items)
        {
            profile[item] += count;
        }

        profile.Write();
        ItemCounter.RefreshAll();
    }
}
