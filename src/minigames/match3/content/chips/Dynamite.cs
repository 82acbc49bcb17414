/*
 * Keeps the countdown of a coloured chip in one property, whose setter bounds the value and
 * redraws the counter and the warning, so neither can lag behind the number. Setup fills it from
 * the level's record or from a random range. The chip ends in one of two ways: a hit goes through
 * the base class to Destroying, while Explosion hides it directly and adds no score.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// Dynamite: a coloured chip whose layer counts the moves left before it blows up and loses the level. Any hit
/// defuses it at once.
/// </summary>
public sealed class Dynamite : ColoredChip, IDestroyable, ILayered, IGeneratedWithProbability
{
    private const int MostLayers = 99;

    public (int min, int max) randomLayerRange = (5, 10);
    public Label? counter;
    public Widget? warningObject;

    public int destroyReward => 1;

    public int layer
    {
        get;
        set
        {
            // Out-of-range values are pulled in, not refused: 120 from a record becomes 99 and -1
            // becomes 0.
            field = Math.Clamp(value, 0, MostLayers);
            ShowLayer();
        }
    }

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        base.OnSetupByContentInfo(target, record);
        layer = record["layer"].Int;
    }

    public override void OnSetup(Slot target)
    {
        base.OnSetup(target);
        layer = Utils.RangeInclusive(randomLayerRange.min, randomLayerRange.max);
    }

    public override int Hit(HitContext hitContext)
    {
        if (slot is { isActiveSlot: true } && !destroying)
        {
            layer = 0;
        }

        return base.Hit(hitContext);
    }

    public override void Serialize(XElement element)
    {
        base.Serialize(element);
        element.SetAttributeValue("layer", layer.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Blows up in place: no score, only the blast.</summary>
    public void Explosion()
    {
        IChip.Explode(Picture.LocalPosition, 10, 60);
        sound?.Play("Explosion");
        FieldEffects.Blast(Picture.LocalPosition, 2.5f, Tone.Coral.Base);
        Hide();
    }

    protected override IEnumerator<Wait> Destroying()
    {
        // This method is no iterator, so the point and the sound come at the call itself, before
        // the first step of Pop.
        SessionInfo.current?.AddScorePoint(1);
        sound?.Play("Destroying");
        return Pop();
    }

    private void ShowLayer()
    {
        counter?.Text = layer.ToString(CultureInfo.InvariantCulture);
        // The warning shows from 3 downwards; at 4 it is still off.
        warningObject?.Active = layer < 4;
    }
}
