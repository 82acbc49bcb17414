/*
 * Holds the skins in one fixed list, from which the shop's pictures, the slime's materials and its
 * headgear meshes are all made in the same order.
 */
namespace SlimeToy.PaintPop;

/// <summary>The slimes on sale. A skin's place in the list is its stored number.</summary>
internal static class SkinCatalogue
{
    private const string Folder = "PaintPop_Shop/Balls/";

    /// <summary>
    /// Add new skins at the end: inserting or moving one would make stored numbers mean another
    /// slime. Names must differ, since each is part of its picture's key.
    /// </summary>
    public static IReadOnlyList<Skin> Skins { get; } =
    [
        Skin("Sprout", 0x27cf85, 0x9bf5b4, Headgear.Sprout, 0xff4fa3, 0xffc22e, 0x2fdc8c, 0x35b6fa),
        Skin("Painter", 0xff4fa3, 0xffb0d8, Headgear.Beret, 0xff3f8f, 0xff9ad0, 0xa566ff),
        Skin("Kitty", 0xff9030, 0xffd98a, Headgear.KittyEars, 0xff5340, 0xff9430, 0xffd82e),
        Skin("Sailor", 0x2aa5f5, 0x9be8ff, Headgear.SailorHat, 0x2f6bff, 0x35c4fa, 0x2fe8c8, 0xff6b57),
        Skin("Bunny", 0xe6c8ff, 0xfff4fc, Headgear.BunnyEars, 0xff8cc8, 0xffdc6a, 0x7bf0b4, 0x76d0ff, 0xb890ff),
        Skin("Party", 0xffc22e, 0xfff09a, Headgear.PartyHat,
            0xff2f9a, 0x9aee2a, 0x22dcf0, 0xffe02a, 0xb44fff, 0xff7a2a),
        Skin("Wizard", 0x9a55f5, 0xf08bff, Headgear.WizardHat, 0x6a48f0, 0xe05bff, 0x4fd8ff, 0xffd84a),
        Skin("King", 0xf5365c, 0xff9a8a, Headgear.Crown,
            0xff4a55, 0xff9430, 0xffdc2e, 0x45dc6a, 0x2fc8f5, 0x4a6cff, 0xb25cff),
    ];

    public static SkinShop Shop => new(
        "PaintPop",
        Pet.LIA_ItemType.PaintPop,
        LockIndexes.PaintPop,
        ShopTab.Of(SFG_PaintPop.Balls, new Phrase("paintpop/slimes"), Folder, Skins.Select(skin => skin.Picture)));

    /// <summary>
    /// The body's colour comes before the swirl's. Up to seven paints fit the picture, whose dots
    /// are 31 apart across 240; an eighth would run over the edges.
    /// </summary>
    private static Skin Skin(string name, int body, int swirl, Trinket[] headgear, params int[] paints) =>
        new(name, Color.Hex(body), Color.Hex(swirl), headgear, Array.ConvertAll(paints, paint => Color.Hex(paint)));
}
