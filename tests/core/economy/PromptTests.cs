/*
 * Covers the ways the game asks something of the player: the review prompt, the star window and
 * reminders. The tests start the hub, drive it by calls or by tap scripts, and then read counted
 * events, opened pages and pending reminders. For the review retries a fake store, installed
 * before the start, answers with an error and notes when it was asked.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

public sealed class PromptTests : EconomyTest
{
    [Fact]
    public void TwoQuickRequestsOpenOneReviewAndAPostponedOneIsTriedOnce()
    {
        Start();
        GPP_Review.Instance!.TryToLaunchReview();
        GPP_Review.Instance.TryToLaunchReview();
        Assert.Equal(1, Game.CountEvents("review"));

        // The event count carries over the restart, so the postponed review brings it to 2. The
        // stored flag must be back at 0, or each later load of the hub would ask again.
        Restart();
        GPP_ShowDelayedReview.SetDelayedReview();
        ReloadHub();

        Assert.Equal((2, 0), (Game.CountEvents("review"), Store.GetInt("GPP_DelayedReview")));
    }

    /// <summary>
    /// Failed fetches are repeated after 30 and then 50 seconds, giving requests at 0, 30 and 80
    /// and no fourth within the 100 seconds waited. A launch error is not retried, and system level
    /// 20 makes no request.
    /// </summary>
    [Theory]
    [InlineData(30, ReviewError.ErrorRequestingFlow, new[] { 0, 30, 80 })]
    [InlineData(30, ReviewError.ErrorLaunchingFlow, new[] { 0 })]
    [InlineData(20, ReviewError.ErrorRequestingFlow, new int[0])]
    public void AFailedFetchIsRetriedEverMoreSlowly(int systemLevel, ReviewError error, int[] seconds)
    {
        var store = new FailingStore(systemLevel, error);
        Services.Current.Review = store;
        Start();

        Game.Wait(100);

        Assert.Equal(seconds, store.Requests);
        Assert.False(GPP_Review.Instance!.CanMakeReview());
    }

    [Theory]
    [InlineData(3, "https://store.test/slime", 0)]
    [InlineData(5, "https://store.test/slime", 1)]
    [InlineData(5, null, 0)]
    [InlineData(5, "file:///etc/passwd", 0)]
    [InlineData(5, "javascript:alert(1)", 0)]
    public void AnyStarRatesAndOnlyFiveOpenTheStoreIfThereIsOne(int stars, string? storePage, int pagesOpened)
    {
        Game.Engine.Platform.StoreUrl = storePage;
        Start();
        var dialog = Place(new RateDialog());
        Game.Frames(1);
        dialog.ShowDialog();

        // The second tap on star5 must have no effect: after 3 stars it may not open the page, and
        // after 5 it may not open it twice.
        Game.Run($"wait 0.4\ntap star{stars}\ntap star5\nwait 3");

        Assert.Equal((true, pagesOpened), (dialog.isUserClickButtonRate, Game.Devices.OpenedUrls.Count));
        Assert.Null(StarsRateController.Instance!.rateWindow);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AReminderMayReplaceThePendingOneAndIsDismissedInPlay(bool replace, int pending)
    {
        Start();
        NotificationController.Instance!.MakeNotification("Hello", "Come back", 0.5f, replace);
        NotificationController.Instance.MakeNotification("Hello", "Come back", 0.5f, replace);
        // The delay of 0.5 is in minutes, so after 29 seconds the reminder is still pending and
        // one more second of play makes it due.
        Game.Run("clock +29s\nframes 1");
        Assert.Equal(pending, Services.Current.Notifications.Pending.Count);

        Game.Wait(1);
        Assert.Equal(pending, Game.CountEvents("notification_dismissed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheStarsKeepsOrDestroysTheirWindowAndDoesNotRate(bool isJustClose)
    {
        Start();
        var dialog = Place(new RateDialog());
        StarsRateController.Instance!.OpenRateWindow();
        var window = StarsRateController.Instance.rateWindow!;
        window.Find<StarRate_BtnClose>()!.isJustClose = isJustClose;

        Game.Run("wait 0.5\ntap rate/close\nwait 0.5\nexpect-hidden star1");

        // With isJustClose the window survives hidden; without it the window is destroyed. Neither
        // path may count as a rating.
        Assert.Equal((!isJustClose, false), (window.IsDestroyed, dialog.isUserClickButtonRate));
    }

    private sealed class FailingStore(int systemLevel, ReviewError error) : IReviewService
    {
        public List<int> Requests { get; } = [];

        public int SystemLevel => systemLevel;

        public void Request(Action<ReviewError, ReviewInfo?> done)
        {
            // Cutting the time to whole seconds lets the list be compared with exact numbers
            // despite frame timing.
            Requests.Add((int)Clock.Total);
            // The answer goes through the engine's queue instead of being given inside the
            // request, as a real service would answer later.
            Engine.Current.Post(() => done(error, null));
        }

        public void Launch(ReviewInfo info, Action<ReviewError> done) => Assert.Fail("Nothing was ever fetched.");
    }
}
