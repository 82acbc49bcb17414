namespace SlimeToy.Pet;

/// <summary>What a day of the calendar pays. The last two pay nothing.</summary>
public enum DailyRewardType
{
    Money,
    Crystals,
    VipPoint,
    GameItem,
    Custom,
}
