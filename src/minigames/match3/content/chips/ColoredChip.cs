using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A chip with a colour, read from its design record or drawn from the level's colours.</summary>
public abstract class ColoredChip : IChip, IColored
{
    public ItemColor color { get; set; } = ItemColor.Unknown;

    public override void OnSetupByContentInfo(Slot target, SlotContent record) => Repaint(record["color"].ItemColor);

    public override void OnSetup(Slot target)
    {
        if (!color.IsColored())
        {
            Repaint(SessionInfo.current?.RandomColor() ?? ItemColor.Red);
        }
    }

    public override void Flashing()
    {
        base.Flashing();
        Run(ChipClips.FlashWhileHinted(this));
    }

    /// <summary>A chip in a chain swells and brightens while it is held.</summary>
    public override void OnPress()
    {
        base.OnPress();
        Picture.Color = new Color(1.2f, 1.2f, 1.2f, 1);
    }

    public override void OnUnpress()
    {
        base.OnUnpress();
        Picture.Color = Color.White;
    }

    public override void Serialize(XElement element) => base.Serialize(element);

    /// <summary>Swells and vanishes, with a burst of its colour: the field waits for its clip "Destroying".</summary>
    protected IEnumerator<Wait> Pop()
    {
        FieldEffects.Burst(Picture.LocalPosition, ChipArt.ColorOf(color));
        if (animator is not { } clips)
        {
            yield break;
        }

        yield return clips.PlayAndWait(ChipClips.Destroying);
        Picture.Alpha = 0;
    }
}
