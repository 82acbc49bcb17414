namespace SlimeToy.Match3;

/// <summary>How a chip finds the slot that it falls into.</summary>
public abstract class IChipPhysic
{
    public static IChipPhysic defaultPhysic { get; } = new StraightChipPhysic();

    public static IChipPhysic Get(string name) => defaultPhysic;

    public static bool IsAvailableForFalling(Slot? slot) => slot is not null && slot.chip is null && slot.block is null;

    public abstract Slot? GetFallingSlot(Slot current);

    public virtual void Initialize()
    {
    }
}
