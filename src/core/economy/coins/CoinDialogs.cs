/*
 * Builds the wallet component and gives it the objects it shows, hides and writes to. Build
 * creates the RewardedVideoController first, because the buttons and dialogs take its methods as
 * callbacks. The helpers then assign each banner, dialog and label to a field of the wallet in the
 * same expression that lists it as a child, so a dialog left out here leaves its field null.
 */
namespace SlimeToy.Core;

/// <summary>Builds the coin wallet with its panels.</summary>
internal static class CoinDialogs
{
    /// <summary>
    /// Granted only while no balance is stored; LoadBalance reads it from the currency field before
    /// overwriting that field.
    /// </summary>
    private const int StartCoins = 250;
    private const float BannerY = -520;

    public static Widget Build(Label counter)
    {
        // With noLockItems set the wallet skips PriceList, so no item is numbered or priced from
        // here.
        var wallet = new RewardedVideoController
        {
            currency = StartCoins,
            useCustomCurrency = true,
            noLockItems = true,
            dontUseMultipliers = true,
            currencyLabel = counter,
            successSound = Sounds.Reward,
            denySound = Sounds.Deny,
            addRewardSound = Sounds.Coin,
            spentMoneySound = Sounds.Purchase,
            openWindowSound = Sounds.Open,
        };
        return new Widget("coin wallet", [wallet, .. LockBanners(wallet), .. LockDialogs(wallet), .. Rewards(wallet)])
            .AtDepth(Depths.HubDialogs);
    }

    private static SceneObject[] LockBanners(RewardedVideoController wallet)
    {
        var video = Kit.Button(
            "banner.video", new Phrase("economy/unlock"), Tone.Sky, wallet.ShowSimpleLockDialog, Icons.Video, 480);
        // The "0" is replaced by ShowPrice, through the caption kept on the next line, once an
        // item is selected.
        var coins = Kit.Button("banner.coins", "0", Tone.Violet, wallet.ShowShopLockDialog, Pictures.Coin, 480);
        wallet.currentLockItemPriceLabel = coins.Caption;
        // Both banners share one position and start hidden; UpdateLockUI shows the one that fits
        // the kind of lock.
        return [wallet.simpleLockUI = video.At(0, BannerY).Hidden(), wallet.shopLockUI = coins.At(0, BannerY).Hidden()];
    }

    /// <summary>
    /// The current item is passed as a function, because none is selected yet when the dialogs are
    /// built. The price dialog and the dialog for too few coins share one close method, which hides
    /// both.
    /// </summary>
    private static SceneObject[] LockDialogs(RewardedVideoController wallet) =>
    [
        wallet.simpleLockDialogUI = WalletDialog.ForVideo(
            "unlock.video", new Phrase("economy/unlock_title"),
            wallet.SimpleLockDialogYes, wallet.CloseSimpleLockDialog,
            OfferedItemPicture.Build(() => wallet.currentLockItem),
            Kit.Paragraph("about", new Phrase("economy/unlock_video"))),
        wallet.shopLockDialogUI = WalletDialog.ForPrice(
            "unlock.coins", () => wallet.currentLockItem, Pictures.Coin, out wallet.buyPriceLabel,
            wallet.ShopLockDialogYes, wallet.CloseShopLockDialog),
        wallet.noMoneyDialogUI = WalletDialog.NotEnough(
            "short.coins", new Phrase("economy/no_coins_title"), new Phrase("economy/no_coins"),
            Pictures.Coin, wallet.CloseShopLockDialog),
    ];

    /// <summary>
    /// The wallet's OnCreate writes to both amount labels, so they must be assigned before it runs.
    /// </summary>
    private static SceneObject[] Rewards(RewardedVideoController wallet) =>
    [
        wallet.rewardDialogUI = WalletDialog.ForVideo(
            "reward.coins", new Phrase("economy/video_coins"),
            wallet.RewardDialogYesInspector, wallet.CloseRewardDialog,
            Kit.Prize("prize", Pictures.ChestOpen, 300),
            WalletDialog.Amount(Pictures.Coin, out wallet.rewardAmountLabel)),
        wallet.rewardDialogUIFree = FreeReward(wallet),
        wallet.bonusDialogUI_Coin = Bonus(wallet, "bonus.coins", Pictures.Coins, "economy/bonus_coins"),
        wallet.bonusDialogUI_Crystal = Bonus(wallet, "bonus.crystals", Pictures.Crystals, "economy/bonus_crystals"),
    ];

    /// <summary>
    /// Its button leads to the same method as the video dialogs; the reward type Free makes that
    /// method pay without a video.
    /// </summary>
    private static Dialog FreeReward(RewardedVideoController wallet) => Kit.Dialog(
        "reward.free",
        new Phrase("economy/free_coins"),
        Kit.Prize("prize", Pictures.ChestOpen, 300),
        WalletDialog.Amount(Pictures.Coin, out wallet.rewardAmountLabelFree),
        Kit.Button("yes", new Phrase("common/get"), Tone.Mint, wallet.RewardDialogYesInspector))
        .Dismissable(wallet.CloseRewardDialog)
        .Hidden();

    private static Dialog Bonus(RewardedVideoController wallet, string name, Art prize, string aboutKey) =>
        WalletDialog.ForVideo(
            name, new Phrase("economy/bonus_title"), wallet.RewardDialogYesInspector, wallet.CloseRewardDialog,
            Kit.Prize("prize", prize, 300).With(Kit.Title("double", "x2", 110, Tone.Pink).At(160, -90).Turned(0, 0, 8)),
            Kit.Paragraph("about", new Phrase(aboutKey), 170));
}
