namespace SlimeToy.Match3;

/// <summary>Forgets the slots that rockets flew at, once the field has matched.</summary>
public sealed class RocketChipStackCleaner : Reaction
{
    public override ReactionType GetReactionType() => ReactionType.Match;

    public override IEnumerator<object?> React()
    {
        RocketChip.stack.Clear();
        yield break;
    }
}
