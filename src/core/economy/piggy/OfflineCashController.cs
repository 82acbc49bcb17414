/*
 * Turns time away into coins, up to a capacity that the player can raise level by level. Pausing
 * or quitting stores the moment of leaving; the next start or resume runs Initialization, which
 * credits the time since then and deletes that moment. Coins and level live in the store, with
 * currentMoney and currentUpgradeLvl as working copies, so a change must also be stored or the
 * next Initialization undoes it. The panel's widgets must be assigned before Initialization runs,
 * because it writes to them.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The piggy bank, which fills with coins while the game is closed or paused.</summary>
public sealed class OfflineCashController : Component
{
    private const string MoneyKey = "OfflineCashValue";
    private const string LevelKey = "OfflineCashUpgradeValue";
    private const string TimeKey = "OfflineTimeValue";

    public int moneyPerHour = 1000;
    public int maxUpgradeLvl = 10;
    public int upgradePrice = 1000;

    public Dialog window = null!;
    public Label moneyLabel = null!;
    public Label upgradePriceLabel = null!;
    public Label hoursLabel = null!;
    public Button takeButton = null!;
    public IFilled moneySlider = null!;
    public SceneObject upgradeButton = null!;
    public Sprite pig2DSprite = null!;
    public Art pigActiveSprite = null!;
    public Art pigInactiveSprite = null!;

    private bool isLoaded;

    public static OfflineCashController? Instance { get => field.OrNull(); private set; }

    public int currentMoney { get; private set; }

    /// <summary>The hours of income that the bank holds.</summary>
    public int currentUpgradeLvl { get; private set; } = 1;

    public int maxMoney => currentUpgradeLvl * moneyPerHour;

    /// <summary>
    /// A stored level outside the range is pulled into it, so 0 counts as 1. maxUpgradeLvl must be
    /// at least 1, because Math.Clamp throws when its bounds cross.
    /// </summary>
    private int SavedLevel => Math.Clamp(Store.GetInt(LevelKey), 1, maxUpgradeLvl);

    private static RewardedVideoController? rvc => RewardedVideoController.Instance;

    /// <summary>How long the player has been away, if that has not been credited yet.</summary>
    public static TimeSpan GetDifference() => Clock.UtcNow - StoredDate.Read(TimeKey) ?? TimeSpan.Zero;

    /// <summary>Credits the time away and refreshes the panel.</summary>
    public void Initialization()
    {
        currentUpgradeLvl = SavedLevel;
        currentMoney = Math.Clamp(Store.GetInt(MoneyKey), 0, maxMoney);
        // Zero when no moment is stored, and negative if the clock was set back; neither earns
        // anything.
        var secondsAway = (float)GetDifference().TotalSeconds;
        if (secondsAway > 0)
        {
            // Only whole coins count: at 1000 an hour, 90 seconds earn 25, and 10 seconds earn 2,
            // the fraction being dropped.
            var earned = MathF.Truncate(secondsAway * moneyPerHour / 3600);
            // Clamped while still a float, so that a very long absence cannot overflow the cast to
            // int.
            currentMoney = (int)Math.Clamp(currentMoney + earned, 0, maxMoney);
            Store.SetInt(MoneyKey, currentMoney);
        }

        // Consumed, or every return from a game would credit the same absence again.
        Store.Delete(TimeKey);
        // Until now currentMoney is just its initial 0, and SetOfflineTime must not store that
        // over the savings.
        isLoaded = true;
        UpdateUpgrade();
        ShowMoney();
    }

    public void CollectMoney()
    {
        // Without a wallet the coins stay in the bank.
        if (rvc is not { } wallet)
        {
            return;
        }

        wallet.AddCurrency(currentMoney);
        currentMoney = 0;
        // Stored at once, since Initialization reads the amount back and would otherwise return
        // the collected coins.
        Store.SetInt(MoneyKey, 0);
        ShowMoney();
        AnalyticsEventer.AddLog("Tap_PiggyTake");
    }

    /// <summary>Buys one more hour of capacity.</summary>
    public void UpgradeOfflineContainer()
    {
        if (currentUpgradeLvl >= maxUpgradeLvl || rvc is not { } wallet)
        {
            return;
        }

        if (!wallet.CanBuy(upgradePrice))
        {
            wallet.PlayDeny();
            return;
        }

        wallet.AddCurrency(-upgradePrice);
        // Only the stored level is raised here; UpdateUpgrade reads it back into
        // currentUpgradeLvl, which also raises maxMoney.
        Store.SetInt(LevelKey, currentUpgradeLvl + 1);
        UpdateUpgrade();
        AnalyticsEventer.AddLog("Tap_PiggyUP");
    }

    /// <summary>Stores the moment of leaving, and the bank.</summary>
    public void SetOfflineTime()
    {
        // An absence that is still to be credited, or still going on, keeps its start.
        if (StoredDate.Read(TimeKey) == null)
        {
            StoredDate.WriteNow(TimeKey);
        }

        if (isLoaded)
        {
            Store.SetInt(MoneyKey, currentMoney);
        }
    }

    public void UpdateUpgrade()
    {
        currentUpgradeLvl = SavedLevel;
        upgradePriceLabel.Text = $"{upgradePrice}";
        hoursLabel.Say(new Phrase("economy/hours", currentUpgradeLvl));
        upgradePriceLabel.Active = upgradeButton.Active = currentUpgradeLvl < maxUpgradeLvl;
        UpdateMoneyLabel();
        UpdateMoneySlider();
    }

    public void UpdateMoneyLabel() => moneyLabel.Text = $"{currentMoney} / {maxMoney}";

    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 until the bank is full:
    /// 500 of 2000 fills 0.25.
    /// </summary>
    public void UpdateMoneySlider() => moneySlider.Fill = maxMoney > 0 ? (float)currentMoney / maxMoney : 0;

    public void UpdatePigSprite() => pig2DSprite.Art = currentMoney > 0 ? pigActiveSprite : pigInactiveSprite;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Run(InitializeSoon());

    protected override void OnPause() => SetOfflineTime();

    protected override void OnResume() => Initialization();

    protected override void OnQuit() => SetOfflineTime();

    private IEnumerator<Wait> InitializeSoon()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Initialization();
    }

    /// <summary>
    /// For changes of currentMoney. UpdateUpgrade skips the take button and the pig, which depend
    /// on the amount and not on the capacity.
    /// </summary>
    private void ShowMoney()
    {
        takeButton.Interactable = currentMoney != 0;
        UpdateMoneyLabel();
        UpdateMoneySlider();
        UpdatePigSprite();
    }
}
