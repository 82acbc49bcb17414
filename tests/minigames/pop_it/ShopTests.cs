/*
 * Checks the pop-it shop: buying toys, skins and looks, paging and scrolling the shelves, and
 * choosing a prize toy. Purchases and chosen looks live in the Store under keys made of kind and
 * index, so tests seed those keys before Launch and read them back after a purchase. Some tests
 * tap the screen to cover the whole route, while others call an item's methods directly to reach
 * one rule.
 */
namespace SlimeToy.PopIt.Tests;

public sealed class ShopTests : PopItTest
{
    [Fact]
    public void BuyingAToyOpensItsDoorButDoesNotPlayIt()
    {
        Store.SetInt("shopcurrency", 800);
        Launch();
        var heart = Shop.popToysItems[1];
        // Held now because the door is destroyed once it has opened.
        var door = heart.myDoor!;
        Game.Tap(0.73f, 0.37f);
        Game.Tap("unlock.coins/yes");
        // 800 coins less the price of 500 leave 300. The toy camera is still off, which shows that
        // buying did not start the toy.
        Assert.Equal((true, 300, false), (heart.isUnlocked, Coins, Engine.myCamera.Enabled));
        Assert.True(door.IsOpening);
        Game.Wait(4);
        Assert.True(door.IsDestroyed);
        // The same spot is tapped again: now that the toy is owned and its door is gone, the tap
        // plays it.
        Game.Tap(0.73f, 0.37f);
        Game.WaitUntil(() => Engine.isActive);
        Assert.Same(heart.myToy, Engine.currentToy);
    }

    [Fact]
    public void ThePageScrollsWithTheCameraFollowingAndATapFindsTheToyWhereItNowStands()
    {
        Launch();
        var camera = Engine.menuCamera.Owner;
        Assert.Equal(RoomRig.CameraHeight, camera.LocalPosition.Y, 0.01f);
        Game.Drag(0.5f, 0.8f, 0.5f, 0.5f, 0.4f);
        Game.Wait(1);
        Assert.True(camera.LocalPosition.Y < RoomRig.CameraHeight - 0.3f, $"the camera stayed at {camera.LocalPosition.Y}");
        // The drag began and ended over the shelves, yet it must count as a scroll and not as a
        // tap on a toy.
        Assert.Null(Engine.currentToy);
        for (var i = 0; i < RoomRig.PerPage; i++)
        {
            // The point lies 0.55 above the item's position, and is projected with the camera as
            // it now stands. Widgets.At takes screen positions, while Game.Tap further down needs
            // fractions, hence the conversion there.
            var seen = Engine.menuCamera.WorldToScreen(Shop.popToysItems[i].Owner.Position + new Vector3(0, 0.55f, 0)).AsVector2();
            Assert.Equal($"shelf.toy.{i}", Widgets.At(seen)?.Name);
        }

        var toy = Engine.menuCamera.WorldToScreen(Shop.popToysItems[0].Owner.Position + new Vector3(0, 0.55f, 0)).AsVector2();
        var place = Gestures.ToFraction(toy);
        Game.Tap(place.X, place.Y);
        Game.WaitUntil(() => Engine.isActive);
        Assert.Same(Shop.popToysItems[0].myToy, Engine.currentToy);
    }

    [Fact]
    public void OnlyThePageInViewTakesTapsAndScrolls()
    {
        Launch();
        Game.Tap("page.right");
        Game.Wait(1);
        // A page holds six toys, so index 6 is the first of the second page and index 7, looked up
        // below, is its second.
        Assert.Equal((false, true), (Game.Shows("shelf.toy.0"), Game.Shows("shelf.toy.6")));
        Assert.Equal(PinCamFollowScroll.PageSpacing, Engine.menuCamera.Owner.LocalPosition.X, 0.01f);
        var seen = Engine.menuCamera.WorldToScreen(Shop.popToysItems[7].Owner.Position + new Vector3(0, 0.55f, 0)).AsVector2();
        Assert.Equal("shelf.toy.7", Widgets.At(seen)?.Name);
    }

    [Fact]
    public void ALockedToyIsNotPlayedEvenWhenItsShelfIsTapped()
    {
        Launch();
        // Calls the click handler directly, so the lock itself has to refuse, with no help from
        // whatever covers the shelf.
        Shop.popToysItems[1].OnClick();
        Game.Frames(3);
        Assert.False(Engine.myCamera.Enabled);
        Assert.Null(Engine.currentToy);
    }

    [Fact]
    public void AVideoPricedItemNeedsEveryVideoAndRemembersTheRest()
    {
        Launch();
        var daisy = Shop.popToysItems[5];
        Assert.Equal((PopPriceType.Ads, 2), (daisy.myLockItem!.lockType, daisy.myLockItem.adsLeft));
        daisy.OnClick();
        // Six seconds let the video end. One of the two is then paid off, and the rest is stored
        // while the toy stays locked.
        Game.Wait(6);
        Assert.Equal((1, false), (Store.GetInt("PopToy_5_AdsLeft"), daisy.isUnlocked));
        // A video closed early pays nothing off, so the stored count stays at 1.
        Game.Video = VideoOutcome.Close;
        daisy.OnClick();
        Game.Wait(6);
        Assert.Equal(1, Store.GetInt("PopToy_5_AdsLeft"));
        Game.Restart();
        Game.Launch("popit");
        // The item is fetched again because the one held above belongs to the run before the
        // restart; its count has to come from the Store.
        Assert.Equal(1, Shop.popToysItems[5].myLockItem!.adsLeft);
    }

