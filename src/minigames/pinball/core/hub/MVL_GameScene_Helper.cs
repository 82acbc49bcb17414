namespace SlimeToy.Pinball;

/// <summary>
/// The game scene's side of the bridge: it clears the hub's screens away, hides the hub's counters behind the
/// pinball's own coin label, and holds the skip offer.
/// </summary>
public sealed class MVL_GameScene_Helper : Component
{
    public bool useCustomUI = true;
    public required SceneObject newMoney;
    public required CopyLabel copyLabelMoney;
    public MVL_TBI? skipLevel_TBI;

    private int shownCoins = -1;

    public static MVL_GameScene_Helper? Instance { get => field.OrNull(); private set; }

    public void Init()
    {
        // The hub's slime and the like go at once: with the hub's camera off, nothing may knead them.
        BroGame.Instance?.deleteImmidiate = true;
        BroGame.Instance?.DeleteObjectsInMiniGames();
        PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
        HubHandOver.TakeScreen();
        copyLabelMoney.labelFrom = MVL_Helper.Instance?.baseLabelMoney;
        copyLabelMoney.isEnableCopy = true;
        SwitchUI(false);
    }

    /// <summary>Shows or hides the hub's counters; after a round result they stay shown.</summary>
    public void SwitchUI(bool isActivateBaseUI)
    {
        if (!isActivateBaseUI && MVL_Helper.Instance is { isGameOver: true })
        {
            return;
        }

        if (MVL_Helper.Instance is { } helper)
        {
            helper.baseLabelMoney?.Parent?.Active = isActivateBaseUI;
            helper.baseLabelCrystals?.Parent?.Active = isActivateBaseUI;
        }

        // Without the hub, as on a board started from the menu, the counter shows the stored balance itself.
        if (useCustomUI)
        {
            newMoney.Active = !isActivateBaseUI;
        }
    }

    public void ShowIntBanner() => AdsManager.ShowInterstitial(true);

    public void ShowIntBanner_WithTimer() => AdsManager.ShowInterstitial(false);

    public IEnumerator<Wait> ShowIntBanner_Cor(bool isBannerTimerCheck, float delay)
    {
        yield return Wait.RealSeconds(delay);
        if (isBannerTimerCheck)
        {
            ShowIntBanner_WithTimer();
        }
        else
        {
            ShowIntBanner();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (MVL_Helper.Instance is not null || copyLabelMoney.labelTo.OrNull() is not { } label)
        {
            return;
        }

        var coins = Core.Q.Model.Crystal;
        if (coins != shownCoins)
        {
            shownCoins = coins;
            label.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void OnStart() => Init();
}
