/*
 * Hits its own slot and the active slots around it with one shared context, then pops. Destroying
 * is no iterator, so the whole blast happens during the call, before the first step of Pop.
 */
namespace SlimeToy.Match3;

/// <summary>The wrapped sweet: it blasts the eight slots around it.</summary>
public sealed class SimpleBomb : ColoredChip, IBomb
{
    public int destroyReward => 3;

    public void Explode() => slot?.HitAndScore(new HitContext([slot], HitReason.BombExplosion));

    protected override IEnumerator<Wait> Destroying()
    {
        sound?.Play("Destroying");
        var origin = slot;
        if (origin is not null)
        {
            IChip.Explode(origin.LocalPosition, 3, 100);
            FieldEffects.Blast(origin.LocalPosition, 1.5f, ChipArt.ColorOf(color));
            // Unlike the ring of GrayBomb, this group includes the bomb's own slot.
            var group = new List<Slot> { origin };
            group.AddRange(Sides.allSides.Select(side => origin[side]).OfType<Slot>().Where(each => each.isActiveSlot));
            var context = new HitContext(group, HitReason.BombExplosion);
            group.ForEach(each => each.HitAndScore(context));
        }

        return Pop();
    }
}
