/*
 * Spends leftover moves on rockets: one pass of Logic draws up to bombsCount different active
 * slots, launches a rocket at each and waits out the flight. The move is burnt and the score added
 * in Hit, when a rocket lands, not at launch. With no session, IsComplete is true.
 */
namespace SlimeToy.Match3;

/// <summary>Each move left sends a rocket at a random slot, which blasts it and its neighbours.</summary>
public sealed class AirstrikeBonus : CompleteBonus
{
    public int bombsCount = 8;

    public override bool IsComplete() => SessionInfo.current?.OutOfLimit() != false;

    public override IEnumerator<object?> Logic()
    {
        var session = SessionInfo.current!;
        BonusPace.Step();
        var count = Math.Min(session.GetMovesCount(), bombsCount);
        var targets = Slot.allActive.Values.ToList();
        // Random removal leaves distinct targets: with 5 moves and 60 active slots, 55 are
        // dropped.
        while (targets.Count > count)
        {
            targets.RemoveAt(Dice.Range(0, targets.Count));
        }

        var top = new Vector3(0, (session.design.height + 1) * Project.slot_offset, 0);
        foreach (var target in targets.OrderByDescending(slot => slot.x + slot.y))
        {
            FieldEffects.Rocket(ChipArt.Rocket(ItemColor.Red), top, target.LocalPosition, () => Hit(target, session), Tone.Sun.Light);
        }

        // The extra 0.1 s lets the last landings burn their moves before the pass ends and moves
        // are counted again.
        yield return Wait.Seconds(FieldEffects.FlySeconds + 0.1f);
    }

    private static void Hit(Slot target, SessionInfo session)
    {
        session.BurnMove();
        var group = new List<Slot> { target };
        group.AddRange(Sides.allSides.Select(side => target[side]).OfType<Slot>().Where(slot => slot.isActiveSlot));
        var context = new HitContext(group, HitReason.BombExplosion);
        IChip.Explode(target.LocalPosition, 3, 100);
        FieldEffects.Blast(target.LocalPosition, 1.5f, Tone.Coral.Base);
        var score = group.Sum(slot => slot.HitAndScore(context));
        ScoreEffect.ShowScore(score, target.LocalPosition, target.color, 2);
    }
}
