namespace SlimeToy.Core;

/// <summary>
/// The builders that every screen is made with. Sizes are widget units, of which the screen is 1080 wide.
/// </summary>
public static partial class Kit
{
    /// <summary>One line of ink for a light surface. Given a width, it shrinks to fit.</summary>
    public static Label Text(string name, Phrase text, float size = 46, float width = 0) =>
        new Label(name) { FontSize = size, Color = Palette.Ink, Width = width, Wraps = false }.Say(text);

    /// <summary>A line of less importance.</summary>
    public static Label Note(string name, Phrase text, float size = 38, float width = 0) =>
        Text(name, text, size, width).Tinted(Palette.Quiet);

    /// <summary>Ink that wraps, and shrinks if it must, inside a box. A height of 0 grows with the text.</summary>
    public static Label Paragraph(
        string name, Phrase text, float height = 130, float width = Core.Dialog.RowWidth, float size = 44) =>
        new Label(name) { FontSize = size, Color = Palette.Ink }.Sized(width, height).Say(text);

    /// <summary>
    /// One white, outlined line that reads on anything; the outline is violet unless a tone is given.
    /// </summary>
    public static Label Title(string name, Phrase text, float size = 64, Tone? tone = null, float width = 0)
    {
        var label = Text(name, text, size, width).Tinted(Color.White);
        label.OutlineColor = (tone ?? Tone.Violet).Edge;
        label.OutlineWidth = Math.Max(3.5f, size * 0.09f);
        label.OutlineDrop = size * 0.04f;
        return label;
    }

    /// <summary>The heading of a dialog or a page; pink unless a tone is given.</summary>
    public static Candy Ribbon(string name, Phrase text, Tone? tone = null, float width = Core.Dialog.RowWidth)
    {
        var ribbon = new Candy(name, tone ?? Tone.Pink, new Vector2(width, 144), text);
        ribbon.Label.FontSize = 62;
        return ribbon;
    }

    /// <summary>Makes a label start at its position, or at the left of its box, instead of being centred.</summary>
    public static Label LeftAligned(this Label label)
    {
        label.Align = TextAlign.Left;
        return label;
    }
}
