/*
 * Plays the slime shop's room upgrades through taps and direct calls, then compares the upgrader's
 * fields, the stored keys and the coins. Each test fills the store before Launch, because the shop
 * has to start from those values. The first five entries of upgradeObjects belong to the levels
 * bought one after another, and the things from the room shop sit five places further on, so shop
 * item 0 is object 5.
 */
namespace SlimeToy.SlimeShop.Tests;

public sealed class RoomTests : SlimeShopTest
{
    private static SM_RoomUpgrader Room => SM_RoomUpgrader.Instance!;

    [Fact]
    public void ACoinUpgradeShowsItsObjectAndOffersOneMoreForAVideo()
    {
        Store.SetInt(SM_MainController.MoneyKey, 2000);
        Launch();
        Assert.False(Room.upgradeObjects[0]!.Active);
        Game.Tap("upgrade");
        // The first level costs 500, which leaves 1500 of the 2000 coins.
        Assert.Equal((1, 1500), (Room.curLevelUpgrade, Coins));
        Assert.True(Room.upgradeObjects[0]!.Active);
        Assert.True(Room.isOpeningWindow);
        Game.Tap("start");
        Assert.Equal(SM_MainController_State.GetOrder, Shop.state);
        Game.Wait(1.1f);
        Game.TapAndWatch("room.video");
        Assert.Equal(2, Room.curLevelUpgrade);
        Assert.True(Room.upgradeObjects[1]!.Active);
        // The video raised the level without coins, and the label has moved on to the price of the
        // third level.
        Assert.Equal("2000", Room.costLabelUI!.Text);
    }

    [Fact]
    public void TheTopLevelIsRefusedAndHidesTheButtonWhileAPoorPlayerIsRefusedAtAnyLevel()
    {
        Store.SetInt(SM_RoomUpgrader.LevelKey, 4);
        Store.SetInt(SM_MainController.MoneyKey, 7000);
        Launch();
        Assert.Equal(8000, Room.CurrentCost);
        Room.BtnUpgrade();
        Assert.Equal((4, 7000), (Room.curLevelUpgrade, Coins));
        RewardedVideoController.Instance!.AddCurrency(2000, false, false);
        // 7000 and the added 2000 cover the price of 8000 and leave 1000.
        Room.BtnUpgrade();
        Game.Frames(1);
        Assert.Equal((5, true, 1000), (Room.curLevelUpgrade, Room.isMaxLevel, Coins));
        Assert.False(Room.btnUpgrade!.Active);
        // The button is hidden by now, so both ways to upgrade are called directly: neither may
        // pass level 5 or take coins.
        Room.BtnUpgrade();
        Room.UpgradeAfterAds();
        Assert.Equal((5, 1000), (Room.curLevelUpgrade, Coins));
        Assert.All(Room.upgradeObjects.Take(5), shown => Assert.True(shown!.Active));
    }

    [Fact]
    public void ARoomThingBoughtForCoinsStaysAfterARestartAndOneOpenedElsewhereGetsItsObjectToo()
    {
        Store.SetInt(SM_MainController.MoneyKey, 1000);
        // Item 6 is open only under its lock's key; the launch has to carry it over to the room's
        // own list as 6 + 5 = 11.
        Store.SetInt(LockItem.KeyOf(RoomShop.LockIndexOf(6)), 1);
        Launch();
        Assert.Equal("11_", Store.GetString(SM_RoomUpgrader.UnlockedKey));
        Game.Tap("room.shop");
        Assert.Equal(0, Clock.Scale);
        Game.Tap("room.0");
        Game.Tap("unlock.coins/yes");
        Game.Frames(2);
        Assert.Equal(("11_5_", 700), (Store.GetString(SM_RoomUpgrader.UnlockedKey), Coins));
        Game.Tap("close");
        Assert.Equal(1, Clock.Scale);
        Game.Restart();
        Game.Launch("slimeshop");
        Bot.WaitForOrder();
        Assert.True(Room.upgradeObjects[5]!.Active && Room.upgradeObjects[11]!.Active);
        Assert.False(Room.upgradeObjects[6]!.Active);
    }

    [Fact]
    public void ALevelThingAsksForItsLevelAndIsTakenOnceItIsReached()
    {
        Store.SetInt(SM_GameOver.CountKey, 3);
        Launch();
        Game.Tap("room.shop");
        Game.Tap("room.10");
        Game.Frames(2);
        Assert.DoesNotContain(15, Room.UnlockedIndexes);
        Game.Tap("informer.ok");
        Game.Tap("close");
        // One served order on top of the stored 3 reaches the level, and the same tap then takes
        // the thing.
        Serve();
        Game.Tap("room.shop");
        Game.Tap("room.10");
        Assert.Contains(15, Room.UnlockedIndexes);
        Assert.True(Room.upgradeObjects[15]!.Active);
    }
}
