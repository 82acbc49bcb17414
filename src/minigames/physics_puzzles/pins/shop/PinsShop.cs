/*
 * Holds the drop colours and pin pictures on sale and the catalogue that shows them in three tabs.
 * A tab's type string links it to SFG_PP, which acts on the picked index.
 */
namespace SlimeToy.Pet;

/// <summary>What pull-the-pin sells.</summary>
public static class PinsShop
{
    private const string Folder = "PinPull/Shop/";

    /// <summary>
    /// The first set is the grey one of inactive drops. The position of a set in the list is the
    /// index the shop selects, so reordering changes what a stored index means.
    /// </summary>
    public static PP_SlimeColorsData Colors { get; } = new(
        Set(DropsType.Default, 0xb4b1c2, 0xc6c3d2, 0xa3a0b3),
        [
            Bright(0xff4fa3, 0xffc92e, 0x35c0ff, 0x2fe08f, 0x9a6bff),
            Bright(0xff3d8b, 0xff8cc8, 0xff5a5a),
            Bright(0x1fa4ff, 0x35e8e0, 0x4a6bff),
            Bright(0xffd22e, 0xff9a1f, 0xa8e62e),
            Bright(0x8a4dff, 0xd35cff, 0x5a3de0, 0xff7ae0),
            Bright(0x1fd97a, 0x9af23d, 0xff5470),
            Bright(0xff3d2e, 0xff8a1f, 0xffe03d),
            Bright(0xff2ee0, 0x1ff5ff, 0xd6ff1f),
        ]);

    public static PP_PinData Pins { get; } = new(PinArt.Skins);

    /// <summary>
    /// Static initialisers run in the order of the text, so this must stay below Colors, which it
    /// reads.
    /// </summary>
    public static SkinShop Catalogue { get; } = new(
        "PP", LIA_ItemType.PinPull, LockIndexes.PinPull,
        Tab(SFG_PP.GlassSkin, "pins/glasses", GlassArt.Skins.Select(GlassArt.Filled)),
        Tab(SFG_PP.ColorDrop, "pins/drops", Colors.slimeColors.Select((set, i) => DropArt.Heap(i, set.color))),
        Tab(SFG_PP.PinsSkins, "pins/pins", PinArt.Skins.Select(PinArt.Tilted)));

    private static ShopTab Tab(string type, string title, IEnumerable<Art> pictures) =>
        ShopTab.Of(type, new Phrase(title), $"{Folder}{type}/", pictures);

    private static PP_Color Bright(params int[] colors) => Set(DropsType.Active, colors);

    private static PP_Color Set(DropsType type, params int[] colors) => new(type, HG_Colors.Hex(colors).colors);
}
