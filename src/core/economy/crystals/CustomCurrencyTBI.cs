/*
 * Turns a video offer into crystals in two steps. ShowUserDialog stores the amount in the wallet,
 * and OnVideoShown later pays what is stored there, then starts the cooldown. Without a window
 * dialog, the offer answers yes at once.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>A cooldown offer that pays crystals for a video.</summary>
public class CustomCurrencyTBI : TimeBasedItem
{
    protected static CustomCurrencyController? ccc => CustomCurrencyController.Instance;

    public override void ShowUserDialog()
    {
        if (!available)
        {
            vc?.PlayDeny();
            return;
        }

        if (CustomCurrencyData.Instance is not { } wallet || ccc is not { } dialogs)
        {
            return;
        }

        // Set before the dialog, since GetVideoReward takes no amount: 40 pays 40, while 0 falls
        // back to the default of 30.
        wallet.videoRewardAmount = customReward != 0 ? customReward : wallet.defaultVideoRewardAmount;
        dialogs.ShowRewardDialog(this);
        if (isShowWindowDialog)
        {
            return;
        }

        dialogs.RewardDialogYes();
        dialogs.CloseRewardDialog();
    }

    public override void OnVideoShown()
    {
        if (!AcceptReward() || !available)
        {
            return;
        }

        if (rewardType == TypeOfReward.Video && CustomCurrencyData.Instance is { } wallet)
        {
            wallet.GetVideoReward();
            AnalyticsEventer.AddLog(isInShopWindow ? "AD_ShopCrystal" : "AD_ChestCrystal");
        }

        StartCooldown();
        ccc?.CloseRewardDialog();
    }
}
