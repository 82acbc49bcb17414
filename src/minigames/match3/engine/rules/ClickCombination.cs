namespace SlimeToy.Match3;

/// <summary>
/// A special chip that a tapped group leaves, when the group is big enough and spans enough. Its spans are
/// differences of coordinates, so a straight row has a height of 0.
/// </summary>
public sealed class ClickCombination(string bomb, int minCount = 4, int minVCount = 1, int minHCount = 1, bool vert = false)
{
    public string bomb = bomb;
    public int minCount = minCount;
    public int minVCount = minVCount;
    public int minHCount = minHCount;
    public bool vert = vert;

    /// <summary>The picture shown on the chips of a group that would make this special; none shows nothing.</summary>
    public Art? helper;

    public bool IsSuitable(IEnumerable<ISlotContent> contents)
    {
        var (count, xMin, xMax, yMin, yMax) = (0, 100, -100, 100, -100);
        foreach (var content in contents)
        {
            if (content.slot is not { } slot)
            {
                continue;
            }

            count++;
            (xMin, xMax) = (Math.Min(xMin, slot.x), Math.Max(xMax, slot.x));
            (yMin, yMax) = (Math.Min(yMin, slot.y), Math.Max(yMax, slot.y));
        }

        if (count < minCount || yMax - yMin < minVCount || xMax - xMin < minHCount)
        {
            return false;
        }

        return minVCount == minHCount || (yMax - yMin < xMax - xMin) != vert;
    }
}
