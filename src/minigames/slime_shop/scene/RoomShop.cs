/*
 * Sells the room's furniture from index 5 on, on a page of cards backed by lock items. Register
 * announces the folder and stores one template per entry of Items; Build makes the screen and
 * gives the shop component the same folder and names, by which the cards are found, so the two
 * must agree. When a template runs, Item turns the price into lock data and Card draws that item
 * and writes its widgets back into it. Three numberings meet here: the place in Items, the room
 * index and the lock index.
 */
using SlimeToy.Pet;

namespace SlimeMaker_Ksv;

/// <summary>
/// The room shop: one page of the room's things, six for coins, three for crystals and three for levels, bought
/// through the hub's dialogs. A bought thing stays on the page, marked as in the room.
/// </summary>
internal static class RoomShop
{
    /// <summary>
    /// Goes into both the shop's prefix and the items' category name, so the two change together.
    /// </summary>
    public const string Prefix = "SlimeShop";
    /// <summary>
    /// The first half of every template's key; Register and the shop's page info both use it, and
    /// the closing slash is needed because names are appended as they are.
    /// </summary>
    public const string Folder = "SlimeShop/Room/";
    /// <summary>
    /// Equals the room index of the first entry in Items; lower indices come by the coin path.
    /// </summary>
    public const int FirstShopObject = 5;

    private const float Width = 276;
    private const float Height = 300;

    /// <summary>Room object, price: coin prices first, then crystals, then levels.</summary>
    public static readonly (int Room, Price Price)[] Items =
    [
        (5, Price.Coins(300)), (6, Price.Coins(600)), (7, Price.Coins(900)), (8, Price.Coins(1200)),
        (9, Price.Coins(1800)), (10, Price.Coins(2500)),
        (11, Price.Crystals(10)), (12, Price.Crystals(20)), (13, Price.Crystals(35)),
        (14, Price.Level(3)), (15, Price.Level(5)), (16, Price.Level(10)),
    ];

    /// <summary>
    /// Takes the place in Items, not the room index: the cactus is item 6 though it is object 11.
    /// LockIndexes.SlimeShop needs an entry for each item, or the lookup runs out of range.
    /// </summary>
    public static int LockIndexOf(int item) => LockIndexes.SlimeShop[item];

    /// <summary>
    /// The second half of a template's key and also the card's widget name; item 6 is registered as
    /// "SlimeShop/Room/room.6".
    /// </summary>
    public static string NameOf(int item) => $"room.{item}";

    /// <summary>The shop's things, as templates that the shop spawns and the slot machine can give away.</summary>
    public static void Register()
    {
        LockRegistry.AddFolder(LIA_ItemType.SlimeShop, Folder);
        for (var i = 0; i < Items.Length; i++)
        {
            // A for loop has one variable for all its rounds, and the template runs later. Without
            // this copy, every template would read i after the loop, when it is 12 and past the
            // end of Items.
            var number = i;
            // Item and Card both run inside the template, so each spawned card gets a lock item of
            // its own.
            Templates.Register(Folder + NameOf(number), () => Card(number, Item(number, Items[number].Room, Items[number].Price)));
        }
    }

    /// <summary>
    /// Returns the scene root together with its shop component. The caller owns
    /// objectsForSetActive, whose entries may be null, and it is handed on unchanged.
    /// </summary>
    public static (SceneObject Root, SFG_SlimeShop Shop) Build(SceneObject?[] objectsForSetActive)
    {
        // Cells are the card's size plus 40 each way; three to a line puts the twelve items in
        // four rows, so the coin, crystal and level prices fall into whole rows.
        var page = new SlimeToy.Host.Grid("page.Room") { CellSize = new Vector2(Width + 40, Height + 40), LineLimit = 3 };
        var shop = new SFG_SlimeShop { shopPrefix = Prefix, objectsForSetActive = objectsForSetActive };
        shop.shopScrollView = new ScrollView("items", Axis.Vertical, page) { Padding = 20 }.Sized(Screen.Width, 1360).At(0, -230);
        shop.shopsInfos =
        [
            new SFG_Shop_Info
            {
                shopType = "Room",
                objectShop = page,
                pathPrefix = Folder,
                shopItemsNames = [.. Enumerable.Range(0, Items.Length).Select(NameOf)],
            },
        ];
        // The scroll view must be set before this, as it becomes a child of the screen here. The
        // close button does nothing while there is no SFG instance.
        var screen = new Widget(
            "room shop screen",
            Kit.Background(),
            Kit.Ribbon("title", new Phrase("slimeshop/room")).At(0, 690),
            shop.shopScrollView,
            Kit.IconButton("close", Icons.Close, Tone.Coral, () => SFG.Instance?.CloseShop(), GameHud.ButtonSize).At(GameHud.EdgeX + 14, 690));
        shop.shopContainer = screen;
        // Only the screen is hidden; the shop component sits on the root beside it.
        return (new SceneObject("room shop", shop, screen.AtDepth(GameHud.ShopDepth).Hidden()), shop);
    }

