/*
 * Offers colours for one new slot from the allowed list and the colours beside it; both the tap
 * and the chain rule answer ColorGeneration with this, and a generation type not handled here
 * gives null.
 */
namespace SlimeToy.Match3;

/// <summary>How the tap and chain rules colour a new board: any colour goes, but first one unlike its neighbours.</summary>
public static class ChainColors
{
    public static List<ItemColor>? Generate(
        IReadOnlyList<ItemColor> colors, IReadOnlyDictionary<Side, ItemColor> nears, LevelRule.GenerationType type)
    {
        switch (type)
        {
            case LevelRule.GenerationType.AllUnkonwn:
                // The list comes back empty when each allowed colour matches some straight
                // neighbour.
                return [.. colors.Where(color => !Sides.straightSides.Any(side =>
                    nears.TryGetValue(side, out var near) && near.IsMatchWith(color)))];
            case LevelRule.GenerationType.EvenSlots:
            case LevelRule.GenerationType.OddSlots:
                if (colors.Count > 0)
                {
                    return [Dice.Pick(colors.ToArray())];
                }

                // With no allowed colours, one is borrowed from the neighbours; red, red and blue
                // give a pick from two.
                var distinct = nears.Values.Distinct().ToArray();
                return distinct.Length > 0 ? [Dice.Pick(distinct)] : [];
            default:
                return null;
        }
    }
}
