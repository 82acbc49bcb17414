/*
 * Picks targets by their worth to the unfinished goals, flies to them and hits them on landing.
 * FindTargets lists the candidates for both uses: Destroying sends one rocket to the best, and
 * Mixing sends up to four, which can carry a copy of the other bomb. The static stack reserves a
 * slot from launch to landing, so each Add needs its Remove in the landing callback, or later
 * rockets would keep passing that slot over.
 */
namespace SlimeToy.Match3;

/// <summary>The rocket: it flies to the slot that helps the goals most and strikes it.</summary>
public sealed class RocketChip : ColoredChip, IBomb, IMixable
{
    /// <summary>The slots that rockets are flying to; no two rockets pick one.</summary>
    public static readonly List<Slot> stack = [];

    public int destroyReward => 3;

    public int GetMixingLogicPriority() => 1;

    public void Explode() => slot?.HitAndScore(new HitContext([slot], HitReason.BombExplosion));

    /// <summary>The worth of each slot that a rocket may strike, by the goals that are not complete.</summary>
    public static List<(Slot slot, int weight)> FindTargets(Slot? own, bool any)
    {
        var rule = SessionInfo.current?.rule;
        var goals = SessionInfo.current?.goals.Where(goal => !goal.IsComplete()).ToArray() ?? [];
        var targets = new List<(Slot, int)>();
        foreach (var slot in Slot.allActive.Values)
        {
            if (slot == own || stack.Contains(slot) || slot.GetCurrentContent() is not { } content || content is RocketChip)
            {
                continue;
            }

            // Content born in the current match is skipped; without a session there is no date to
            // compare, so age is ignored.
            var usable = content is IDestroyable && !content.destroying && (rule is null || content.birthDate < rule.matchDate);
            // With any false, as in a mix, only chips that are not bombs remain; with true, blocks
            // and bombs may be struck as well.
            if (!usable || (!any && (content is not IChip || content is IBomb)))
            {
                continue;
            }

            // A slot that helps no goal stays in the list with whatever sum it gets, so a rocket
            // still has somewhere to go when all goals are complete.
            targets.Add((slot, goals.Sum(goal => goal.GetAssess(slot))));
        }

        return targets;
    }

    public IEnumerator<Wait> Mixing(IChip? second)
    {
        var targets = FindTargets(slot, any: false).Where(target => target.slot != second?.slot).ToList();
        // The sort below is stable, so shuffling first makes ties random: of weights 5, 3, 3, 0, 0
        // it takes the first three and either zero.
        new URandom(Dice.Range(0, int.MaxValue)).Unsort(targets);
        var chosen = targets.OrderByDescending(target => target.weight).Take(4).Select(target => target.slot).ToList();
        var from = Picture.LocalPosition;
        IChip.Explode(from, 2, -30);
        foreach (var target in chosen)
        {
            stack.Add(target);
            FieldEffects.Rocket(ChipArt.Rocket(color), from, target.LocalPosition, () =>
            {
                stack.Remove(target);
                if (second is IBomb && Content.Get(second.name) is { } template
                    && FieldAssistant.Add(template, target, color) is { } made)
                {
                    // As with the copies NodeBomb makes, -1 marks the bomb as older than the
                    // current match before it is hit.
                    made.birthDate = -1;
                    target.HitAndScore(new HitContext([target], HitReason.Matching));
                }
                else
                {
                    target.HitAndScore(new HitContext([target], HitReason.Matching));
                    IChip.Explode(target.LocalPosition, 2, 20);
                }
            }, ChipArt.ColorOf(color));
        }

        yield return Wait.Seconds(FieldEffects.FlySeconds + 0.1f);
    }

    protected override IEnumerator<Wait> Destroying()
    {
        var targets = FindTargets(slot, any: true);
        if (targets.Count == 0)
        {
            // With nowhere to fly it goes where it stands.
            var pop = Pop();
            while (pop.MoveNext())
            {
                yield return pop.Current;
            }

            yield break;
        }

        // MaxBy keeps the first of equal weights, so here ties follow the order of the slots and
        // are not random.
        var best = targets.MaxBy(target => target.weight).slot;
        IChip.Explode(Picture.LocalPosition, 2, -30);
        stack.Add(best);
        var done = false;
        Picture.Alpha = 0;
        FieldEffects.Rocket(ChipArt.Rocket(color), Picture.LocalPosition, best.LocalPosition, () =>
        {
            stack.Remove(best);
            best.HitAndScore(new HitContext([best], HitReason.Matching));
            IChip.Explode(best.LocalPosition, 2, 20);
            FieldEffects.Burst(best.LocalPosition, ChipArt.ColorOf(color));
            done = true;
        }, ChipArt.ColorOf(color));
        // The chip is already invisible, but its destruction lasts until the callback has struck
        // the target.
        while (!done)
        {
            yield return Wait.Frame;
        }
    }
}
