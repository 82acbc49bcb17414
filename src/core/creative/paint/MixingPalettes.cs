/*
 * Turns the palettes' colours into priced, lockable records. Records feeds both the lock registry,
 * by way of Register, and a screen's grid, by way of Catalogue, so the two agree on indexes and
 * prices. A palette type's number picks its row of colours, and the place in that row decides how
 * a colour is unlocked, so reordering a row moves the locks to other colours.
 */
namespace SlimeToy.Core;

/// <summary>The colours of the three mixing palettes, and what it takes to unlock them.</summary>
public static class MixingPalettes
{
    private const string CategoryName = "PaintColor";
    /// <summary>
    /// The stride between palettes in the lock indexes: colour 7 of the type numbered 1 is looked
    /// up at 107. A row must stay within 100 colours, or it would run into the next palette's.
    /// </summary>
    private const int LocksPerPalette = 100;
    private const int FreeColors = 5;
    private const int FirstVideoColor = 9;
    private const int FirstCrystalColor = 11;

    // Warm above and cool below, so that any pair gives a new colour.
    private static readonly int[][] colors =
    [
        [
            0xff4fa3, 0xffd92e, 0xff8a2b, 0xff4444, 0xffb3d9, 0xf03cf0,
            0xffb98a, 0xd6f52e, 0xc2185b, 0xffb92e, 0xff7a6b, 0xfff3a0,
        ],
        [
            0x35aef5, 0x27cf85, 0x9a55f5, 0x22d8dc, 0x3f5cf0, 0x8af5c8,
            0xc7b0ff, 0x6fe03a, 0x0f9c9c, 0xa8e4ff, 0x5a23c8, 0x22307a,
        ],
        [
            0xffd92e, 0x27cf85, 0x9a55f5, 0xff8a2b, 0xffffff, 0xff4fa3,
            0x35aef5, 0xff4444, 0xa6e82e, 0x22d8dc, 0xf03cf0, 0x2c2150,
        ],
    ];

    public static void Register()
    {
        // A new palette type needs its own row of colours, or Records fails on the index.
        foreach (var type in Enum.GetValues<Mode3_SelectColor_Type>())
        {
            LockRegistry.AddCatalogue(Pet.LIA_ItemType.Mode3, $"{type}", () => new LockCatalogue("", Records(type)));
        }
    }

    /// <summary>A catalogue that fills a grid with one palette's buttons.</summary>
    internal static Optim_Mode3 Catalogue(Mode3_SelectColor_Type type, Grid grid, UIGridSettings settings) => new()
    {
        info = Records(type),
        categoryName = CategoryName,
        sceneObjectTemplate = Button,
        gridItems = grid,
        gridItemsSettings = settings,
    };

    /// <summary>
    /// Places 0 to 4 are open. Places 5 to 8 cost money, from 100 * (5 - 5 + 2) = 200 up to 500.
    /// Places 9 and 10 take the simple lock, and place 11 costs 10 crystals.
    /// </summary>
    private static List<OptimItemInfo_Mode3> Records(Mode3_SelectColor_Type type) =>
    [
        .. colors[(int)type].Select((rgb, index) => new OptimItemInfo_Mode3
        {
            color = Color.Hex(rgb),
            type = type,
            IsEnableItem = true,
            IsEnableLockItem = index >= FreeColors,
            lockOnStart = index >= FreeColors,
            itemIndex = LockIndexes.PaintColors[(int)type * LocksPerPalette + index],
            typeLock = index is >= FirstVideoColor and < FirstCrystalColor ? TypeOfLock.Simple : TypeOfLock.Shop,
            currencyType = index >= FirstCrystalColor ? Pet.CurrencyType.Crystals : Pet.CurrencyType.Money,
            price = index >= FirstCrystalColor ? 10 : 100 * (index - FreeColors + 2),
        }),
    ];

    private static SceneObject Button()
    {
        var button = Swatches.Button("color", 160, out var paint);
        var mark = Swatches.Mark(76).Hidden();
        // The choice, the parts and the overlay must share this one lock, as they share the
        // sprite, to speak of the same colour.
        var lockItem = new Pet.CustomCurrencyLI();
        var choice = new Mode3_SelectColor { sprite = paint, activeColorSprite = mark, lockItem = lockItem };
        var parts = new OptimPref_Mode3 { ui2dSprite = paint, lockItem = lockItem, mode3_SelectColor = choice };
        return button.With(choice, parts, mark, Locks.Overlay(lockItem, 210, 190).Scaled(0.74f));
    }
}
