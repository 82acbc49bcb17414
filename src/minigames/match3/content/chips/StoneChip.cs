/*
 * Listens for other chips about to be destroyed and hits its own slot when a matched one stands
 * beside it. The subscription lasts from Initialize to OnKill. LavaChip inherits the listening and
 * reuses Crumble with another dust colour.
 */
namespace SlimeToy.Match3;

/// <summary>A stone in the chip's place: it breaks when a chip beside it is matched, and scores nothing itself.</summary>
public class StoneChip : IChip, IDestroyable, IGeneratedWithProbability
{
    public int destroyReward => 1;

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
    }

    protected override void Initialize() => Project.onSlotContentPrepareToDestroy += OnNeighbourDestroying;

    protected override void OnKill()
    {
        // Without this the event would keep the dead stone referenced and go on calling it.
        Project.onSlotContentPrepareToDestroy -= OnNeighbourDestroying;
        base.OnKill();
    }

    protected override IEnumerator<Wait> Destroying()
    {
        sound?.Play("Destroying");
        return Crumble(Color.Hex(0xb0a8c8));
    }

    protected IEnumerator<Wait> Crumble(Color dust)
    {
        FieldEffects.Burst(Picture.LocalPosition, dust);
        for (var t = 0f; t < 0.22f; t += Clock.Delta)
        {
            var k = t / 0.22f;
            Picture.LocalScale = new Vector3(1 + 0.2f * k, 1 - 0.4f * k, 1);
            Picture.Alpha = 1 - k;
            yield return Wait.Frame;
        }

        // The loop stops before k is set to 1, so a trace of the picture could remain without
        // this.
        Picture.Alpha = 0;
    }

    private void OnNeighbourDestroying(ISlotContent content)
    {
        // Stones do not set off stones, so a break cannot run through a cluster. Only straight
        // neighbours count: from (3, 4), the cell (3, 5) is at distance 1, but (4, 5) is at 2.
        if (content is IChip and not StoneChip && content.context.reason == HitReason.Matching
            && !destroying && slot is { block: null } own && content.slot is { } other
            && Math.Abs(other.x - own.x) + Math.Abs(other.y - own.y) <= 1)
        {
            own.HitAndScore(content.context);
        }
    }
}
