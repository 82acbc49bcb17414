/*
 * Checks which events and counters the economy records, and when. Tests act through the game's
 * controllers, then compare stored counters with the events sent. Both outlast a restart, so
 * several runs can be played in one test and judged together at the end.
 */
using System.Text.Json.Nodes;
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

public sealed class AnalyticsTests : EconomyTest
{
    /// <summary>
    /// The counter follows dates confirmed by the network, not elapsed days. The offline run after
    /// a three-day jump adds nothing, and the next online run adds one, giving day2 but no day3.
    /// </summary>
    [Fact]
    public void OneDayIsCountedForEachRunOnANewNetworkDate()
    {
        Start();
        Restart();
        Assert.Equal(1, Store.GetInt("AnalyticsEvent_DaysCount"));

        Game.WallClock.Advance(TimeSpan.FromDays(3));
        Game.Restart(boot: false);
        // Must sit between the restart and Start so that this run boots offline; the inherited
        // Restart would leave no gap for it.
        Services.Current.Time = new Offline();
        Start();
        Assert.Equal(1, Store.GetInt("AnalyticsEvent_DaysCount"));

        Restart();
        Assert.Equal((1, 1, 0), (Game.CountEvents("day1"), Game.CountEvents("day2"), Game.CountEvents("day3")));
    }

    /// <summary>
    /// After the first interstitial, the three calls at 30 s are still within the cooldown and the
    /// count stays 1. With isNewInt set, TryLoseInt counts at that same moment, and the request 31
    /// s later makes 3.
    /// </summary>
    [Fact]
    public void InterstitialsAreCountedOutsideTheirCooldown()
    {
        Start();
        AdsManager.ShowInterstitial();
        Game.Wait(30);
        AdsLocker.Instance!.ShowIntBanner();
        AdsLocker.Instance.AddLoseCounter(4);
        AdsLocker.Instance.TryLoseInt();
        Assert.Equal(1, Store.GetInt("AnalyticsEvent_IntBannerCount"));

        AdsLocker.Instance.isNewInt = true;
        AdsLocker.Instance.TryLoseInt();
        Game.Wait(31);
        AdsManager.ShowInterstitial();
        AnalyticsEventsController.Instance!.UpdateRewardedVideoEvent();

        Assert.Equal(3, Store.GetInt("AnalyticsEvent_IntBannerCount"));
        Assert.Equal((1, 1), (Game.CountEvents("int1"), Game.CountEvents("rew1")));
    }

    [Fact]
    public void PlayTimeWaitsForTheAchievementsAndIsKeptByModeAndSlime()
    {
        Store.SetFloat("Total Time", 100);
        Start();
        TimeCounter.Instance!.ChangeType_Slime("Slime10_crystals", "VIP", "31");
        Game.Wait(12.5f);
        Assert.False(Store.Has("Time_InSlime"));

        // Play time is held back until achievements exist: nothing is stored after 12.5 s, and one
        // frame with a manager present writes all of it, as 12 whole seconds.
        var progress = TrackAchievements();
        Game.Frames(1);

        Assert.Equal(12, (int)progress(TypeAchive.TimeInGame));
        Assert.All(
            ["Time_InSlime", "Slime10_crystals_VIP_31", "Play_VIP_Slime"],
            key => Assert.Equal(12, Store.GetInt(key)));
        Assert.Contains("Time_InSlime_Specific Slime=Slime10_crystals_VIP_31", Game.Events.Select(entry => $"{entry}"));
        // The stored 100 s plus 12.5 s passes 110, which is the total reported.
        Assert.Contains("Time_In_Game time=110", Game.Events.Select(entry => $"{entry}"));
    }

    [Fact]
    public void OnlyRealExceptionsAreReportedUnlessATestIsAskedFor()
    {
        var crashes = new List<JournalEntry>();
        Services.Current.Crashes.Recorded += crashes.Add;
        Start();
        Assert.Empty(crashes);

        // The flag has to be set before Init runs. The exception then surfaces from the next frame
        // as a DriverException and is recorded as a single crash.
        Analytics.Instance!.isThrowTestException = true;
        Log.Guard(Scenes.Find<CrashReporter>()!.Init);

        Assert.Throws<DriverException>(() => Game.Frames(1));
        Assert.Contains("Test exception please ignore!", $"{Assert.Single(crashes)}");
    }

    [Fact]
    public void ConfiguredEventsAreSentOnAClickOrOncePerInstallation()
    {
        Start();
        Place(new EventAtCreation { eventName = "First", oneshotEvent = true });
        Restart();
        Place(new EventAtCreation { eventName = "First", oneshotEvent = true });
        var sender = new Analytics_OnClickSendEvent { eventName = "Tap" };
        Scenes.Place(Kit.Button("sample", "", Tone.Mint).At(0, -500).With(sender));
        Game.Run("frames 1\ntap sample\nexpect-event First 1\nexpect-event Tap 1");
    }

    /// <summary>
    /// Writes about 2 MB of events, far more than one short run would. The pattern also picks up
    /// files set aside when the log is rotated, and the newest event, 199, must still end the
    /// current file.
    /// </summary>
    [Fact]
    public void TheEventFileIsJsonLinesOfBoundedSize()
    {
        Start();
        var filler = new AnalitycsParameter(ParameterValueType.String, "text", new string('x', 10_000));
        for (var i = 0; i < 200; i++)
        {
            Analytics.Instance!.AddLog(new AnalitycsEvent("Big", [new(ParameterValueType.Long, "n", $"{i}"), filler]));
        }

        var files = new DirectoryInfo(Game.DataFolder).GetFiles("events*.jsonl");
        var last = JsonNode.Parse(File.ReadLines(Path.Combine(Game.DataFolder, "events.jsonl")).Last());
        Assert.InRange(files.Sum(file => file.Length), Journal.MaxBytes / 2, 2 * Journal.MaxBytes);
        Assert.Equal(199, (long)last!["parameters"]!["n"]!);
    }

    private sealed class Offline : INetworkTime
    {
        /// <summary>
        /// Answers through the engine's queue, not inside the call, so callers meet a late null as
        /// they would with a real request.
        /// </summary>
        public void Request(Action<DateTime?> done) => Engine.Current.Post(() => done(null));

        public bool IsReachable() => false;
    }
}
