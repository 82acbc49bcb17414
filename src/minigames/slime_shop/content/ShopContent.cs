namespace SlimeMaker_Ksv;

/// <summary>What the shop has to offer: its colours, decorations and customers, and the room's furniture.</summary>
public static class ShopContent
{
    /// <summary>Lock list names, which name stored keys.</summary>
    public const string FormsList = "Forms";
    public const string ColorsList = "Colors";
    public const string ItemsList = "Items";

    /// <summary>Colours unlocked for a new player: every part of a first order needs a colour of its own.</summary>
    public const int FirstColors = 4;
    public const int FirstItems = 2;

    /// <summary>The palette; colour 0 is also the glue's.</summary>
    public static IReadOnlyList<Color> Colors { get; } =
    [
        Color.Hex(0xff4fa3), Color.Hex(0x35aef5), Color.Hex(0xffd23a), Color.Hex(0x27cf85), Color.Hex(0x8b5cf6),
        Color.Hex(0xff6b57), Color.Hex(0x2ee6d6), Color.Hex(0xff9f1c), Color.Hex(0xb8f25a), Color.Hex(0xffb3de),
    ];

    public static IReadOnlyList<string> ColorNames { get; } =
        ["pink", "sky", "lemon", "mint", "violet", "coral", "aqua", "orange", "lime", "candy"];

    /// <summary>Each decoration's jar has a tint of its own.</summary>
    public static IReadOnlyList<Color> JarColors { get; } =
    [
        Color.Hex(0xffe0f0), Color.Hex(0xe0f4ff), Color.Hex(0xfff4c8), Color.Hex(0xe4ffe8),
    ];

    public static IReadOnlyList<ItemDesign> Items { get; } =
    [
        new("bead", ItemShape.Bead, Color.Hex(0xff4fa3)),
        new("star", ItemShape.Star, Color.Hex(0xffc21a)),
        new("heart", ItemShape.Heart, Color.Hex(0xff3d6e)),
        new("pearl", ItemShape.Pearl, Color.Hex(0xfff6ff)),
        new("cube", ItemShape.Cube, Color.Hex(0x35aef5)),
        new("ring", ItemShape.Ring, Color.Hex(0x27cf85)),
        new("flower", ItemShape.Flower, Color.Hex(0xa98bff)),
        new("candy", ItemShape.Candy, Color.Hex(0xff8a3d)),
    ];

    public static IReadOnlyList<CustomerDesign> Customers { get; } =
    [
        new("berry", Color.Hex(0xff6fb5), Color.Hex(0xffd6ea), CustomerHat.Bow),
        new("minty", Color.Hex(0x3fdc9a), Color.Hex(0xd2ffe9), CustomerHat.Leaf),
        new("sunny", Color.Hex(0xffc43d), Color.Hex(0xfff1c2), CustomerHat.Crown),
        new("blue", Color.Hex(0x4cb4ff), Color.Hex(0xd4efff), CustomerHat.Cap),
        new("plum", Color.Hex(0x9a74ff), Color.Hex(0xe6dcff), CustomerHat.Antennae),
        new("peach", Color.Hex(0xff8c6e), Color.Hex(0xffe0d6), CustomerHat.None),
    ];
}
