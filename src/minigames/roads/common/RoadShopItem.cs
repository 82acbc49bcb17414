namespace SlimeToy.Roads;

/// <summary>An item of a road runner's shop, locked until the game's level reaches its own.</summary>
public sealed class RoadShopItem : SFG_SelectItem
{
    public required Func<int> currentLevel;

    public override bool CheckIsLock() =>
        typeLock == SFG_SelectItem_LockType.LevelReached && unlockValue > currentLevel();
}
