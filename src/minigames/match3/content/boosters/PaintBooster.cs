/*
 * Picks up to chipsCount coloured slots as a chain, draws one of the level's colours, and sends a
 * drop to each slot that repaints its chip on landing. The routine ends only when each drop has
 * landed.
 */
namespace SlimeToy.Match3;

/// <summary>Paints a winding chain of sweets in one colour. Offered in tap and chain levels only.</summary>
public sealed class PaintBooster : ISingleUseBooster, ILevelRuleExclusive
{
    public int chipsCount = 5;

    public bool IsCompatibleWith(LevelRule rule) => rule is MatchChainRule or MatchClickRule;

    public override IEnumerator<Wait> Logic()
    {
        var candidates = Slot.allActive.Values.Where(slot => slot.color.IsColored() && slot.chip is IColored).ToList();
        var chain = new List<Slot>();
        while (chain.Count < chipsCount && candidates.Count > 0)
        {
            // The next link is a random straight neighbour of the last one. Where no candidate
            // adjoins it, the chain jumps to any remaining candidate. Each pick leaves the
            // candidates, so no slot repeats, and 3 candidates give a chain of 3 even if 5 are
            // wanted.
            var near = chain.Count == 0
                ? []
                : Sides.straightSides.Select(side => chain[^1][side]).OfType<Slot>().Where(candidates.Contains).ToArray();
            var next = near.Length > 0 ? Dice.Pick(near) : Dice.Pick(candidates.ToArray());
            candidates.Remove(next);
            chain.Add(next);
        }

        var colors = SessionInfo.current?.colorMask.Values.ToArray() ?? [ItemColor.Red];
        var color = Dice.Pick(colors);
        yield return Wait.Seconds(0.1f);
        // Counts paints still to come; each Paint takes one off, whether called by a landing drop
        // or directly.
        var pending = chain.Count;
        var from = BoosterAssistant.BottomDeep();
        foreach (var slot in chain)
        {
            void Paint()
            {
                slot.chip?.Repaint(color);
                FieldEffects.Burst(slot.LocalPosition, ChipArt.ColorOf(color));
                AudioAssistant.Shot("WeedCrush");
                pending--;
            }

            if (from is { } start)
            {
                FieldEffects.Fly(BoosterArt.Drop(color), start, slot.LocalPosition, Paint);
            }
            else
            {
                Paint();
            }

            yield return Wait.Seconds(0.1f);
        }

        while (pending > 0)
        {
            yield return Wait.Frame;
        }
    }
}
