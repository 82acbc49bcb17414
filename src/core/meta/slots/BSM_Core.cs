/*
 * Runs the slot machine through three states: Idle, Spin and WaitForClaim. The free button and
 * UseVipPoint both spin through RollActiveSlots, which starts the active reels. The reels answer
 * through static events: the first one's start sets Spin, and the last one's stop sets
 * WaitForClaim. ClaimRewards then pays and returns to Idle. A claim that unlocks an item sets
 * needToReinitSlots, so new prizes are drawn at once and put on the reels during the next spin.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The slot machine, and the wallet of the VIP points that spin it.</summary>
public sealed class BSM_Core : Component
{
    private const float RefillDelay = 0.5f;
    private const string LoopName = "SlotMachine";

    /// <summary>The reels, in the order of their types.</summary>
    public List<BSM_Slot> slots = [];

    public int startVipPoints = 2;
    public Label? vipPointsLabel;
    public string vipPointsPrefName = "BSM_VipPoints";
    public SceneObject freeSpinButton = null!;
    public SceneObject vipSpinButton = null!;
    public SceneObject claimButton = null!;
    public Button respinButton = null!;
    public BSM_FreeRollButton freeRollButton = null!;

    /// <summary>Shown when no spin is possible.</summary>
    public SceneObject disabledUI = null!;

    public int slotItemsCount = 20;

    /// <summary>The coins and crystals of the first reel, and of any reel that has no items left.</summary>
    public List<BSM_ItemData> slot1Items = [];

    public SoundClip? rollSound;
    public SoundClip? stopSlotSound;
    public SoundClip? stopLastSlotSound;
    public SoundClip? claimRewardsSound;

    /// <summary>The last claim unlocked items, which the next spin must take off the reels.</summary>
    public bool needToReinitSlots;

    // Drawn ahead of the spin that takes them on, which leaves time to get their pictures ready.
    private readonly List<(BSM_Slot Slot, List<BSM_ItemData> Prizes)> refills = [];

    /// <summary>
    /// Init looks this up again and gets -1 if there is no VIP reel, which UpdateUI passes over.
    /// </summary>
    private int vipSlotIndex = 2;
    private int currentRollActiveSlotsCount;

    public delegate void VIPPointsChangeEvent(int count);

    public static event VIPPointsChangeEvent? OnVIPPointsChange;

    public static BSM_Core? Instance { get => field.OrNull(); private set; }

    public BSM_SlotsState slotsState { get; private set; }

    public int vipPoints { get; private set; }

    /// <summary>Loads the reels with prizes; runs each time the panel opens.</summary>
    public void Init()
    {
        // The reels report their type as their index, so this list must keep the order of the
        // types.
        slots.ForEach(slot => slot.SetItems(DrawPrizes(slot)));
        // If an unlock from an earlier claim is still waiting for its refill, the next spin needs
        // a list; otherwise this only empties the old one.
        DrawRefills();
        vipSlotIndex = slots.FindIndex(slot => slot.slotType == BSM_SlotType.VIPLockedItems);
        UpdateUI();
    }

    public bool IsFreeRollAvailable() => !freeRollButton.ClaimToday();

    /// <summary>
    /// A point can be spent only once the free spin is gone, so UpdateUI shows exactly one of the
    /// free button, the VIP button and the disabled view.
    /// </summary>
    public bool IsVIPRollAvailable() => !IsFreeRollAvailable() && vipPoints > 0;

    /// <summary>Shows the one way to spin that the player has, while the machine is idle.</summary>
    public void UpdateUI()
    {
        // Points can arrive during a spin or before a claim, and going on would then take away the
        // claim button.
        if (slotsState != BSM_SlotsState.Idle)
        {
            return;
        }

        freeSpinButton.Active = IsFreeRollAvailable();
        vipSpinButton.Active = IsVIPRollAvailable();
        disabledUI.Active = !IsFreeRollAvailable() && !IsVIPRollAvailable();
        slots.ElementAtOrDefault(vipSlotIndex)?.UpdateCover();
        OfferResult(false);
    }

    /// <summary>Spins from rest or, as a respin, in place of the result that waits.</summary>
    public void RollActiveSlots(bool isRespin)
    {
        // A respin gives up the waiting result unpaid. During a spin both kinds are refused.
        var canRoll = slotsState == BSM_SlotsState.Idle || (isRespin && slotsState == BSM_SlotsState.WaitForClaim);
        if (!canRoll || !IsLive)
        {
            return;
        }

        var activeSlots = slots.FindAll(slot => slot.isActive);
        currentRollActiveSlotsCount = activeSlots.Count;
        activeSlots.ForEach(slot => slot.Roll());
    }

    public void UseVipPoint()
    {
        // RollActiveSlots returns silently unless the machine is idle, so the state is checked
        // before the point is taken.
        if (vipPoints <= 0 || slotsState != BSM_SlotsState.Idle)
        {
            return;
        }

        SetVipPoints(vipPoints - 1);
        RollActiveSlots(isRespin: false);
        AnalyticsEventer.AddLog("Slot_Spin");
        OnVIPPointsChange?.Invoke(vipPoints);
    }

    public void AddVipPoints(int addedValue)
    {
        SetVipPoints(vipPoints + addedValue);
        UpdateUI();
        OnVIPPointsChange?.Invoke(vipPoints);
    }

    /// <summary>Pays what the reels show.</summary>
    public void ClaimRewards()
    {
        if (slotsState != BSM_SlotsState.WaitForClaim)
        {
            return;
        }

        // UpdateUI below does nothing in another state, so Idle must be set first; it also turns
        // away a second claim.
        slotsState = BSM_SlotsState.Idle;
        SoundPlayer.Instance?.PlaySound(claimRewardsSound);
        foreach (var slot in slots.Where(slot => slot is { isActive: true, animated: false }))
        {
            slot.ClaimItem();
        }

        // This must follow the payment, as paying an item is what sets needToReinitSlots.
        DrawRefills();
        UpdateUI();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // A player with nothing saved yet starts with startVipPoints.
        vipPoints = Store.GetInt(vipPointsPrefName, startVipPoints);
        vipPointsLabel?.Text = $"{vipPoints}";
    }

    protected override void OnEnable()
    {
        BSM_Slot.OnRollStart += OnRollStart;
        BSM_Slot.OnRollComplete += OnRollComplete;
    }

    protected override void OnDisable()
    {
        BSM_Slot.OnRollStart -= OnRollStart;
        BSM_Slot.OnRollComplete -= OnRollComplete;
    }

    private static BSM_ItemData PrizeOf(LIA_ItemData item) =>
        new() { itemType = BSM_ItemType.Item, id = item.liIndex, sprite = item.liSprite };

    private List<BSM_ItemData> DrawPrizes(BSM_Slot slot)
    {
        var items = slot.slotType switch
        {
            BSM_SlotType.LockedItems => LockedItemsAssistant.Instance?.GetItemsForSlot(slotItemsCount),
            BSM_SlotType.VIPLockedItems => LockedItemsAssistant.Instance?.GetItemsForVIPSlot(slotItemsCount),
            _ => null,
        };
        // The first reel gets no items from the switch and so takes slot1Items, as does a reel
        // whose items are missing or used up. That list is handed out itself, not a copy, so users
        // of the result must not change it.
        var prizes = items is { Count: > 0 } ? items.ConvertAll(PrizeOf) : slot1Items;
        slot.PrepareItems(prizes);
        return prizes;
    }

    private void DrawRefills()
    {
        refills.Clear();
        if (needToReinitSlots)
        {
            // The first reel is skipped because its coins and crystals do not run out. AddRange
            // runs the query at once, so the drawing happens here and not during the spin.
            refills.AddRange(slots.Skip(1).Select(slot => (slot, DrawPrizes(slot))));
        }
    }

    private void Refill()
    {
        needToReinitSlots = false;
        refills.ForEach(refill => refill.Slot.SetItems(refill.Prizes));
    }

    private void OnRollStart(int slotIndex)
    {
        // Every reel raises this event, but the work for the whole machine is done once, on the
        // first reel's start.
        if (slotIndex != 0 || !slots[0].isActive)
        {
            return;
        }

        freeSpinButton.Active = false;
        vipSpinButton.Active = false;
        OfferResult(false);
        SoundPlayer.Instance?.PlayLoopSound(rollSound, 0, LoopName);
        slotsState = BSM_SlotsState.Spin;
        if (needToReinitSlots)
        {
            // The prizes change while the strips are already turning, and SetItems pulls the
            // winning index back if the new list is shorter.
            After(Wait.RealSeconds(RefillDelay), Refill);
        }
    }

    private void OnRollComplete(int slotIndex)
    {
        if (!slots[slotIndex].isActive)
        {
            return;
        }

        // Each reel spins a second longer than the one before, so the highest index stops last.
        // With three active reels, 0 and 1 only play the stop sound and 2 ends the spin. This
        // needs at least two active reels, and they must have the lowest indexes.
        if (slotIndex == 0 || slotIndex != currentRollActiveSlotsCount - 1)
        {
            SoundPlayer.Instance?.PlaySound(stopSlotSound);
            return;
        }

        OfferResult(true);
        SoundPlayer.Instance?.StopLoopSound(LoopName);
        SoundPlayer.Instance?.PlaySound(stopLastSlotSound);
        slotsState = BSM_SlotsState.WaitForClaim;
    }

    /// <summary>
    /// The claim button disappears without a result, while the respin button stays in view and only
    /// stops responding.
    /// </summary>
    private void OfferResult(bool isOffered)
    {
        claimButton.Active = isOffered;
        respinButton.Interactable = isOffered;
    }

    /// <summary>
    /// Changes go through here to keep the field, the saved value and the label equal. The count is
    /// not checked, so UseVipPoint tests for 0 beforehand.
    /// </summary>
    private void SetVipPoints(int count)
    {
        vipPoints = count;
        Store.SetInt(vipPointsPrefName, count);
        vipPointsLabel?.Text = $"{count}";
    }
}
