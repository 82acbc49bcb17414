/*
 * Links one entry of the room shop to one room object through unlockItemIndex. InitLockItem sets
 * the entry's look from its state and hands the room an object it is still owed. ShowLockDialog
 * answers level-locked items itself and leaves the other kinds to the base class. A fresh unlock
 * arrives through onUnlockLocal at UnlockShopItem, which has SM_RoomUpgrader store and show the
 * object.
 */
using SlimeMaker_Ksv;

namespace SlimeToy.Pet;

/// <summary>
/// A thing for the shop's room in the room shop: bought with coins or crystals through the hub's dialogs, or taken
/// once a level is reached. Opening it puts its object in the room.
/// </summary>
public sealed class SM_StoreItem : CustomCurrencyLI
{
    public int unlockItemIndex;
    public int lvlToUnlock;
    public Color colorUnlocked = Color.White;
    public Color colorLocked = new(0.55f, 0.5f, 0.65f, 1);
    public Sprite? itemIcon;
    public SceneObject? getUI;
    public SceneObject? activeIUI;
    public LIA_IndicatorItem? indicator;

    public override void InitLockItem()
    {
        base.InitLockItem();
        if (indicator is not null)
        {
            // The indicator stays only for an item that started locked, is not yet owned and does
            // not wait for a level.
            if (typeLock == TypeOfLock.LevelRached || !lockOnStart || available)
            {
                indicator.Owner.Active = false;
            }
            else
            {
                indicator.index = itemIndex;
                indicator.category = category;
            }
        }

        if (typeLock == TypeOfLock.LevelRached)
        {
            var icon = itemIcon ?? Owner.Get<Sprite>();
            icon?.Color = CheckIsLock() ? colorLocked : colorUnlocked;
            // Shown only between reaching the level and taking the item.
            getUI?.Active = !available && !CheckIsLock();
        }

        activeIUI?.Active = available;

        // An item opened elsewhere, by the slot machine, still owes the room its object.
        if (available && SM_RoomUpgrader.Instance is { } room && !room.UnlockedIndexes.Contains(unlockItemIndex))
        {
            room.UpgradeByIndex(unlockItemIndex);
        }
    }

    /// <summary>
    /// Levels count from 1 and made slimes from 0, hence the minus one: with lvlToUnlock at 5,
    /// three slimes leave the item locked and four open it.
    /// </summary>
    public bool CheckIsLock() => typeLock == TypeOfLock.LevelRached && SM_GameOver.countMadeSlimes < lvlToUnlock - 1;

    public override void ShowLockDialog()
    {
        if (typeLock != TypeOfLock.LevelRached)
        {
            base.ShowLockDialog();
            return;
        }

        if (!CheckIsLock())
        {
            if (indicator is { Owner.ActiveInTree: true })
            {
                LIA_IndicatorController.Instance?.DeactivateItemIndicator(indicator);
            }

            Unlock();
        }
        else
        {
            var format = LocalizationAssistant.main?["common/reach_level"] ?? "Reach {0} Level";
            SimpleInformer.Instance?.ShowInfo(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, lvlToUnlock));
        }
    }

    public void UnlockShopItem()
    {
        if (SM_RoomUpgrader.Instance is { } room)
        {
            room.UpgradeByIndex(unlockItemIndex);
            // The handler removes itself once the room has its object, so a later raise cannot add
            // the index twice. Without a room it stays subscribed.
            onUnlockLocal -= UnlockShopItem;
        }

        if (typeLock == TypeOfLock.LevelRached)
        {
            getUI?.Active = false;
        }

        activeIUI?.Active = true;
    }

    protected override void OnStart()
    {
        InitLockItem();
        // InitLockItem has already dealt with an item owned from before; from here on, new unlocks
        // reach the room through the event.
        onUnlockLocal += UnlockShopItem;
    }
}
