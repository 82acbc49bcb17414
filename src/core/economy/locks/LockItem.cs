namespace SlimeToy.Core;

/// <summary>The lock on an item's button: how it opens, whether it has, and the overlay that says so.</summary>
public class LockItem : Component
{
    public TypeOfLock typeLock;

    /// <summary>When false the lock is never shown.</summary>
    public bool lockOnStart;

    /// <summary>Whether it is a pack bought again and again, rather than something opened once.</summary>
    public virtual bool IsConsumable => false;

    /// <summary>What a consumable's purchase dialog shows.</summary>
    public virtual Art? OfferPicture => null;

    /// <summary>The stored key says that the item was opened.</summary>
    public bool available;

    /// <summary>Names the stored keys; take it from <see cref="LockIndexes"/>.</summary>
    public int itemIndex;

    public string templatePrefix = "";
    public int price = 100;
    public int startCountAds = 1;

    /// <summary>The end of the analytics names.</summary>
    public string categoryName = "";

    public SceneObject? localLockUI;
    public Label? priceLabel;
    public Label? currentCountAdsLabelUI;
    public Sprite? iconTypeLock;
    public Art? iconType_Simple;
    public Art? iconType_Lock;

    /// <summary>Runs whenever this item unlocks.</summary>
    public Action? onUnlockLocal;

    protected float videoShown_lastTime;

    /// <summary>Some item unlocked.</summary>
    public static event Action? OnLockItemUnlock;

    /// <summary>The videos still to be watched.</summary>
    public int currentCountAds { get; protected set; }

    /// <summary>The player paid or watched for it, rather than won it.</summary>
    public bool buyByUser { get; private set; }

    public string prefKey => templatePrefix + KeyOf(itemIndex);

    /// <summary>The player may not use the item yet.</summary>
    public bool IsLocked => lockOnStart && typeLock != TypeOfLock.VIP && Store.GetInt(prefKey) != 1;

    protected static RewardedVideoController? RVC => RewardedVideoController.Instance;

    /// <summary>The stored key of the videos still to be watched.</summary>
    protected virtual string CountKey => prefKey + "_CountAds";

    /// <summary>The stored key of an item without a prefix.</summary>
    public static string KeyOf(int index) => $"lockitem_{index}";

    /// <summary>Says whether the item with that index, and no prefix, was opened.</summary>
    public static bool IsOpened(int index) => Store.GetInt(KeyOf(index)) == 1;

    /// <summary>Reads the stored state and shows it. Call it again after changing the settings.</summary>
    public virtual void InitLockItem()
    {
        available = Store.GetInt(prefKey) == 1;
        buyByUser = Store.GetInt(prefKey + "_ByUser") == 1;
        var isOpen = available || !lockOnStart;
        UpdateLockUI(isOpen);
        if (isOpen)
        {
            return;
        }

        priceLabel?.Parent?.Active = typeLock == TypeOfLock.Shop;
        priceLabel?.Text = $"{price}";
        if (typeLock == TypeOfLock.Simple)
        {
            UpdateCountAdsLabel();
        }
        else
        {
            currentCountAdsLabelUI?.Parent?.Active = false;
        }

        iconTypeLock?.Art = typeLock == TypeOfLock.Simple ? iconType_Simple : iconType_Lock;
    }

    public virtual void AddLog_AnalitycsEvent()
    {
        var prefix = typeLock switch
        {
            TypeOfLock.Simple => "AD_",
            TypeOfLock.Shop => "Coin_",
            TypeOfLock.VIP => "VIP_",
            _ => null,
        };
        if (prefix != null)
        {
            AnalyticsEventer.AddLog(prefix + categoryName);
        }
    }

    /// <summary>The tap on the item: picks it if it is open, and otherwise offers to unlock it.</summary>
    public void PickOrOffer(Action pick)
    {
        if (IsLocked)
        {
            ShowLockDialog();
        }
        else
        {
            pick();
        }
    }

