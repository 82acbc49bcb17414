/*
 * Builds the crystal controller together with its reward, buy and shortage dialogs. The controller
 * is created first, because the dialogs take its methods as callbacks, and each dialog and label
 * is stored in its fields while the widget's arguments are evaluated.
 */
namespace SlimeToy.Core;

/// <summary>Builds the crystal dialogs with their controller.</summary>
internal static class CrystalDialogs
{
    public static Widget Build()
    {
        var dialogs = new Pet.CustomCurrencyController
        {
            defaultCurrencyIconSprite = Pictures.Coin,
            customCurrencyIconSprite = Pictures.Crystal,
        };
        // The buy dialog gets its item through a function, because currentLI is still null here
        // and changes with each item offered.
        return new Widget(
            "crystal dialogs",
            dialogs,
            dialogs.rewardDialogUI = WalletDialog.ForVideo(
                "reward.crystals", new Phrase("economy/video_crystals"),
                dialogs.RewardDialogYes, dialogs.CloseRewardDialog,
                Kit.Prize("prize", Pictures.Crystals, 300),
                WalletDialog.Amount(Pictures.Crystal, out dialogs.rewardRewardLabel)),
            dialogs.buyDialogUI = WalletDialog.ForPrice(
                "unlock.crystals", () => dialogs.currentLI, Pictures.Crystal, out dialogs.buyPriceLabel,
                dialogs.BuyDialogYes, dialogs.CloseBuyDialog),
            dialogs.noCrystalsDialogUI = WalletDialog.NotEnough(
                "short.crystals", new Phrase("economy/no_crystals_title"), new Phrase("economy/no_crystals"),
                Pictures.Crystal, dialogs.CloseNoCrystalsDialog)).AtDepth(Depths.HubDialogs);
    }
}
