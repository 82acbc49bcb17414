/*
 * Checks the automatic player at two levels. The theory launches real levels with the player
 * switched on through the store and waits for the outcome, while the facts call AIPlayer.Create
 * and MatchThreeSwapAIPlayer.BestMove directly. Two of those facts build a small board with
 * Fixture and do their checks inside Play, because SessionInfo.current and the rule's FindMoves
 * need a running session. WeighingGoal is a goal the test can open and close, so that a change in
 * the best move can be traced to that goal alone.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The automatic player, switched on as a developer does, proves the swap designs.</summary>
public sealed class AutomaticPlayerTests : GameTest
{
    /// <summary>
    /// Each number in this list reaches the test as the level that Launch is given.
    /// </summary>
    public static TheoryData<int> SwapDesigns => Designs.OfRule("MatchThreeSwapRule");

    [Theory]
    [MemberData(nameof(SwapDesigns))]
    public void TheAutomaticPlayerWinsEverySwapDesign(int level)
    {
        var won = false;
        // Stops at the first win, so a level fails only after losing under seeds 11, 12 and 13 in
        // turn.
        for (var attempt = 0; attempt < 3 && !won; attempt++)
        {
            Game.Seed = 11 + attempt;
            // The store is written after the restart and before Launch, so both values are in
            // place when the level starts.
            Game.Restart(boot: false);
            Store.SetInt(LevelAssistant.AutomaticPlayerKey, 1);
            Store.SetInt("IsUserClickButtonRate", 1);
            Match3Start.Launch(Game, level);
            Game.WaitUntil(() => Game.Shows("answer.0"), "the automatic player's question", 10);
            Game.Tap("answer.0");
            // Any outcome other than Playing ends the wait, so a lost level moves on to the next
            // seed instead of running into the limit of 240.
            Game.WaitUntil(() => Match3Bot.Current() != Match3Bot.Outcome.Playing, "the level's end", 240);
            won = Match3Bot.Current() == Match3Bot.Outcome.Won;
        }

        Assert.True(won, $"The automatic player did not win design {level} in three tries.");
    }

    [Fact]
    public void OnlySwapLevelsGetAPlayerAndTheBestMoveTakesTheFirstOfEqualOnes()
    {
        // No level is launched here, so the test registers the templates and reloads the designs
        // itself before it builds sessions from them.
        Templates.Register();
        LevelAssistant.Reload();
        var kinds = LevelAssistant.all.Select(design => new SessionInfo(design)).ToList();
        // Comparing the two type checks tests both directions: a swap rule must get this player,
        // and any other rule must not.
        Assert.All(kinds, session => Assert.Equal(session.rule is MatchThreeSwapRule, AIPlayer.Create(session) is MatchThreeSwapAIPlayer));
        // Without a click and a chain level in the list, the check above could pass without having
        // met a rule that gets no such player.
        Assert.Contains(kinds, session => session.rule is MatchClickRule);
        Assert.Contains(kinds, session => session.rule is MatchChainRule);

        var session = kinds.First(each => each.rule is MatchThreeSwapRule);
        Move Make(int potential) => new() { solution = new Solution { potential = potential } };
        var moves = new List<Move> { Make(3), Make(5), Make(5), Make(4) };
        // Of the potentials 3, 5, 5, 4 the move at index 1 must win. Same compares references, so
        // returning the equal move at index 2 would fail.
        Assert.Same(moves[1], MatchThreeSwapAIPlayer.BestMove(moves, session));
    }

    [Fact]
    public void AMixOfTwoSpecialsIsWorthOnlyWhatItsChipsGiveTheGoals()
    {
        // Two bombs side by side at the bottom left, and no other move that helps a goal more.
        var board = new Fixture("MatchThreeSwapRule", "..BYR", "GBYRG", "BYRGB", "YRGBY")
            .On(0, 0, Fixture.Content("HorizontalBomb", 0, ("color", 0, 0)))
            .On(1, 0, Fixture.Content("VerticalBomb", 0, ("color", 0, 1)));
        board.Play(Game, () =>
        {
            var rule = (MatchThreeSwapRule)SessionInfo.current!.rule;
            // A move's potencial and its solution's potential are separate numbers: a mix is
            // recognised here by 1000 in the first and must hold 0 in the second.
            var mixes = rule.FindMoves().FindAll(move => move.potencial == 1000);
            // Assert.All passes on an empty list, so this makes sure a mix was found at all.
            Assert.NotEmpty(mixes);
            Assert.All(mixes, mix => Assert.Equal(0, mix.solution!.potential));
        });
    }

    [Fact]
    public void ACompletedGoalNoLongerAddsWeight()
    {
        var board = new Fixture("MatchThreeSwapRule", "RGBYR", "GBYRG", "BYRGB", "YRGBY");
        board.Play(Game, () =>
        {
            var session = SessionInfo.current!;
            var rule = (MatchThreeSwapRule)session.rule;
            // The best move before the extra goal exists is the baseline that the last check
            // returns to.
            var plain = MatchThreeSwapAIPlayer.BestMove(rule.FindMoves(), session);
            var taken = plain.solution!.contents.Select(content => content.slot).ToHashSet();
            // Takes the first move that uses a slot outside the baseline and keeps only those
            // outside slots. If the baseline uses A, B, C and another move C, D, E, then D and E
            // are favoured. First throws if no move differs.
            var favoured = rule.FindMoves().Where(move => move.solution is not null)
                .Select(move => move.solution!.contents.Select(content => content.slot)
                    .Where(slot => !taken.Contains(slot)))
                .First(slots => slots.Any()).ToHashSet();
            var goal = rule.Owner.Add(new WeighingGoal(favoured));
            // Adding the goal to the rule's owner only creates it; BestMove is given the session,
            // so the goal has to be in the session's list as well.
            session.goals.Add(goal);
            try
            {
                var open = MatchThreeSwapAIPlayer.BestMove(rule.FindMoves(), session);
                Assert.Contains(open.solution!.contents, content => favoured.Contains(content.slot));

                goal.complete = true;
                var done = MatchThreeSwapAIPlayer.BestMove(rule.FindMoves(), session);
                // FindMoves is called afresh, so the moves are compared by their two ends and not
                // by reference.
                Assert.Equal((plain.from, plain.to), (done.from, done.to));
            }
            finally
            {
                // Taken out of the list before it is destroyed, so the session is not left holding
                // a dead goal, even when a check fails.
                session.goals.Remove(goal);
                goal.DestroyNow();
            }
        });
    }

    /// <summary>A goal that values only the given slots, open until told it is met.</summary>
    private sealed class WeighingGoal(HashSet<Slot?> favoured) : ILevelGoal
    {
        public bool complete;

        public override bool IsComplete() => complete;

        /// <summary>
        /// One favoured slot adds 1000, meant to outweigh what the baseline move had in its favour.
        /// </summary>
        public override int GetAssess(Slot slot) => favoured.Contains(slot) ? 1000 : 0;

        public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters() => [];
    }
}
