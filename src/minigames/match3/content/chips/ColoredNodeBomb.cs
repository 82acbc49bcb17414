namespace SlimeToy.Match3;

/// <summary>A colour bomb of one colour: it strikes that colour whatever it is swapped with.</summary>
public sealed class ColoredNodeBomb : NodeBomb, IColored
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
}
