namespace SlimeToy.Match3;

/// <summary>Ice over a chip: a match of the chip, or beside it, or a direct hit, breaks it and frees the chip.</summary>
public sealed class Ice : IBlock, IDestroyable
{
    /// <summary>Some ice broke in this move, so the ice does not spread.</summary>
    public static bool crushed;

    public int destroyReward => 1;

    public override bool CanItContainChip() => true;

    public override void OnSetup(Slot target) => Run(Creating());

    public override void OnSetupByContentInfo(Slot target, SlotContent record) => BlockSheet.Join(this, BlockSkins.Ice);

    protected override void Initialize() => Project.onSlotContentPrepareToDestroy += OnChipDestroyed;

    protected override void OnKill()
    {
        Project.onSlotContentPrepareToDestroy -= OnChipDestroyed;
        BlockSheet.Leave(this, BlockSkins.Ice);
        base.OnKill();
    }

    public void OnChipDestroyed(ISlotContent content)
    {
        if (!destroying && slot is { } own && content.GetType().Name != "StoneChip" && BlockSequences.IsAdjacentMatch(content, own))
        {
            own.HitAndScore(content.context);
        }
    }

    protected override IEnumerator<Wait> Destroying()
    {
        crushed = true;
        BlockSheet.Leave(this, BlockSkins.Ice);
        sound?.Play("Destroying");
        return BlockSequences.Shatter(this, Tone.Sky.Light);
    }

    // Ice grown in play frosts over its chip, then joins the field's sheet of ice.
    private IEnumerator<Wait> Creating()
    {
        for (var t = 0f; t < 0.3f; t += Clock.Delta)
        {
            Picture.Alpha = t / 0.3f;
            yield return Wait.Frame;
        }

        Picture.Alpha = 1;
        BlockSheet.Join(this, BlockSkins.Ice);
    }
}
