/*
 * Finds a chip's next slot with no diagonal slide; the IDefault mark makes it the fallback for
 * unknown physic names.
 */
namespace SlimeToy.Match3;

/// <summary>Chips fall straight along their slot's falling directions.</summary>
public sealed class StraightChipPhysic : IChipPhysic, IDefault
{
    public override Slot? GetFallingSlot(Slot current)
    {
        var open = current.falling.Values.Where(IsAvailableForFalling).ToArray();
        // With several open slots the dice choose, so repeated calls may differ.
        return open.Length switch
        {
            0 => null,
            1 => open[0],
            _ => Dice.Pick(open),
        };
    }
}
