namespace SlimeToy.Core;

/// <summary>The button of a slot, in the hub's slot window or in a game's shop.</summary>
public sealed class MSSC_SlotUI : SlimePicture
{
    public MSSC? mssc;
    public MSSC_SlotUI_State state;
    public MSSC_Slot? slotInfo;

    /// <summary>Its shop item is the chosen one.</summary>
    public bool slotSelected;

    public SceneObject? iconPlusUI;

    /// <summary>The jar with the slime.</summary>
    public SceneObject? slimeUI;

    /// <summary>Shown in place of <see cref="slimeUI"/>.</summary>
    public SceneObject? emptyUI;

    public required Pet.CustomCurrencyLI lockItem;

    // What the slot held when it was last drawn.
    public bool isHaveSlime;
    public int currentTexture;
    public int currentColor;
    public int currentItems;
    public int currentSettings;
    public int slimeSelectIndex;
    public int slimeBigInt;
    public bool isGift;

    /// <summary>Shows a slot, first emptying it if its slime is no longer in the inventory.</summary>
    public void Init(MSSC mssc, MSSC_Slot slot)
    {
        this.mssc = mssc;
        if (slot.isHaveSlime && !UserSlimeStore.Exists(UserSlimeStore.Find(slot.Recipe, slot.slimeBigInt)))
        {
            slot.isHaveSlime = false;
            slot.DeselectItem();
        }

        if (!slot.isHaveSlime && SFG.Instance?.GetCurrentItemNumByItemType(MSSC_Slot.ShopType) == slot.indexItemInGame)
        {
            slot.DeselectItem();
        }

        slotInfo = slot;
        InitLockItem(slot);
        InitSlime(slot);
        UpdateState();
    }

    public void InitLockItem(MSSC_Slot slot)
    {
        if (slot.IsEnableLockItem)
        {
            lockItem.typeLock = slot.typeLock;
            lockItem.currencyType = slot.currencyType;
            lockItem.itemIndex = slot.lockItemIndex;
            lockItem.price = lockItem.startCountAds = slot.price;
            lockItem.categoryName = "UnlockSlot_" + slot.slotsInfo.gameName;
            lockItem.InitLockItem();
        }

        lockItem.Owner.Active = slot.IsEnableLockItem;
    }

    public void InitSlime(MSSC_Slot slot)
    {
        (currentTexture, currentColor, currentItems, currentSettings) = slot.Recipe;
        (isHaveSlime, slimeSelectIndex, slimeBigInt) = (slot.isHaveSlime, slot.slimeSelectIndex, slot.slimeBigInt);
        isGift = UserSlimeStore.GiftFlag(slimeSelectIndex) != 0;
        slimeUI?.Active = isHaveSlime;
        emptyUI?.Active = !isHaveSlime;
        if (isHaveSlime)
        {
            Show(slot.Recipe, isGift);
        }
    }

    public void UpdateState()
    {
        bool isLocked = lockItem.Owner.ActiveInTree && !LockItem.IsOpened(lockItem.itemIndex);
        var withoutSlime = isLocked ? MSSC_SlotUI_State.Locked : MSSC_SlotUI_State.Empty;
        state = isHaveSlime ? MSSC_SlotUI_State.HaveSlime : withoutSlime;
        iconPlusUI?.Active = state == MSSC_SlotUI_State.Empty;
    }

    /// <summary>The tap on the button: a locked slot is offered for its price, and any other is used.</summary>
    public void Tap()
    {
        if (state == MSSC_SlotUI_State.Locked)
        {
            lockItem.ShowLockDialog();
        }
        else
        {
            OnSlotClick();
        }
    }

    /// <summary>In the hub, fills the slot and starts its game. In a game, wears its slime or makes one.</summary>
    public void OnSlotClick()
    {
        if (mssc is null || slotInfo is null)
        {
            return;
        }

        switch (state, MSSC_GameSceneHelper.Instance)
        {
            case (not MSSC_SlotUI_State.Locked, null):
                mssc.currentSlot = slotInfo;
                mssc.SetAndPlaySlime();
                InitSlime(slotInfo);
                break;
            case (MSSC_SlotUI_State.HaveSlime, { } game):
                game.PlaySlime(slotInfo);
                break;
            case (MSSC_SlotUI_State.Empty, { } game):
                MSSC_PreferencesFromGame.isNeedOpenMaker = true;
                MSSC_PreferencesFromGame.gameName = game.gameName;
                MSSC_PreferencesFromGame.slotIndex = slotInfo.slotIndex;
                mssc.LoadSceneWithMaker();
                break;
        }

        UpdateState();
    }

    /// <summary>Empties the slot. The slime stays in the inventory.</summary>
    public void DeleteUserSlimeInSlot()
    {
        if (mssc is null || slotInfo is null)
        {
            return;
        }

        slotInfo.Clear();
        slotInfo.DeselectItem();
        if (slotSelected)
        {
            SFG.Instance?.SelectDefaultItem();
        }

        Init(mssc, slotInfo);
    }

    /// <summary>Only logs; the lock sends the event.</summary>
    public void SendAnalytics() => Log.Info("AD_UnlockSlot_" + slotInfo?.slotsInfo.gameName);

    protected override void OnEnable() => LockItem.OnLockItemUnlock += UpdateState;

    protected override void OnDisable() => LockItem.OnLockItemUnlock -= UpdateState;
}
