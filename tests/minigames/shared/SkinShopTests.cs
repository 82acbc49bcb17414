/*
 * Drives a shop with two tabs by taps, in a scene that Start loads on top of the booted hub.
 * RecordingShop notes a selection after the base class has handled it, and the tests compare these
 * notes with the stored choice, the coins and the clock. Stored values are set before Start,
 * because the shop applies them as it starts.
 */
namespace SlimeToy.Minigames.Tests;

public sealed class SkinShopTests : GameTest
{
    private const string BallKey = "Test_Shop_Balls_CurrentItemNum";

    private static readonly SkinShop Catalogue = new(
        "Test", Pet.LIA_ItemType.Pinball, LockIndexes.Pinball,
        new ShopTab("Balls", "Balls", "Test/Balls/", [Item(Price.Free), Item(Price.Coins(200)), Item(Price.Level(9))]),
        ShopTab.Of("Trails", "Trails", "Test/Trails/", [Pictures.Star, Pictures.Heart, Pictures.Bolt]))
    {
        CreateItem = () => new LevelItem(),
    };

    private readonly RecordingShop shop = new();

    /// <summary>
    /// The stored number serves as both item and tab: 1 exists among three balls and two tabs,
    /// while -4 and 77 fit neither and become 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-4, 0)]
    [InlineData(77, 0)]
    public void TheStoredChoicesAreAppliedAtStart(int stored, int applied)
    {
        Store.SetInt(BallKey, stored);
        Store.SetInt("Test_Shop_LastShopIndex", stored);
        Start();
        Assert.Equal([("Balls", applied, true), ("Trails", 0, true)], shop.Applied);

        Game.Tap("shop");
        Assert.Equal(applied, Array.FindIndex(shop.shopsInfos, tab => tab.objectShop.Active));
    }

    [Fact]
    public void AnItemIsBoughtAndThenChosenWhileTheGameStandsStill()
    {
        Start();
        Game.Tap("shop");
        Assert.Equal(0, Clock.Scale);

        // Balls.2 wants a level, so its tap only brings up a message. Balls.1 costs 200 coins, and
        // buying it leaves the stored choice at 0 until it is tapped again.
        Game.Run("tap Balls.2\nexpect-text \"Reach level 9\"\ntap \"OK\"\ntap Balls.1\ntap unlock.coins/yes");
        Assert.Equal((0, 50), (Store.GetInt(BallKey), Coins));
        Game.Run("tap Balls.1\ntap shop.Trails\nexpect-event Coin_UnlockObject_Test\nexpect-fit\ntap close");

        Assert.Equal((1, 1, 1f), (Store.GetInt(BallKey), Store.GetInt("Test_Shop_LastShopIndex"), Clock.Scale));
    }

    [Fact]
    public void EscapeClosesALockDialogFirstAndTheShopSecond()
    {
        Start();
        Game.Run("tap shop\ntap Balls.1\nexpect-shown unlock.coins/yes\nkey Escape\nexpect-hidden unlock.coins/yes");
        Assert.True(shop.IsOpen);

        Game.Run("key Escape\nwait 0.2\nexpect-shown home");
        Assert.False(shop.IsOpen);
    }

    [Fact]
    public void AfterTheChosenSlimeWasDeletedTheNextOpeningFallsBackToTheFirstItem()
    {
        Store.SetInt(BallKey, 1);
        Store.SetInt("USER_SLIME_REMOVED_Test", 1);
        Start();

        // With initOnly the choices are applied but the window stays shut and the clock keeps
        // running. The removal mark ends at -1, so it does not reset a later choice.
        shop.OpenShop("no such tab", initOnly: true);

        Assert.Equal((0, -1), (Store.GetInt(BallKey), Store.GetInt("USER_SLIME_REMOVED_Test")));
        Assert.Equal((false, 1f), (shop.IsOpen, Clock.Scale));
    }

    private static ShopItem Item(Price price) => new(Pictures.Jar, price);

    private void Start()
    {
        Game.Boot();
        Catalogue.Register();
        Scenes.Register("test", () => [GameHud.Build(Catalogue.OpenButton()), Catalogue.Build(shop)]);
        Scenes.Load("test", LoadMode.Additive);
        Game.Frames(3);
    }

    private sealed class LevelItem : SFG_SelectItem
    {
        /// <summary>
        /// Never looks at the level reached, so Balls.2 stays locked throughout, while the coin
        /// item reports no lock here.
        /// </summary>
        public override bool CheckIsLock() => typeLock == SFG_SelectItem_LockType.LevelReached;
    }

    private sealed class RecordingShop : SFG
    {
        public List<(string, int, bool)> Applied { get; } = [];

        public override void SelectItem(string type, int index, bool isStartInit)
        {
            base.SelectItem(type, index, isStartInit);
            Applied.Add((type, index, isStartInit));
        }
    }
}
