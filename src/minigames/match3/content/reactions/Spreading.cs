namespace SlimeToy.Match3;

/// <summary>How ice and lava pick the one chip that they grow into after a move.</summary>
public static class Spreading
{
    /// <summary>A random chip beside any of the given slots, in no block, passing the test; none if there is none.</summary>
    public static Slot? Candidate(IEnumerable<Slot> from, Func<Slot, bool> fits)
    {
        var candidates = from
            .SelectMany(slot => Sides.straightSides.Select(side => slot[side]))
            .OfType<Slot>()
            .Where(slot => slot.isActiveSlot && slot.block is null && slot.chip is not null && fits(slot))
            .Distinct()
            .ToArray();
        return candidates.Length == 0 ? null : Dice.Pick(candidates);
    }
}
