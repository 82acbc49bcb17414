namespace SlimeToy.Match3;

/// <summary>
/// Chips fall straight, and slide down a diagonal into a cell that nothing above can refill: under a block, behind
/// a missing cell. A cell that straight falls from a generator reach is left to them, so columns stay columns.
/// </summary>
public sealed class RealisticChipPhysic : IChipPhysic
{
    public readonly List<Slot> straightSlots = [];
    public readonly List<Slot> closed = [];
    public readonly List<Slot> opened = [];

    private readonly HashSet<Slot> reached = [];

    public override void Initialize()
    {
        Project.onPlayingModeChanged -= OnStartFalling;
        Project.onPlayingModeChanged += OnStartFalling;
        FindStraightSlots();
    }

    public void OnStartFalling(PlayingMode mode)
    {
        if (mode == PlayingMode.Gravity)
        {
            FindStraightSlots();
        }
    }

    /// <summary>Every slot that straight falls from a generator can refill, walked breadth first.</summary>
    public void FindStraightSlots()
    {
        straightSlots.Clear();
        closed.Clear();
        opened.Clear();
        reached.Clear();
        foreach (var slot in Slot.all.Values)
        {
            if (slot.modifiers.Any(modifier => modifier is ChipGenerator))
            {
                opened.Add(slot);
                straightSlots.Add(slot);
                reached.Add(slot);
            }
        }

        while (opened.Count > 0)
        {
            var next = opened[0];
            opened.RemoveAt(0);
            closed.Add(next);
            foreach (var target in next.falling.Values)
            {
                if (target is { block: null } && reached.Add(target))
                {
                    straightSlots.Add(target);
                    opened.Add(target);
                }
            }
        }
    }

    public override Slot? GetFallingSlot(Slot current)
    {
        var (direction, below) = current.falling.FirstOrDefault(pair => pair.Value is not null);
        if (below is null)
        {
            return null;
        }

        if (IsAvailableForFalling(below))
        {
            return below;
        }

        if (below.chip is { falling: true })
        {
            return null;
        }

        var locked = IsResting(below) && IsResting(current[direction.MirrorSide()]);
        var first = Dice.Value < 0.5f ? 1 : -1;
        return CheckTarget(current, locked, direction, first) ?? CheckTarget(current, locked, direction, -first);
    }

    /// <summary>The diagonal on the k side of the direction, when a chip may slide into it.</summary>
    public Slot? CheckTarget(Slot slot, bool locked, Side direction, int k)
    {
        var target = slot[direction.RotateSide(k)];
        var lateral = slot[direction.RotateSide(2 * k)];
        if (!IsAvailableForFalling(target) || lateral is { block: null, chip: not null })
        {
            return null;
        }

        if (lateral is null || lateral.block is not null)
        {
            return target;
        }

        return locked || !reached.Contains(target!) ? target : null;
    }

    private static bool IsResting(Slot? slot) => slot is { block: null, chip: { falling: false } };
}
