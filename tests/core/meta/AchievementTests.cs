/*
 * Runs the achievement rows and daily tasks in the booted hub. Progress and taken rewards live in
 * the Store under keys ending in the kind's name, so tests write them before Boot and the manager
 * picks them up. After that they report progress through the manager, tap the rows, or move the
 * clock and restart to cross into another day. Manager is looked up on each use because a restart
 * may replace the instance.
 */
namespace SlimeToy.Core.Tests;

public sealed class AchievementTests : HubTest
{
    private const string DateKey = "Current Daily Achieve Date";

    private static AchieveManager Manager => AchieveManager.Instance!;

    private static TypeAchive[] TodaysTasks => [.. Manager.achieves_Daily.Select(row => row.type)];

    [Fact]
    public void EveryKindHasItsRowAndNameAndOnlyReportedTasksAreInThePool()
    {
        Boot();

        // Permanent kinds are 0 to 29 and 55, while the daily pool uses numbers from 30 up.
        Assert.Equal([.. Enumerable.Range(0, 30), 55], Manager.achieves.Select(row => (int)row.type).Order());
        Assert.Equal(
            [30, 31, 32, 33, 35, 36, 37, 38, 44, 45, 46, 47, 48, 53, 54],
            AchieveCatalogue.Daily.Select(info => (int)info.typeAchive).Order());
        Assert.All(Manager.achieves, row => Assert.DoesNotContain("select/", row.achieveName));
        // A daily kind borrows the name of the permanent kind 30 below it: task 38 is called what
        // row 8 is called.
        Assert.All(Manager.achieves_Daily, row => Assert.Equal(Row(row.type - 30).achieveName, row.achieveName));
        Assert.False(Row(TypeAchive.BuySlime_3dSlime).Owner.Active);
        Assert.True(Row(TypeAchive.HelixLevelReached).Owner.Active);
        Assert.Equal(
            MiniGame.Installed.Any(game => game.Id == "pinball"), Row(TypeAchive.Pinball_LevelReached).Owner.Active);
    }

    [Fact]
    public void EachEarnedRewardIsPaidOnceAndTheLastOnePutsTheBadgeOut()
    {
        // Three rewards count as taken already, so the later payments are the fourth and fifth, 25
        // and 50.
        Store.SetInt("achieve_reward_MakeGift", 3);
        Boot();
        var (row, wallet) = (Row(TypeAchive.MakeGift), Pet.CustomCurrencyData.Instance!);
        int before = wallet.currentValue;
        // Nothing has been earned yet, so this call must leave the wallet alone.
        row.GetReward();
        Assert.Equal(before, wallet.currentValue);
        Assert.False(Game.Shows("achievements.badge"));

        // The crystals paid here would earn other rows' rewards, and keep the badge lit.
        Manager.achieves.RemoveAll(other => other != row);
        Manager.achieves_Daily.Clear();
        // One report of 25 earns both remaining rewards at once, and each still needs its own tap.
        Manager.AddLevel(TypeAchive.MakeGift, 25);
        Game.Frames(1);
        Assert.True(Game.Shows("achievements.badge"));

        Game.Run("tap achievements\nwait 0.5\ntap achievement.MakeGift/take\ntap achievement.MakeGift/take\nframes 1");
        // A third attempt after the two taps must pay nothing, which the exact total below proves.
        row.GetReward();

        Assert.Equal(before + 25 + 50, wallet.currentValue);
        Assert.Equal((5, 2), (Store.GetInt("achieve_reward_MakeGift"), Game.CountEvents("Take_Achievement")));
        Assert.True(row.completeObject.Active && !row.btnGetParent.Active && row.dots.All(dot => dot.Active));
        Assert.False(Manager.IsHaveAchieveCanTake() || Scenes.Find<AB_Indicator>()!.indicatorIcon.Active);
    }

    [Theory]
    [InlineData(TypeAchive.TimeInGame, 59.9f, 2, "Time played: 0:00:59/1:00:00")]
    [InlineData(TypeAchive.TimeInGame, 7384, 5, "Time played: 2:03:04/10:00:00")]
    [InlineData(TypeAchive.PopIt_TimeInGame, 61, 0, "Time in Pop It: 0:01:01/0:05:00")]
    [InlineData(TypeAchive.PopIt_TimeInGame, 11000.5f, 5, "Time in Pop It: 11000/10800")]
    [InlineData(TypeAchive.CollectMoney, 12_000_000, 4, "Coins collected: 12000000/250000")]
    public void ARowShowsItsStoredProgress(TypeAchive kind, float level, int taken, string text)
    {
        // Seconds are cut, not rounded: 59.9 shows as 0:00:59, and 7384 as 2:03:04. Progress
        // beyond the target is shown in full, as in 12000000/250000.
        Store.SetFloat($"achieve_level_{kind}", level);
        Store.SetInt($"achieve_reward_{kind}", taken);
        Boot();

        // The row of a game that is not installed is hidden.
        Row(kind).Owner.Active = true;
        Game.Tap("achievements");

        Assert.Equal(text, Row(kind).label.Text);
    }

