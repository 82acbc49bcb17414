/*
 * Plays levels in the running game and checks what is left in the profile, the store and the live
 * board when a level is restarted, quit, won, lost or replaced. Tests start a board with
 * Match3Start or Fixture, then wait for Match3Bot.IsWaiting before they act, so that no step lands
 * on a board still settling. Results come from shared statics such as SessionInfo.current,
 * UserProfile.current and Store, so several tests note values first and compare with them
 * afterwards. The pool tests share Pool, which turns the stored string back into design numbers.
 */
using System.Runtime.CompilerServices;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>How a level is left and taken up again: restart, quit, the pool of random designs and the win's freeze.</summary>
public sealed class FlowTests : GameTest
{
    [Fact]
    public void ABoardLeftMidLevelGoesWithItsScene()
    {
        Match3Start.Launch(Game, 6);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var slot = AnySlot();
        Game.Tap("home");
        Game.WaitForHub();

        // A weak reference can report its target alive until a collection has run, so the
        // collection has to come before the check.
        Game.CollectLeftovers();
        Assert.False(slot.IsAlive, "the board outlived its scene");
        // The weak reference follows one slot only; the static table must have let go of the
        // others too.
        Assert.Empty(Slot.all);
    }

    // Apart, so that nothing on the test's own stack holds the slot.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AnySlot() => new(Slot.all.Values.First());

    [Fact]
    public void ARestartCountsAsALossAndAQuitAsEscapedBothLeavingTheBestScoreAndTheMapAsTheyWere()
    {
        Match3Start.Launch(Game, 6);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        Assert.Equal("Loading", UIAssistant.main!.history[0].name);
        var controller = Match3Controller.Instance!;
        // One real move gives the session a score above zero, without which the later check for a
        // best score of 0 would prove nothing.
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        Assert.True(SessionInfo.current!.score > 0);
        var record = UserProfile.current[6];
        // The tuple holds copies of the numbers, while record is read again after each step to see
        // how far it has moved from them.
        var (total, failed, sessions) = (record.totalCount, record.failedCount, UserProfile.current.sessionCount);
        var lost = Game.PlayedSounds.Count(name => name == Sounds.Lose.Name);

        // Restarted with the boosters open: a loss in the profile and in the count of losses, with its sound,
        // but with no loss window; the boosters fold away and the level starts again.
        Game.Tap("boosters.open");
        Game.Wait(0.5f);
        Game.Tap("restart");
        Assert.Equal((total + 1, failed + 1, sessions + 1), (record.totalCount, record.failedCount, UserProfile.current.sessionCount));
        Assert.Equal((0, 1), (record.bestScore, controller.looseCount));
        Assert.Equal(lost + 1, Game.PlayedSounds.Count(name => name == Sounds.Lose.Name));
        Assert.True(Match3BoosterPanel.Instance!.openButton.Active);
        Assert.False(Match3BoosterPanel.Instance.boosterPanel.Active);
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu", "the menu again", 5);
        Assert.False(controller.lossWindow.Active);
        // Level 6 was left without a win, so the next one on the map must stay locked.
        Assert.True(LevelButton.IsLocked(7));

        // Played a little and quit to the map: escaped, and still no best score.
        Game.Tap("play");
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        Game.Tap("settings");
        Game.Wait(0.5f);
        Game.Tap("settings.map");
        Game.WaitUntil(() => UIAssistant.main?.current == "LevelList", "the map");
        // The total has grown by two, one for the restart and one for the quit, but only the quit
        // counts as escaped.
        Assert.Equal((total + 2, 1, 0), (record.totalCount, record.escapedCount, record.bestScore));
        Assert.True(LevelButton.IsLocked(7));
        Assert.Equal(1, controller.looseCount);
    }

