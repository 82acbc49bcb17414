/*
 * Chooses in Prepare whose mixing logic runs, then plays it step by step in Destroying. Prepare
 * must come first: without it Destroying ends at once.
 */
namespace SlimeToy.Match3;

/// <summary>A mix that runs the logic of whichever chip has the stronger one.</summary>
public sealed class IMixableChipMix : IChipMix
{
    private IEnumerator<Wait>? logic;

    public override void Prepare(IChip first, IChip second)
    {
        logic = (first, second) switch
        {
            (IMixable a, IMixable b) => a.GetMixingLogicPriority() > b.GetMixingLogicPriority() ? a.Mixing(second) : b.Mixing(first),
            (IMixable a, _) => a.Mixing(second),
            (_, IMixable b) => b.Mixing(first),
            _ => throw new InvalidOperationException("IMixableChipMix: one of mixed chips must implement IMixable interface"),
        };
    }

    protected override IEnumerator<Wait> Destroying()
    {
        if (logic is null)
        {
            yield break;
        }

        while (logic.MoveNext())
        {
            yield return logic.Current;
        }
    }
}
