/*
 * Holds a room's upgrade steps and puts them in ascending order of sortIndex on request.
 */
namespace SlimeShop;

/// <summary>A room's upgrade steps.</summary>
public sealed class RoomUpgradesData
{
    public bool useSort = true;
    public List<RoomUpgrade> upgradeList = [];

    /// <summary>
    /// The sort is stable, so steps with equal sortIndex keep their order; it replaces the list
    /// rather than reordering it.
    /// </summary>
    public void SortUpgrades() => upgradeList = [.. upgradeList.OrderBy(step => step.sortIndex)];
}
