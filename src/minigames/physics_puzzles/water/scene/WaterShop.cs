/*
 * Puts together the water glass's shop catalogue from glass skins and two lists of colour presets.
 * Each preset is turned into a picture, a drop for water and a squiggle for lines, and Tab wraps
 * each set of pictures with its title and resource folder. Catalogue reads the preset lists while
 * the class initialises, and static initialisers run from top to bottom, so Waters and Lines must
 * stay declared above it or Select would get null.
 */
using SlimeToy.Pet;

namespace SlimeToy.PhysicsPuzzles;

/// <summary>What the water glass sells.</summary>
public static class WaterShop
{
    private const string Folder = "HG_Shop/";

    /// <summary>The tube can show at most five colours of one preset.</summary>
    public static IReadOnlyList<HG_Colors> Waters { get; } =
    [
        HG_Colors.Hex(0x35b6fa),
        HG_Colors.Hex(0xff6fb5, 0xff8cc8),
        HG_Colors.Hex(0x4fdf8f, 0xa5ec52),
        HG_Colors.Hex(0xffc63a, 0xff9a3c),
        HG_Colors.Hex(0xb070ff, 0x7a62ff, 0xe07bff),
        HG_Colors.Hex(0x2fe0d0, 0x35aef5, 0x7bf0b4),
        HG_Colors.Hex(0xffd23a, 0xff7a3c, 0xff4f6a, 0xd94fd0),
        HG_Colors.Hex(0xff5f7a, 0xffc63a, 0x4fdf8f, 0x35b6fa, 0xb070ff),
    ];

    public static IReadOnlyList<HG_Colors> Lines { get; } =
    [
        HG_Colors.Hex(0xff7a52),
        HG_Colors.Hex(0xff4fa3, 0xfff0f8),
        HG_Colors.Hex(0x27cf85, 0x27cf85, 0xc9f76a),
        HG_Colors.Hex(0xffc63a, 0x54408f),
        HG_Colors.Hex(0x35aef5, 0x86dcff, 0xf0fbff, 0x86dcff),
        HG_Colors.Hex(0xff5340, 0xff8f3c, 0xffd23a, 0xff8f3c),
        HG_Colors.Hex(0x4a2fa8, 0x7a55f5, 0xe07bff, 0x7a55f5),
        HG_Colors.Hex(0xff5f6a, 0xff9a3c, 0xffd93a, 0x4fdf8f, 0x35b6fa, 0xa070ff),
    ];

    public static SkinShop Catalogue { get; } = new(
        "HG",
        LIA_ItemType.HG,
        LockIndexes.WaterGlass,
        Tab(SFG_HG.GlassSkin, "water/glasses", GlassArt.Skins.Select(GlassArt.Filled)),
        Tab(SFG_HG.ColorDrop, "water/water", Waters.Select(WaterArt.Drop)),
        Tab(SFG_HG.ColorLine, "water/lines", Lines.Select(WaterArt.Squiggle)));

    /// <summary>
    /// The folder is joined from the prefix and the type, so a type "X" gives "HG_Shop/X/".
    /// </summary>
    private static ShopTab Tab(string type, string title, IEnumerable<Art> pictures) =>
        ShopTab.Of(type, new Phrase(title), $"{Folder}{type}/", pictures);
}
