/*
 * Stands in a slot as a biscuit with one to three layers and loses one for each hit. Matches reach
 * it through the project's destroy event, whose handler passes adjacent ones to the slot's
 * HitAndScore. Hit lowers the layer and redraws, and leaves the last layer to the base Hit.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A biscuit of layers that holds no chip; each matched chip beside it, or a hit, takes one layer.</summary>
public sealed class Sandwich : IBlock, IDestroyable
{
    public const int MaxLayers = 3;

    public int layer = MaxLayers;

    public int destroyReward => 3;

    public override bool CanItContainChip() => false;

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        if (record.HasParameter("layer"))
        {
            // A record outside the range is pulled in: 0 becomes 1 and 7 becomes 3.
            layer = Math.Clamp(record["layer"].Int, 1, MaxLayers);
        }

        Redraw();
    }

    public override int Hit(HitContext hitContext)
    {
        if (slot is not { isActiveSlot: true } || destroying)
        {
            return 0;
        }

        // From 3 layers, two hits leave 2 and then 1, and the third goes to the base.
        if (layer <= 1)
        {
            return base.Hit(hitContext);
        }

        layer--;
        sound?.Play("LayerDown");
        Redraw();
        BlockSequences.Crack(this, Color.Hex(0xf3c27b));
        return 1;
    }

    public override void Serialize(XElement element) =>
        element.SetAttributeValue("layer", layer.ToString(CultureInfo.InvariantCulture));

    protected override void Initialize() => Project.onSlotContentPrepareToDestroy += OnContentDestroyed;

    protected override void OnKill()
    {
        // Pairs with Initialize; without it the event would keep calling a biscuit that is gone.
        Project.onSlotContentPrepareToDestroy -= OnContentDestroyed;
        base.OnKill();
    }

    protected override IEnumerator<Wait> Destroying()
    {
        sound?.Play("Destroying");
        return BlockSequences.Shatter(this, Color.Hex(0xf3c27b));
    }

    // Every matched chip beside the biscuit takes a layer: two matches touching it at once take two.
    private void OnContentDestroyed(ISlotContent content)
    {
        if (slot is { } own && BlockSequences.IsAdjacentMatch(content, own))
        {
            own.HitAndScore(content.context);
        }
    }

    private void Redraw() => ((Sprite)Owner).Art = BlockArt.Sandwich(layer);
}
