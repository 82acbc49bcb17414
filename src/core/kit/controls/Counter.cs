namespace SlimeToy.Core;

/// <summary>A white pill that shows how much of something the player has.</summary>
public sealed class Counter : Widget
{
    private const float PillHeight = 88;
    private const float IconRoom = 104;
    private const float GlideSpeed = 300;

    private readonly CountingLabel counting = new();
    private readonly Widget? plus;

    /// <param name="plus">A small button for the right end.</param>
    public Counter(string name, Art icon, Widget? plus, float width)
        : base(name)
    {
        this.plus = plus;
        Size = new Vector2(width, PillHeight);
        Add(new Plate("pill", Surfaces.Slab(radius: 44, lip: 0)).Sized(width - 20, PillHeight).At(10, 0));
        Icon = Add(Kit.Image("icon", icon, 100).At(48 - width / 2, 0));

        Label = Add(Kit.Text("amount", "0", 46, width - IconRoom - RightEnd).At(LabelX, 0).With(counting));
        this.With(plus?.At(width / 2 - 44, 0));
    }

    public Sprite Icon { get; }

    public Label Label { get; }

    /// <summary>The label counts to it.</summary>
    public long Value { get => counting.Value; set => counting.Value = value; }

    private float RightEnd => plus is { Active: true } ? 84 : 24;

    private float LabelX => (IconRoom - RightEnd) / 2;

    // The number keeps to the middle of the room it has, as the plus comes and goes.
    protected override void OnLateFrame() =>
        Label.At(Maths.Approach(Label.LocalPosition.X, LabelX, GlideSpeed * Clock.RealDelta), 0);
}
