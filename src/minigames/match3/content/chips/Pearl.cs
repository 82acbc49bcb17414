/*
 * Gives a chip the universal colour by default, and has it swell and fade over a fifth of a second
 * when destroyed. It adds no score of its own in that step.
 */
namespace SlimeToy.Match3;

/// <summary>A pearl that matches any colour.</summary>
public sealed class Pearl : IChip, IColored, IDestroyable, IGeneratedWithProbability, IShuffled
{
    public ItemColor color { get; set; } = ItemColor.Universal;

    public int destroyReward => 1;

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
    }

    /// <summary>Hinted, it pulses as the sweets of the move do.</summary>
    public override void Flashing()
    {
        base.Flashing();
        Run(ChipClips.FlashWhileHinted(this));
    }

    protected override IEnumerator<Wait> Destroying()
    {
        OnUnpress();
        sound?.Play("Destroying");
        FieldEffects.Burst(Picture.LocalPosition, Color.White);
        for (var t = 0f; t < 0.2f; t += Clock.Delta)
        {
            // Halfway, at t = 0.1, the alpha is 0.5 and the scale 1.1; the growth ends near 1.2.
            Picture.Alpha = 1 - t / 0.2f;
            Picture.LocalScale = new Vector3(1 + t, 1 + t, 1);
            yield return Wait.Frame;
        }
    }
}
