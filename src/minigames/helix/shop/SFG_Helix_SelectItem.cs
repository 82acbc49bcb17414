/*
 * Puts a chosen ball into play and then tells the shop, unless the slot is empty or the ball is
 * locked.
 */
namespace SlimeToy.Helix;

/// <summary>A ball in the shop.</summary>
public sealed class SFG_Helix_SelectItem : SFG_SelectItem
{
    public override void SelectThis()
    {
        if (IsEmptySlot)
        {
            return;
        }

        if (isLocked)
        {
            ShowLockText();
            return;
        }

        ClearBadge();
        HelixGame.Instance?.SelectPreparedBall(itemIndex);
        SFG.Instance?.SelectItem(itemType, itemIndex, isStartInit: false);
    }

    /// <summary>
    /// Reaching the level is enough: 10 opens at level 10. Without a game the comparison is false,
    /// so nothing is locked.
    /// </summary>
    public override bool CheckIsLock() =>
        typeLock == SFG_SelectItem_LockType.LevelReached && unlockValue > HelixGame.Instance?.currentLevel;
}
