/*
 * Prepare records place, colour and reward from the two chips; Destroying then hits the slots
 * around that place in two waves, a tenth of a second apart, and shows the score.
 */
namespace SlimeToy.Match3;

/// <summary>Two wrapped sweets: a blast two slots wide all round.</summary>
public sealed class BigExplosionMix : IChipMix
{
    private int2 position;
    private ItemColor color = ItemColor.Unknown;
    private int score;

    public override void Prepare(IChip first, IChip second)
    {
        position = second.slot?.position ?? int2.zero;
        // The sum is null unless both chips are IDestroyable, and the score is then 0: rewards of
        // 3 and 3 give 6, but 3 and none give 0.
        score = (first as IDestroyable)?.destroyReward + (second as IDestroyable)?.destroyReward ?? 0;
        color = first is IColored paint ? paint.color : ItemColor.Unknown;
    }

    // The blast reaches the mix's two rings and a little past, in the first sweet's colour.
    protected override void OnCreateDestroyingEffect(IEffect effect)
    {
        if (effect is BlastEffect blast)
        {
            blast.slots = 2.6f;
            blast.Tint(ChipArt.ColorOf(color));
        }
    }

    protected override IEnumerator<Wait> Destroying()
    {
        IChip.Explode(FieldAssistant.PositionOf(position), 8, 60);
        AudioAssistant.Shot(Match3Sounds.Blast);
        var rings = new[] { Ring(1), Ring(2) };
        // Both waves share one context that lists the slots of both rings, gathered before the
        // first hit.
        var context = new HitContext(rings.SelectMany(ring => ring), HitReason.BombExplosion);
        foreach (var ring in rings)
        {
            ring.ForEach(slot => slot.HitAndScore(context));
            yield return Wait.Seconds(0.1f);
        }

        ScoreEffect.ShowScore(score, FieldAssistant.PositionOf(position), color, 2);
    }

    /// <summary>
    /// Rings are square, as the larger of the two axis distances counts: a slot 2 across and 1 up
    /// is in ring 2. Ring 1 also takes the centre, so it has at most 9 slots and ring 2 at most 16.
    /// </summary>
    private List<Slot> Ring(int distance) => [.. Slot.allActive.Values.Where(slot =>
        Math.Max(Math.Abs(slot.x - position.x), Math.Abs(slot.y - position.y)) == distance
        || (distance == 1 && slot.position == position))];
}
