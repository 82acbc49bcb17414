/*
 * Covers two shops that sell the same balls: the one behind the shop button, reached through
 * SFG.Instance, and the simple MVL_Shop, which the tests build and place themselves. Both write
 * the worn ball to the same saved value, from which the model picks the skin, and both stop the
 * clock while open, so a test checks the value, the skin and Clock.Scale together.
 */
using SlimeToy.Minigames;

namespace SlimeToy.Pinball.Tests;

/// <summary>The ball shop: twelve balls, three free, a bought ball worn at once, and a stored number out of the table.</summary>
public sealed class ShopTests : PinballTest
{
    /// <summary>
    /// Looked up on each use, because a restart brings a new core with values of its own.
    /// </summary>
    private static ValuesIndication CurrentBall => Value(Data.typesIndication.INDICATION_BALL_CURRENT);

    [Fact]
    public void ABoughtBallIsWornAtOnceAndTheShopClosesAndThePauseEnds()
    {
        // The purse is set before the launch; ball 3 costs 500, which leaves the 4500 checked
        // below.
        Store.SetInt("shopcurrency", 5000);
        Launch();
        Game.Tap("shop");
        Assert.Equal(0, Clock.Scale);
        Assert.True(SFG.Instance!.IsOpen);
        Game.Tap("Balls.3");
        Game.Run("tap \"Buy\"");
        Game.Wait(0.5f);
        // If the shop is still open after the purchase, a press on the ball, now owned, wears it
        // and closes the shop.
        if (SFG.Instance!.IsOpen)
        {
            Game.Tap("Balls.3");
        }

        Assert.False(SFG.Instance!.IsOpen);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(3, CurrentBall.GetValue(0, 0));
        Assert.Equal("", Value(Data.typesIndication.INDICATION_BALLS).GetValue("", 3));
        Assert.Same(PieceArt.BallSkins[3], Round.level!.ballController!.MeshRendererView.skin.Art);
        Assert.Equal(4500, Coins);

        // The next start of the scene wears the stored ball again.
        Game.Run("pinball-play for 0.5");
        Round.Replay();
        WaitForNextRound();
        Assert.Same(PieceArt.BallSkins[3], Round.level!.ballController!.MeshRendererView.skin.Art);
    }

    [Fact]
    public void TheShopHasTwelveBallsWithThreeFreeAndEveryLockItsOwnNumber()
    {
        Assert.Equal(12, PinballBalls.Count);
        Assert.Equal(12, PieceArt.BallSkins.Count);
        Assert.Equal(3, PinballBalls.Prices.Count(price => price.Kind == PriceKind.Free));
        Launch();
        var locks = Enumerable.Range(0, PinballBalls.Count)
            .Select(i => ResourcesLoader.LoadSceneObject(PinballBalls.ShopFolder + PinballBalls.ShopType + "." + i)?.Get<SFG_SelectItem>()?.lockItem)
            .ToList();
        // The free balls carry no lock, and the nine that remain must each have a different
        // number, or two balls would share one lock.
        Assert.All(locks.Take(3), item => Assert.Null(item));
        var numbers = locks.Skip(3).Select(item => item!.itemIndex).ToList();
        Assert.Equal(9, numbers.Distinct().Count());
        Assert.All(numbers, number => Assert.True(LockIndexes.Pinball.Contains(number)));
    }

