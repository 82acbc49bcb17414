namespace SlimeToy.PaintPop;

/// <summary>The rainbow button: a ring that fills with near misses, and shines once it is full.</summary>
internal sealed class NearMissMeter
{
    private const float Size = 230;

    public NearMissMeter(Action onClick)
    {
        Armed = Shine(onClick).Hidden();
        Button = Kit.PlainButton(
            "rainbow",
            Size,
            Size,
            onClick,
            Armed,
            Kit.Image("dial", PaintPopArt.Dial, Size),
            Ring,
            Count.At(0, -38)).At(385, -770).With(new PopIn());
    }

    public Widget Button { get; }

    public Sprite Ring { get; } =
        new Sprite("ring", PaintPopArt.DialRing) { FillMode = FillMode.Clockwise }.Sized(Size);

    public Label Count { get; } = Kit.Text("count", "0", 52, 100);

    public Widget Armed { get; }

    // The call takes the tap too: one that went through it would fire a shot.
    private static Widget Shine(Action onClick) => new(
        "armed",
        Kit.Image("rays", Surfaces.Rays, Size * 2.1f).Tinted(Tone.Sun.Light).With(new Spin(-60)),
        new Widget("sparkles", Effects.Sparkles(Size * 1.3f, Size * 1.3f)).AtDepth(1),
        new Widget("call", new Pulse(), Call(onClick)).At(-40, 184).AtDepth(1));

    private static CandyButton Call(Action onClick) =>
        Kit.Button("go", new Phrase("paintpop/rainbow"), Tone.Pink, onClick).Sized(340, 112);
}
