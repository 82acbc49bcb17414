/*
 * Keeps a layered pane on a slot that wears down by direct hits, with no condition on the rest of
 * the group. Setup reads the layer from the level record, Hit lowers it and redraws, and Serialize
 * writes it back under the same attribute name.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Glass under a chip, up to three layers: every hit of its slot takes one. It serves the glass goal only.</summary>
public sealed class Glass : ISlotContent, IDestroyable, IGoalExclusive
{
    public const int MaxLayers = 3;

    /// <summary>The registered name of the goal that collects glass.</summary>
    public const string GoalName = "GlassCollectionGoal";

    public int layer = 1;

    public int destroyReward => 3;

    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is CollectionGoal { target: "Glass" };

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        if (record.HasParameter("layer"))
        {
            // Out-of-range records are pulled in: 0 becomes 1 and 5 becomes 3. Without the
            // parameter the layer stays as it is.
            layer = Math.Clamp(record["layer"].Int, 1, MaxLayers);
        }

        Redraw();
    }

    public override void OnSetup(Slot target) => Redraw();

    public override int Hit(HitContext hitContext)
    {
        if (destroying || slot is not { isActiveSlot: true })
        {
            return 0;
        }

        // Three layers take three hits: 3 to 2, 2 to 1, then the base hit, the only one whose
        // reward is passed on.
        if (layer <= 1)
        {
            return base.Hit(hitContext);
        }

        layer--;
        sound?.Play("LayerDown");
        Redraw();
        BlockSequences.Crack(this, Tone.Sky.Light);
        return 0;
    }

    public override void Serialize(XElement element) =>
        element.SetAttributeValue("layer", layer.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Not an iterator itself, so the sound plays as soon as this is called, before the first step
    /// of the shatter.
    /// </summary>
    protected override IEnumerator<Wait> Destroying()
    {
        sound?.Play("Destroying");
        return BlockSequences.Shatter(this, Tone.Sky.Light);
    }

    private void Redraw() => ((Sprite)Owner).Art = BlockArt.Glass(layer);
}
