using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The spins' clock: network time from a server on this machine, its timers, and the daily spin's rules.</summary>
public sealed class TimeTests : GameTest
{
    public static TheoryData<string, string> FirstStarts => new()
    {
        { "2030-03-04 07:59:00", "2030-03-04 08:00:00" },
        { "2030-03-04 08:00:00", "2030-03-04 08:00:00" },
        { "2030-03-04 08:01:00", "2030-03-05 08:00:00" },
    };

    [Theory]
    [MemberData(nameof(FirstStarts))]
    public void TheFirstFreeSpinComesAtTheNextEightOClock(string now, string due) =>
        Assert.Equal(DateTime.Parse(due, System.Globalization.CultureInfo.InvariantCulture), DailySpinTask.GetNextFreeSpin(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));

    private sealed class Failing : ScheduledTask
    {
        public override NextCall? OnStart() => null;
    }

    [Fact]
    public void ATaskWhoseActionFailsIsLoggedAndStaysScheduled()
    {
        var task = new Failing { uniqueID = "Failing" };
        var calls = 0;
        task.SetNextCall(() => throw new NullReferenceException($"call {++calls}"), DateTime.MinValue);
        var call = task.nextCall;
        task.Update(DateTime.UtcNow);
        task.Update(DateTime.UtcNow);
        Assert.Equal(2, calls);
        Assert.Same(call, task.nextCall);
    }

    [Fact]
    public void OfflineTheTimersWaitAndTheTimeIsUnknown()
    {
        using var silent = TimeServer.Silent();
        Launch();
        Game.Wait(1);
        Assert.False(TrueTime.IsKnown);
        Assert.Equal(TrueTime.UnknownTime, Assert.Throws<InvalidOperationException>(() => TrueTime.Now).Message);
        Assert.Equal("...", UserProfile.current.dailySpin.GetTimer());
        Assert.Equal("...", UserProfile.current.rewardedSpin.GetTimer());
        Assert.False(UserProfile.current.rewardedSpin.IsAvailable());
    }

    [Fact]
    public void ATimeThatComesOnALaterVisitSchedulesOnlyThatVisitsProfile()
    {
        // The first visit waits in vain for the time, and is left.
        using (TimeServer.Silent())
        {
            Launch();
            Game.Wait(1);
            Assert.False(TrueTime.IsKnown);
        }

        var first = UserProfile.current;
        Game.Tap("home");
        Game.WaitForHub();

        // On the next visit the time comes: only the profile of this visit gets its spins scheduled.
        using var server = TimeServer.Serving(new DateTime(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc));
        Game.Launch("match3");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
        WaitForTheAnswer();
        Game.Frames(3);
        var profile = UserProfile.current;
        Assert.NotSame(first, profile);
        Assert.Contains(profile.dailySpin, TrueTime.scheduled);
        Assert.DoesNotContain(first.dailySpin, TrueTime.scheduled);
        Assert.DoesNotContain(first.rewardedSpin, TrueTime.scheduled);

        // The earlier visit's task never started, so it never wrote its profile over this one.
        Assert.Null(first.dailySpin.zone);
        Assert.NotNull(profile.dailySpin.zone);
    }

