using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// The balls on sale: a ball's place is its number in the saved values and in its resources. The first three are
/// free; the others are locked behind a price, each lock with its own number.
/// </summary>
public static class PinballBalls
{
    public const string ShopPrefix = "MVL";
    public const string ShopType = "Balls";
    public const string ShopFolder = "MVLOptimization/";

    public static IReadOnlyList<Price> Prices { get; } =
    [
        Price.Free, Price.Free, Price.Free,
        Price.Coins(500), Price.Videos(1), Price.Coins(1200),
        Price.Crystals(10), Price.Coins(2000), Price.Videos(2),
        Price.Coins(3500), Price.Crystals(30), Price.Videos(3),
    ];

    public static int Count => Prices.Count;

    /// <summary>Begins the names of the simple shop's items, which carry no lock and so are no prizes.</summary>
    public const string SimpleItemName = "MVL_Ball.";

    private const float SimpleItemSize = 240;

    public static SkinShop Shop => new(ShopPrefix, Pet.LIA_ItemType.Pinball, LockIndexes.Pinball, Tab);

    private static ShopTab Tab => new(
        ShopType, new Phrase("pinball/balls"), ShopFolder, [.. PieceArt.BallSkins.Zip(Prices, (skin, price) => new ShopItem(skin, price))]);

    /// <summary>The balls' pictures and skins by number from 1, and the shop's items.</summary>
    public static void Register()
    {
        for (var i = 0; i < PieceArt.BallSkins.Count; i++)
        {
            var skin = PieceArt.BallSkins[i];
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            Templates.Register("balls_textures/Ball_" + number, () => skin);
            Templates.Register("balls_materials/Ball_" + number, () => skin);
            var index = i;
            var item = ShopFolder + SimpleItemName + index.ToString(CultureInfo.InvariantCulture);
            Templates.Register(item, () => SimpleItem(index));
        }

        Shop.Register();
    }

    // An item of the simple shop: the ball's picture on a card, marked while it is the tab's choice.
    private static ClickyButton SimpleItem(int index)
    {
        var item = new MVL_SelectItem { itemType = MVL_SelectItem_Type.balls, itemIndex = index };
        item.spriteBall = Kit.Image("ball", PieceArt.BallSkins[index], SimpleItemSize - 50);
        item.selectedObj = Kit.Selection("chosen", SimpleItemSize, SimpleItemSize).Hidden();
        var name = SimpleItemName + index.ToString(CultureInfo.InvariantCulture);
        var card = Kit.Card("card", SimpleItemSize, SimpleItemSize);
        return Kit.PlainButton(
            name, SimpleItemSize, SimpleItemSize, item.SelectThis, item, card, item.spriteBall, item.selectedObj);
    }
}
