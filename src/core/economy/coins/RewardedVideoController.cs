/*
 * Keeps the coin balance and runs the dialogs that sell locked items and pay rewards. A caller
 * first selects an item with SetLockItem or an offer with SetTimeBasedItem; the dialog methods
 * then work on that selection. Rewards for videos arrive through handlers on the static event
 * AdsManager.OnRewardedVideoShown, so selecting, closing and disabling must hook and unhook them
 * in step, or one video would pay for something else as well. The balance changes and is saved at
 * once, while OnFrame only lets the shown number catch up.
 */
namespace SlimeToy.Core;

/// <summary>The coin wallet, and the dialogs in which offers and locked items ask for a video or for coins.</summary>
public sealed class RewardedVideoController : Component
{
    public const string CurrencyKey = "shopcurrency";
    private const int DebugGrant = 100_000;

    /// <summary>Fills an empty wallet.</summary>
    public bool debug;

    /// <summary>
    /// When true, PriceList is not run and the items keep the indexes and prices they came with.
    /// </summary>
    public bool noLockItems;
    public List<ListOfList> lockItems = [];
    /// <summary>
    /// When true, PriceList overwrites the price of the listed shop items.
    /// </summary>
    public bool autogenerateShopPrices;
    public bool dontUseMultipliers;
    /// <summary>
    /// Indexed by an entry's position within its category.
    /// </summary>
    public float[] itemsRewardMultiplier = [1, 1.25f, 1.25f, 2, 3, 4, 5];

    /// <summary>Grants the start amount once per installation.</summary>
    public bool useCustomCurrency;

    /// <summary>The balance. The value that the wallet is built with is the start amount.</summary>
    public int currency;

    /// <summary>
    /// May be changed for a single offer; CheckForVideoRewardIncrease puts the start amount back.
    /// </summary>
    public int videoRewardAmount = 2000;
    public int freeRewardAmount = 500;

    public Label? multiplierLabel;
    public Label currencyLabel = null!;
    public Label currentLockItemPriceLabel = null!;
    public Label buyPriceLabel = null!;
    public Label rewardAmountLabel = null!;
    public Label rewardAmountLabelFree = null!;

    public SceneObject simpleLockUI = null!;
    public SceneObject simpleLockDialogUI = null!;
    public SceneObject shopLockUI = null!;
    public SceneObject shopLockDialogUI = null!;
    public SceneObject noMoneyDialogUI = null!;
    public SceneObject rewardDialogUI = null!;
    public SceneObject rewardDialogUIFree = null!;
    public SceneObject bonusDialogUI_Coin = null!;
    public SceneObject bonusDialogUI_Crystal = null!;

    public SoundClip? successSound;
    public SoundClip? denySound;
    public SoundClip? addRewardSound;
    public SoundClip? spentMoneySound;
    public SoundClip? openWindowSound;

    private readonly SoundSource aSource = new();
    private CoinCount counter = null!;
    private TypeOfReward currentRewardType;
    /// <summary>
    /// While set, it goes before currentLockItem, both for the price and for the purchase.
    /// </summary>
    private IPopLockItem? currentPopLI;

    /// <summary>Raised with the signed amount, before the balance changes.</summary>
    public static event Action<int>? OnCurrencyChange;

    public static event Action? OnRewardedVideoControllerLoad;

    /// <summary>The player agreed to watch a video for coins or for a locked item.</summary>
    public static event Action? OnRewardDialogYes;

    public static RewardedVideoController? Instance { get => field.OrNull(); private set; }

    public LockItem? currentLockItem { get; private set; }

    public TimeBasedItem? currentTimeBasedItem { get; private set; }

    /// <summary>
    /// The video amount as it was in OnCreate, which PriceList also uses for prices.
    /// </summary>
    public int startVideoRewardAmount { get; private set; }

    /// <summary>The coin dialogs work on a pop-it item instead of <see cref="currentLockItem"/>.</summary>
    public bool popitTrick => currentPopLI != null;

    /// <summary>
    /// Null when nothing is selected; the coin dialog methods then do nothing.
    /// </summary>
    private int? CurrentPrice => currentPopLI?.priceCoins ?? currentLockItem?.price;

    /// <summary>Countdown text: hours and minutes above an hour, else minutes and seconds.</summary>
    public static string SecondsToTime(float seconds)
    {
        // 3725 seconds give 1 hour and "02" minutes, 125.9 seconds give 2 minutes and "05"
        // seconds. Exactly 3600 still shows as 60 minutes.
        var whole = (int)seconds;
        return seconds > 3600
            ? new Phrase("economy/hours_minutes", whole / 3600, $"{whole / 60 % 60:00}").Text
            : new Phrase("economy/minutes_seconds", whole / 60, $"{whole % 60:00}").Text;
    }