    /// <summary>The tap on the locked item.</summary>
    public virtual void ShowLockDialog()
    {
        var wallet = StoredWallet.Coins();
        wallet.SetLockItem(this);
        if (typeLock == TypeOfLock.Simple)
        {
            wallet.ShowSimpleLockDialog();
        }
        else if (typeLock == TypeOfLock.Shop)
        {
            wallet.ShowShopLockDialog();
        }
    }

    /// <summary>Counts one video of a video item, and opens the item unless more are needed.</summary>
    public virtual void Unlock()
    {
        Log.Info($"Unlock Item! ByUser: {buyByUser}");
        if (videoShown_lastTime == Clock.RealTotal)
        {
            return;
        }

        videoShown_lastTime = Clock.RealTotal;
        if (typeLock == TypeOfLock.Simple && CountVideo() >= 1)
        {
            return;
        }

        Open();
        if (buyByUser)
        {
            Pet.LockedItemsAssistant.Instance?.Forget(itemIndex);
        }

        OnLockItemUnlock?.Invoke();
        onUnlockLocal?.Invoke();
        AddLog_AnalitycsEvent();
        if (!buyByUser)
        {
            Pet.LockedItemsAssistant.Instance?.RemoveItemByIndex(itemIndex);
        }
    }

    /// <summary>Pays the price in coins and opens the item, if the wallet can afford it.</summary>
    public virtual void Buy()
    {
        if (RVC is not { } wallet || !wallet.CanBuy(price))
        {
            return;
        }

        wallet.AddCurrency(-price);
        UpdateByUser();
        Unlock();
    }

    /// <summary>Marks the item as opened by the player, which earns it no "new" badge.</summary>
    public void UpdateByUser()
    {
        Log.Info("LockItem BuyByUser!");
        Store.SetInt(prefKey + "_ByUser", 1);
        buyByUser = true;
    }

    /// <summary>Shows the overlay while <paramref name="flag"/> is false.</summary>
    public void UpdateLockUI(bool flag)
    {
        if (localLockUI == null)
        {
            Log.Warn("Item's local LockUI not found!");
        }
        else
        {
            localLockUI.Active = !flag;
        }
    }

    /// <summary>Shows the lock again without touching the stored key.</summary>
    public void Lock()
    {
        available = false;
        UpdateLockUI(false);
    }

    public void UpdateCountAdsLabel()
    {
        currentCountAds = Store.GetInt(CountKey, startCountAds);
        currentCountAdsLabelUI?.Parent?.Active = startCountAds >= 1;
        currentCountAdsLabelUI?.Text = $"{currentCountAds}";
        OnCountShown();
    }

    public void UpdateUIOnSlotmachineUnlock(int index)
    {
        if (index != itemIndex)
        {
            return;
        }

        Log.Info($"Item FOUND! UnlockItemIndex: {index}ReInitItem!");
        InitLockItem();
    }

    /// <summary>Runs whenever the count of videos was read and shown.</summary>
    protected virtual void OnCountShown() { }

    /// <summary>Stores the item as open and takes the overlay away.</summary>
    protected void Open()
    {
        // The registry reads its prizes lazily: it must see the item still locked to announce it as won.
        Pet.LockedItemsAssistant.Instance?.Scan();
        available = true;
        Store.SetInt(prefKey, 1);
        UpdateLockUI(true);
    }

    protected override void OnEnable()
    {
        InitLockItem();
        Pet.LockedItemsAssistant.OnUnlockItem += UpdateUIOnSlotmachineUnlock;
    }

    protected override void OnDisable() => Pet.LockedItemsAssistant.OnUnlockItem -= UpdateUIOnSlotmachineUnlock;

    private int CountVideo()
    {
        Store.SetInt(CountKey, Store.GetInt(CountKey, startCountAds) - 1);
        UpdateCountAdsLabel();
        return currentCountAds;
    }
}
