namespace SlimeToy.Match3;

/// <summary>A candy stone that stands for the whole level: nothing breaks it and no chip passes through.</summary>
public sealed class UndeadBlocker : IBlock
{
    public override bool CanItContainChip() => false;

    public override int Hit(HitContext hitContext) => 0;

    public override void OnSetup(Slot target) => BlockSheet.Join(this, BlockSkins.Blocker);

    public override void OnSetupByContentInfo(Slot target, SlotContent record) => BlockSheet.Join(this, BlockSkins.Blocker);

    protected override void OnKill()
    {
        BlockSheet.Leave(this, BlockSkins.Blocker);
        base.OnKill();
    }

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }
}
