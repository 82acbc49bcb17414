namespace SlimeToy.Core;

/// <summary>A white pill that shows how much of something the player has.</summary>
public sealed class Counter : Widget
{
    private const float PillHeight = 88;

    private readonly CountingLabel counting = new();

    /// <param name="plus">A small button for the right end.</param>
    public Counter(string name, Art icon, Widget? plus, float width)
        : base(name)
    {
        Size = new Vector2(width, PillHeight);
        Add(new Plate("pill", Surfaces.Slab(radius: 44, lip: 0)).Sized(width - 20, PillHeight).At(10, 0));
        Icon = Add(Kit.Image("icon", icon, 100).At(48 - width / 2, 0));

        float rightEnd = plus is null ? 24 : 84;
        Label = Add(Kit.Text("amount", "0", 46, width - 104 - rightEnd).At((104 - rightEnd) / 2, 0).With(counting));
        this.With(plus?.At(width / 2 - 44, 0));
    }

    public Sprite Icon { get; }

    public Label Label { get; }

    /// <summary>The label counts to it.</summary>
    public long Value { get => counting.Value; set => counting.Value = value; }
}
