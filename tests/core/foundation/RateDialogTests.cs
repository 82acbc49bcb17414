/*
 * Checks when the rate dialog may ask, by play time, by wall clock and after a rating. Each test
 * prepares the stored time, opens a scene with a new dialog and reads the stored count of
 * requests. As that state lives in the store, a newly opened dialog continues where the last one
 * stopped.
 */
namespace SlimeToy.Core.Tests;

public sealed class RateDialogTests : IDisposable
{
    private const string TimeKey = "RateDialogReminderLastDate";

    private readonly GameDriver game = new();

    private static int Requests => Store.GetInt("RateDialogReminderShowCount");

    public void Dispose() => game.Dispose();

    [Fact]
    public void PlayTimeIsSavedOnCrossingEachPeriod()
    {
        // No frame lands within 0.01 s after the 30th second.
        Store.SetFloat(TimeKey, 29.512f);
        Open(TimeCountType.InGame);

        game.Wait(1);

        // Play time has reached about 30.5 by now, so a value near 30 proves that saving happens
        // at the crossing and not on every frame.
        Assert.InRange(Store.GetFloat(TimeKey), 30, 30.02f);
    }

    [Fact]
    public void AnHourOfPlayAsksOnceAndNeverDuringAGame()
    {
        Store.SetFloat(TimeKey, 3599);
        var dialog = Open(TimeCountType.InGame);
        dialog.canShowInRuntime = false;
        // The hour is passed at 3600 seconds, but the request must wait until showing is allowed.
        game.Wait(2);
        Assert.Equal(0, Requests);
        Assert.True(dialog.IsNeedShowRateDialog_InGame());

        dialog.canShowInRuntime = true;
        game.Frames(2);
        Assert.Equal((1, true, 0f), (Requests, dialog.dialogOpened, Store.GetFloat(TimeKey)));

        // Far more than an hour is stored, yet the new dialog must not ask a second time.
        Store.SetFloat(TimeKey, 1e7f);
        Open(TimeCountType.InGame);
        game.Frames(2);
        Assert.Equal(1, Requests);
    }

    /// <summary>
    /// One hour divides the rows: 3500 seconds are too few and 3601 are enough, unless the player
    /// has rated.
    /// </summary>
    [Theory]
    [InlineData(3500, false, 0)]
    [InlineData(3601, false, 1)]
    [InlineData(3601, true, 0)]
    public void WallClockCountingRunsFromTheFirstStart(int secondsLater, bool hasRated, int requests)
    {
        // The first opening fixes the moment from which time is counted, and the rating set here
        // has to survive the restart.
        Open(TimeCountType.Both).isUserClickButtonRate = hasRated;
        game.Restart(boot: false);
        game.WallClock.Advance(TimeSpan.FromSeconds(secondsLater));

        Open(TimeCountType.Both);

        Assert.Equal(requests, Requests);
    }

    [Fact]
    public void RatingOpensTheGamesStorePageAndEndsTheRequests()
    {
        // With showOnce off, the rating is the one thing left that can stop the second request.
        var dialog = new RateDialog { storePage = "https://store.test/?id=", showOnce = false };
        game.Open(() => [new SceneObject("rate", dialog)]);
        dialog.ShowDialog();

        dialog.Rate();
        dialog.ShowDialog();

        Assert.Equal([new Uri("https://store.test/?id=slimetoy")], game.Devices.OpenedUrls);
        Assert.Equal((1, false), (Requests, dialog.dialogOpened));
    }

    private RateDialog Open(TimeCountType type)
    {
        var dialog = new RateDialog { disableAll = false, timeCountType = type };
        game.Open(() => [new SceneObject("rate", dialog)]);
        return dialog;
    }
}