    /// <summary>Adds or spends coins and returns the amount. Ask <see cref="CanBuy"/> before spending.</summary>
    public int AddCurrency(int value, bool useSound = true, bool isAddAchievement = true)
    {
        OnCurrencyChange?.Invoke(value);
        counter.PaceFor(value);
        currency = Balance.Add(currency, value);
        SaveCurrency();
        // Spending and zero amounts don't count as collected money.
        if (value >= 1 && isAddAchievement)
        {
            AchieveManager.Instance?.AddLevel(TypeAchive.CollectMoney, value);
            AchieveManager.Instance?.AddLevel(TypeAchive.Daily_CollectMoney, value);
        }

        if (useSound)
        {
            PlaySound(value < 0 ? spentMoneySound : addRewardSound);
        }

        return value;
    }

    public bool CanBuy(int price) => currency >= price;

    public void SaveCurrency() => Store.SetInt(CurrencyKey, currency);

    public void FreeReward() => AddCurrency(freeRewardAmount);

    public void VideoReward() => AddCurrency(videoRewardAmount);

    /// <summary>Makes the offer the one that the next video pays.</summary>
    public void SetTimeBasedItem(TimeBasedItem item, bool isClear = false)
    {
        // Unhooks the earlier offer first, so that setting the same offer twice still leaves one
        // handler and one payment.
        ClearTimeBasedItem();
        currentTimeBasedItem = item;
        AdsManager.OnRewardedVideoShown += item.OnVideoShown;
    }

    public void ClearTimeBasedItem()
    {
        if (currentTimeBasedItem != null)
        {
            AdsManager.OnRewardedVideoShown -= currentTimeBasedItem.OnVideoShown;
        }

        currentTimeBasedItem = null;
    }

    public void ShowRewardDialog(TypeOfReward rewardType, bool changeRewardTypeOnly = false)
    {
        PlaySound(openWindowSound);
        currentRewardType = rewardType;
        // The sound has played and the type is stored by now; only the labels and the dialog are
        // skipped.
        if (changeRewardTypeOnly)
        {
            return;
        }

        UpdateRewardLabel();
        UpdateRewardLabelFree();
        var dialog = rewardType switch
        {
            TypeOfReward.Free => rewardDialogUIFree,
            TypeOfReward.Video => rewardDialogUI,
            TypeOfReward.Bonus_Coin => bonusDialogUI_Coin,
            TypeOfReward.Bonus_Crystal => bonusDialogUI_Crystal,
            _ => null,
        };
        dialog?.Active = true;
    }

    /// <summary>The player's yes to the current offer.</summary>
    public void RewardDialogYes(bool useSoundOnVideoShown = false)
    {
        // The lock item is cleared so that the coming video pays the offer alone. The copy lets
        // the free case put it back.
        var lockItem = currentLockItem;
        ClearLockItem();
        if (currentTimeBasedItem is not { } offer)
        {
            return;
        }

        // Hooks the offer again in case its handler was taken off in the meantime.
        SetTimeBasedItem(offer);
        switch (currentRewardType)
        {
            case TypeOfReward.Free:
                // Pays by calling the handler that a video would have called. Closing the dialog
                // next unhooks it, so a later video doesn't pay the offer again.
                offer.OnVideoShown();
                CloseRewardDialog();
                // Restores only the selection; the item's video handlers stay off until
                // SetLockItem hooks them again.
                currentLockItem = lockItem;
                break;
            case TypeOfReward.Video:
                OnRewardDialogYes?.Invoke();
                ShowVideoBanner();
                break;
            case TypeOfReward.Bonus_Coin or TypeOfReward.Bonus_Crystal:
                ShowVideoBanner();
                break;
        }
    }

    /// <summary>The yes button of the reward dialogs.</summary>
    public void RewardDialogYesInspector() => RewardDialogYes();

    public void CloseRewardDialog()
    {
        // An offer that is closed must not be paid by a video watched for something else.
        ClearTimeBasedItem();
        rewardDialogUI.Active = false;
        rewardDialogUIFree.Active = false;
        bonusDialogUI_Coin.Active = false;
        bonusDialogUI_Crystal.Active = false;
    }

