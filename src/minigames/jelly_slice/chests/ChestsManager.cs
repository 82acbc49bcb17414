namespace SlimeToy.JellySlice;

/// <summary>
/// The chest room after a win with three keys: each key opens a chest, a skin comes at most once a visit, and
/// one video gives three more keys. Leaving shows the win window, which pays for the jelly left.
/// </summary>
public sealed class ChestsManager : Component
{
    public required SceneObject howMuchToOpenGroup;
    public required Widget[] miniChests;
    public required SceneObject btnAddKeys;
    public required SceneObject btnNoThanks;
    public required SceneObject camLootBox;
    public required LootBoxShowAnimation lootBoxShowAnimation;
    public required Chest[] chests;
    public required Material chestSlime;
    public required Material chestBubbles;
    public required WinWindow winWindow;
    public bool adsUsed;
    public bool gotSkinOnce;
    public bool isBlock;

    private bool isWaitingForVideo;

    public static ChestsManager? Instance { get => field.OrNull(); private set; }

    private static JS_Controller Controller => JS_Controller.Instance!;

    public void AfterChestOpened()
    {
        var keys = Controller.keys;
        for (var k = 0; k < miniChests.Length; k++)
        {
            miniChests[k].Alpha = k < keys ? 1 : 0.25f;
        }

        howMuchToOpenGroup.Active = keys > 0;
        btnNoThanks.Active = keys <= 0;
        btnAddKeys.Active = keys <= 0 && !adsUsed;
    }

    public void TapChest(Chest chest)
    {
        if (Controller.keys <= 0 || isBlock || chest.isOpened)
        {
            Controller.ball.PublicVibrate(20);
            return;
        }

        var isSkin = Dice.Range(0, 100) < Controller.GetRandomIntForChest() && !gotSkinOnce;
        chest.Open(isSkin);
        Controller.AddKey(-1);
        AfterChestOpened();
    }

    /// <summary>Three more keys for a video, once a visit.</summary>
    public void ShowAds()
    {
        if (adsUsed || !AdsManager.IsRewardedAvailable())
        {
            RewardedVideoController.Instance?.PlayDeny();
            return;
        }

        AbortedAds();
        AdsManager.OnRewardedVideoShown += AfterVideo;
        isWaitingForVideo = true;
        AdsManager.ShowRewarded();
    }

    /// <summary>Takes the handler off, so that a later, unrelated video cannot pay for keys.</summary>
    public void AbortedAds()
    {
        AdsManager.OnRewardedVideoShown -= AfterVideo;
        isWaitingForVideo = false;
    }

    /// <summary>The leave button: the room closes and the win window opens, and pays.</summary>
    public void Leave()
    {
        Owner.Active = false;
        Controller.OpenWinWindow();
    }

    public void ShowSkin(int skin)
    {
        var slicer = SliceManager.Instance!;
        JellyLook.Apply(chestSlime, slicer.matInfoJelly[skin]);
        JellyLook.Apply(chestBubbles, slicer.matInfoBubbles[skin]);
    }

    public void NoteSkin() => gotSkinOnce = true;

    public void SetBlock(bool block) => isBlock = block;

    public void ShowGrid()
    {
        isBlock = false;
        foreach (var chest in chests)
        {
            chest.Reset();
            chest.lootBox.SetTrigger("idle");
            chest.lootBox.RestartEffects();
        }

        camLootBox.Active = true;
        lootBoxShowAnimation.Show();
    }

    public void HideGrid() => camLootBox.Active = false;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        adsUsed = gotSkinOnce = false;
        AfterChestOpened();
        ShowGrid();
    }

    protected override void OnDisable()
    {
        HideGrid();
        if (isWaitingForVideo)
        {
            AbortedAds();
        }
    }

    private void AfterVideo()
    {
        AbortedAds();
        Controller.AddKey(3);
        adsUsed = true;
        AfterChestOpened();
    }
}