    [Fact]
    public void TheServersTimeRunsOnAndASpinDueAtEightIsPaidWithTheNextOneADayLater()
    {
        // 08:00:00 UTC on a day; the tests' machine keeps UTC, so that is eight o'clock local too.
        var served = new DateTime(2030, 3, 4, 8, 0, 0, DateTimeKind.Utc);
        using var server = TimeServer.Serving(served);
        Launch();
        WaitForTheAnswer();
        Assert.InRange(TrueTime.Now - served, TimeSpan.Zero, TimeSpan.FromSeconds(30));

        var profile = UserProfile.current;
        var spins = profile[ItemID.spin];
        Notifications.Clear();
        var daily = profile.dailySpin;
        (daily.zone, daily.nextFreeSpin) = (TrueTime.timeZone, served + TrueTime.timeZone);
        TrueTime.Schedule(daily);
        Game.Frames(3);

        Assert.Equal(spins + 1, profile[ItemID.spin]);
        Assert.Equal(served.AddDays(1) + TrueTime.timeZone, daily.nextFreeSpin);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", daily.GetTimer());
        Assert.StartsWith("23:59:", daily.GetTimer());
        Assert.Single(TrueTime.scheduled, task => task.uniqueID == "DailySpin");

        // A reminder is asked for four hours after the next spin falls due; the desktop keeps it to itself.
        var reminder = Notifications.requested[DailySpinTask.NotificationName];
        Assert.Equal(daily.nextFreeSpin + daily.notificationSpan, reminder.time);
        Assert.Equal(new Phrase("notifications/daily-title").Text, reminder.title);
        Assert.NotEqual("notifications/daily-message", reminder.text);

        // The stored form gives the same due time back.
        var again = UserProfile.FromXml(profile.ToXml());
        Assert.Equal(daily.nextFreeSpin, again.dailySpin.nextFreeSpin);

        // The time stays known for the rest of the run: back in the game after the hub, it has run on while
        // away, and nobody is asked again.
        var before = TrueTime.Now;
        var asked = false;
        TrueTime.ask = () =>
        {
            asked = true;
            return NtpQuery.Start(["127.0.0.1"], server.Port, 10);
        };
        Game.Tap("home");
        Game.WaitForHub();
        Game.Wait(3);
        Game.Launch("match3");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
        Assert.True(TrueTime.IsKnown);
        Assert.False(asked);
        Assert.InRange(TrueTime.Now - before, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(60));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", UserProfile.current.dailySpin.GetTimer());
    }

    [Fact]
    public void ARewardedSpinWaitsFourHoursAndCountsDown()
    {
        var served = new DateTime(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);
        using var server = TimeServer.Serving(served);
        Launch();
        WaitForTheAnswer();
        var rewarded = UserProfile.current.rewardedSpin;

        // Before any video has given a spin, the wheel counts down only to the free one.
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 2);
        UIAssistant.main!.ShowPage("Wheel");
        Game.Wait(0.5f);
        Assert.True(Game.Shows("free timer"));
        Assert.False(Game.Shows("video timer"));

        // With a video ready the button's call shows it, and the video pays a spin.
        var ads = new Ads(true);
        Advertising.integrations.Add(ads);
        try
        {
            var spins = UserProfile.current[ItemID.spin];
            Assert.True(rewarded.IsAvailable());
            rewarded.Get();
            Assert.Equal((1, spins + 1), (ads.shown, UserProfile.current[ItemID.spin]));
            Assert.False(rewarded.IsAvailable());
            Game.Frames(2);
            Assert.True(Game.Shows("video timer"));
        }
        finally
        {
            Advertising.integrations.Clear();
        }

        Game.Wait(1.1f);
        Assert.StartsWith("03:59:5", rewarded.GetTimer());
        Assert.Contains(TrueTime.scheduled, task => task == rewarded);
    }

    [Fact]
    public void APageMarkedForItSavesTheProfileOnlineOnceTheTimeIsKnown()
    {
        var served = new DateTime(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);
        using var server = TimeServer.Serving(served);
        Launch();
        Assert.Null(UserProfile.current.lastSave);
        WaitForTheAnswer();
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 2);
        UIAssistant.main!.ShowPage("Wheel");
        Assert.Null(UserProfile.current.lastSave);
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 2);
        UIAssistant.main.ShowPage("LevelList");
        var stamp = Assert.NotNull(UserProfile.current.lastSave);
        Assert.InRange(stamp - served, TimeSpan.Zero, TimeSpan.FromSeconds(30));
        Assert.Equal(stamp, UserProfile.FromXml(Store.GetString(UserProfile.Key)).lastSave);
    }

    // The answer comes on the wall clock from another thread, while frames run far faster than real time: on a
    // busy machine twenty seconds of frames can pass before the local server has even started.
    private void WaitForTheAnswer()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!TrueTime.IsKnown && clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            Game.Frames(1);
            Thread.Sleep(5);
        }

        Assert.True(TrueTime.IsKnown, "The local time server did not answer.");
    }

    private void Launch()
    {
        Store.SetInt(Match3Controller.LevelKey, 5);
        Game.Boot();
        Game.Launch("match3");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
    }
}
