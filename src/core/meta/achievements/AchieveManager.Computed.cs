namespace SlimeToy.Core;

// The rows that nobody reports to. Working them out does not count as a report.
public sealed partial class AchieveManager
{
    private static IEnumerable<string> ClassicLevelKeys =>
        ["HelixGame_CurrentLevel", "SlimeHit_CurrentLevel", "SlimeRoad_CurrentLevel", "HG_Controller_CurrentLevel"];

    /// <summary>Counts the unlocked slimes of the four catalogues that have a row.</summary>
    public void CheckAllSlimesLockItems()
    {
        var catalogues = OptimHelper.Instance;
        CheckSlimeLockItems(TypeAchive.BuySlime_Basic, catalogues?.fa_basic);
        CheckSlimeLockItems(TypeAchive.BuySlime_OldMode6, catalogues?.fa_volume);
        CheckSlimeLockItems(TypeAchive.BuySlime_Other4, catalogues?.fa_other4);
        CheckSlimeLockItems(TypeAchive.BuySlime_Cosmic, catalogues?.fa_cosmic);
    }

    /// <summary>Sets a row's thresholds to the fifths of its catalogue, and its progress to what is unlocked.</summary>
    public void CheckSlimeLockItems(TypeAchive type, Optim_Select? catalogue)
    {
        if (catalogue is null || OptimHelper.Instance is not { } helper || GetAchieveWithType(type) is not { } row)
        {
            return;
        }

        helper.CheckSlimesLockItems(catalogue, out int total, out int unlocked);
        for (int step = 1; step <= Thresholds; step++)
        {
            row.levels[step - 1] = Math.Max(total * step / Thresholds, 1);
        }

        row.SetLevel(unlocked);
    }

    /// <summary>Counts the levels that have been passed in every one of the four oldest games.</summary>
    public void CheckAchieve_AllGames_LevelReached()
    {
        if (GetAchieveWithType(TypeAchive.AllGames_LevelReached) is not { } row)
        {
            Log.Info("Achieve Not Found");
            return;
        }

        row.SetLevel(ClassicLevelKeys.Min(key => Store.GetInt(key, 1)) - 1);
    }
}
