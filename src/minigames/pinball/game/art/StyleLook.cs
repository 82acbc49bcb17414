/*
 * Holds the colour sets of the three table styles, which the drawing classes take their paint
 * from. Of finds a set by its style name, and All is the list it searches. Paint stands apart from
 * the styles: it turns a board's colour word into a colour, with red for words other than green
 * and yellow.
 */
namespace SlimeToy.Pinball;

/// <summary>The colours of a table style.</summary>
public sealed record StyleLook(
    string Style,
    Shade Field,
    Color Frame,
    Color FrameEdge,
    Color Rail,
    Color Accent,
    Color Bumper,
    Color BumperEdge,
    Color Flipper,
    Color Rubber,
    Color Glow,
    Color Backdrop)
{
    public static StyleLook Wood { get; } = new(
        "wood",
        new Shade(Color.Hex(0xf6c98c), Color.Hex(0xd9955a)),
        Color.Hex(0x8a4f2b),
        Color.Hex(0x5e321b),
        Color.Hex(0xfff1dc),
        Color.Hex(0xffe27a),
        Color.Hex(0xff6b57),
        Color.Hex(0xc9433a),
        Color.Hex(0xfff9ff),
        Color.Hex(0xff4fa3),
        Color.Hex(0xffd27a),
        Color.Hex(0x6b3a22));

    public static StyleLook Steam { get; } = new(
        "steam",
        new Shade(Color.Hex(0x3c6f86), Color.Hex(0x1d3b4e)),
        Color.Hex(0x9c6a2c),
        Color.Hex(0x5a3a16),
        Color.Hex(0xffd98a),
        Color.Hex(0xffb92e),
        Color.Hex(0xe08a3c),
        Color.Hex(0x8d4f1c),
        Color.Hex(0xffd27a),
        Color.Hex(0x35aef5),
        Color.Hex(0xffc36b),
        Color.Hex(0x16303e));

    public static StyleLook Neon { get; } = new(
        "neon",
        new Shade(Color.Hex(0x2a1660), Color.Hex(0x12082e)),
        Color.Hex(0x1c0f40),
        Color.Hex(0x0b0520),
        Color.Hex(0x86dcff),
        Color.Hex(0xff4fa3),
        Color.Hex(0xa98bff),
        Color.Hex(0x5636c4),
        Color.Hex(0x7bf0b4),
        Color.Hex(0xff4fa3),
        Color.Hex(0x86dcff),
        Color.Hex(0x0e0726));

    /// <summary>
    /// Has to stay below the three looks: static initialisers run in the order they are written, so
    /// above them the list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<StyleLook> All { get; } = [Wood, Steam, Neon];

    /// <summary>The paint colours, by the words that boards use.</summary>
    public static Color Paint(string colour) => colour switch
    {
        "green" => Color.Hex(0x27cf85),
        "yellow" => Color.Hex(0xffb92e),
        _ => Color.Hex(0xff4f6e),
    };

    /// <summary>
    /// The match is exact, case included, and an unknown style throws an InvalidOperationException
    /// instead of falling back to a default look.
    /// </summary>
    public static StyleLook Of(string style) => All.First(look => look.Style == style);
}
