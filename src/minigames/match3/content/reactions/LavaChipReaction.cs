/*
 * Turns one destroyable chip picked by Spreading.Candidate into new lava, unless the crushed flag
 * is set.
 */
namespace SlimeToy.Match3;

/// <summary>Lava swallows one chip beside it after each move in which no lava broke.</summary>
public sealed class LavaChipReaction : Reaction
{
    public override IEnumerator<object?> React()
    {
        if (LavaChip.crushed)
        {
            // The flag is static and outlasts this run, so it is cleared here; otherwise lava
            // would never spread again.
            LavaChip.crushed = false;
            yield break;
        }

        var lava = Slot.allActive.Values.Where(slot => slot.GetCurrentContent() is LavaChip).ToArray();
        if (lava.Length == 0 || Content.GetPrefab<LavaChip>() is not { } template
            || Spreading.Candidate(lava, slot => slot.chip is IDestroyable and not LavaChip) is not { } target)
        {
            yield break;
        }

        target.chip!.Hide();
        // The old chip is hidden and detached first, leaving the slot's chip empty for the new
        // lava.
        target.chip = null;
        FieldAssistant.CreateNewContent(template, target, Vector3.Zero, ItemColor.Unknown);
        yield return ReactionResult.Gravity;
    }
}
