using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A chip with a colour, read from its design record or drawn from the level's colours.</summary>
public abstract class ColoredChip : IChip, IColored
{
    private const float PopSeconds = 0.2f;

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
        Run(Flash());
    }

    /// <summary>A chip in a chain swells and brightens while it is held.</summary>
    public override void OnPress()
    {
        base.OnPress();
        Picture.LocalScale = new Vector3(1.15f, 1.15f, 1);
        Picture.Color = new Color(1.2f, 1.2f, 1.2f, 1);
    }

    public override void OnUnpress()
    {
        base.OnUnpress();
        Picture.LocalScale = Vector3.One;
        Picture.Color = Color.White;
    }

    public override void Serialize(XElement element) => base.Serialize(element);

    /// <summary>Swells and vanishes, with a burst of its colour.</summary>
    protected IEnumerator<Wait> Pop()
    {
        FieldEffects.Burst(Picture.LocalPosition, ChipArt.ColorOf(color));
        for (var t = 0f; t < PopSeconds; t += Clock.Delta)
        {
            var k = t / PopSeconds;
            var scale = k < 0.35f ? 1 + k : (1 - k) * 2;
            Picture.LocalScale = new Vector3(scale, scale, 1);
            Picture.Alpha = 1 - k * k;
            yield return Wait.Frame;
        }

        Picture.Alpha = 0;
    }

    private IEnumerator<Wait> Flash()
    {
        var swaps = SessionInfo.current?.swapEvent;
        for (var t = 0f; t < 2.4f && SessionInfo.current?.swapEvent == swaps && !destroying; t += Clock.Delta)
        {
            var glow = 0.5f + 0.5f * MathF.Sin(t * 9);
            Picture.LocalScale = new Vector3(1 + 0.2f * glow, 1 + 0.2f * glow, 1);
            Picture.Color = Color.Lerp(Color.White, new Color(1.25f, 1.25f, 1.25f, 1), glow);
            yield return Wait.Frame;
        }

        Picture.LocalScale = Vector3.One;
        Picture.Color = Color.White;
    }
}