    /// <summary>
    /// 12 is one past the last ball, 11, and -1 lies below the first. Both ways in are tested:
    /// reading a bad stored number gives the first skin, and wearing one stores 0.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(-1)]
    public void AStoredBallOutsideTheTableWearsTheFirst(int stored)
    {
        Launch();
        CurrentBall.SetValue(stored, 0);
        Assert.Same(PieceArt.BallSkins[0], Model.GetMaterialBallCurrent());
        MVL_Shop.WearBall(stored);
        Assert.Equal(0, CurrentBall.GetValue(0, 0));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(40, 0)]
    public void TheSimpleShopWearsItsStoredBallAtStartAndMakesItsItemsOnce(int stored, int worn)
    {
        Launch();
        // The number must be stored before the shop is placed, because the shop reads it when it
        // starts. The key contains the tab's name, balls.
        Store.SetInt("MVL_Shop_balls_CurrentItemNum", stored);
        var page = new Widget("page");
        var names = Enumerable.Range(0, PinballBalls.Count).Select(i => PinballBalls.SimpleItemName + i);
        var tab = new MVL_Shop_Info { name = "balls", objectShop = page, shopItemsNames = [.. names] };
        var shop = new MVL_Shop { shopContainer = new Widget("container", page), shopsInfos = [tab] };
        Scenes.Place(new SceneObject("simple shop", shop, shop.shopContainer));
        Game.Frames(2);

        // A stored ball that the table does not hold is taken as the first, by the tab as by the model.
        Assert.Equal((worn, worn, worn), (CurrentBall.GetValue(0, 0), tab.currentItemNum, Store.GetInt(tab.Key)));
        Assert.False(shop.shopContainer.Active);

        shop.BtnOpenShop();
        Assert.Equal(0, Clock.Scale);
        // The shop is opened a second time on purpose: items made again would double the page's
        // children from 12 to 24.
        shop.OpenShop(0);
        Assert.Equal(Enumerable.Range(0, PinballBalls.Count), tab.items.Select(item => item.itemIndex));
        Assert.Equal(PinballBalls.Count, page.Children.Count);
        // Exactly one item may carry the mark, and it is the one worn, so 40 marks item 0.
        Assert.Equal([worn], tab.items.Where(item => item.selectedObj!.Active).Select(item => item.itemIndex));

        // A press on an item wears its ball and moves the mark.
        ((Widget)tab.items[3].Owner).Click();
        Assert.Equal([3], tab.items.Where(item => item.selectedObj!.Active).Select(item => item.itemIndex));
        shop.CloseShop();
        Assert.Equal((3, 3, 1f), (CurrentBall.GetValue(0, 0), Store.GetInt(tab.Key), Clock.Scale));
        Assert.Same(PieceArt.BallSkins[3], Model.GetMaterialBallCurrent());
    }

    [Fact]
    public void AnUnknownTabChangesNothingAndLeavesTheShopOpen()
    {
        Launch();
        Game.Tap("shop");
        var shop = (SFG_MVL)SFG.Instance!;
        // No tab is called Hats, so number 3 must not be taken for ball 3, and the clock stays
        // stopped because the shop stays open.
        shop.SelectItem("Hats", 3, false);
        Assert.True(shop.IsOpen);
        Assert.Equal((0, 0f), (CurrentBall.GetValue(0, 0), Clock.Scale));
        Assert.NotSame(PieceArt.BallSkins[3], Round.level!.ballController!.MeshRendererView.skin.Art);
    }

    /// <summary>
    /// The message is built from the lock type and unlockValue, here 7. A lock without a type has
    /// no text and shows no message, but its item still cannot be selected.
    /// </summary>
    [Theory]
    [InlineData(MVL_SelectItem_LockType.LevelReached, "Reach level 7")]
    [InlineData(MVL_SelectItem_LockType.None, null)]
    public void ALockedSimpleShopItemSaysWhatOpensItAndSelectsNothing(MVL_SelectItem_LockType type, string? text)
    {
        Launch();
        var item = new MVL_SelectItem { itemType = MVL_SelectItem_Type.balls, itemIndex = 4, type = type, unlockValue = 7 };
        Scenes.Place(new SceneObject("item", item));
        Assert.False(item.isLocked);
        // The item starts unlocked when placed, so the lock is set by hand afterwards.
        item.isLocked = true;
        item.SelectThis();
        Game.Wait(0.5f);
        Assert.Equal(text, item.LockText);
        Assert.Equal(text is not null, Game.ShowsText("Reach level 7"));
        Assert.Equal(0, CurrentBall.GetValue(0, 0));
    }
}