    [Fact]
    public void CrystalItemsSellThroughTheCrystalDialogAndShowNoPriceOnTheirLock()
    {
        Store.SetInt("shopcurrency", 5000);
        Launch();
        Play();
        Game.Tap("skins");
        Game.Wait(0.5f);
        var galaxy = Shop.popSkinsItems[5];
        // The price is in crystals, so neither the coin nor the video label may show on the lock.
        Assert.False(galaxy.myLockItem!.coinsContainer!.Active || galaxy.myLockItem.adsContainer!.Active);
        var crystals = Crystals;
        Game.Tap("skin.5");
        Game.Tap("unlock.crystals/yes");
        Assert.Equal((crystals - 10, true), (Crystals, galaxy.isUnlocked));
        // The skin is put on the toy in play at once, without a separate choice after the
        // purchase.
        Assert.Same(galaxy.myInfo.texture, Engine.currentToy!.skinnedMaterials[0].MainTexture);
    }

    [Fact]
    public void BuyingASkinBeforeAnyToyWasPlayedKeepsThePurchase()
    {
        Store.SetInt("shopcurrency", 1000);
        Launch();
        // No toy has been played, so there is nothing to put the skin on. The purchase must still
        // go through: 1000 - 300 = 700.
        Shop.popSkinsItems[2].myLockItem!.BuyForCoins();
        Assert.Equal((true, 700), (Shop.popSkinsItems[2].isUnlocked, Coins));
    }

    [Fact]
    public void ShelfAndWallLooksAreStoredAndAStoredLookOutOfRangeFallsBack()
    {
        Store.SetInt(PopShelfItem.CurrentKey, 2);
        // 99 lies beyond the list of walls. The first wall is shown instead, and the stored index
        // reads 0 afterwards.
        Store.SetInt(PopWallItem.CurrentKey, 99);
        Store.SetInt("PopShelf_2", 1);
        Launch();
        Assert.Equal(RoomLooks.Shelves[2].Material.Color, Shop.shelfMaterial.Color);
        Assert.Same(RoomLooks.Walls[0].Material.MainTexture, Shop.wallMaterial.MainTexture);
        Game.Tap("decor");
        // Wall 1 is locked, so tapping it must not make it the chosen one.
        Game.Tap("wall.1");
        Assert.Equal((0, false), (Store.GetInt(PopWallItem.CurrentKey), Shop.popWallsItems[1].isUnlocked));
    }

    [Fact]
    public void AShelfOrWallLookCarriesEveryValueAndDropsTheOldOnes()
    {
        Launch();
        // Works on a copy, because the looks in RoomLooks are shared and a change would reach
        // other tests.
        var look = RoomLooks.Shelves[1].Material.Copy().Set("_Rim", 0.6f);
        look.TwoSided = true;
        Shop.ApplyShelfSkin(look, 1);
        Assert.Equal((0.6f, true), (Shop.shelfMaterial.GetFloat("_Rim"), Shop.shelfMaterial.TwoSided));
        // The second look has no _Rim and is one-sided. Applying it must replace the whole state;
        // setting only its own values would leave the first look's rim behind.
        Shop.ApplyShelfSkin(RoomLooks.Shelves[2].Material, 2);
        Assert.Equal((false, false), (Shop.shelfMaterial.Has("_Rim"), Shop.shelfMaterial.TwoSided));
    }

    [Fact]
    public void AFreeCoinItemOpensAtStartAndEveryItemStoresUnderItsKindAndIndex()
    {
        Launch();
        var item = Shop.popSkinsItems[3];
        item.myLockItem!.priceCoins = 0;
        // Runs the start again, since the price was changed after the item had already started.
        item.ResetStart();
        Assert.True(item.isUnlocked);
        Assert.Equal(1, Store.GetInt("PopSkin_3"));
        PopItem[] firsts = [Shop.popToysItems[0], Shop.popSkinsItems[0], Shop.popShelvesItems[0], Shop.popWallsItems[0]];
        // These names are the keys under which purchases are stored, so changing one would make
        // players lose what they own.
        Assert.Equal(["PopToy_0", "PopSkin_0", "PopShelf_0", "PopWall_0"], firsts.Select(first => first.GetName()));
    }

    [Fact]
    public void APrizeIsALockedToyForCoinsOrVideosOnly()
    {
        Launch();
        foreach (var toy in Shop.popToysItems.Where(toy => toy.myInfo.priceType is PopPriceType.Coins or PopPriceType.Ads))
        {
            toy.Unlock();
        }

        // Locked toys remain, but with other price types, so there is no prize to give and the
        // result is null.
        Assert.Null(Shop.GetToyPrize());
        Assert.Contains(Shop.popToysItems, toy => !toy.isUnlocked);
    }
}
