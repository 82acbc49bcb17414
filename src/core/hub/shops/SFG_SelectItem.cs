/*
 * Handles a shop item's tap, lock and selection mark. OnClick sends the tap through a slime slot,
 * a visible price lock or neither, and each way can end in SelectThis, which turns down empty
 * slots and locked items. An accepted choice goes to SFG.SelectItem; the tab's currentItemNum then
 * stores it and calls SetIsSelected on the tab's items. A game's own item overrides CheckIsLock to
 * add a level lock.
 */
namespace SlimeToy.Core;

/// <summary>An item of a skin shop. A tap offers it for its price until it has been bought.</summary>
public class SFG_SelectItem : ClickHandler
{
    public string itemType = "";
    public int itemIndex;
    public SFG_SelectItem_LockType typeLock;

    /// <summary>The level to reach.</summary>
    public float unlockValue;
    public bool isLocked;
    public bool isUseColorForItem;
    public Color colorUnlocked = Color.White;
    public Color colorLocked = Color.White;
    public Sprite? spriteItem;
    public SceneObject? selectedObj;

    /// <summary>Shown while <see cref="CheckIsLock"/> holds.</summary>
    public SceneObject? lockedObj;

    /// <summary>Set on an item that is a slot for one of the player's own slimes.</summary>
    public MSSC_SlotUI? slimeSlot;
    public Pet.LIA_IndicatorItem? indicator;
    public Pet.CustomCurrencyLI? lockItem;
    public Pet.LIA_ItemType gameType;

    /// <summary>
    /// False for an ordinary item, which has no slot at all.
    /// </summary>
    protected bool IsEmptySlot => slimeSlot is { state: not MSSC_SlotUI_State.HaveSlime };

    public override void OnClick()
    {
        if (slimeSlot is not null)
        {
            slimeSlot.Tap();
            // Has no effect on a slot without a slime, so tapping one runs only Tap.
            SelectThis();
        }
        else if (lockItem is { Owner.ActiveInTree: true })
        {
            // Only a lock that is active in the tree gets here; with a hidden one the item is
            // selected directly.
            lockItem.PickOrOffer(SelectThis);
        }
        else
        {
            SelectThis();
        }
    }

    /// <summary>
    /// Only shows the mark. The choice itself is kept by the tab, which compares itemIndex with its
    /// current number.
    /// </summary>
    public virtual void SetIsSelected(bool isSelected)
    {
        selectedObj?.Active = isSelected;
        slimeSlot?.slotSelected = isSelected;
    }

    public virtual void SelectThis()
    {
        if (IsEmptySlot)
        {
            return;
        }

        // Checked again at each selection, since the answer from OnEnable may be out of date by
        // now.
        isLocked = CheckIsLock();
        if (isLocked)
        {
            ShowLockText();
            return;
        }

        ClearBadge();
        SFG.Instance?.SelectItem(itemType, itemIndex, false);
    }

    /// <summary>Only a game knows its level, so only a game's own item is ever locked by one.</summary>
    public virtual bool CheckIsLock() => false;

    public virtual void ShowLockText()
    {
        if (typeLock == SFG_SelectItem_LockType.LevelReached)
        {
            // The level fills {0}: with the fallback text, 5 gives "Reach 5 Level".
            var format = LocalizationAssistant.main?["common/reach_level"] ?? "Reach {0} Level";
            SimpleInformer.Instance?.ShowInfo(string.Format(format, unlockValue));
        }
    }

    protected void ClearBadge()
    {
        if (indicator is not null)
        {
            Pet.LIA_IndicatorController.Instance?.DeactivateItemIndicator(indicator);
        }
    }

    protected override void OnEnable()
    {
        // Runs each time the item is enabled, so reopening the shop refreshes the lock picture and
        // colour.
        isLocked = CheckIsLock();
        lockedObj?.Active = isLocked;
        if (isUseColorForItem)
        {
            spriteItem?.Color = isLocked ? colorLocked : colorUnlocked;
        }
    }

    protected override void OnStart()
    {
        indicator ??= Owner.Find<Pet.LIA_IndicatorItem>();
        // Hidden objects are searched too, so a lock that is not showing still gives the badge its
        // index.
        lockItem ??= Owner.Find<Pet.CustomCurrencyLI>(includeHidden: true);
        if (indicator is not null && lockItem is not null)
        {
            // The badge takes the lock's index and category, so that ClearBadge switches off the
            // mark of this very item.
            indicator.index = lockItem.itemIndex;
            indicator.category = lockItem.category;
            indicator.gameType = gameType;
        }

        if (slimeSlot is not null)
        {
            MSSC_GameSceneHelper.Instance?.AddSlot(slimeSlot);
        }
    }
}
