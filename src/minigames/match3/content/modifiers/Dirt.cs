/*
 * Keeps a layered cover on a slot that ordinary hits leave untouched. Each dirt listens to
 * Project.onHitSolution, judges the whole group there, and grants itself a cleaning that Hit then
 * spends. Its look is shared out over one BlockSheet per layer, which Redraw joins or leaves as
 * the layer changes.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// Dirt under a chip, up to three layers. Only a match or a blast group that reaches a cleaner slot, or thinner
/// dirt, cleans it, one layer a group.
/// </summary>
public sealed class Dirt : ISlotContent, IDestroyable
{
    public const int MaxLayers = 3;

    public int layer = 1;
    /// <summary>
    /// Cleanings granted but not yet spent. While it is zero, Hit does nothing and returns 0.
    /// </summary>
    public int clean;

    public int destroyReward => 3;

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        if (record.HasParameter("layer"))
        {
            layer = Math.Clamp(record["layer"].Int, 1, MaxLayers);
        }

        Redraw();
    }

    public override void OnSetup(Slot target) => Redraw();

    public override int Hit(HitContext hitContext)
    {
        var reward = 0;
        while (clean > 0)
        {
            clean--;
            reward += HitOnce(hitContext);
        }

        return reward;
    }

    public override void Serialize(XElement element) =>
        element.SetAttributeValue("layer", layer.ToString(CultureInfo.InvariantCulture));

    protected override void Initialize() => Project.onHitSolution += OnHitSolution;

    protected override void OnKill()
    {
        // The event is static, so a killed dirt that stayed subscribed would go on being called
        // and be kept in memory.
        Project.onHitSolution -= OnHitSolution;
        for (var sheet = 1; sheet <= MaxLayers; sheet++)
        {
            BlockSheet.Leave(this, BlockSkins.Dirt(sheet));
        }

        base.OnKill();
    }

    protected override IEnumerator<Wait> Destroying()
    {
        Redraw();
        sound?.Play("Destroying");
        return BlockSequences.Shatter(this, Color.Hex(0xc49a6c));
    }

    private int HitOnce(HitContext hitContext)
    {
        if (destroying || slot is not { isActiveSlot: true })
        {
            return 0;
        }

        // Only the last layer goes to the base hit, whose result is the reward; thicker dirt pays
        // 0.
        if (layer <= 1)
        {
            return base.Hit(hitContext);
        }

        layer--;
        sound?.Play("LayerDown");
        Redraw();
        BlockSequences.Crack(this, Color.Hex(0xc49a6c));
        return 0;
    }

    private void OnHitSolution(HitContext solution)
    {
        if (destroying || slot is not { } own || !solution.group.Contains(own))
        {
            return;
        }

        // A slot counts as cleaner if it has no dirt or its dirt is already breaking. Dirt never
        // counts for itself, as its layer is not below its own. In a group with layers 3, 3 and 2,
        // both 3s are cleaned and the 2 stays; with 2, 2 and 2 nothing changes.
        var reaches = solution.group.Any(each =>
            each.GetModifier<Dirt>() is not { destroying: false } other || other.layer < layer);
        if (reaches)
        {
            clean++;
            Hit(solution);
        }
    }

    // Drawn by the sheets of the layers it has; its own picture shows only while it breaks.
    private void Redraw()
    {
        ((Sprite)Owner).Art = BlockArt.Dirt(layer);
        for (var sheet = 1; sheet <= MaxLayers; sheet++)
        {
            // Two layers join sheets 1 and 2 and leave sheet 3; once it is breaking, it leaves
            // them all.
            if (sheet <= layer && !destroying)
            {
                BlockSheet.Join(this, BlockSkins.Dirt(sheet));
            }
            else
            {
                BlockSheet.Leave(this, BlockSkins.Dirt(sheet));
            }
        }
    }
}
