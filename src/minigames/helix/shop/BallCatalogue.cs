/*
 * Ties the ball shop to the game through one list, Skins, whose order gives each ball its item,
 * model and settings number. Register sets up the shop page and a model template for each skin,
 * while Prepare makes the settings in which a chosen number is looked up. Both go by the same
 * order, so moving a ball in the list changes its number in all three.
 */
using static SlimeToy.Helix.BallShapes;

namespace SlimeToy.Helix;

/// <summary>The balls on sale. A ball's place is its stored number, and the slots follow the last.</summary>
internal static class BallCatalogue
{
    public const string ShopPrefix = "Helix";
    public const string ShopType = "Balls";
    public const string ShopFolder = "HelixOptimization/ShopBalls/";

    public static IReadOnlyList<BallSkin> Skins { get; } =
    [
        new("Slime", Color.Hex(0x36e096), Price.Free, Drop, DropFace)
        {
            Slime = SlimeFamily.Marble,
            TakesLevelColor = true,
        },
        new("Kitty", Color.Hex(0xffa04d), Price.Coins(400), KittyBody, KittyTrim),
        new("Frog", Color.Hex(0x7ddc4a), Price.Videos(1), FrogBody, FrogTrim),
        new("Chick", Color.Hex(0xffdc3e), Price.Level(3), ChickBody, ChickTrim),
        new("Jelly", Color.Hex(0x4cc4ff), Price.Crystals(20), Cube, CubeTrim) { Slime = SlimeFamily.Glitter },
        new("Berry", Color.Hex(0xff4f7b), Price.Coins(1200), BerryBody, BerryTrim),
        new("Bee", Color.Hex(0xffc42e), Price.Level(10), Round, BeeTrim),
        new("Piggy", Color.Hex(0xffa3cd), Price.Videos(2), PiggyBody, PiggyTrim),
        new("Doughnut", Color.Hex(0xff7ad0), Price.Coins(2500), Icing, DoughnutTrim),
        new("Panda", Color.Hex(0xfbf6ff), Price.Level(20), Round, PandaTrim),
        new("Planet", Color.Hex(0x9a72ff), Price.Crystals(60), Round, PlanetTrim) { Slime = SlimeFamily.Galaxy },
        new("King", Color.Hex(0xc86bff), Price.Level(35), Drop, KingTrim) { Slime = SlimeFamily.Glitter },
    ];

    /// <summary>
    /// Must stand below Skins, since static initialisers run from top to bottom. Twelve balls take
    /// 0 to 11, so the slots start at 12.
    /// </summary>
    public static SlimeSlots Slots { get; } = new(ShopPrefix, FirstItemIndex: Skins.Count);

    /// <summary>The index of the model that all the player's own slimes share.</summary>
    public static int OwnSlimeModel => Skins.Count;

    public static SkinShop Shop => new(ShopPrefix, Pet.LIA_ItemType.Helix, LockIndexes.Helix, Tab)
    {
        CreateItem = () => new SFG_Helix_SelectItem(),
    };

    private static ShopTab Tab => new(ShopType, new Phrase("helix/balls"), ShopFolder, Items) { Slots = Slots };

    private static ShopItem[] Items => [.. Skins.Select(skin => new ShopItem(skin.Picture, skin.Price))];

    public static void Register()
    {
        Shop.Register();
        foreach (var skin in Skins)
        {
            // The name is the key of both the template and the picture, so two balls must not
            // share one.
            Templates.Register(HelixBall.ModelsFolder + skin.Name, skin.BuildModel);
        }
    }

    public static HelixBallsSettings Prepare()
    {
        var ownSlime = new HelixBallsSettings_Ball { ballModel = OwnSlimeModel, isUserSlime = true };
        var onSale = Skins.Select((skin, model) => skin.Prepare(model));
        // The own slimes follow the balls, where Slots starts counting. Their entries are one
        // shared object, so a change to one shows in all.
        return new HelixBallsSettings { ballsSettings = [.. onSale, .. Enumerable.Repeat(ownSlime, SlimeSlots.Count)] };
    }
}
