/*
 * Shows what a locked item costs and carries a tap through to the unlocking. UpdateUI reads the
 * lock's price and its item's state, and OnClick picks the route by lockType: a dialog for coins
 * or crystals, a rewarded video for ads, the error sound for the rest. BuyForCoins, BuyForCrystals
 * and the last video needed all end in Bought, which unlocks the item. PopItem.Describe must set
 * myItem and the prices first, since the stored video count is keyed by the item's name.
 */
using System.Globalization;

namespace SlimeToy.PopIt;

/// <summary>The lock over an item: its price, and the tap that sells it through the hub's dialogs.</summary>
public sealed class PopLockItem : Component, IPopLockItem
{
    public PopItem? myItem;
    public PopPriceType lockType;
    public int priceAds = 1;
    public int adsLeft = 1;

    public SceneObject? coinsContainer;
    public Label? priceCoinsTxt;
    public SceneObject? adsContainer;
    public Label? priceAdsTxt;
    public SceneObject? type2Container;
    public SceneObject? dailyContainer;

    /// <summary>Coins or crystals.</summary>
    public int priceCoins { get; set; } = 1;

    /// <summary>
    /// Built from the item's own key, so toy 4 without a prefsName counts its videos under
    /// "PopToy_4_AdsLeft".
    /// </summary>
    private string AdsKey => $"{myItem?.GetName()}_AdsLeft";

    public void UpdateUI()
    {
        foreach (var display in (SceneObject?[])[coinsContainer, adsContainer, type2Container, dailyContainer])
        {
            display?.Active = false;
        }

        // Videos already watched survive a restart: with priceAds 3 and one video seen, 2 was
        // stored and is read back; with nothing stored, the full priceAds applies.
        adsLeft = Store.GetInt(AdsKey, priceAds);
        Owner.Active = myItem?.isUnlocked != true;
        switch (lockType)
        {
            case PopPriceType.Coins:
                coinsContainer?.Active = true;
                priceCoinsTxt?.Text = priceCoins.ToString(CultureInfo.InvariantCulture);
                break;
            case PopPriceType.Ads:
                adsContainer?.Active = true;
                priceAdsTxt?.Text = "";
                break;
            case PopPriceType.Free:
                type2Container?.Active = true;
                break;
            case PopPriceType.Daily:
                dailyContainer?.Active = true;
                break;
        }
    }

    public void OnClick()
    {
        switch (lockType)
        {
            case PopPriceType.Coins:
                if (RewardedVideoController.Instance is { } wallet)
                {
                    wallet.SetLockItem(this);
                    wallet.ShowShopLockDialog();
                }

                break;
            case PopPriceType.Ads:
                if (HeroUtilities.Instance?.SoundAds() == true)
                {
                    // Removing the handler before adding it keeps one subscription however often
                    // the lock is tapped, so one video counts once.
                    AdsManager.OnRewardedVideoShown -= OnVideoShown;
                    AdsManager.OnRewardedVideoShown += OnVideoShown;
                    RewardedVideoController.Instance?.ShowVideoBanner();
                }

                break;
            case PopPriceType.Crystals:
                Pet.CustomCurrencyController.Instance?.ShowBuyDialog(this);
                break;
            default:
                HeroUtilities.Instance?.SoundError();
                break;
        }
    }

    public void BuyForCoins()
    {
        RewardedVideoController.Instance?.AddCurrency(-priceCoins, useSound: true, isAddAchievement: true);
        Bought("Coin_UnlockItem_PopIt");
    }

    public void BuyForCrystals()
    {
        Pet.CustomCurrencyController.Instance?.AddCustomCurrency(-priceCoins);
        Bought("Crystal_UnlockItem_PopIt");
    }

    /// <summary>
    /// The event belongs to AdsManager and not to this lock, so a handler left on it would still be
    /// called after the lock is gone.
    /// </summary>
    protected override void OnDestroy() => AdsManager.OnRewardedVideoShown -= OnVideoShown;

    private void OnVideoShown()
    {
        AdsManager.OnRewardedVideoShown -= OnVideoShown;
        adsLeft--;
        Store.SetInt(AdsKey, adsLeft);
        if (adsLeft <= 0)
        {
            Bought("AD_UnlockItem_PopIt");
        }

        // Runs after Bought, so an item just unlocked keeps its lock hidden, while one with videos
        // left is shown again.
        UpdateUI();
    }

    private void Bought(string eventName)
    {
        if (myItem is not { } item)
        {
            return;
        }

        item.Unlock();
        AnalyticsEventer.AddLog(eventName);
        // Selecting a toy starts a game, so a bought toy waits for its own tap; a skin, shelf or
        // wall look is put on at once.
        if (item is not PopToyItem)
        {
            item.Select();
        }
    }
}
