/*
 * Assembles the economy in three parts with different lifetimes. Register files the builders of
 * the exchanger and rating windows under their paths, Services yields the objects for the boot
 * scene, and Hub builds the widgets that come with each load of the hub. Inside Hub the order of
 * arguments matters: the top bar is built first and hands out the currency window and the coin
 * label, which the later entries use.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Puts the economy together: what lasts for the run, and what comes with each load of the hub.</summary>
public static class EconomyScene
{
    private const int StartCrystals = 50;

    public static void Register()
    {
        // Only the build methods are passed, so no window is made at this point.
        Templates.Register(ExchangerWindow.Path, ExchangerWindow.Build);
        Templates.Register(RateWindow.Path, RateWindow.Build);
    }

    /// <summary>The boot scene's part. Readiness fires once per run, so it cannot come with the hub.</summary>
    public static IEnumerable<SceneObject> Services() =>
    [
        Ads(),
        new SceneObject("ads locker", new AdsLocker()),
        Analytics(),
        new SceneObject("review", new GPP_Review { keepAcrossScenes = true }, new NotificationController()),
        new SceneObject("crystal wallet", CrystalWallet()),
        new SceneObject("locked items", LockRegistry.Build()),
    ];

    /// <summary>The hub's part. It stays loaded under a game, and draws above it.</summary>
    public static SceneObject Hub() => new Widget(
        "economy",
        new LIA_IndicatorController(),
        new RewardManager(),
        new TimeCounter { saveTime = 10 },
        new GPP_ShowDelayedReview(),
        TopBar.Build(CurrencyWindow.Build().Keep(out var currencyWindow), out var coinLabel),
        CoinDialogs.Build(coinLabel),
        CrystalDialogs.Build(),
        PiggyBank.Build(),
        currencyWindow,
        ExchangerWindow.Holder(),
        RateWindow.Holder());

    /// <summary>
    /// The adapter is given the same AdsManager that sits beside it on the object, so the two must
    /// be created together.
    /// </summary>
    private static SceneObject Ads()
    {
        var facade = new AdsManager { keepAcrossScenes = true, rewardedID = "rewarded" };
        return new SceneObject("ads", facade, new MediationAdsAdapter(facade), new StandInVideoPlayer());
    }

    /// <summary>
    /// The reporting components share one object, and the lists set the counts and days that the
    /// events controller works with.
    /// </summary>
    private static SceneObject Analytics() => new(
        "analytics",
        new Analytics { keepAcrossScenes = true },
        new CrashReporter(),
        new TimerAnalytic(),
        new AnalyticsEventsController
        {
            intBannerToEvent = [1, 5, 10, 25, 50],
            rewardedVideoToEvent = [1, 5, 10, 25, 50],
            daysToEvent = [1, 2, 3, 7, 14, 30],
        },
        new DynamicLinkGenerator
        {
            kDomainUriPrefix = "slimetoy://",
            engDescription = "I made a slime for you!",
            ruDescription = "Лови слайм в подарок!",
        });

    /// <summary>
    /// The wallet belongs to the boot scene and is kept across scenes, whereas the crystal dialogs
    /// are rebuilt with the hub. Its starting value is StartCrystals, 50.
    /// </summary>
    private static CustomCurrencyData CrystalWallet() => new()
    {
        keepAcrossScenes = true,
        useStartValue = true,
        startValue = StartCrystals,
        getCCSound = Sounds.Crystal,
        spentCCSound = Sounds.Purchase,
        openWindowSound = Sounds.Open,
    };
}
