namespace SlimeToy.Match3;

/// <summary>A special chip with a logic of its own when mixed with another.</summary>
public interface IMixable
{
    int GetMixingLogicPriority();

    IEnumerator<Wait> Mixing(IChip? second);
}
