/*
 * Launches a level where a test needs widgets, a session or a rule, then runs the routine under
 * test directly and answers its question by tapping the numbered buttons. The routines report
 * through callbacks, so results land in locals that start from a value the expected answer differs
 * from. Build symbols and ad sources are static and outlive a test, which is why they are emptied
 * in finally blocks. The timer test moves the wall clock by hand, so its milliseconds are exact.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>
/// Pieces that play does not reach: the profile's conflict and sign-in questions, the build mask, the timer, int3, the
/// rule's own offer of moves, the session manager's buttons and the ad dispatcher.
/// </summary>
public sealed class UnreachedTests : GameTest
{
    [Fact]
    public void TheConflictQuestionKeepsTheChosenProfileAndTheSignInQuestionAnswersYesOrNo()
    {
        Match3Start.Launch(Game, 5);
        // The questions are routines and need a widget in the tree to run on; this one serves them
        // all.
        var holder = new Widget("asker");
        Game.Find<Widget>("FieldArea").Add(holder);
        Game.Frames(1);
        var local = new UserProfile();
        var online = new UserProfile { userID = "cloud" };

        // Nothing online, or nothing played here: no question at all.
        UserProfile? chosen = null;
        // The callback comes during Run itself when there is nothing to ask, so the result is read
        // without a frame in between.
        holder.Run(Online.GetActualUser(local, null, profile => chosen = profile));
        Assert.Same(local, chosen);
        holder.Run(Online.GetActualUser(local, online, profile => chosen = profile));
        Assert.Same(online, chosen);

        // Progress on both sides: the player picks, with three answers.
        local[ItemID.glove] = 9;
        // The first answer takes the online profile and the second the local one; the third also
        // ends with the local one.
        foreach (var (answer, expected) in new[] { ("answer.0", online), ("answer.1", local), ("answer.2", local) })
        {
            // Cleared each round, so an answer left from the round before cannot pass for this
            // one.
            chosen = null;
            holder.Run(Online.GetActualUser(local, online, profile => chosen = profile));
            Game.Frames(2);
            Assert.Null(chosen);
            Assert.True(Game.Shows("answer.2"));
            Game.Tap(answer);
            Game.Frames(2);
            Assert.Same(expected, chosen);
        }

        UserProfile? cancelled = local;
        // Asked directly, the third answer gives null, where GetActualUser gave the local profile.
        // Starting from the local profile proves that the callback ran.
        holder.Run(Online.Conflict(local, online, profile => cancelled = profile));
        Game.Frames(2);
        Game.Tap("answer.2");
        Game.Frames(2);
        Assert.Null(cancelled);

        // Starts as null, which Assert.False rejects, so the final false must have come from the
        // callback.
        bool? signIn = null;
        holder.Run(Online.OfflineQuestion(yes => signIn = yes));
        Game.Frames(2);
        Assert.False(Game.Shows("answer.2"));
        Game.Tap("answer.1");
        Game.Frames(2);
        Assert.False(signIn);
    }

    [Fact]
    public void AMaskedObjectStaysOnlyWhenTheBuildHasEveryIntegrationItNames()
    {
        Match3Start.Launch(Game, 5);
        var field = Game.Find<Widget>("FieldArea");
        Widget Masked(params string[] needs)
        {
            var widget = new Widget("masked", new SDSMask { requirements = [.. needs] });
            field.Add(widget);
            return widget;
        }

        try
        {
            var none = Masked();
            // Put on the field before its symbol exists and destroyed, although the symbol is
            // there by the time frames run: the needs are judged when the object is made and
            // added, not later.
            var ads = Masked("ADS_NETWORK");
            Content.SDSymbols.Add("ADS_NETWORK");
            var present = Masked("ADS_NETWORK");
            // One of its two needs is met, which is not enough.
            var half = Masked("ADS_NETWORK", "ANALYTICS");
            Game.Frames(2);
            Assert.Equal((false, true, false, true), (none.IsDestroyed, ads.IsDestroyed, present.IsDestroyed, half.IsDestroyed));
        }
        finally
        {
            Content.SDSymbols.Clear();
        }
    }

    [Fact]
    public void TheTimerReportsItsTotalAndTheTimeBetweenCheckpointsOnTheWallClock()
    {
        Game.Boot();
        var quick = new ExecutionTimer("Quick");
        // Without checkpoints the report is a single line, with no total and no list.
        Assert.Equal("Quick: 0 ms.", quick.Report());

        var timer = new ExecutionTimer("Bake");
        Game.WallClock.Advance(TimeSpan.FromMilliseconds(40));
        timer.Flash("slots");
        Game.WallClock.Advance(TimeSpan.FromMilliseconds(25));
        timer.Flash();
        Game.WallClock.Advance(TimeSpan.FromMilliseconds(5));
        // Each checkpoint shows the time since the one before, 40 and then 25 ms, and the unnamed
        // one gets a numbered label. The last 5 ms belong to no checkpoint and appear only in the
        // total: 40 + 25 + 5 = 70.
        Assert.Equal("Bake:\nTotal: 70 ms.\nslots: 40 ms.\nCheckpoint1: 25 ms.", timer.Report());
        timer.Dispose();
    }

    [Theory]
    [InlineData("(1, -2, 3)", 1, -2, 3)]
    [InlineData("at (0,0,7) here", 0, 0, 7)]
    public void Int3ReadsItsTextFormAnywhereAndCounts(string text, int x, int y, int z)
    {
        var cell = int3.Parse(text);
        Assert.Equal(new int3(x, y, z), cell);
        Assert.Equal(cell, int3.Parse(cell.ToString()));
        Assert.Equal(new int3(x + 1, y + 1, z + 1), cell + int3.one);
        Assert.Equal(cell * 2, 2 * cell);
        // For (1, -2, 3) the side distance is 1 + 2 + 3 = 6, and the diagonal distance below is
        // the largest part, 3.
        Assert.Equal(Math.Abs(x) + Math.Abs(y) + Math.Abs(z), cell.SideDistanceTo(int3.zero));
        Assert.Equal(Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))), cell.DiagonalDistanceTo(int3.zero));
        // The cell is its own upper corner here, so the upper bound counts as inside.
        Assert.True(cell.IsItHit(cell - int3.one, cell));
        Assert.Equal(int3.zero, int3.right + int3.left + int3.up + int3.down + int3.forward + int3.back);
        var fault = Assert.Throws<FormatException>(() => int3.Parse("(1, 2)"));
        Assert.Contains("int3", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheRulesOwnOfferTradesTheStocksCoinsForMovesOnlyWhenThePlayerAgreesAndHasThem()
    {
        Match3Start.Launch(Game, 5);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var rule = SessionInfo.current!.rule;
        var profile = UserProfile.current;
        var question = Game.Find<Dialog>("Question");

        // Enough coins and yes: ten coins go, five moves come, and the hazards do not count them as spent.
        profile[ItemID.coin] = 12;
        var moves = SessionInfo.current.GetMovesCount();
        rule.Run(rule.NoMoreMoves());
        Game.Frames(2);
        Assert.Equal(new Phrase("no-more-moves/title").Text, question.Title.Text);
        Assert.True(Game.Shows("answer.1"));
        Game.Tap("answer.0");
        Game.Frames(2);
        // 12 coins less 10 leave 2. The reaction mark rises to the new move count together with
        // the counter.
        Assert.Equal((2, moves + 5, moves + 5), (profile[ItemID.coin], SessionInfo.current.GetMovesCount(), rule.eachMoveReaction));
        // Parsed back from the store, which shows that the trade was saved and not only made in
        // memory.
        Assert.Equal(2, UserProfile.FromXml(Store.GetString(UserProfile.Key))[ItemID.coin]);

        // Too few coins: the only answer is to give up, and nothing is traded.
        rule.Run(rule.NoMoreMoves());
        Game.Frames(2);
        Assert.False(Game.Shows("answer.1"));
        Assert.Equal(new Phrase("no-more-moves/break").Text, Game.Find<CandyButton>("answer.0").Caption.Text);
        Game.Tap("answer.0");
        Game.Frames(2);
        Assert.Equal((2, moves + 5), (profile[ItemID.coin], SessionInfo.current.GetMovesCount()));
        Assert.Equal(
            ["no-more-moves/title", "no-more-moves/description", "no-more-moves/continue", "no-more-moves/break"],
            rule.RequriedLocalizationKeys());
    }

    [Fact]
    public void TheAdDispatcherShowsNothingWithoutAReadySourceAndTheManagersButtonsPlayAndGoBackToTheField()
    {
        Match3Start.Launch(Game, 5);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");

        // No source in the build: nothing is ready and nothing pays.
        var paid = 0;
        Assert.Empty(Advertising.integrations);
        Assert.Equal(0, Advertising.CountOfReadyAds(AdType.Rewarded));
        Advertising.ShowAds(() => paid++, force: false);
        Assert.Equal(0, paid);

        // A source that is not ready, or is switched off, is passed over; a ready one is shown and pays.
        var (idle, off, ready) = (new Ads(false), new Ads(true) { active = false }, new Ads(true) { typeMask = AdType.Rewarded });
        Advertising.integrations.AddRange([idle, off, ready]);
        try
        {
            // Only the third source counts: the first is not ready and the second is inactive.
            Assert.Equal(1, Advertising.CountOfReadyAds(AdType.Rewarded));
            Assert.Equal(0, Advertising.CountOfReadyAds(AdType.Regular));
            Advertising.ShowAds(() => paid++, force: false);
            // With no callback to pay, the rewarded source is not shown again: its count stays at
            // one, in line with the zero regular ads above.
            Advertising.ShowAds(null, force: false);
            Assert.Equal((0, 0, 1, 1), (idle.shown, off.shown, ready.shown, paid));
        }
        finally
        {
            Advertising.integrations.Clear();
        }

        // The developer's try of one design plays it at once and clears its request.
        Store.SetInt(LevelAssistant.TestLevelKey, 9);
        LevelAssistant.TestLevel(9);
        Game.WaitUntil(() => SessionInfo.current is { level: 9 } && UIAssistant.main?.current == "BoostersMenu", "design 9");
        Assert.False(Store.Has(LevelAssistant.TestLevelKey));
        // Trying design 9 leaves the player's own level at 5.
        Assert.Equal(5, Store.GetInt(Match3Controller.LevelKey));
        Game.Tap("play");
        Game.WaitUntil(Match3Bot.IsWaiting, "design 9 to wait");

        // The manager's buttons: the selected design again, and back to the field from another page.
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 3);
        // The selected design decides what is played: 7 follows here, though 9 was the last one on
        // the field.
        LevelDesign.selected = LevelAssistant.GetDesign(7);
        SessionAssistant.main!.PlayNextLevel();
        Game.WaitUntil(() => SessionInfo.current is { level: 7 } && UIAssistant.main?.current == "BoostersMenu", "design 7");
        Game.Tap("play");
        Game.WaitUntil(Match3Bot.IsWaiting, "design 7 to wait");
        // Leaves the field page first, so that Continue has something to come back from.
        UIAssistant.main!.ShowPage("Wheel");
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 3);
        SessionAssistant.main.Continue();
        Assert.Equal("Field", UIAssistant.main.current);
    }

    [Fact]
    public void TheDevelopersSwitchHandsOneVisitsLevelsToTheAutomaticPlayerAndIsClearedAsItIsTakenUp()
    {
        // Brings a starting level to rest and checks whether the question is up. A level may open
        // on the boosters menu, on the question or on a waiting board, and only the menu needs a
        // tap on play to go on.
        void StartAndSeeWhetherItAsks(bool asks)
        {
            bool Started() =>
                UIAssistant.main?.current == "BoostersMenu" || Game.Shows("answer.0") || Match3Bot.IsWaiting();
            Game.WaitUntil(Started, "the level to start", 10);
            if (UIAssistant.main?.current == "BoostersMenu")
            {
                Game.Tap("play");
            }

            Game.WaitUntil(() => Game.Shows("answer.0") || Match3Bot.IsWaiting(), "the board or the question", 10);
            // Gives a late question half a second to appear, so that its absence is not reported
            // too early.
            Game.Wait(0.5f);
            Assert.Equal(asks, Game.Shows("answer.0"));
        }

        // A name the game never reads switches nothing on.
        Store.SetInt("Match3_RunAI", 1);
        Match3Start.Launch(Game, 1);
        StartAndSeeWhetherItAsks(false);
        Game.Tap("home");
        Game.WaitForHub();

        // The switch is cleared as the visit takes it up; the player asks how to choose, on each level of the visit.
        Store.SetInt(LevelAssistant.AutomaticPlayerKey, 1);
        Store.SetInt(Match3Controller.LevelKey, 1);
        Game.Launch("match3");
        StartAndSeeWhetherItAsks(true);
        Assert.False(Store.Has(LevelAssistant.AutomaticPlayerKey));
        Game.Tap("answer.1");
        Match3Controller.Instance!.RestartLevel();
        // The stored switch is already gone, yet the restarted level asks again, so the choice is
        // held for the whole visit and not read anew for each level.
        StartAndSeeWhetherItAsks(true);
        Game.Tap("answer.0");
        Game.Tap("home");
        Game.WaitForHub();

        // The next visit plays by hand.
        Game.Launch("match3");
        StartAndSeeWhetherItAsks(false);
    }
}
