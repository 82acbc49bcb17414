namespace SlimeToy.Core;

/// <summary>A bar that slides to its <see cref="Value"/>, or jumps to its <see cref="Fill"/>.</summary>
public sealed class ProgressBar : Widget, IFilled
{
    private const float Rim = 5;

    public ProgressBar(string name, Tone tone, float width, float height)
        : base(name)
    {
        Size = new Vector2(width, height);
        Add(new Sprite("groove", Surfaces.Groove(Maths.Round(height))).Sized(Size));
        Filler = Add(new SyrupBar("filler", tone, width - 2 * Rim, height - 2 * Rim));
        Label = Add(Kit.Title("caption", "", height * 0.64f, Tone.Violet, width - height));
    }

    public SyrupBar Filler { get; }

    /// <summary>An optional text on the bar, such as "3/10".</summary>
    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = Maths.Clamp01(value); }

    public float Fill { get => Filler.Fill; set => Value = Filler.Fill = value; }

    protected override void OnStart() => Filler.Fill = Value;

    protected override void OnFrame()
    {
        float speed = 0.15f + 8 * Math.Abs(Value - Filler.Fill);
        Filler.Fill = Maths.Approach(Filler.Fill, Value, speed * Clock.RealDelta);
    }
}
