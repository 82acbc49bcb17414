/*
 * Turns RoadBalls and RoadSkinCatalogue into shop tabs, where an item's place in its list is its
 * index. The 12 balls take 0 to 11, so the player's own slimes start at 12. Shop builds a new
 * catalogue at each read, so Register and the scene do not share one.
 */
namespace SlimeToy.Roads;

/// <summary>What the colour road sells: balls, with the player's own slimes in front, and roads.</summary>
internal static class ColorRoadShop
{
    public const string BallsFolder = "SROptimization/ShopBalls/";
    public const string RoadsFolder = "SROptimization/ShopRoads/";

    public static SlimeSlots Slots { get; } = new(SFG_SR.Prefix, FirstItemIndex: RoadBalls.All.Count);

    /// <summary>The model that the player's own slimes share.</summary>
    public static int OwnSlimeModel => RoadBalls.All.Count;

    public static SkinShop Shop => new(SFG_SR.Prefix, Pet.LIA_ItemType.SR, LockIndexes.ColorRoad, Balls, Roads)
    {
        CreateItem = () => new RoadShopItem { currentLevel = () => SR_Controller.Instance?.currentLevel ?? 1 },
    };

    private static ShopTab Balls => new(
        "Balls", new Phrase("sr/balls"), BallsFolder,
        [.. RoadBalls.All.Select(ball => new ShopItem(ball.Picture("sr"), ball.Price))])
    {
        Slots = Slots,
    };

    private static ShopTab Roads => new(
        "Roads", new Phrase("sr/roads"), RoadsFolder,
        [.. Enumerable.Range(0, RoadSkinCatalogue.Count).Select(i => new ShopItem(RoadSkinCatalogue.Picture("sr", i), RoadSkinCatalogue.PriceOf(i)))]);

    public static void Register()
    {
        Shop.Register();
        foreach (var ball in RoadBalls.All)
        {
            // The key contains the ball's name, so renaming a ball also renames its template. The
            // model is built only when the function is called.
            Templates.Register(SR_Ball.ModelsFolder + ball.Name, () => ball.BuildModel(Toy.Plastic(ball.Color)));
        }
    }
}
