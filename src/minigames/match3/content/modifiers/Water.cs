namespace SlimeToy.Match3;

/// <summary>Deep water: a chip that comes to rest on it sinks after the move.</summary>
public sealed class Water : ISlotContent
{
    public const string Name = "Water";

    /// <summary>Whether it shows a wave where a chip sinks.</summary>
    public bool waveEffect = true;

    /// <summary>Starts the wave at the cell; the sinking waits for it to end.</summary>
    public Widget? EmitWave() =>
        waveEffect && slot is { } own ? FieldEffects.Wave(own.LocalPosition, Tone.Sky.Base) : null;

    public override void OnSetup(Slot target) => BlockSheet.Join(this, BlockSkins.Water);

    public override void OnSetupByContentInfo(Slot target, SlotContent record) => BlockSheet.Join(this, BlockSkins.Water);

    protected override void OnKill()
    {
        BlockSheet.Leave(this, BlockSkins.Water);
        base.OnKill();
    }

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }
}
