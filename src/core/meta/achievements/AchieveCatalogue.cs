namespace SlimeToy.Core;

/// <summary>The achievements and the pool of daily tasks, read from their data files.</summary>
public static class AchieveCatalogue
{
    private static readonly Lazy<AchieveInfo[]> common = new(() => Read("common", AchieveManager.Thresholds));
    private static readonly Lazy<AchieveInfo[]> daily = new(() => Read("daily", 1));

    /// <summary>In the order of their rows.</summary>
    public static IReadOnlyList<AchieveInfo> Common => common.Value;

    /// <summary>Today's tasks are stored as places in this list, so new ones go at its end.</summary>
    public static IReadOnlyList<AchieveInfo> Daily => daily.Value;

    private static AchieveInfo[] Read(string name, int thresholds)
    {
        var records = Assets.Json<AchieveInfo[]>($"core/meta/achievements/data/{name}.json", CoreData.Default);
        foreach (var record in records)
        {
            bool isComplete = record.levels.Length == thresholds && record.rewards.Length == thresholds;
            if (!isComplete || record.levels.Min() <= 0 || !record.levels.SequenceEqual(record.levels.Order()))
            {
                throw new InvalidDataException(
                    $"{record.typeAchive} needs {thresholds} rising thresholds above 0, and as many rewards.");
            }

            record.icon = AchieveIcons.Of(record.typeAchive);
        }

        return records;
    }
}