    /// <summary>
    /// Fills the lock data for one card: itemIndex is the lock index, while unlockItemIndex is the
    /// thing's index in the room.
    /// </summary>
    private static SM_StoreItem Item(int number, int room, Price price)
    {
        var item = new SM_StoreItem
        {
            itemIndex = LockIndexOf(number),
            unlockItemIndex = room,
            lockOnStart = true,
            categoryName = "UnlockObject_" + Prefix,
            category = OptimItemInfo_Category.Category1,
            prizePicture = RoomIcons.For(room),
        };
        // Coins and crystals differ only in the currency. The default branch takes the amount as a
        // level: Price.Level(5) sets lvlToUnlock to 5 and leaves the price and currency unset.
        switch (price.Kind)
        {
            case PriceKind.Coins:
                (item.typeLock, item.price, item.currencyType) = (TypeOfLock.Shop, price.Amount, CurrencyType.Money);
                break;
            case PriceKind.Crystals:
                (item.typeLock, item.price, item.currencyType) = (TypeOfLock.Shop, price.Amount, CurrencyType.Crystals);
                break;
            default:
                (item.typeLock, item.lvlToUnlock) = (TypeOfLock.LevelRached, price.Amount);
                break;
        }

        return item;
    }

    /// <summary>
    /// Builds the picture, badges and overlay, and stores the ones that the lock item refers to in
    /// its fields, so the item and the card share the same widgets.
    /// </summary>
    private static Widget Card(int number, SM_StoreItem item)
    {
        var icon = Kit.Image("picture", RoomIcons.For(item.unlockItemIndex), 150).At(0, 46);
        item.itemIcon = icon;
        item.activeIUI = Kit.Badge("in room", new Phrase("slimeshop/in_room"), Tone.Mint, 170).At(50, 112).Hidden();
        // Only things earned by level get a "take" badge; for bought ones this is null, and the
        // null is passed on among the button's children.
        item.getUI = item.typeLock == TypeOfLock.LevelRached ? Kit.Badge("take", new Phrase("slimeshop/take"), Tone.Coral, 150).At(-60, 112).Hidden() : null;
        item.indicator = new LIA_IndicatorItem { index = item.itemIndex, gameType = LIA_ItemType.SlimeShop };
        var level = item.typeLock == TypeOfLock.LevelRached ? item.lvlToUnlock : (int?)null;
        var overlay = Locks.Overlay(item, Width, Height, level);
        var name = new Phrase($"slimeshop/object/{RoomObjects.Names[item.unlockItemIndex]}");
        // Here itemIndex is the place on the page, unlike the item's own itemIndex, which is the
        // lock index.
        var selector = new SFG_SelectItem { itemType = "Room", itemIndex = number, gameType = LIA_ItemType.SlimeShop, lockItem = item };
        return Kit.PlainButton(
            NameOf(number),
            Width,
            Height,
            null,
            selector,
            Kit.Card("card", Width, Height),
            icon,
            Kit.Note("name", name, 32, Width - 30).At(0, -64),
            overlay,
            item.activeIUI,
            item.getUI,
            NewBadges.Item(item.indicator).At(Width / 2 - 50, Height / 2 - 14));
    }
}
