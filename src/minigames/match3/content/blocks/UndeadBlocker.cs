namespace SlimeToy.Match3;

/// <summary>A candy stone that stands for the whole level: nothing breaks it and no chip passes through.</summary>
public sealed class UndeadBlocker : IBlock
{
    public override bool CanItContainChip() => false;

    public override int Hit(HitContext hitContext) => 0;

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }
}
