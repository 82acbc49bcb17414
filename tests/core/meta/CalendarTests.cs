/*
 * Plays the daily calendar through claims, missed days, lost network and damaged saves. Most tests
 * claim by tapping, move the clock or the server with the helpers of BonusTest, and then compare
 * the current day with CanClaim. A few change the controller's own fields, and those take effect
 * at the next Reopen. Setting Server.IsSlow holds answers back until Server.Answer, which lets a
 * test choose when they arrive.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

public sealed class CalendarTests : BonusTest
{
    private static DailyRewardsController Calendar => DailyRewardsController.Instance!;

    private bool CanClaim => Game.Shows("daily.claim") && Calendar.claimButton.isEnabled;

    [Fact]
    public void AWeekPaysItsSevenDaysAndStartsOver()
    {
        Boot();
        Open();
        var paid = new List<(int, int)>();
        // Eight rounds, so that the last one shows the run beginning again with 100 coins.
        for (var day = 0; day < 8; day++)
        {
            var (coins, crystals) = (Coins, Crystals);
            Tap("daily.claim");
            paid.Add((Coins - coins, Crystals - crystals));
            Reopen(hoursLater: 1);
            Assert.False(CanClaim);
            // Together with the hour above this makes a full day, which brings the clock back to
            // about 10:00.
            Reopen(hoursLater: 23);
        }

        Assert.Equal([(100, 0), (150, 0), (250, 0), (400, 0), (600, 0), (850, 0), (0, 100), (100, 0)], paid);
        Assert.Equal((2, 1), (Game.CountEvents("Take_Day0"), Game.CountEvents("Take_Day6")));
    }

    [Theory]
    [InlineData(37.9, 0, 2, true)]
    [InlineData(38.1, 0, 0, true)]
    [InlineData(-48, 0, 1, false)]
    [InlineData(24, -24, 1, false)]
    public void TheNextOpeningGoesByNetworkTime(double hours, double serverLead, int day, bool canClaim)
    {
        // The last claim is made about 10:00 on the second day. 37.9 hours later it is 23:54 on
        // the third day and the run goes on; 38.1 hours later it is 00:06 on the fourth, a day was
        // missed and the run restarts.
        Boot();
        Open();
        Tap("daily.claim");
        Reopen(hoursLater: 24);
        Tap("daily.claim");

        // A server 24 hours behind cancels a local clock moved 24 hours ahead, so nothing new may
        // open.
        Server.Lead = TimeSpan.FromHours(serverLead);
        Reopen(hours);
        Assert.Equal((day, canClaim), (Calendar.currentRewardDay, CanClaim));
        // A run that restarts must also clear the claimed mark of its first day.
        Assert.Equal(day > 0, Calendar.dailyRewards[0].rewardClaimed);
    }

    [Fact]
    public void LocalMidnightOpensTheNextDayOnScreen()
    {
        Game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(3), "east", "east");
        Boot();
        // 20:59:55 UTC is 23:59:55 in this zone, so the first wait ends just before local midnight
        // and the second just after it. The panel stays open throughout.
        SetClock(20, 59, 55);
        Open();
        Tap("daily.claim");
        Game.Wait(3);
        Assert.False(CanClaim);
        Game.Wait(3);
        Assert.Equal((1, true), (Calendar.currentRewardDay, CanClaim));
    }

    [Fact]
    public void OverlappingAnswersNeitherSkipADayNorPayTwice()
    {
        Boot();
        Open();
        Tap("daily.claim");
        Reopen(hoursLater: 24);
        var coins = Coins;

        // Two claims and two openings are now waiting at once, and Answer releases them together.
        // Only the second day's 150 coins may be paid, and the day must stay at 1.
        Server.IsSlow = true;
        Tap("daily.claim");
        Calendar.OpenRewardsWindow();
        Calendar.OpenRewardsWindow();
        Calendar.ClaimReward();
        Server.Answer();
        Game.Frames(3);
        Assert.Equal((coins + 150, 1, false), (Coins, Calendar.currentRewardDay, CanClaim));
    }

    [Fact]
    public void OfflineNothingIsPaidAndTheRetryOpensWithAFreshDate()
    {
        Boot();
        Open();
        var coins = Coins;
        Server.IsUp = false;
        Tap("daily.claim");
        Game.Wait(0.4f);
        Assert.Equal((coins, true), (Coins, Game.Shows("daily.offline")));

        Game.Video = VideoOutcome.Unavailable;
        Reopen();
        // The network alone is not enough: with no video available the notice must still stand
        // after five seconds. Once a video can be watched, a retry opens the calendar within 2.2
        // seconds.
        Server.IsUp = true;
        Game.Wait(5);
        Assert.True(Game.Shows("daily.offline"));
        Game.Video = VideoOutcome.Watch;
        Game.Wait(2.2f);
        Assert.True(CanClaim);
    }

    [Fact]
    public void ResumingCatchesUpWithTheClockOrReportsTheLostNetwork()
    {
        var reports = new List<bool>();
        // Subscribed before Boot, so the list holds every report of the test: true for the first
        // resume and false for the second.
        DailyRewardsController.OnConnectionUpdatePause += (isConnected, _) => reports.Add(isConnected);
        Boot();
        Open();
        Tap("daily.claim");
        Game.Run("pause\nclock +1d\nresume\nwait 0.2");
        Assert.Equal((1, true), (Calendar.currentRewardDay, CanClaim));

        Server.IsUp = false;
        Game.Run("pause\nresume\nwait 0.5\nexpect-shown daily.offline");
        Assert.Equal([true, false], reports);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(40, true)]
    public void ADamagedRunStartsOver(int day, bool isDateReadable)
    {
        Store.SetInt("DailyRewardDay", day);
        Store.SetInt($"DailyRewardDay_{day}", 1);
        // The readable date lies an hour back, on the same day, and would block a claim in a sound
        // run. Day 40 is outside the week, so the run starts over and day 0 is open at once.
        Store.SetString("DailyRewardLastClaimDate", isDateReadable ? $"{Clock.UtcNow.AddHours(-1).Ticks}" : "soon");
        Boot();
        Open();
        Assert.Equal((0, true), (Calendar.currentRewardDay, CanClaim));
    }

    [Fact]
    public void AGeneratedMonthHasOneViewADayAndCentresOnToday()
    {
        Boot();
        Open();
        Store.SetInt("DailyRewardDay", 12);
        StoredDate.Write("DailyRewardLastClaimDate", Clock.UtcNow.Date);
        // The controller is pointed at an empty row, and with the generator on it has to build the
        // day views itself from the template.
        var row = Calendar.uiTableScript = Kit.Row("month", 10);
        Calendar.itemsScrollView = Calendar.Owner.Add(new ScrollView("days", Axis.Horizontal, row).Sized(900, 400));
        (Calendar.rewardsPeriod, Calendar.tableGridType) = (DailyRewardsPeriod.Month, TableGridType.OneRow);
        (Calendar.useUIGenerator, Calendar.rewardItemsContainer) = (true, row);
        Calendar.rewardItemTemplate = () => CalendarPage.Day("day", Tone.Sky);
        Reopen();
        // The second opening checks that the views are not added again: the row must still hold
        // 28.
        Reopen();
        Game.Wait(1);

        Assert.Equal(28, row.Children.Count);
        Assert.Equal(["Money_13900", "Crystals_400"], Calendar.dailyRewards[26..].Select(day => day.name));
        Assert.InRange(Calendar.rewardItemsMono[13].Owner.Position.X, -2, 2);
    }

    [Theory]
    [InlineData(DailyRewardType.VipPoint, "+3", 5)]
    [InlineData(DailyRewardType.GameItem, "3", 2)]
    [InlineData(DailyRewardType.Custom, "3", 2)]
    public void AHandMadeDayPaysByItsTypeAndADebugDayIsShort(DailyRewardType type, string shown, int vipPoints)
    {
        Boot();
        Open();
        (Calendar.generateDailyRewards, Calendar.debug, Calendar.updateDayTimeDebug) = (false, true, 2);
        // Generation is switched off above, since it would otherwise replace this hand-made entry.
        Calendar.dailyRewards[0] = new DailyRewardItem { rewardType = type, rewardValue = "3" };
        Reopen();
        var coins = Coins;
        Tap("daily.claim");
        Assert.Equal(shown, Calendar.rewardItemsMono[0].rewardValueLabel.Text);
        // Two VIP points are there from the start, so a reward of 3 gives 5; the other types leave
        // them at 2, and no type here touches the coins.
        Assert.Equal((coins, vipPoints), (Coins, BSM_Core.Instance!.vipPoints));
        // The debug day lasts 2 seconds, so this wait is just long enough to open the next one.
        Game.Wait(2.2f);
        Assert.True(CanClaim);
    }

    [Fact]
    public void AFailedFetchGivesTheReadingFromItsStartAndAHiddenHostHearsNothing()
    {
        Services.Current.Time = Server;
        (Server.IsUp, Server.IsSlow) = (false, true);
        SceneObject[] hosts = [new("kept"), new("hidden")];
        Game.Open(() => hosts);
        var (start, answers) = (Clock.Now, new List<(DateTime, bool)>());
        // Both hosts ask while they are active, and the second is hidden before the held answer is
        // released a second later.
        Array.ForEach(hosts, host => InternetTime.GetInternetTimeSafe(host, (time, isUp) => answers.Add((time, isUp))));
        hosts[1].Active = false;
        Game.Wait(1);
        Server.Answer();
        Game.Frames(2);
        // The failure carries the clock reading taken when the request was made, not the one a
        // second later.
        Assert.Equal([(start, false)], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheWindowHidesTheCalendarOrItsOfflineNotice(bool isOnline)
    {
        Boot();
        Server.IsUp = isOnline;
        Open();
        var calendar = DailyRewardsController.Instance!;
        Assert.Equal((isOnline, !isOnline), (calendar.dailyRewardContainer.Active, calendar.offlineDialog.Active));

        // Called directly and not through the close button, so the assertion covers the method's
        // own hiding of both widgets.
        calendar.CloseRewardsWindow();

        Assert.False(calendar.dailyRewardContainer.Active || calendar.offlineDialog.Active);
    }
}