    [Fact]
    public void TheWinOfTheLevelBeforeTheLastDrawsFromThePoolAndAReplayOnlyPays()
    {
        var last = LevelAssistant.Count;
        // Blanks whatever pool is stored, so that launching the level has to make one.
        Store.SetString(Match3Controller.PoolKey, "");
        Match3Start.Launch(Game, last - 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");

        // With no pool left, the level's creation made and stored a new one: designs 5 on, not starting with the one
        // played; the win draws its first.
        var from = Match3Controller.FirstRandomDesign;
        // Both ends are included, hence the + 1: from 5 to a last design of 20 would be 16
        // numbers.
        var random = Enumerable.Range(from, last - from + 1);
        // Sorted before comparing, because the pool may hold its designs in any sequence but must
        // hold each exactly once.
        Assert.Equal(random, Pool().Order());
        // Read before the win, which takes this entry out of the pool.
        var first = Pool()[0];
        // Completes the level directly, so the test does not depend on the bot beating the board.
        Project.LevelCompleted();

        Assert.Equal(last, Store.GetInt(Match3Controller.LevelKey));
        var drawn = Store.GetInt(Match3Controller.NextRandomKey);
        Assert.Equal(first, drawn);
        Assert.NotEqual(last - 1, drawn);
        // Putting the drawn number back gives the full range again, so the win removed that design
        // and no other.
        Assert.Equal(random, Pool().Append(drawn).Order());

        // Design 1 played again from the map while the player is on a later level: it moves nothing on, and logs
        // no milestone and nothing else.
        Store.SetInt(Match3Controller.LevelKey, 8);
        Match3Controller.Instance!.PlayFromMap(1);
        Game.WaitUntil(() => SessionInfo.current is { level: 1, isPlaying: true }, "design 1");
        // Counted only once design 1 is playing, so that events logged while it starts are not
        // blamed on the win.
        var events = Game.Events.Count;
        Project.LevelCompleted();
        Assert.Equal(8, Store.GetInt(Match3Controller.LevelKey));
        Assert.Equal(events, Game.Events.Count);
        Assert.Equal(0, Game.CountEvents("Win_Lvl1_Match3"));
    }

    [Fact]
    public void ALossSaysHowMuchOfItsGoalsWasCollected()
    {
        Match3Start.Launch(Game, 5);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var goal = Assert.Single(SessionInfo.current!.goals);
        var asked = goal.GetCurrentCounters().Sum(counter => counter.remaining);
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 3);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var left = goal.GetCurrentCounters().Sum(counter => counter.remaining);
        // Some of the goal must be collected and some left, or the percentage below would not test
        // a partial result.
        Assert.InRange(left, 1, asked - 1);
        SessionInfo.current.rule.Fail();
        Game.WaitUntil(() => Match3Controller.Instance!.lossWindow.Active, "the loss window", 5);
        // Rounded down: with 40 asked and 25 left, 1 - 0.625 gives 37.5, shown as 37%.
        var percent = (int)MathF.Floor(100 * (1 - left / (float)asked));
        Assert.StartsWith($"{percent}%", Game.Find<Label>("percent").Text);
    }

    /// <summary>
    /// Expects whole numbers joined by underscores and throws on any other piece, so call it only
    /// once the game has stored a pool.
    /// </summary>
    private static List<int> Pool() => [.. Store.GetString(Match3Controller.PoolKey).Split('_').Select(int.Parse)];

    [Fact]
    public void ABoosterChosenInTheFrameOfAMoveGoesFirst()
    {
        Match3Start.Launch(Game, 6);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var session = SessionInfo.current!;
        var moves = session.GetMovesCount();
        var modes = new List<PlayingMode>();
        Project.onPlayingModeChanged += modes.Add;
        // The booster is set and the mode changed with no frame run between them, which makes the
        // two requests meet.
        session.mBooster = Content.Get("ExtraMovesBooster");
        session.rule.SetMode(PlayingMode.Matching);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait again", 5);
        // Matching is announced first because the test sets it, and Booster must follow at once;
        // later modes are left open.
        Assert.Equal([PlayingMode.Matching, PlayingMode.Booster], modes.Take(2));
        // The booster adds its five moves and no move is spent, as nothing was swapped.
        Assert.Equal(moves + 5, session.GetMovesCount());
    }

    /// <summary>
    /// Each row is a stored draw and a stored pool. Null leaves the draw's key unwritten, which
    /// differs from storing 0; 3 lies below the first random design, 7_x_9 has a piece that is no
    /// number, and 2_1 holds only designs too low to be drawn.
    /// </summary>
    public static TheoryData<string?, string> BadDraws => new()
    {
        { null, "" },
        { "0", "" },
        { "999", "" },
        { "3", "7_x_9" },
        { "999", "2_1" },
    };

    [Theory]
    [MemberData(nameof(BadDraws))]
    public void PastTheLastDesignAMissingOrBadDrawOrPoolIsMadeAgainAndPlayed(string? drawn, string pool)
    {
        var last = LevelAssistant.Count;
        if (drawn is not null)
        {
            Store.SetInt(Match3Controller.NextRandomKey, int.Parse(drawn, System.Globalization.CultureInfo.InvariantCulture));
        }

        Store.SetString(Match3Controller.PoolKey, pool);
        // Three past the last design there is no design of that number, so the one played has to
        // come from the draw.
        Match3Start.Launch(Game, last + 3);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var played = SessionInfo.current!.level;
        Assert.InRange(played, Match3Controller.FirstRandomDesign, last);
        Assert.Equal(played, Store.GetInt(Match3Controller.NextRandomKey));
        Assert.All(Pool(), number => Assert.InRange(number, Match3Controller.FirstRandomDesign, last));
        // The design in play has left the pool, so it cannot come up again from what remains
        // there.
        Assert.DoesNotContain(played, Pool());
    }

