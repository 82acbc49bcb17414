/*
 * Finds the active slots where an ingredient chip shares the slot with a modifier named
 * HolderName, and hits those chips under one shared context before yielding a gravity result.
 */
namespace SlimeToy.Match3;

/// <summary>Ingredients that stand on their exits leave the field after each match.</summary>
public sealed class IngredientReaction : Reaction
{
    public override int GetPriority() => -100;

    public override ReactionType GetReactionType() => ReactionType.Match;

    public override IEnumerator<object?> React()
    {
        IngredientChip.lastDestroyDate = 0;
        // The array fixes the list before the first hit, so chips leaving their slots can't alter
        // it midway.
        var ready = Slot.allActive.Values
            .Where(slot => slot.chip is IngredientChip && slot.modifiers.Exists(modifier => modifier.name == IngredientChip.HolderName))
            .ToArray();
        if (ready.Length == 0)
        {
            yield break;
        }

        var context = new HitContext(ready, HitReason.Reaction);
        foreach (var slot in ready)
        {
            slot.chip?.Hit(context);
        }

        yield return ReactionResult.GravityAndRepeate;
        yield return Wait.Seconds(1);
    }
}
