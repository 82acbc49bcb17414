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
        if (Dice.Range(0, 100) >= chance || !GiveSkin())
        {
            GiveCoins();
        }

        AnalyticsEventer.AddLog("AD_UnlockChest_JSlice");
    }

    private bool GiveSkin()
    {
        var skins = JS_Game.Instance?.skinsSprites ?? [];
        if (skins.Length < 2)
        {
            return false;
        }

        groupSkin.Active = true;
        groupCoin.Active = false;
        skinIndex = Dice.Range(1, skins.Length);
        var key = $"lockitem_{startSkinIndex + skinIndex}";
        if (Store.GetInt(key) != 0)
        {
            Log.Info("Already Have");
            return false;
        }

        Store.SetInt(key, 1);
        skinSprite.Art = skins[skinIndex];
        JS_Controller.Instance?.sounds.skinFromChest.Play();
        JS_Controller.Instance?.AddChestsOpened();
        return true;
    }

    private void GiveCoins()
    {
        groupSkin.Active = false;
        groupCoin.Active = true;
        coinsReward = Dice.Range(Chest.LeastCoins, Chest.MostCoins + 1);
        coinsAmount.Text = $"+{coinsReward}";
        RewardedVideoController.Instance?.AddCurrency(coinsReward, true, true);
        JS_Controller.Instance?.sounds.chestOpened.Play();
    }
}
