namespace SlimeToy.Core;

public static partial class Kit
{
    /// <summary>
    /// A modal window. It is active as built: add <c>.Hidden()</c>, and a depth from <see cref="Depths"/>.
    /// </summary>
    public static Dialog Dialog(string name, Phrase title, params Element?[] rows) => new(name, title, rows);

    public static Notice Notice(string name) => new(name);

    /// <summary>A large raised slab, which stops presses.</summary>
    public static Widget Panel(string name, float width, float height, params Element?[] parts) =>
        new Plate(name, Surfaces.Slab(radius: 76, lip: 20)).Sized(width, height).Blocking().With(parts);

    /// <summary>A small raised slab for one item of a list.</summary>
    public static Widget Card(string name, float width, float height, params Element?[] parts) =>
        new Plate(name, Surfaces.Slab(radius: 40, lip: 10)).Sized(width, height).With(parts);

    /// <summary>A hollow that groups things on a panel.</summary>
    public static Sprite Well(string name, float width, float height, params Element?[] parts) =>
        new Sprite(name, Surfaces.Rounded(48)).Sized(width, height).Tinted(Palette.Well).With(parts);

    /// <summary>The outline around the chosen card.</summary>
    public static Sprite Selection(string name, float width, float height) =>
        new Sprite(name, Surfaces.Frame(46, 10)).Sized(width + 12, height + 12).Tinted(Tone.Pink.Base);

    /// <summary>A board for things to stand on.</summary>
    public static Widget Shelf(string name, float width = 1020) =>
        new Plate(name, Surfaces.Board).Sized(width, 56);

    public static Table Row(string name, float gap, params Element?[] items) =>
        new Table(name) { Spacing = new Vector2(gap) }.With(items);

    public static Table Column(string name, float gap, params Element?[] items) =>
        new Table(name) { Spacing = new Vector2(gap), Columns = 1 }.With(items);

    /// <summary>The pastel sky behind a page. It covers the screen and stops presses.</summary>
    public static Widget Background() =>
        Background(Palette.BackgroundTop, Palette.BackgroundMiddle, Palette.BackgroundBottom);

    public static Widget Background(Color top, Color middle, Color bottom) => new BubbleSky(top, middle, bottom);
}
