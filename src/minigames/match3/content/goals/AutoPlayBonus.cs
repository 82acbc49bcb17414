/*
 * Plays one move per pass of Logic: it waits until no gravity locker is alive, then has the
 * match-three rule swap the move with the highest potencial. If even a shuffle yields no move, the
 * remaining moves are burnt for 10 points each.
 */
namespace SlimeToy.Match3;

/// <summary>The moves left play themselves, fast: each pass makes the best swap there is.</summary>
public sealed class AutoPlayBonus : CompleteBonus, ILevelRuleExclusive
{
    public const float Speed = 10;

    public bool IsCompatibleWith(LevelRule rule) => rule is MatchThreeSwapRule;

    public override bool IsComplete() => SessionInfo.current?.OutOfLimit() != false;

    public override IEnumerator<object?> Logic()
    {
        var session = SessionInfo.current!;
        BonusPace.Hold(Speed);
        while (ISlotContent.gravityLockers.Exists(locker => locker.IsAlive))
        {
            yield return Wait.Frame;
        }

        if (session.rule is not MatchThreeSwapRule rule)
        {
            yield break;
        }

        var moves = rule.FindMoves();
        // The condition refills moves after a shuffle, so past this block the list is never empty.
        if (moves.Count == 0 && (!rule.Shuffle(immediate: false) || (moves = rule.FindMoves()).Count == 0))
        {
            while (session.BurnMove())
            {
                session.AddScorePoint(10);
                yield return Wait.Seconds(0.1f);
            }

            yield break;
        }

        var best = moves.MaxBy(move => move.potencial)!;
        // Burnt before the slots are looked up, so a pass costs its move even without a swap.
        session.BurnMove();
        if (Slot.allActive.GetValueOrDefault(best.from) is { } a && Slot.allActive.GetValueOrDefault(best.to) is { } b)
        {
            yield return rule.SwapByPlayerRoutine(a, b);
        }
    }
}