    /// <summary>Makes the item the one that the lock dialogs open.</summary>
    public void SetLockItem(LockItem item)
    {
        // Has to come before the assignment, because it unhooks whatever currentLockItem holds.
        UnhookLockItem();
        currentLockItem = item;
        currentPopLI = null;
        if (item.typeLock == TypeOfLock.Simple)
        {
            // In this order, so that the unlock knows it is the player's own and gives no badge.
            AdsManager.OnRewardedVideoShown += item.UpdateByUser;
            AdsManager.OnRewardedVideoShown += item.Unlock;
        }
        else if (item.typeLock == TypeOfLock.Shop)
        {
            // A shop item gets no video handler, as it is sold through ShopLockDialogYes.
            ShowPrice(item.price);
        }

        ShowMultiplier(item.itemIndex - 1);
    }

    /// <summary>Makes a pop-it item the one that the coin dialog sells.</summary>
    public void SetLockItem(IPopLockItem popLI)
    {
        // The lock item stays selected but loses its video handlers; the pop-it item now goes
        // first.
        UnhookLockItem();
        currentPopLI = popLI;
        ShowPrice(popLI.priceCoins);
    }

    public void ClearLockItem()
    {
        if (currentLockItem == null)
        {
            return;
        }

        UnhookLockItem();
        currentLockItem = null;
        currentPopLI = null;
    }

    public void ShowSimpleLockDialog()
    {
        PlaySound(openWindowSound);
        simpleLockDialogUI.Active = true;
    }

    public void SimpleLockDialogYes()
    {
        if (currentLockItem is not { } item)
        {
            return;
        }

        OnRewardDialogYes?.Invoke();
        // Drops the offer so that this video opens the item only. SetLockItem then hooks the item
        // again, since closing the dialog had unhooked it.
        ClearTimeBasedItem();
        SetLockItem(item);
        ShowVideoBanner();
    }

    public void CloseSimpleLockDialog()
    {
        // The item stays selected, so the banner can open the dialog for it again.
        UnhookLockItem();
        simpleLockDialogUI.Active = false;
    }

    /// <summary>Offers the current item for coins, or says that there are not enough.</summary>
    public void ShowShopLockDialog()
    {
        if (CurrentPrice is not { } price)
        {
            return;
        }

        PlaySound(openWindowSound);
        (CanBuy(price) ? shopLockDialogUI : noMoneyDialogUI).Active = true;
    }

    public void ShopLockDialogYes()
    {
        if (CurrentPrice is not { } price)
        {
            return;
        }

        // Checked again because the balance may have changed since the dialog opened.
        if (!CanBuy(price))
        {
            PlayDeny();
            return;
        }

        // Only hides the dialogs; the selection is still needed for the purchase below.
        CloseShopLockDialog();
        if (currentPopLI != null)
        {
            currentPopLI.BuyForCoins();
        }
        else
        {
            // No coins are subtracted in this method; it only calls the item's own buying method.
            currentLockItem?.Buy();
        }

        CheckForVideoRewardIncrease();
        PlaySound(successSound);
    }

    public void CloseShopLockDialog()
    {
        shopLockDialogUI.Active = false;
        noMoneyDialogUI.Active = false;
    }

    /// <summary>Shows the screen-wide lock of that kind while <paramref name="flag"/> is false.</summary>
    public void UpdateLockUI(TypeOfLock typeLock, bool flag)
    {
        if (typeLock == TypeOfLock.Simple)
        {
            simpleLockUI.Active = !flag;
        }
        else if (typeLock == TypeOfLock.Shop)
        {
            shopLockUI.Active = !flag;
        }
    }

    public void CloseLockUI(TypeOfLock typeLock)
    {
        if (typeLock is TypeOfLock.Simple or TypeOfLock.Shop)
        {
            simpleLockUI.Active = false;
        }

        multiplierLabel?.Parent?.Active = false;
    }

    /// <summary>Asks for a rewarded video.</summary>
    public void ShowVideoBanner()
    {
        // The crystal offer listens to the same video event, so it is dropped before the video is
        // requested.
        Pet.CustomCurrencyController.Instance?.ClearTimeBasedItem();
        AdsManager.ShowRewarded();
    }

    public void PlaySound(SoundClip? clip)
    {
        if (clip != null)
        {
            aSource.PlayOnce(clip);
        }
    }

    public void PlayDeny() => PlaySound(denySound);

    /// <summary>Plays the success sound; may be hooked as a one-time reward handler.</summary>
    public void PlaySuccess()
    {
        PlaySound(successSound);
        // Removing a handler that isn't hooked does nothing, so a direct call works too.
        AdsManager.OnRewardedVideoShown -= PlaySuccess;
    }

    public void PlayAddRewardSound() => PlaySound(addRewardSound);

