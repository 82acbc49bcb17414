/*
 * Clicking the chest attaches a handler to the rewarded-video event and starts a video; when the
 * event fires, the chest gives way to a reward picked by chance. ChestPrize draws, stores and
 * pays, while this component switches the groups and plays the sounds. The isWaiting flag is true
 * while the handler is attached, so that disabling the component can detach it.
 */
namespace SlimeToy.JellySlice;

/// <summary>A chest on the win window that opens for a video: a skin or coins.</summary>
public sealed class AdsChest : Component
{
    public required SceneObject chest;
    public required SceneObject rewardGroup;
    public required SceneObject groupCoin;
    public required SceneObject groupSkin;
    public required Label coinsAmount;
    public required Sprite skinSprite;
    public int coinsReward;
    public int skinIndex;

    /// <summary>The lock numbers of the skins, the same that the skin buttons read.</summary>
    public int startSkinIndex = LockIndexes.JellySlice[0];

    private bool isWaiting;

    public void OnClick()
    {
        if (!AdsManager.IsRewardedAvailable())
        {
            RewardedVideoController.Instance?.PlayDeny();
            return;
        }

        // Detaching first keeps a second click, made before the video ends, from attaching the
        // handler twice and paying twice.
        AbortedAds();
        AdsManager.OnRewardedVideoShown += AfterVideo;
        isWaiting = true;
        AdsManager.ShowRewarded();
    }

    public void AbortedAds()
    {
        AdsManager.OnRewardedVideoShown -= AfterVideo;
        isWaiting = false;
    }

    protected override void OnEnable()
    {
        chest.Active = true;
        rewardGroup.Active = false;
    }

    protected override void OnDisable()
    {
        if (isWaiting)
        {
            AbortedAds();
        }
    }

    private void AfterVideo()
    {
        AbortedAds();
        chest.Active = false;
        rewardGroup.Active = true;
        var chance = JS_Controller.Instance?.GetRandomIntForChest() ?? 5;
        // The roll runs from 0 to 99, so a chance of 5 tries for a skin on 0 to 4. GiveSkin acts
        // as it is tested: when it returns false, GiveCoins switches the groups back to coins.
        if (Dice.Range(0, 100) >= chance || !GiveSkin())
        {
            GiveCoins();
        }

        AnalyticsEventer.AddLog("AD_UnlockChest_JSlice");
    }

    private bool GiveSkin()
    {
        groupSkin.Active = true;
        groupCoin.Active = false;
        if (ChestPrize.DrawSkin(startSkinIndex, out skinIndex) is not { } skin)
        {
            Log.Info("Already Have");
            return false;
        }

        skinSprite.Art = JS_Game.Instance!.skinsSprites[skin];
        JS_Controller.Instance?.sounds.skinFromChest.Play();
        return true;
    }

    private void GiveCoins()
    {
        groupSkin.Active = false;
        groupCoin.Active = true;
        coinsReward = ChestPrize.PayCoins();
        coinsAmount.Text = $"+{coinsReward}";
        JS_Controller.Instance?.sounds.chestOpened.Play();
    }
}
