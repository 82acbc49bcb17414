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

    // Its lines along all four sides, as wide as the cross it sweeps, in the mix's colour.
    protected override void OnCreateDestroyingEffect(IEffect effect)
    {
        if (effect is LineExplosionEffect lines)
        {
            if (color.IsColored())
            {
                lines.Repaint(color);
            }

            FieldEffects.Widen(lines, offset);
            lines.SetSides(Sweep.Sides(true, true));
        }
    }

    protected override IEnumerator<Wait> Destroying()
    {
        AudioAssistant.Shot(Match3Sounds.Sweep);
        if (Slot.HasSlot(position) is { } centre)
        {
            centre.HitAndScore(new HitContext([centre], HitReason.BombExplosion));
        }

        return Sweep.Lines(
            position, Sweep.Sides(true, true), offset, ChipArt.ColorOf(color), 4, 20, drawn: mixEffect.Length > 0);
    }
}
