namespace SlimeToy.Match3;

/// <summary>The plain sweet: one point when it goes.</summary>
public sealed class SimpleChip : ColoredChip, IDestroyable, IShuffled, IDefaultSlotContent
{
    public int destroyReward => 1;

    protected override IEnumerator<Wait> Destroying()
    {
        SessionInfo.current?.AddScorePoint(1);
        sound?.Play("Destroying", 0.9f + 0.25f * Dice.Value);
        return Pop();
    }
}
