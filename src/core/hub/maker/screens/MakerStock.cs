/*
 * Lists what the slime maker offers as pages of buttons, and works out locks and prices from each
 * item's place on its page. Range feeds consecutive numbers to a builder such as Texture or Charm,
 * which fills in an item through Item. Page then locks the items past the free ones and lets Price
 * choose how they open, while VIP stickers bypass both. The page properties build new objects on
 * every read, so a change made to one result does not show in the next.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Everything that a slime can be made of, page by page, with its prices.</summary>
public static class MakerStock
{
    /// <summary>
    /// Minis are numbered downwards from here: place 3 gets this code minus 3, and RecipeCard
    /// subtracts that from this code to get 3 back.
    /// </summary>
    internal const int FirstMiniCode = SlimeRecipe.FirstCharm - Stickers.FirstMini;

    // Each kind of item has its own part of the lock numbers, which are stored.
    private const int FirstMiniLock = 100;
    /// <summary>
    /// These are positions in LockIndexes.MakerItems. Stickers start at 0, so there is room for 100
    /// stickers, 100 minis and 299 charms before two kinds would share a lock.
    /// </summary>
    private const int FirstCharmLock = 200;
    private const int NoItemLock = 499;

    /// <summary>
    /// The second number of a range is a count, not an end: the pages hold textures 0 to 11, 12 to
    /// 24 and 25 to 36.
    /// </summary>
    public static MakerPage[] Textures =>
    [
        Page("soft", OptimItemInfo_Category.Category1, free: 6, basePrice: 150, Range(0, 12, Texture)),
        Page("patterns", OptimItemInfo_Category.Category2, free: 2, basePrice: 300, Range(12, 13, Texture)),
        Page("fancy", OptimItemInfo_Category.Category3, free: 2, basePrice: 500, Range(25, 12, Texture)),
    ];

    /// <summary>Every texture, under the same locks, as the photo slime's surfaces.</summary>
    public static MakerPage Surfaces =>
        new("surfaces", OptimItemInfo_Category.None, [.. Textures.SelectMany(page => page.Items)]);

    /// <summary>
    /// Gradients continue the numbering of the plain colours, so one more plain colour shifts every
    /// gradient's number and its position in LockIndexes.MakerColors.
    /// </summary>
    public static MakerPage[] Colors =>
    [
        Page("colors", OptimItemInfo_Category.Category4, free: 6, basePrice: 100, Range(0, PlainColors, Color)),
        Page("gradients", OptimItemInfo_Category.Category5, free: 2, basePrice: 400,
            Range(PlainColors, MakerPalette.Gradients.Count, Color)),
    ];

    /// <summary>
    /// NoItem takes the first of the six free places, which leaves five free stickers. The VIP page
    /// avoids Page because Price could replace its lock type.
    /// </summary>
    public static MakerPage[] Items =>
    [
        Page("stickers", OptimItemInfo_Category.Category6, free: 6, basePrice: 150,
            [NoItem(), .. Range(0, Stickers.FirstVip, Sticker), Sticker(Stickers.ChangingFace)]),
        Page("confetti", OptimItemInfo_Category.Category7, free: 2, basePrice: 200, Range(0, Stickers.MiniCount, Mini)),
        Page("toys", OptimItemInfo_Category.Category8, free: 2, basePrice: 400, Range(0, Charms.Names.Count, Charm)),
        new("vip", OptimItemInfo_Category.Category9,
            [.. Range(Stickers.FirstVip, Stickers.Count - Stickers.FirstVip, VipSticker)]),
    ];

    private static int PlainColors => MakerPalette.Colors.Count;

    /// <summary>Registers the buttons' pictures, and announces the locked ones as prizes.</summary>
    public static void Register()
    {
        MakerArt.Register();
        foreach (var page in Textures.Concat(Colors).Concat(Items))
        {
            LockRegistry.AddCatalogue(LIA_ItemType.MakeItem, page.Id, () => new LockCatalogue("", page.Items));
        }
    }

    private static IEnumerable<OptimItemInfo_Make> Range(int first, int count, Func<int, OptimItemInfo_Make> item) =>
        Enumerable.Range(first, count).Select(item);

    private static MakerPage Page(
        string id, OptimItemInfo_Category category, int free, int basePrice, IEnumerable<OptimItemInfo_Make> items)
    {
        // The range is lazy, so it is turned into the page's items first. Looping over the range
        // itself would set up objects that the page does not hold.
        var page = new MakerPage(id, category, [.. items]);
        foreach (var (place, item) in page.Items.Index())
        {
            item.category = category;
            item.IsEnableLockItem = item.lockOnStart = place >= free;
            // With 6 free, place 6 is the first locked item and is priced as place 0.
            Price(item, Math.Max(0, place - free), basePrice);
        }

        return page;
    }

    // Of every five locked items one opens for a video and one for crystals, and prices rise along the page: coins
    // steeply, crystals, which come far more slowly, gently. The squid always opens for a video, which analytics
    // counts apart.
    private static void Price(OptimItemInfo_Make item, int place, int basePrice)
    {
        item.price = Prices.Rising(basePrice, place);
        // With a base price of 150, locked places 1 and 6 open for a video, place 4 costs (150 +
        // 50 * 2) / 25 = 10 crystals and place 9 costs 14. The squid is tested here, before the
        // crystals, so that its place cannot give it a crystal price.
        if (place % 5 == 1 || item.itemIndex == LockIndexes.Squid)
        {
            item.typeLock = TypeOfLock.Simple;
        }
        else if (place % 5 == 4)
        {
            (item.currencyType, item.price) = (CurrencyType.Crystals, (basePrice + 50 * (place / 2)) / 25);
        }
    }

    private static OptimItemInfo_Make Texture(int number)
    {
        // The number indexes both LockIndexes.MakerTextures and SlimeLooks.Maker, so both need an
        // entry for each texture.
        var item = Item(Mode4_TypeBtn.Texture, number, MakerArt.TexturePath(number), LockIndexes.MakerTextures[number]);
        item.settingsNum = SlimeLooks.Maker[number].Preset;
        return item;
    }

    private static OptimItemInfo_Make Color(int number) =>
        Item(Mode4_TypeBtn.Color, number, MakerArt.ColorPath(number), LockIndexes.MakerColors[number]);

    private static OptimItemInfo_Make NoItem() =>
        Item(Mode4_TypeBtn.Item_2d, FloatingItems.None, MakerArt.NoItemPath, LockIndexes.MakerItems[NoItemLock]);

    private static OptimItemInfo_Make Sticker(int number) =>
        Item(Mode4_TypeBtn.Item_2d, number, Stickers.Path + Stickers.Names[number], LockIndexes.MakerItems[number]);

    private static OptimItemInfo_Make VipSticker(int number)
    {
        var item = Sticker(number);
        (item.typeLock, item.category) = (TypeOfLock.VIP, OptimItemInfo_Category.Category9);
        return item;
    }

    private static OptimItemInfo_Make Mini(int place) => Item(
        Mode4_TypeBtn.Item_2d,
        FirstMiniCode - place,
        MakerArt.MiniPath(place),
        LockIndexes.MakerItems[FirstMiniLock + place]);

    /// <summary>
    /// The squid takes its own lock index instead of one from the charms' run, and Price recognises
    /// it by that index.
    /// </summary>
    private static OptimItemInfo_Make Charm(int number) => Item(
        Mode4_TypeBtn.Item_3d,
        number,
        Charms.PicturesPath + Charms.Names[number],
        Charms.Names[number] == Charms.Squid ? LockIndexes.Squid : LockIndexes.MakerItems[FirstCharmLock + number]);

    private static OptimItemInfo_Make Item(Mode4_TypeBtn type, int number, string picture, int lockIndex) =>
        new() { IsEnableItem = true, type = type, NUM = number, customPath = picture, itemIndex = lockIndex };
}
