/*
 * Moves the chips of closed river loops one cell along. React takes the cells from Loops, readies
 * them all, then swims them together over Seconds before yielding gravity. Loops finds them by
 * following FindTarget from cell to cell.
 */
namespace SlimeToy.Match3;

/// <summary>Every river that closes into a loop full of chips turns one cell after each move.</summary>
public sealed class RiverReaction : Reaction
{
    public const float Seconds = 0.3f;

    public override IEnumerator<object?> React()
    {
        var moving = Loops();
        if (moving.Count == 0)
        {
            yield break;
        }

        moving[0].sound?.Play("Splash");
        foreach (var cell in moving)
        {
            cell.GetReady();
        }

        for (var t = 0f; t < 1; t += Clock.Delta / Seconds)
        {
            foreach (var cell in moving)
            {
                cell.Swim(t);
            }

            yield return Wait.Frame;
        }

        // The loop ends without a step at exactly 1: with frames of 0.2 s, t runs 0, 0.67, then
        // 1.33 and stops. This call brings each cell to its end position.
        foreach (var cell in moving)
        {
            cell.Swim(1);
        }

        yield return ReactionResult.Gravity;
    }

    /// <summary>The cells of the closed loops whose every cell holds a chip.</summary>
    public static List<River> Loops()
    {
        var rivers = ILiveContent.GetAll<River>()
            .Where(river => river.slot is { isActiveSlot: true } own && own.GetCurrentContent() is IChip)
            .ToArray();
        var handled = new HashSet<River>();
        var kept = new List<River>();
        foreach (var start in rivers)
        {
            if (handled.Contains(start))
            {
                continue;
            }

            var chain = new List<River>();
            var cell = start;
            // The walk stops at a missing cell, one without a chip, or one already visited, so it
            // can't circle forever.
            while (cell is not null && !handled.Contains(cell) && !chain.Contains(cell)
                && cell.slot?.GetCurrentContent() is IChip)
            {
                chain.Add(cell);
                cell = cell.FindTarget();
            }

            handled.UnionWith(chain);
            // Only a walk that returns to its start is a loop: A to B to C to A keeps three cells.
            // A cell that leads to itself is left out by the count.
            if (cell == start && chain.Count > 1)
            {
                kept.AddRange(chain);
            }
        }

        return kept;
    }
}
