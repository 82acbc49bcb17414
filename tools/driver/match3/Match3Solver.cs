using SlimeToy.Match3;

namespace SlimeToy.Driver;

/// <summary>
/// Chooses moves of the tap and chain rules as a player who reads the goals would: the group or chain that helps
/// the goals most, then the biggest; or any one, or the least useful.
/// </summary>
public static class Match3Solver
{
    public enum Pick
    {
        Best,
        Random,
        Worst,
    }

    // Chains are searched depth first from every slot, up to this many steps in all.
    private const int SearchBudget = 20000;

    /// <summary>The slot to tap: one of the best group, or a special when no group helps more.</summary>
    public static int2? ChooseTap(MatchClickRule rule, Pick pick)
    {
        var options = rule.FindMoves()
            .Select(group => group.Where(Slot.IsInteractive).ToList() is { Count: > 0 } open ? (cell: open[0].position, worth: Worth(group, group.Count)) : (cell: (int2?)null, worth: 0))
            .Where(option => option.cell is not null)
            .Select(option => (option.cell!.Value, option.worth))
            .ToList();
        foreach (var bomb in Slot.allActive.Values.Where(slot => slot.chip is IBomb && slot.block is null && Slot.IsInteractive(slot)))
        {
            var reach = Sides.allSides.Select(side => bomb[side]).OfType<Slot>().Append(bomb).ToList();
            options.Add((bomb.position, Worth(reach, 3)));
        }

        return options.Count == 0 ? null : Choose(options, pick);
    }

    /// <summary>The chain to trace, as cells in order; a chain long enough clears its whole colour.</summary>
    public static List<int2> ChooseChain(MatchChainRule rule, Pick pick)
    {
        var options = new List<(List<int2> path, int worth)>();
        var budget = SearchBudget;
        foreach (var start in Slot.allActive.Values.Where(slot =>
            (slot.color.IsColored() || slot.color == ItemColor.Universal) && Slot.IsInteractive(slot)))
        {
            var best = new List<Slot>();
            Longest([start], start.color, rule.maxStackSize, ref best, ref budget);
            if (best.Count < 2)
            {
                continue;
            }

            var cleared = best.Count >= rule.maxStackSize
                ? [.. Slot.allActive.Values.Where(slot => slot.color == start.color)]
                : best;
            options.Add(([.. best.Select(slot => slot.position)], Worth(cleared, cleared.Count)));
        }

        return options.Count == 0 ? [] : Choose(options.Select(option => (option.path, option.worth)).ToList(), pick) ?? [];
    }

    private static void Longest(List<Slot> path, ItemColor color, int enough, ref List<Slot> best, ref int budget)
    {
        if (path.Count > best.Count)
        {
            best = [.. path];
        }

        if (best.Count >= enough || --budget <= 0)
        {
            return;
        }

        foreach (var side in Sides.straightSides)
        {
            // A pearl joins any colour; a chain begun on one takes the colour of the first sweet after it.
            if (path[^1][side] is { isActiveSlot: true } next && !path.Contains(next)
                && (next.color == color || next.color == ItemColor.Universal || (color == ItemColor.Universal && next.color.IsColored()))
                && Slot.IsInteractive(next) && next.GetCurrentContent() is { destroying: false })
            {
                path.Add(next);
                Longest(path, color == ItemColor.Universal ? next.color : color, enough, ref best, ref budget);
                path.RemoveAt(path.Count - 1);
                if (best.Count >= enough)
                {
                    return;
                }
            }
        }
    }

    private static int Worth(IEnumerable<Slot> slots, int size)
    {
        var goals = SessionInfo.current?.goals.Where(goal => !goal.IsComplete()).ToArray() ?? [];
        return slots.Sum(slot => goals.Sum(goal => goal.GetAssess(slot))) * 10 + size;
    }

    private static T? Choose<T>(List<(T option, int worth)> options, Pick pick)
    {
        if (options.Count == 0)
        {
            return default;
        }

        return pick switch
        {
            Pick.Random => options[Dice.Range(0, options.Count)].option,
            Pick.Worst => options.MinBy(option => option.worth).option,
            _ => options.MaxBy(option => option.worth).option,
        };
    }
}
