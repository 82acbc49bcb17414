/*
 * Picks the day's tasks and builds their rows. Init calls TryInitDailyAchievements once, before it
 * adds the common rows; that draws new picks if the stored ones are out of date or out of range,
 * turns them into infos and adds a row for each. Picks are stored as places in the pool, one for
 * each slot.
 */
namespace SlimeToy.Core;

// The daily tasks. They go by the device's date, and are drawn only as the hub starts.
public sealed partial class AchieveManager
{
    public const int countDailyAchieves = 3;
    public const string prefTimeKey = "Current Daily Achieve Date";

    public required Func<Achieve> dailyAchieveTemplate;

    /// <summary>The pool that the tasks are drawn from.</summary>
    public required IReadOnlyList<AchieveInfo> allDailyAchieveInfos;

    public readonly List<AchieveInfo> curDailyAchieveInfos = [];
    public readonly List<Achieve> achieves_Daily = [];

    /// <summary>
    /// Compares local dates, so tasks drawn at 23:50 are out of date at 00:10. A date that cannot
    /// be read also leads to a new draw.
    /// </summary>
    private static bool WereDrawnToday =>
        StoredDate.Read(prefTimeKey) is { } drawn && Clock.ToLocal(drawn).Date == Clock.Now.Date;

    /// <summary>
    /// Read from the store at each enumeration, so loading sees the picks that a reset has just
    /// written.
    /// </summary>
    private static IEnumerable<int> StoredPicks =>
        Enumerable.Range(0, countDailyAchieves).Select(slot => Store.GetInt(SlotKey(slot)));

    // A task of a game that is not installed keeps its place in the pool, but is never drawn.
    private IEnumerable<int> PossiblePicks =>
        Enumerable.Range(0, allDailyAchieveInfos.Count).Where(pick => allDailyAchieveInfos[pick].CanBeDone());

    private static string SlotKey(int slot) => $"CurrentDailyAchieveInfosNum_{slot}";

    private void TryInitDailyAchievements()
    {
        if (PossiblePicks.Count() < countDailyAchieves)
        {
            Log.Info("allDailyAchieveInfos.Count < countDailyAchieves");
            return;
        }

        if (!WereDrawnToday || StoredPicks.Any(pick => pick < 0 || pick >= allDailyAchieveInfos.Count))
        {
            ResetDailyAchievement();
            StoredDate.WriteNow(prefTimeKey);
        }

        LoadCurrentDailyAchieveInfos();
        Init_DailyAchievements();
    }

    private void ResetDailyAchievement()
    {
        var left = PossiblePicks.ToList();
        for (int slot = 0; slot < countDailyAchieves; slot++)
        {
            int pick = Dice.Pick(left);
            // Removes the value, not the position, so no task is drawn twice: from 0, 1, 3, 4 a
            // pick of 3 leaves 0, 1, 4. The caller's count check keeps the list from running out.
            left.Remove(pick);
            Store.SetInt(SlotKey(slot), pick);
            Achieve.ResetStored(allDailyAchieveInfos[pick].typeAchive);
        }
    }

    private void LoadCurrentDailyAchieveInfos()
    {
        curDailyAchieveInfos.Clear();
        foreach (var info in StoredPicks.Select(pick => allDailyAchieveInfos[pick]))
        {
            if (curDailyAchieveInfos.Contains(info))
            {
                Log.Info("Daily Achievements is same");
            }
            else
            {
                curDailyAchieveInfos.Add(info);
            }
        }
    }

    private void Init_DailyAchievements()
    {
        foreach (var info in curDailyAchieveInfos)
        {
            // AddRow loads the stored progress, so a reset has to come before this.
            achieves_Daily.Add(AddRow(dailyAchieveTemplate(), info, info.levels.Length));
        }
    }
}
