/*
 * Covers what surrounds the making of a slime: which order is given, which customer comes, when an
 * unlock is offered, and how the shop treats the hub's light and its own clock. Tests write locks,
 * progress or the next customer into the store before the launch, since the shop takes them up as
 * it opens. They then serve through the bot and compare the controllers with the store. Events and
 * log lines serve as proof where nothing on screen would change.
 */
namespace SlimeToy.SlimeShop.Tests;

public sealed class OrderTests : SlimeShopTest
{
    [Fact]
    public void AFirstOrderUsesTheRoundFormHasThreeDifferentColoursAndWantsATopping()
    {
        // Opens a second form so that the choice of form 0 below comes from this being a first
        // order and not from a lack of others.
        Store.SetInt("SM_LockList_Forms_isLocked_3", 0);
        Launch(withLesson: true);
        Assert.Equal(0, Order.slimeIndex);
        Assert.Equal(3, Order.colors.Distinct().Count());
        Assert.All(Order.colors, colour => Assert.InRange(colour, 0, ShopContent.FirstColors - 1));
        Assert.Contains(Order.items, wanted => wanted == SM_Order.Wanted);
        // A first order wants toppings only from the first FirstItems kinds; the later entries
        // stay at -1, unwanted.
        Assert.All(Order.items.Skip(ShopContent.FirstItems), wanted => Assert.Equal(-1, wanted));
    }

    [Fact]
    public void CustomersComeInTemplateOrderFromTheStoredOne()
    {
        Store.SetInt(SM_CustomersController.NextCustomerKey, 4);
        Launch();
        Assert.StartsWith(ShopContent.Customers[4].Name, SM_CustomersController.Instance!.firtsCustomer!.Owner.Name);
        // The key holds the customer to come, so it moves on as soon as one is taken: 5 while
        // customer 4 stands at the counter.
        Assert.Equal(5, Store.GetInt(SM_CustomersController.NextCustomerKey));
        Serve();
        Assert.StartsWith(ShopContent.Customers[5].Name, SM_CustomersController.Instance.firtsCustomer!.Owner.Name);
        // After customer 5 the count goes back to 0 and the templates start again.
        Assert.Equal(0, Store.GetInt(SM_CustomersController.NextCustomerKey));
    }

    [Fact]
    public void EveryFourthSlimeOffersAnUnlockAndDecliningKeepsItLockedWithAnEmptyBar()
    {
        Launch();
        var locks = SM_LockController.Instance!;
        // Counted over all the lists before anything is served, to compare with the count after
        // the offer is declined.
        var locked = locks.lockLists.Sum(list => list.GetAllLockedItems().Count);
        for (var slime = 1; slime <= 3; slime++)
        {
            Serve();
            Assert.Equal(slime * 0.25f, locks.progressUnlock, 4);
        }

        // The fourth slime is played by hand and not through Serve, because the offer stands in
        // the way once the reward is collected: 4 × 0.25 fills the bar.
        Bot.Start();
        Bot.Fill();
        Bot.Paint(right: true);
        Bot.Decorate(right: true);
        Bot.CollectReward();
        Assert.True(locks.windowUnlock.ActiveInTree);
        Assert.Equal("100%", locks.progressLabel!.Text);
        Game.Tap("unlock.decline");
        // Declining empties the bar but unlocks nothing, so the next offer takes four more slimes.
        Assert.Equal((0f, locked), (locks.progressUnlock, locks.lockLists.Sum(list => list.GetAllLockedItems().Count)));
        Assert.Equal(SM_MainController_State.GiveOrder, Shop.state);
    }

    [Fact]
    public void AFullBarLeftByAnInterruptedCheckOffersAgainAndAVideoUnlocksTheOffer()
    {
        // A full bar in the store stands for a game that stopped between the last quarter and the
        // offer. The offer must then come after the first slime, even a poor one.
        Store.SetFloat(SM_LockController.ProgressKey, 1);
        Launch();
        Bot.Start();
        Bot.Fill();
        Bot.Paint(right: false);
        Bot.Decorate(right: false);
        Bot.CollectReward();
        var locks = SM_LockController.Instance!;
        Game.WaitUntil(() => locks.windowUnlock.ActiveInTree, "the offer");
        // Read while the window is open, so the unlock is checked against the very item that was
        // offered.
        var (list, item) = locks.Offered;
        Game.TapAndWatch("unlock.video");
        Assert.False(locks.lockLists[list].Get_IsLocked(item));
        Assert.Equal(1, Game.CountEvents("AD_NewItems_SlimeShop"));
    }

