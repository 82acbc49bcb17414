namespace SlimeToy.Match3;

/// <summary>Ice spreads over one chip beside it after each move in which no ice broke.</summary>
public sealed class IceReaction : Reaction
{
    public override int GetPriority() => 1;

    public override IEnumerator<object?> React()
    {
        if (Ice.crushed)
        {
            Ice.crushed = false;
            yield break;
        }

        var iced = Slot.allActive.Values.Where(slot => slot.GetCurrentContent() is Ice).ToArray();
        if (iced.Length == 0 || Spreading.Candidate(iced, _ => true) is not { } target
            || Content.GetPrefab<Ice>() is not { } template)
        {
            yield break;
        }

        FieldAssistant.CreateNewContent(template, target, Vector3.Zero, ItemColor.Unknown);
        yield return ReactionResult.Gravity;
    }
}
