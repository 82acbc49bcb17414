using SlimeToy.Pet;

namespace SlimeToy.JellySlice;

/// <summary>The jelly's skins: two colours each for the jelly and its bubbles, and a picture for the buttons.</summary>
internal static class Skins
{
    /// <summary>Where the skins' locks are announced, so that the hub's prizes may be a jelly skin.</summary>
    public const string Folder = "JellySlice/Skins/";

    private const string Category = "JellySlice";

    private static readonly (int Light, int Deep)[] Pairs =
    [
        (0x7bf0b4, 0x169a61), (0xff8cc8, 0xc92f7e), (0x86dcff, 0x1c7fc4), (0xffe27a, 0xd18614),
        (0xa98bff, 0x5636c4), (0xffa58a, 0xc9433a), (0xc8ff7a, 0x5fa018), (0xff9bf0, 0x7a55f5),
        (0x9bfff0, 0x35aef5), (0xffd0a0, 0xff4fa3), (0xe0e0ff, 0x7a63b8), (0xfff0a0, 0x27cf85),
    ];

    public static int Count => Pairs.Length;

    public static MaterialInfo[] Jelly() =>
        [.. Pairs.Select(pair => new MaterialInfo(Color.Hex(pair.Light), Color.Hex(pair.Deep), 0.35f, 0.6f))];

    public static MaterialInfo[] Bubbles() =>
        [.. Pairs.Select(pair => new MaterialInfo(Color.White, Color.Hex(pair.Light), 0.55f, 0.7f))];

    public static Art[] Pictures() => [.. Pairs.Select((_, i) => Picture(i))];

    public static Art Picture(int skin) => Picture(skin, Color.Hex(Pairs[skin].Light), Color.Hex(Pairs[skin].Deep));

    /// <summary>Dearer down the list: 400 coins for the first, 150 more for each after.</summary>
    public static int Price(int skin) => 400 + 150 * (skin - 1);

    /// <summary>The coin lock of a skin after the free first one; chests open the same locks.</summary>
    public static CustomCurrencyLI Lock(int skin)
    {
        var price = Locks.ForCoins(LockIndexes.JellySlice[skin], Price(skin), Category);
        price.prizePicture = Picture(skin);
        price.category = OptimItemInfo_Category.Category1;
        return price;
    }

    /// <summary>Announces the locked skins to the hub's registry of prizes; nothing is built until it is asked for.</summary>
    public static void Register()
    {
        LockRegistry.AddFolder(LIA_ItemType.JellySlice, Folder);
        for (var skin = 1; skin < Count; skin++)
        {
            var index = skin;
            // Named as the skin's button, whose lock is this one shown in the skins window.
            Templates.Register($"{Folder}skin.{index}", () => new SceneObject($"skin.{index}", Lock(index)));
        }
    }

    private static Art Picture(int index, Color light, Color deep) => Art.Drawn($"jelly.skin.{index}", new Vector2(160), canvas =>
    {
        canvas.Box(22, 40, 116, 104, 26, Palette.Shadow, blur: 8);
        canvas.Box(18, 30, 124, 108, 28, new Shade(light, deep));
        canvas.Box(30, 40, 100, 30, 14, Color.White.WithAlpha(0.35f));
        var bubbles = (ReadOnlySpan<(float, float, float)>)[(52, 96, 11), (98, 110, 8), (108, 82, 6), (70, 120, 5)];
        foreach (var (x, y, r) in bubbles)
        {
            canvas.Disc(x, y, r, Color.White.WithAlpha(0.55f));
        }

        canvas.Stroke("M32 42q48 -14 96 0", 6, Color.White.WithAlpha(0.7f));
    });
}
