namespace SlimeToy.Match3;

/// <summary>A grey colour bomb: it matches nothing itself, and strikes the colour it was given.</summary>
public sealed class NodeGrayBomb : NodeBomb, IColored
{
    public ItemColor targetColor = ItemColor.Unknown;

    public ItemColor color
    {
        get => ItemColor.Unknown;
        set => targetColor = value;
    }

    public override void OnSetupByContentInfo(Slot target, SlotContent record) => targetColor = record["color"].ItemColor;

    public override void OnSetup(Slot target)
    {
        if (!targetColor.IsColored())
        {
            targetColor = SessionInfo.current?.RandomColor() ?? ItemColor.Red;
        }
    }

    protected override ItemColor TargetColor(IChip? second) => targetColor;
}
