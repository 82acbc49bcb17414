using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>A locked item priced in coins or crystals, or opened by videos that start on the tap.</summary>
public class CustomCurrencyLI : LockItem
{
    private const string IconPath = "cc_LockUI/cc_CurrencyContainer/cc_CurrencyIcon";

    public CurrencyType currencyType;
    public bool useCurrecnyIcon = true;
    public Sprite? currencyIcon;
    public SceneObject? vipIcon;
    public OptimItemInfo_Category category = OptimItemInfo_Category.None;

    /// <summary>Purchases send no analytics event; videos still do.</summary>
    public bool analyticsOnlyADS;

    /// <summary>What the slot machine shows for a game's item; by default the first sprite of its template.</summary>
    public Art? prizePicture;

    public bool isVIPItem => typeLock == TypeOfLock.VIP;

    protected static CustomCurrencyController? ccc => CustomCurrencyController.Instance;

    public override void InitLockItem()
    {
        if (isVIPItem)
        {
            lockOnStart = false;
        }

        base.InitLockItem();

        currencyIcon ??= Owner.Child(IconPath) as Sprite;
        currencyIcon?.Active = useCurrecnyIcon;
        // Off the hub (a game's own menu) there is no wallet to ask, yet a crystal price still shows a crystal.
        currencyIcon?.Art = ccc is { } dialogs ? dialogs.IconOf(currencyType)
            : currencyType == CurrencyType.Crystals ? Pictures.Crystal : Pictures.Coin;

        vipIcon?.Active = isVIPItem;
    }

    public override void ShowLockDialog()
    {
        if (currencyType == CurrencyType.Crystals)
        {
            StoredWallet.Crystals().ShowBuyDialog(this);
        }
        else if (typeLock == TypeOfLock.Shop)
        {
            base.ShowLockDialog();
        }
        else if (typeLock == TypeOfLock.Simple)
        {
            StartVideo(StoredWallet.Coins());
        }
    }

    public override void AddLog_AnalitycsEvent()
    {
        if (typeLock == TypeOfLock.Simple)
        {
            AnalyticsEventer.AddLog(itemIndex == LockIndexes.Squid ? "AD_open_squid" : "AD_" + categoryName);
        }
        else if (typeLock == TypeOfLock.Shop && !analyticsOnlyADS)
        {
            AnalyticsEventer.AddLog((currencyType == CurrencyType.Money ? "Coin_" : "Crystal_") + categoryName);
        }
    }

    /// <summary>Opens the item with no event and no badge.</summary>
    public void UnlockItem() => Open();

    /// <summary>Tells the player that the item is won in the slot machine.</summary>
    public void ShowLockText() =>
        SimpleInformer.Instance?.ShowInfo(
            LocalizationAssistant.main?["select/bonuses/unlock_in_slotmachine"] ?? "Unlock in slotmachine");

    protected override void OnStart() => InitLockItem();

    private void StartVideo(RewardedVideoController wallet)
    {
        if (!AdsManager.IsRewardedAvailable())
        {
            wallet.PlayDeny();
            return;
        }

        wallet.SetLockItem(this);
        wallet.ShowSimpleLockDialog();
        wallet.SimpleLockDialogYes();
        wallet.CloseSimpleLockDialog();
    }
}
