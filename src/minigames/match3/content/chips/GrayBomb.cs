/*
 * Blasts the ring of slots around the bomb a tenth of a second after it starts to go. Explode only
 * hits the bomb's own slot; the ring is struck in Destroying, with one context shared by all its
 * slots.
 */
namespace SlimeToy.Match3;

/// <summary>A grey bomb of the click levels: a tap blasts the eight slots around it.</summary>
public sealed class GrayBomb : IChip, IBomb, ILevelRuleExclusive
{
    public int destroyReward => 3;

    /// <summary>
    /// The rule is matched by the exact name of its class, so renaming that class or deriving from
    /// it stops the match.
    /// </summary>
    public bool IsCompatibleWith(LevelRule rule) => rule.GetType().Name == "MatchClickRule";

    public void Explode() => slot?.HitAndScore(new HitContext([slot], HitReason.BombExplosion));

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
    }

    protected override IEnumerator<Wait> Destroying()
    {
        var origin = slot;
        if (origin is not null)
        {
            IChip.Explode(origin.LocalPosition, 3, 100);
        }

        sound?.Play("Destroying");
        if (origin is null)
        {
            yield break;
        }

        FieldEffects.Blast(origin.LocalPosition, 1.5f, Color.Hex(0x8a7fa8));
        yield return Wait.Seconds(0.1f);
        // The ring is read after the wait, from the slot remembered at the start, and leaves out
        // the bomb's own slot.
        var ring = Sides.allSides.Select(side => origin[side]).OfType<Slot>().Where(each => each.isActiveSlot).ToList();
        var context = new HitContext(ring, HitReason.BombExplosion);
        ring.ForEach(each => each.HitAndScore(context));
        Picture.Alpha = 0;
    }
}
