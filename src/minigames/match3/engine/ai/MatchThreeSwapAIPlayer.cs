/*
 * Plays a swap level by itself once the developer has chosen how moves are picked. Work asks the
 * question, turns the answer into a selection function, then loops: it waits for the rule to be
 * ready, finds the moves, and has the rule play the selected one between its two slots.
 */
namespace SlimeToy.Match3;

/// <summary>Plays swap levels: the move that makes the most and helps the open goals most, or any move.</summary>
public sealed class MatchThreeSwapAIPlayer : AIPlayer
{
    public override bool IsSuitableFor(SessionInfo session) => session.rule is MatchThreeSwapRule;

    public override IEnumerator<Wait> Work(SessionInfo session)
    {
        var rule = (MatchThreeSwapRule)session.rule;
        if (Question.main is not { } question)
        {
            yield break;
        }

        question.Ask("AI", "How to select the move?", ["Best of avaliale", "Randomly"]);
        while (question.Wait())
        {
            yield return Wait.Frame;
        }

        Func<List<Move>, SessionInfo, Move>? select = question.GetResult() switch
        {
            0 => BestMove,
            1 => (moves, _) => moves[Dice.Range(0, moves.Count)],
            _ => null,
        };
        if (select is null)
        {
            yield break;
        }

        // Has no exit of its own, so it runs until the coroutine is stopped from outside.
        while (true)
        {
            if (rule.GetMode() != PlayingMode.Wait)
            {
                yield return Wait.Frame;
                continue;
            }

            var moves = rule.FindMoves();
            // The count is tested first because both ways of selecting index into the list and
            // need at least one move.
            if (moves.Count > 0 && select(moves, session) is { } move
                && Slot.allActive.GetValueOrDefault(move.from) is { } from && Slot.allActive.GetValueOrDefault(move.to) is { } to)
            {
                rule.PlayAutomatically(from, to);
            }

            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The move whose match is worth most to the open goals; the first found wins a tie.</summary>
    public static Move BestMove(List<Move> moves, SessionInfo session)
    {
        foreach (var goal in session.goals.Where(goal => !goal.IsComplete()))
        {
            foreach (var move in moves.Where(move => move.solution is not null))
            {
                // Adds to the potential already there: 3, with open goals worth 2 and 1, becomes
                // 6. Ranking the same moves again would add the goals a second time.
                move.solution!.potential += move.solution.contents.Sum(content => content.slot is { } slot ? goal.GetAssess(slot) : 0);
            }
        }

        var best = moves[0];
        foreach (var move in moves.Skip(1))
        {
            // A move without a solution counts as 0, so it is chosen only if it comes first and
            // nothing scores above 0.
            if ((move.solution?.potential ?? 0) > (best.solution?.potential ?? 0))
            {
                best = move;
            }
        }

        return best;
    }
}
