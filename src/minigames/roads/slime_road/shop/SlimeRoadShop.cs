/*
 * Describes the shop's two tabs and registers the ball models. Shop and its tabs are built anew on
 * each read, while Slots and BallMaterial are single instances, so every model shares the one
 * material. Register has to run before a ball model is looked up by name.
 */
namespace SlimeToy.Roads;

/// <summary>What the slime road sells: balls, with the player's own slimes in front, and roads.</summary>
internal static class SlimeRoadShop
{
    public const string BallsFolder = "SlimeRoadOptimization/ShopBalls/";
    public const string RoadsFolder = "SlimeRoadOptimization/ShopRoads/";

    /// <summary>The one material of every ball model, which the level's scheme colours.</summary>
    public static Material BallMaterial { get; } = Toy.Plastic(Color.White);

    /// <summary>
    /// The slimes' indexes start after the last ball: with 10 balls, those are 0 to 9 and the first
    /// slime is 10.
    /// </summary>
    public static SlimeSlots Slots { get; } = new(SFG_SlimeRoad.Prefix, FirstItemIndex: RoadBalls.All.Count);

    /// <summary>
    /// The level is read when asked for, and counts as 1 while no controller exists.
    /// </summary>
    public static SkinShop Shop => new(SFG_SlimeRoad.Prefix, Pet.LIA_ItemType.SlimeRoad, LockIndexes.SlimeRoad, Balls, Roads)
    {
        CreateItem = () => new RoadShopItem { currentLevel = () => SlimeRoad_Controller.Instance?.currentLevel ?? 1 },
    };

    private static ShopTab Balls => new(
        "Balls", new Phrase("sr/balls"), BallsFolder,
        [.. RoadBalls.All.Select(ball => new ShopItem(ball.Picture("slimeroad"), ball.Price))])
    {
        Slots = Slots,
    };

    private static ShopTab Roads => new(
        "Roads", new Phrase("sr/roads"), RoadsFolder,
        [.. Enumerable.Range(0, RoadSkinCatalogue.Count).Select(i => new ShopItem(RoadSkinCatalogue.Picture("slimeroad", i), RoadSkinCatalogue.PriceOf(i)))]);

    public static void Register()
    {
        Shop.Register();
        foreach (var ball in RoadBalls.All)
        {
            // Only the recipe is stored; the model is built when the template is used. Each lambda
            // keeps its own ball, as foreach gives a new variable per round.
            Templates.Register(SlimeRoad_Ball.ModelsFolder + ball.Name, () => ball.BuildModel(BallMaterial));
        }
    }
}
