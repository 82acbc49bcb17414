/*
 * Decides from the number of slots and the box around them whether a released chain earns this
 * special; the chain rule takes the first entry of its list that fits.
 */
namespace SlimeToy.Match3;

/// <summary>A special chip that a released chain leaves; its spans are counted in cells.</summary>
public sealed class ChainCombination(string bomb, int minCount = 4, int minVCount = 1, int minHCount = 1, bool vert = false)
{
    public string bomb = bomb;
    public int minCount = minCount;
    public int minVCount = minVCount;
    public int minHCount = minHCount;
    public bool vert = vert;

    public bool IsSuitable(IReadOnlyCollection<Slot> slots)
    {
        if (slots.Count == 0)
        {
            return false;
        }

        var height = slots.Max(slot => slot.y) - slots.Min(slot => slot.y) + 1;
        var width = slots.Max(slot => slot.x) - slots.Min(slot => slot.x) + 1;
        if (slots.Count < minCount || height < minVCount || width < minHCount)
        {
            return false;
        }

        // Equal minimum spans make direction irrelevant. Otherwise vert false needs a box wider
        // than tall, and vert true takes the rest, a 3 by 3 box included.
        return minVCount == minHCount || (height < width) != vert;
    }
}
