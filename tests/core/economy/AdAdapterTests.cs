/*
 * Checks how the ad layer reacts to a video service whose answers the test controls. The
 * constructor installs ScriptedVideo before Start, so the services come up against it and the
 * first load is already recorded when a test body runs. Tests then drive AdsManager or raise the
 * service's events by hand, and read the outcome from its load and show records or from the store.
 */
namespace SlimeToy.Core.Tests;

public sealed class AdAdapterTests : EconomyTest
{
    private readonly ScriptedVideo service = new();

    public AdAdapterTests()
    {
        Services.Current.Video = service;
        Start();
    }

    /// <summary>
    /// The retry delay runs on scaled time: 2.9 s pass, the second at scale 0 adds nothing, and 0.2
    /// s more reaches 3.1 s, past the three-second mark.
    /// </summary>
    [Fact]
    public void AFailedLoadIsRetriedAfterThreeSecondsOfGameTime()
    {
        service.FailLoad();
        Game.Wait(2.9f);
        Clock.Scale = 0;
        Game.Wait(1);
        Assert.Single(service.Loads);

        Clock.Scale = 1;
        Game.Wait(0.2f);
        Assert.Equal(2, service.Loads.Count);
    }

    [Fact]
    public void AClickPaysNothingAndNeitherDoesARewardAfterTheClose()
    {
        var rewards = 0;
        AdsManager.OnRewardedVideoShown += () => rewards++;
        AdsManager.ShowRewarded();

        // Raises click, close and reward in that order, so the reward arrives when the showing is
        // already over. The second load comes from the close, which fetches the next video.
        service.ClickCloseAndReward();

        Assert.Equal((1, 0, 2), (service.Shows, rewards, service.Loads.Count));
    }

    [Fact]
    public void BannersNeverPlayAVideo()
    {
        AdsManager.ShowBanner();
        AdsManager.HideBanner();

        Assert.Equal(0, service.Shows);
    }

    [Fact]
    public void ANewAdapterLoadsTheUnitOfTheKeysSetLast()
    {
        AdsManager.SetKeys("banner", "interstitial", "rewarded", "key");
        var adapter = new MediationAdsAdapter(AdsManager.Instance!);
        Assert.True(adapter.OnRewardedAdCompleteIsNull());

        // Placing the adapter is what hooks up its completion handler and starts the load, hence
        // the null check before it and the non-null check after.
        Place(adapter);

        Assert.Equal(("rewarded", false), (service.Loads[^1], adapter.OnRewardedAdCompleteIsNull()));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheLockerPassesRequestsOnOnlyWhileItIsOpen(bool isOpen, int requests)
    {
        AdsLocker.Q.SetIntAvailable(isOpen);

        AdsLocker.Q.ShowIntBanner();

        Assert.Equal(requests, Store.GetInt("AnalyticsEvent_IntBannerCount"));
    }

    private sealed class ScriptedVideo : IVideoService
    {
        public event Action<string>? Loaded;
        public event Action<string, int>? LoadFailed;
        public event Action<string, int>? DisplayFailed { add { } remove { } }
        public event Action<string>? Displayed;
        public event Action<string>? Clicked;
        public event Action<string>? Rewarded;
        public event Action<string>? Dismissed;

        public List<string> Loads { get; } = [];

        public int Shows { get; private set; }

        public void Initialize(string key, Action done) => done();

        public bool IsReady(string unit) => true;

        /// <summary>
        /// Records the unit before raising Loaded, which happens inside the call, so a handler
        /// already sees it in Loads.
        /// </summary>
        public void Load(string unit)
        {
            Loads.Add(unit);
            Loaded?.Invoke(unit);
        }

        public void Show(string unit)
        {
            Shows++;
            Displayed?.Invoke(unit);
        }

        public void FailLoad() => LoadFailed?.Invoke(Loads[^1], 204);

        public void ClickCloseAndReward()
        {
            Clicked?.Invoke(Loads[^1]);
            Dismissed?.Invoke(Loads[^1]);
            Rewarded?.Invoke(Loads[^1]);
        }
    }
}