    [Fact]
    public void TasksLastForADayAndStartFromNothingWhenDrawnAgain()
    {
        Game.Run("clock 2030-01-10T10:00:00");
        Boot();
        var tasks = TodaysTasks;
        var pool = AchieveCatalogue.Daily.Select(info => info.typeAchive).ToList();
        // The report goes to the whole pool, but only the kinds drawn today may store it.
        pool.ForEach(kind => Manager.AddLevel(kind, 5000));
        Assert.Equal(tasks.Order(), pool.Where(kind => Store.Has($"achieve_level_{kind}")).Order());

        // Noon of the same day: a restart must bring back the same three tasks.
        Restart("clock +2h");
        Assert.Equal(tasks, TodaysTasks);
        Assert.All(Manager.achieves_Daily, row => row.GetReward());
        Assert.Equal(3, Game.CountEvents("Take_DailyAchievement"));

        // Old progress and taken rewards are planted for the whole pool, so whichever tasks are
        // drawn next day have something to clear.
        pool.ForEach(kind => Store.SetFloat($"achieve_level_{kind}", 5000));
        pool.ForEach(kind => Store.SetInt($"achieve_reward_{kind}", 1));
        Restart("clock +1d");
        Assert.Equal(3, TodaysTasks.Distinct().Count());
        Assert.All(Manager.achieves_Daily, row => Assert.Equal((0, 0), (row.level, row.rewardNum)));
    }

    [Fact]
    public void ATaskOfAGameThatIsNotInstalledIsNeverDrawn()
    {
        Boot();
        // Fifty copies of a task whose game is absent outnumber the possible ones, so a draw that
        // ignored installation would almost surely pick one.
        var absent = new AchieveInfo { typeAchive = TypeAchive.reserved_50, game = "absent" };
        var possible = AchieveCatalogue.Daily.Where(info => info.game is "helix" or "slimehit" or "water").ToList();
        // With the stored date gone, Init has to draw instead of reloading the tasks that Boot
        // saved.
        Store.Delete(DateKey);

        var manager = AchievementsScreen.Manager([], [.. Enumerable.Repeat(absent, 50), .. possible]);
        manager.Init();
        Assert.Equal(possible, manager.curDailyAchieveInfos.OrderBy(info => info.typeAchive));
    }

    [Theory]
    [InlineData(true, 4, 4, 2)]
    [InlineData(true, 4, 15, 3)]
    [InlineData(true, -1, 2, 3)]
    [InlineData(false, 4, 4, 3)]
    public void DamagedTasksAreDrawnAgainAndARepeatedOneIsLeftOut(bool isDateSound, int first, int second, int tasks)
    {
        StoredDate.WriteNow(DateKey);
        // The sound case writes back the text that WriteNow just stored; the other makes the date
        // unreadable, which forces a new draw whatever the indices are.
        Store.SetString(DateKey, isDateSound ? Store.GetString(DateKey) : "yesterday");
        Store.SetInt("CurrentDailyAchieveInfosNum_0", first);
        // The pool has 15 entries, so 15 is one past the end and -1 is before the start; either
        // leads to a full set of three. The pair 4 and 4 is in range, so the repeat is dropped and
        // two tasks remain.
        Store.SetInt("CurrentDailyAchieveInfosNum_1", second);
        Boot();

        Assert.Equal((tasks, tasks), (TodaysTasks.Length, TodaysTasks.Distinct().Count()));
    }

    [Fact]
    public void UnlockedSlimesAndTheLeastPlayedGameAreCountedWithoutAReport()
    {
        Game.Run("""
            set shopcurrency 5000
            set HelixGame_CurrentLevel 9
            set SlimeHit_CurrentLevel 5
            set SlimeRoad_CurrentLevel 7
            set HG_Controller_CurrentLevel 30
            """);
        Boot();
        Game.Run("wait 1\ntap jar.104\nwait 0.5\ntap unlock.coins/yes");

        // The first step of this row is 1, so a single unlocked jar is enough to make its reward
        // available.
        Assert.Equal([1, 3, 4, 6, 8], Row(TypeAchive.BuySlime_Basic).levels);
        Assert.True(Row(TypeAchive.BuySlime_Basic) is { level: 1, isCanGet: true });
        // The lowest of the four stored levels is 5, and the row counts it as 4. The jar bought is
        // a basic one, so the cosmic row stays at 0.
        Assert.Equal((0, 4), (Row(TypeAchive.BuySlime_Cosmic).level, Row(TypeAchive.AllGames_LevelReached).level));
        // Progress the manager works out by itself must not move the counter that leads to a
        // review request.
        Assert.Equal(0, Store.GetInt("AchieveCountToReview"));
    }

    [Fact]
    public void OnlyTheTenthReportAsksForAReview()
    {
        Store.SetInt("AchieveCountToReview", 8);
        Boot();

        // The query is lazy: the reports are made when ToList runs it, and a second enumeration
        // would report three more times. From a stored 8 they are the 9th, 10th and 11th, and the
        // running count of requests is 0, 1, 1.
        var requests = Enumerable.Range(9, 3).Select(_ =>
        {
            Manager.AddLevel(TypeAchive.MakeSlime, 1);
            Game.Wait(1);
            return Game.Events.Count(entry => entry.Name.Contains("review", StringComparison.OrdinalIgnoreCase));
        });

        Assert.Equal([0, 1, 1], requests.ToList());
    }

    [Fact]
    public void TheRowsFollowAChangeOfLanguage()
    {
        Game.Run("boot\ntap achievements\nwait 0.5");
        // The text is resolved before the switch, as the same phrase gives the Russian wording
        // afterwards.
        var english = new Phrase("select/achievements/daily_task").Text;
        Assert.True(Game.ShowsText(english));

        Pet.LanguageChangerWidget.Instance!.ChangeLanguage(SystemLanguage.Russian);

        Assert.False(Game.ShowsText(english));
        Assert.True(Game.ShowsText(new Phrase("select/achievements/daily_task").Text));
    }

    private static Achieve Row(TypeAchive kind) => Manager.GetAchieveWithType(kind)!;

    private void Boot()
    {
        Game.Boot();
        Game.Frames(5);
    }

    /// <summary>
    /// The clock moves before the restart, so that the new session already starts at the later
    /// time.
    /// </summary>
    private void Restart(string clockCommand) => Game.Run($"{clockCommand}\nrestart\nframes 5");
}
