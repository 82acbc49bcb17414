/*
 * Extends the stone with a flag for broken lava and with a mix that spreads it. Mixing strikes the
 * ring around the lava first, then sends new lava to random chips elsewhere, each placed when its
 * flight lands. The static flag is shared by all lava and is raised here only at the end of
 * Destroying.
 */
namespace SlimeToy.Match3;

/// <summary>Lava: a stone that grows after each move in which none of it broke, and that spreads when mixed.</summary>
public sealed class LavaChip : StoneChip, IMixable
{
    /// <summary>Some lava broke in this move, so it does not grow.</summary>
    public static bool crushed;

    public int GetMixingLogicPriority() => 10;

    public IEnumerator<Wait> Mixing(IChip? second)
    {
        sound?.Play("Destroying");
        if (slot is not { } own)
        {
            yield break;
        }

        IChip.Explode(own.LocalPosition, 5, 60);
        FieldEffects.Blast(own.LocalPosition, 1.5f, Tone.Coral.Base);
        var ring = Sides.allSides.Select(side => own[side]).OfType<Slot>().Where(each => each.isActiveSlot).ToList();
        var context = new HitContext(ring, HitReason.BombExplosion);
        var score = ring.Sum(each => each.Hit(context));
        ScoreEffect.ShowScore(score, own.LocalPosition, ItemColor.Uncolored, 2);
        // Candidates are gathered after the ring is hit, so chips which that blast has set
        // destroying are left out.
        var candidates = Slot.allActive.Values
            .Where(each => each.block is null && each != own && each != second?.slot)
            .Where(each => each.chip is IDestroyable and not LavaChip && each.chip is { destroying: false })
            .ToList();
        new URandom(Dice.Range(0, int.MaxValue)).Unsort(candidates);
        // Should fewer candidates exist than the count drawn, Take simply gives them all.
        var count = Utils.RangeInclusive(3, 8);
        var template = Content.Get(name);
        foreach (var target in candidates.Take(count))
        {
            FieldEffects.Fly(SpecialArt.Lava, own.LocalPosition, target.LocalPosition, () =>
            {
                // The chip is checked again on landing, since it may have gone or begun to break
                // during the flight.
                if (template is not null && target.chip is { destroying: false } old)
                {
                    old.Hide();
                    target.chip = null;
                    FieldAssistant.CreateNewContent(template, target, Vector3.Zero, ItemColor.Unknown);
                }
            }, Tone.Coral.Base);
        }

        yield return Wait.Seconds(FieldEffects.FlySeconds + 0.1f);
    }

    protected override IEnumerator<Wait> Destroying()
    {
        sound?.Play("Destroying");
        // Crumble is stepped by hand so that the flag can be set after its last frame.
        var crumble = Crumble(Tone.Coral.Base);
        while (crumble.MoveNext())
        {
            yield return crumble.Current;
        }

        crushed = true;
    }
}