    [Fact]
    public void TheCustomerLeavesAfterItsReactionEvenWhileTheRoomShopStopsTheShopsTime()
    {
        Launch();
        var customer = SM_CustomersController.Instance!.firtsCustomer!;
        Bot.Start();
        Bot.Fill();
        Bot.Paint(right: true);
        Bot.Decorate(right: true);
        Bot.CollectReward();
        Game.Tap("room.shop");
        // The room shop sets the clock's scale to 0, so a reaction timed by scaled time would
        // never end and the customer would stay at the counter.
        Assert.Equal(0, Clock.Scale);
        Game.Wait(SM_GiveOrderController.ReactionSeconds + 0.2f);
        Assert.Equal(SM_Customer_State.MoveOut, customer.state);
        Game.Tap("close");
        Assert.Equal(1, Game.CountEvents("Win_Lvl1_SlimeShop"));
    }

    [Fact]
    public void AStartWhileTheRoomWindowIsComingAndARestartOutsideTheStagesChangeNothing()
    {
        Launch();
        // Set by hand to hold the moment at which the window is on its way; the start button must
        // then leave the order waiting.
        Shop.roomUpgrader.isOpeningWindow = true;
        Shop.BtnStart();
        Assert.Equal(SM_MainController_State.GetOrder, Shop.state);
        Shop.roomUpgrader.isOpeningWindow = false;
        Shop.BtnReset();
        // Outside the stages a restart only logs the state it was pressed in.
        Assert.Contains(Game.Logs, entry => entry.Message == "Wrong State GetOrder");
    }

    [Fact]
    public void TheDeveloperShortcutsAndHooksWork()
    {
        Launch();
        var changes = 0;
        // Kept in a variable because the same delegate is needed to unsubscribe: the event is
        // static and would otherwise keep calling into this test.
        SM_MainController.MoneyChanged count = () => changes++;
        SM_MainController.OnMoneyChanged += count;
        var coins = Coins;
        Shop.Debug_GiveMoney();
        SM_MainController.OnMoneyChanged -= count;
        // One gift raises the event once, and the handler is gone before any later change of
        // money.
        Assert.Equal((coins + 100000, 1), (Coins, changes));
        Shop.ShowInterstitialWithTimer();
        var integration = Scenes.All.SelectMany(scene => scene.Roots).Select(root => root.Find<SM_SceneIntegration>()).First(found => found is not null)!;
        // The ambient light is still white after the launch; it takes the integration's own colour
        // only when the method is called.
        Assert.Equal(Color.White, RenderStage.Current.Ambient);
        integration.SetDefaultAmbientColor();
        Assert.Equal(integration.defaultAmbientColor, RenderStage.Current.Ambient);
        Assert.Equal(0, (int)SM_TBI_Type.GetMoney);
        Shop.Debug_GoTo3();
        Assert.Equal(SM_MainController_State.AddItems, Shop.state);
        // The shop stands far from the world's origin, so the test dent there leaves the slime alone.
        var part = Slime.meshes[0];
        var before = Enumerable.Range(0, part.VertexCount).Select(part.Height).ToArray();
        part.Test();
        Assert.Equal(before, Enumerable.Range(0, part.VertexCount).Select(part.Height));
    }

    [Fact]
    public void TheShopPutsOutTheLightTaggedAsTheMainOneAndNoOther()
    {
        // Boot and launch are called separately here so that the two lamps can be hung in the hub
        // between them, before the shop opens.
        Store.SetInt(SM_FillingFormController.TutorialKey, 1);
        Game.Boot();
        var hub = Scenes.All.SelectMany(scene => scene.Roots).First();
        // Hidden on purpose: the search for the main light has to find it by tag even when it is
        // not shown.
        var light = hub.Add(new SceneObject("hub lamp", new Light()).Tagged(SM_SceneIntegration.MainLightTag).Hidden());
        var other = hub.Add(new SceneObject("desk lamp", new Light()).Tagged("Lamp"));
        Game.Launch("slimeshop");
        Bot.WaitForOrder();
        // OrNull gives null for an object that has been destroyed, which is how the tagged lamp is
        // told from the other, still alive.
        Assert.Null(light.OrNull());
        Assert.NotNull(other.OrNull());
        Assert.Null(Scenes.FindTagged(SM_SceneIntegration.MainLightTag, includeHidden: true));
    }

    [Fact]
    public void TheOrderViewsOutlineTheOrderedFormThroughTheMaskOfOneMaterial()
    {
        Store.SetInt("SM_LockList_Forms_isLocked_0", 1);
        Store.SetInt("SM_LockList_Forms_isLocked_3", 0);
        Launch();
        var orders = SM_OrderController.Instance!;
        var shape = orders.maskMaterialUI!;
        Assert.Equal(3, Order.slimeIndex);
        // All the outlines share this one material, so setting its mask to the ordered form
        // changes every order view together.
        Assert.Same(orders.masks[3], shape.GetTexture("_Mask"));
        var rims = Scenes.All.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAll<Sprite>(includeHidden: true))
            .Where(sprite => sprite.Name == "outline").ToList();
        Assert.Equal(3, rims.Count);
        Assert.All(rims, rim => Assert.Same(shape, rim.Material));
        Assert.Same(Shader.Widget, shape.Shader);
    }
}
