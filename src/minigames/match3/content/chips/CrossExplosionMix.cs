namespace SlimeToy.Match3;

/// <summary>Two striped sweets, or one with a wrapped one: a cross, thin or three slots thick.</summary>
public sealed class CrossExplosionMix : IChipMix
{
    public int offset;

    private int2 position;
    private ItemColor color = ItemColor.Unknown;

    public override void Prepare(IChip first, IChip second)
    {
        position = second.slot?.position ?? int2.zero;
        color = first is IColored { color: var a } && a.IsColored() ? a
            : second is IColored { color: var b } ? b : ItemColor.Unknown;
    }

    protected override IEnumerator<Wait> Destroying()
    {
        AudioAssistant.Shot(Match3Sounds.Sweep);
        if (Slot.HasSlot(position) is { } centre)
        {
            centre.HitAndScore(new HitContext([centre], HitReason.BombExplosion));
        }

        return Sweep.Lines(position, Sweep.Sides(true, true), offset, ChipArt.ColorOf(color), 4, 20);
    }
}
