/*
 * Plays whole levels through the pointer and checks that sessions survive being saved. The solver,
 * Match3Bot, drags, taps or traces until a level is won or lost, and the tests then look at coins,
 * crystals and the stored level. The saving tests turn the current session into XML, read it back
 * with LevelAssistant.GetDesign supplying the designs, and compare goals, extensions, counters and
 * the board itself. The current session is static, so a test that restores one must first clear
 * the level in play.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Match-3 launched from its tile and played by dragging sweets.</summary>
public sealed class PlayTests : GameTest
{
    [Theory]
    [MemberData(nameof(SwapDesigns))]
    public void EveryDesignIsWonByDragging(int level)
    {
        var won = false;
        // Up to three tries with seeds 3, 4 and 5, stopping at the first win, so a design fails
        // only if the solver loses on all of them.
        for (var attempt = 0; attempt < 3 && !won; attempt++)
        {
            Game.Seed = 3 + attempt;
            Launch(level);
            won = new Match3Bot(Game).PlayOut(Match3Bot.Policy.Greedy) == Match3Bot.Outcome.Won;
            if (!won)
            {
                // A lost level is left for the hub before the next try launches.
                Game.Tap("home");
                Game.WaitForHub();
            }
        }

        Assert.True(won, $"Design {level} was not won in three tries.");
    }

    public static TheoryData<int> SwapDesigns => Designs.OfRule("MatchThreeSwapRule");

    public static TheoryData<int> TapAndChainDesigns => [.. Designs.OfRule("MatchClickRule"), .. Designs.OfRule("MatchChainRule")];

    /// <summary>The solver taps groups and traces chains through the pointer, as a player would.</summary>
    [Theory]
    [MemberData(nameof(TapAndChainDesigns))]
    public void EveryTapAndChainDesignIsWonByThePointer(int level) => EveryDesignIsWonByDragging(level);

    [Fact]
    public void AWinPaysTwiceTheScoreInCoinsAndTwoCrystalsOnNext()
    {
        Launch(1);
        // Noted after the launch, so only what the win pays is measured.
        var (coins, crystals) = (Coins, Crystals);
        Assert.Equal(Match3Bot.Outcome.Won, new Match3Bot(Game).PlayOut(Match3Bot.Policy.Greedy));
        var score = SessionInfo.current!.score;
        Game.Wait(1.5f);
        // The next level is stored as soon as the level is won, whereas the coins are paid only on
        // the tap of next.
        Assert.Equal(2, Store.GetInt(Match3Controller.LevelKey));
        Assert.Equal(coins, Coins);

        // The win stands still, the board deaf, until the reward is taken.
        Assert.Equal((0f, false), (Clock.Scale, ControlAssistant.main!.touchArea.InputEnabled));
        Game.Tap("next");
        Assert.Equal((1f, true), (Clock.Scale, ControlAssistant.main!.touchArea.InputEnabled));
        Game.Wait(0.5f);
        Assert.Equal(coins + 2 * score, Coins);
        Assert.Equal(crystals + 2, Crystals);
    }

    [Fact]
    public void TheSavedSessionIsWholeAndAnAlteredOneIsRefused()
    {
        Launch(1);
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
        var text = Store.GetString(SessionInfo.SaveKey);
        Assert.StartsWith("<session level_number=\"1\"", text);
        var session = SessionInfo.Load(LevelAssistant.GetDesign);
        Assert.NotNull(session);
        // The colour mask has to come back with its four entries, not just the attributes of the
        // session.
        Assert.Equal(4, session.colorMask.Count);

        // Breaks the name of one attribute and leaves the rest intact; Load must answer with null,
        // not a session lacking its score.
        Store.SetString(SessionInfo.SaveKey, text.Replace("score=", "scorf="));
        Assert.Null(SessionInfo.Load(LevelAssistant.GetDesign));
    }

    [Fact]
    public void ASavedSessionBringsBackWhatItsGoalsHaveLeftAndTheChainRulesOwnState()
    {
        var board = new Fixture("MatchChainRule", "RRRBG", "GBRYB", "BYGRY", "YGBGR", "GBYBG")
        {
            goals = "<goal type=\"ColorCollectionGoal\"><param name=\"count\" value=\"2\" color=\"0\" />"
                + "<param name=\"count_0\" value=\"9\" color=\"0\" /><param name=\"count_1\" value=\"7\" color=\"1\" /></goal>",
        };
        board.Play(Game, () =>
        {
            // Traces the three reds at the start of the bottom row, which lowers the count of
            // colour 0 below its 9.
            new Match3Bot(Game).Trace([new(0, 0), new(1, 0), new(2, 0)]);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            var goal = Assert.Single(SessionInfo.current!.goals.OfType<ColorCollectionGoal>());
            var left = goal.colorTarget.Values.ToArray();
            Assert.True(left[0] < 9, $"{left[0]} reds left");
            ((MatchChainRule)SessionInfo.current.rule).longLineTrick = 2;

            var restored = SessionInfo.FromXml(SessionInfo.current.ToXml(), LevelAssistant.GetDesign)!;
            var record = Assert.Single(restored.design.goals);
            // The restored goal carries what was left as its new target, while the number of
            // colours stays 2.
            Assert.Equal((2, left[0], left[1]), (record["count"].Int, record["count_0"].Int, record["count_1"].Int));
            Assert.Equal(ItemColor.Green, record["count_1"].ItemColor);
            Assert.Equal(2, ((MatchChainRule)restored.rule).longLineTrick);

            // The design itself still asks for what it always did.
            Assert.Equal(9, LevelAssistant.GetDesign(1)!.goals.Single()["count_0"].Int);
        });
    }

    [Fact]
    public void ASavedSessionWritesItsLiveExtensionsAndReadsThemBack()
    {
        Launch(10);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var text = SessionInfo.current!.ToXml();
        // Single also guards against the walls being written twice or not at all.
        var saved = Assert.Single(System.Xml.Linq.XElement.Parse(text).Element("extensions")!.Elements(), element => element.Name == "Wall");
        Assert.NotNull(saved.Element("info"));
        var walls = LevelAssistant.GetDesign(10)!.extensions.Single(record => record.template == "Wall");
        var restored = Assert.Single(SessionInfo.FromXml(text, LevelAssistant.GetDesign)!.design.extensions, record => record.template == "Wall");
        // The restored record has to be an object of its own, or changes made in play would reach
        // the shared design.
        Assert.NotSame(walls, restored);
        Assert.Equal(walls.slotParameters.Select(slot => (slot.coord, slot.parameters.Count)), restored.slotParameters.Select(slot => (slot.coord, slot.parameters.Count)));
    }

    [Fact]
    public void ASessionReadBackAndStartedIsTheBoardThatWasSaved()
    {
        // Design 6 takes its colours from a permutation, which must not be applied a second time.
        Launch(6);
        // Two moves take the board, score and counters away from their starting values, so a
        // freshly generated level could not pass for the restored one.
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 2);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var session = SessionInfo.current!;
        Assert.True(LevelAssistant.GetDesign(6)!.randomizeColors);
        // Everything is captured before the teardown below, because Board reads the static slots
        // and those go with the field.
        var (board, counters, score, moves) = (Board(), Counters(session), session.score, session.GetMovesCount());

        // Read back as a new visit would: with no level in play.
        var text = session.ToXml();
        // Routines are stopped before the field is removed, so none goes on working on slots that
        // are gone. Delegates and the current session are cleared last, leaving nothing of the old
        // level for the restored one to meet.
        SessionAssistant.main!.StopRoutines();
        session.isPlaying = false;
        FieldAssistant.main!.RemoveField();
        Project.ClearDelegates();
        SessionInfo.current = null;
        var restored = SessionInfo.FromXml(text, LevelAssistant.GetDesign)!;
        Assert.True(restored.IsBaked);
        // Checked before the start and again after it, so that starting the session is also shown
        // not to reset the goals.
        Assert.Equal(counters, Counters(restored));
        SessionAssistant.main.StartSession(restored);
        // Compares the reference too, since a waiting board alone would not show that the restored
        // session is the one in play.
        Game.WaitUntil(() => SessionInfo.current == restored && Match3Bot.IsWaiting(), "the restored board to wait");
        Assert.Equal(board, Board());
        Assert.Equal(counters, Counters(restored));
        Assert.Equal((score, moves), (restored.score, restored.GetMovesCount()));
    }

    /// <summary>
    /// Describes each slot by position, colour and content names. Slots are ordered by row and
    /// column and names ordinally, so two equal boards give equal lists whatever order the
    /// collections hold.
    /// </summary>
    private static List<string> Board() =>
        [.. Slot.all.Values.OrderBy(slot => slot.position.y).ThenBy(slot => slot.position.x)
            .Select(slot => $"{slot.position} {slot.color} {string.Join(",", slot.Content.Select(content => content.name).Order(StringComparer.Ordinal))}")];

    /// <summary>
    /// Flattens the counters of all goals into one list, so sessions are compared by value and in
    /// goal order.
    /// </summary>
    private static List<(ItemColor, int)> Counters(SessionInfo session) => [.. session.goals.SelectMany(goal => goal.GetCurrentCounters())];

    private void Launch(int level) => Match3Start.Launch(Game, level);
}