    [Fact]
    public void AGiftOpenedOverALevelSilencesTheMusicWithoutTouchingTheStoredVolume()
    {
        Match3Start.Launch(Game, 6);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        AudioAssistant.main!.ChangeMusicVolume(0.3f);
        var music = AudioAssistant.main.music;
        Assert.False(music.Muted);

        Game.Run("link slimetoy://gift?4_7_4_6_1_31_1_32_8\nwait 0.5");
        Assert.True(music.Muted);
        // Muting is a flag of its own: the volume must still read 0.3, or the player's setting
        // would be lost when the gift closes.
        Assert.Equal(0.3f, AudioAssistant.musicVolume, 4);
        Game.Run("tap gift.open\nwait 1\ntap gift.continue\nwait 0.5");
        Assert.False(music.Muted);
        Assert.Equal(0.3f, AudioAssistant.musicVolume, 4);
    }

    [Fact]
    public void OutOfMovesFiveMoreByVideoOnceThenTheLossAndARetryThatCountsItOnce()
    {
        // The goal is still the fixture's default, whose first star needs 5000 points, so a single
        // move is expected to run out without a win.
        var board = new Fixture("MatchThreeSwapRule", [.. Enumerable.Repeat("??????", 6)]) { moves = 1 };
        board.Play(Game, () =>
        {
            var bot = new Match3Bot(Game);
            bot.PlayMoves(Match3Bot.Policy.Greedy, 1);
            Game.WaitUntil(() => Game.Shows("continue"), "the offer of moves", 30);
            Game.TapAndWatch("continue");
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");

            // The moves given do not count as spent for the hazards.
            var session = SessionInfo.current!;
            Assert.Equal((5, 5), (session.GetMovesCount(), session.rule.eachMoveReaction));
            Assert.Equal(1, Game.CountEvents("AD_5Moves_Mach3"));

            // Out of moves again: no second offer in this attempt, and the level is lost.
            bot.PlayMoves(Match3Bot.Policy.Greedy, 5);
            // Four colours on a small board cascade a while.
            Game.WaitUntil(() => Game.Shows("retry"), "the loss window", 30);
            Assert.False(Game.Shows("continue"));
            var record = UserProfile.current[1];
            Assert.Equal(1, record.failedCount);

            // A retry plays the level again from its start and counts no second loss.
            Game.Tap("retry");
            Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu", "the level again", 5);
            Game.Tap("play");
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            // Back to the fixture's single move: the five given in the last attempt do not carry
            // over.
            Assert.Equal(1, SessionInfo.current!.GetMovesCount());
            Assert.Equal(1, UserProfile.current[1].failedCount);

            // The new attempt has its offer again.
            bot.PlayMoves(Match3Bot.Policy.Greedy, 1);
            Game.WaitUntil(() => Game.Shows("continue"), "the offer of moves again", 30);
        });
    }

    [Fact]
    public void ASessionStartedOverALiveLevelTakesTheOldRuleFieldAndListenersDown()
    {
        Match3Start.Launch(Game, 5);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var old = SessionInfo.current!;
        // A copied list, since the static table is refilled by the new board. IsAlive below is the
        // slot's own state, so holding the slots here does no harm.
        var oldSlots = Slot.all.Values.ToList();
        var created = 0;
        // Added after level 5 was created, so the count can rise only if this listener outlives
        // the switch to design 7.
        Project.onLevelCreate += () => created++;

        // Starts the new session straight over the running one, without the tap on home or restart
        // that would normally end it.
        SessionAssistant.main!.StartSession(LevelAssistant.GetDesign(7)!);
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu", "the new level's menu", 5);
        Game.Tap("play");
        Game.WaitUntil(Match3Bot.IsWaiting, "the new board to wait");
        Assert.False(old.isPlaying);
        Assert.False(old.rule.IsAlive);
        Assert.All(oldSlots, slot => Assert.False(slot.IsAlive));
        Assert.Equal(0, created);
        Assert.Single(ILiveContent.GetAll<LevelRule>(), rule => rule.IsAlive);
        Assert.Equal(7, SessionInfo.current!.level);
    }
}
