namespace SlimeToy.Pet;

/// <summary>The number of days in a run.</summary>
public enum DailyRewardsPeriod
{
    Week = 7,
    Month = 28,
}
