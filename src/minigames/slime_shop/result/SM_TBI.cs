/*
 * Plays a rewarded video on a click and pays out by type once it has been shown. OnClick hands
 * this item to RewardedVideoController, opens the reward dialog and answers it at once, or plays
 * the denial when no video or controller is there. OnVideoShown then passes the reward to the
 * controller that owns it and marks the item as used.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The shop's video button: double coins, an unlock, or one more room upgrade. Its cooldown is stored but never
/// asked, so it serves every slime.
/// </summary>
public sealed class SM_TBI : TimeBasedItem
{
    public SM_TBI_Type type;

    public override void ShowUserDialog() { }

    public override void OnClick()
    {
        if (AdsManager.IsRewardedAvailable() && RewardedVideoController.Instance is { } wallet)
        {
            wallet.SetTimeBasedItem(this, true);
            wallet.ShowRewardDialog(rewardType, true);
            wallet.RewardDialogYes(false);
        }
        else
        {
            RewardedVideoController.Instance?.PlayDeny();
        }
    }

    public override void OnVideoShown()
    {
        // A second call at the same clock reading counts as the same video, so the reward is paid
        // once.
        if (Owner.IsDestroyed || videoShown_lastTime == Clock.RealTotal)
        {
            return;
        }

        videoShown_lastTime = Clock.RealTotal;
        if (SM_MainController.Instance is not null)
        {
            switch (type)
            {
                case SM_TBI_Type.UnlockItem:
                    SM_LockController.Instance?.UnlockAfterAds();
                    AnalyticsEventer.AddLog("AD_NewItems_SlimeShop");
                    break;
                case SM_TBI_Type.X2Money:
                    SM_GameOver.Instance?.RewardAfterAds();
                    AnalyticsEventer.AddLog("AD_x2Coins_SlimeShop");
                    break;
                case SM_TBI_Type.UpgradeRoom:
                    SM_RoomUpgrader.Instance?.UpgradeAfterAds();
                    break;
            }
        }

        // Reached for each type, and also when there is no main controller and nothing was paid.
        available = false;
        UpdateLastTime();
    }

    public override void UpdateEffect() { }
}