    public void PlaySpentMoneySound() => PlaySound(spentMoneySound);

    /// <summary>Shows an amount in the video dialog; -1 stands for the present video amount.</summary>
    public void UpdateRewardLabel(int value = -1) =>
        rewardAmountLabel.Text = $"+{(value == -1 ? videoRewardAmount : value)}";

    /// <summary>Shows an amount in the free dialog; -1 stands for the present free amount.</summary>
    public void UpdateRewardLabelFree(int value = -1) =>
        rewardAmountLabelFree.Text = $"+{(value == -1 ? freeRewardAmount : value)}";

    /// <summary>Takes back an offer's custom video amount.</summary>
    public void CheckForVideoRewardIncrease()
    {
        videoRewardAmount = startVideoRewardAmount;
        UpdateRewardLabel();
        UpdateRewardLabelFree();
    }

    /// <summary>
    /// The cast drops the fraction, so 1.25 comes back as 1. An index outside the array throws.
    /// </summary>
    public int GetItemRewardMultiplierByIndex(int itemIndex) => (int)itemsRewardMultiplier[itemIndex];

    /// <summary>
    /// Compares by the item itself; if several categories list it, the last one gives the name.
    /// </summary>
    public string GetLockItemCategoryName(LockItem lItem) =>
        lockItems.FindLast(category => category.listItems.Exists(entry => entry.lockItem == lItem))?.name
        ?? "NoNameCategory";

    protected override void OnCreate()
    {
        Instance = this;
        AdsManager.OnRewardedVideoShown_Lock += CloseDialogs;
        // Must come before the next line, which copies this value back into videoRewardAmount, and
        // before PriceList, which calculates with it.
        startVideoRewardAmount = videoRewardAmount;
        CheckForVideoRewardIncrease();
        Owner.Add(aSource);
        // LoadBalance may call AddCurrency, which needs the counter.
        counter = new CoinCount(currencyLabel);
        if (!noLockItems)
        {
            PriceList.SetUp(this);
        }

        LoadBalance();
        // Sets the label straight to the balance, so a start grant doesn't run up from zero.
        counter.Show(currency);
        if (dontUseMultipliers)
        {
            multiplierLabel?.Parent?.Active = false;
        }
    }

    protected override void OnStart()
    {
        OnRewardedVideoControllerLoad?.Invoke();
        // Runs after the load event, so a video amount set by one of its handlers is put back.
        CheckForVideoRewardIncrease();
    }

    protected override void OnFrame() => counter.StepTowards(currency);

    protected override void OnDisable()
    {
        // The ad events are static and would go on calling a disabled wallet and its items.
        AdsManager.OnRewardedVideoShown_Lock -= CloseDialogs;
        ClearTimeBasedItem();
        ClearLockItem();
    }

    private void LoadBalance()
    {
        // The field holds the start amount only until the stored balance replaces it.
        var startCurrency = currency;
        currency = Balance.Read(CurrencyKey);
        if (currency == 0 && debug)
        {
            // This saves the balance under the key, so the start grant below doesn't follow it.
            AddCurrency(DebugGrant);
        }

        // Looks for the key rather than for a zero balance, so a player who has spent everything
        // gets no second grant.
        if (useCustomCurrency && !Store.Has(CurrencyKey))
        {
            AddCurrency(startCurrency, useSound: false);
        }
    }

    /// <summary>
    /// Closing also unhooks the offer and the lock item.
    /// </summary>
    private void CloseDialogs()
    {
        CloseRewardDialog();
        CloseSimpleLockDialog();
        CloseShopLockDialog();
    }

    /// <summary>
    /// Keeps the selection and may be called repeatedly, as removing an absent handler does
    /// nothing.
    /// </summary>
    private void UnhookLockItem()
    {
        if (currentLockItem == null)
        {
            return;
        }

        AdsManager.OnRewardedVideoShown -= currentLockItem.UpdateByUser;
        AdsManager.OnRewardedVideoShown -= currentLockItem.Unlock;
    }

    private void ShowPrice(int price)
    {
        currentLockItemPriceLabel.Text = $"{price}";
        buyPriceLabel.Text = $"-{price}";
    }

    private void ShowMultiplier(int position)
    {
        // The first position shows no multiplier. With the default array an itemIndex of 4 arrives
        // as position 3 and shows "2".
        if (dontUseMultipliers || multiplierLabel == null || position < 1 || position >= itemsRewardMultiplier.Length)
        {
            return;
        }

        multiplierLabel.Text = $"{itemsRewardMultiplier[position]}";
        multiplierLabel.Parent?.Active = true;
    }
}
