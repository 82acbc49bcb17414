namespace SlimeToy.Match3;

/// <summary>What stands in a slot above or instead of a chip.</summary>
public abstract class IBlock : ISlotContent
{
    public abstract bool CanItContainChip();
}
