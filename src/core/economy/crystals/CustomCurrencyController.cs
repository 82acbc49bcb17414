using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>Runs the crystal dialogs: a video for crystals, an item for crystals, and not enough of them.</summary>
public sealed class CustomCurrencyController : Component
{
    public SceneObject rewardDialogUI = null!;
    public Label rewardRewardLabel = null!;
    public SceneObject noCrystalsDialogUI = null!;
    public SceneObject buyDialogUI = null!;
    public Label buyPriceLabel = null!;
    public Art defaultCurrencyIconSprite = null!;
    public Art customCurrencyIconSprite = null!;

    private IPopLockItem? currentPopLI;

    public static CustomCurrencyController? Instance { get => field.OrNull(); private set; }

    public CustomCurrencyLI? currentLI { get; private set; }

    public CustomCurrencyTBI? currentTBI { get; private set; }

    /// <summary>The buy dialog works on a pop-it item instead of <see cref="currentLI"/>.</summary>
    public bool popitTrick => currentPopLI != null;

    private static CustomCurrencyData? ccd => CustomCurrencyData.Instance;

    public Art IconOf(CurrencyType currency) =>
        currency == CurrencyType.Money ? defaultCurrencyIconSprite : customCurrencyIconSprite;

    public void AddCustomCurrency(int value) => ccd?.AddCustomCurrency(value);

    public bool CanBuyForCrystals(int price) => ccd?.currentValue >= price;

    /// <summary>Pays for a spin if the wallet can, and says whether it did.</summary>
    public bool SpinRoulette(int spinPrice)
    {
        if (!CanBuyForCrystals(spinPrice))
        {
            return false;
        }

        AddCustomCurrency(-spinPrice);
        return true;
    }

    public void ShowRewardDialog(CustomCurrencyTBI customTBI)
    {
        rewardRewardLabel.Text = $"{ccd?.videoRewardAmount}";
        SetTimeBasedItem(customTBI);
        rewardDialogUI.Active = true;
        ccd?.PlayOpenWindowSound();
    }

    public void RewardDialogYes()
    {
        if (currentTBI is not { } offer)
        {
            return;
        }

        // Hooked anew, because an earlier yes that found no video took the hook with it.
        SetTimeBasedItem(offer);
        ShowVideoBanner();
    }

    public void CloseRewardDialog()
    {
        ClearTimeBasedItem();
        rewardDialogUI.Active = false;
    }

    /// <summary>Offers the item for crystals, or says that there are not enough.</summary>
    public void ShowBuyDialog(CustomCurrencyLI LI)
    {
        if (OfferFor(LI.price))
        {
            SetLockItem(LI);
        }
    }

    /// <summary>Offers the pop-it item for crystals, or says that there are not enough.</summary>
    public void ShowBuyDialog(IPopLockItem popLI)
    {
        if (OfferFor(popLI.priceCoins))
        {
            currentPopLI = popLI;
        }
    }

    public void BuyDialogYes()
    {
        var (item, popItem) = (currentLI, currentPopLI);
        CloseBuyDialog();
        if ((popItem?.priceCoins ?? item?.price) is not { } price)
        {
            return;
        }

        if (!CanBuyForCrystals(price))
        {
            OpenNoCrystalsDialog();
        }
        else if (item != null)
        {
            AddCustomCurrency(-price);
            item.UpdateByUser();
            item.Unlock();
        }
        else
        {
            popItem?.BuyForCrystals();
        }
    }

    public void OpenBuyDialog() => buyDialogUI.Active = true;

    public void CloseBuyDialog()
    {
        ClearLockItem();
        buyDialogUI.Active = false;
    }

    public void OpenNoCrystalsDialog() => noCrystalsDialogUI.Active = true;

    public void CloseNoCrystalsDialog() => noCrystalsDialogUI.Active = false;

    /// <summary>Makes the offer the one that the next video pays.</summary>
    public void SetTimeBasedItem(CustomCurrencyTBI item)
    {
        ClearTimeBasedItem();
        currentTBI = item;
        AdsManager.OnRewardedVideoShown += item.OnVideoShown;
    }

    public void ClearTimeBasedItem()
    {
        if (currentTBI != null)
        {
            AdsManager.OnRewardedVideoShown -= currentTBI.OnVideoShown;
        }

        currentTBI = null;
    }

    /// <summary>Makes the item the one that the buy dialog sells. Only crystals open it, never a video.</summary>
    public void SetLockItem(CustomCurrencyLI LI)
    {
        ClearLockItem();
        currentLI = LI;
    }

    public void ClearLockItem()
    {
        currentLI = null;
        currentPopLI = null;
    }

    /// <summary>Asks for a rewarded video.</summary>
    public void ShowVideoBanner()
    {
        RewardedVideoController.Instance?.ClearTimeBasedItem();
        RewardedVideoController.Instance?.ClearLockItem();
        AdsManager.ShowRewarded();
    }

    protected override void OnCreate()
    {
        Instance = this;
        AdsManager.OnRewardedVideoShown_Lock += CloseNoCrystalsDialog;
        AdsManager.OnRewardedVideoShown_Lock += CloseRewardDialog;
    }

    protected override void OnDisable()
    {
        AdsManager.OnRewardedVideoShown_Lock -= CloseNoCrystalsDialog;
        AdsManager.OnRewardedVideoShown_Lock -= CloseRewardDialog;
        ClearTimeBasedItem();
    }

    private bool OfferFor(int price)
    {
        ccd?.PlayOpenWindowSound();
        if (!CanBuyForCrystals(price))
        {
            OpenNoCrystalsDialog();
            return false;
        }

        buyPriceLabel.Text = $"{price}";
        ClearLockItem();
        OpenBuyDialog();
        return true;
    }
}
