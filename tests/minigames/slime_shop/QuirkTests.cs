/*
 * Holds the shop to behaviour that a tidy-up could easily change: the stream's first material,
 * strokes that outlive a wash, toppings forced into an order and the scoring of too many. Each
 * test launches, brings the shop to the stage in question and reads the controllers or the painted
 * canvas. Changing one of these results changes what the player sees.
 */
namespace SlimeToy.SlimeShop.Tests;

/// <summary>What the shop has always done, odd as it may look, and goes on doing.</summary>
public sealed class QuirkTests : SlimeShopTest
{
    [Fact]
    public void ThePaintStreamIsTheGluesUntilAColourIsPressed()
    {
        Launch();
        Bot.Start();
        Bot.Fill();
        var paint = SM_PaintController.Instance!;
        Assert.Equal(0, paint.curColorIndex);
        // The index already says colour 0, but the stream carries the basic material until a
        // button is pressed; the index alone does not tell what is shown.
        Assert.Same(paint.wateringController.basicMaterial, SM_MeshFlow.Instance!.curMaterial);
        Game.Tap("color.1");
        Assert.Same(paint.wateringController.materials[1], SM_MeshFlow.Instance.curMaterial);
    }

    [Fact]
    public void StrokesInFlightStillLandAfterAWashButNotOnceTheTubeIsPutAway()
    {
        Launch();
        Bot.Start();
        Bot.Fill();
        Game.Tap("color.1");
        var paint = SM_PaintController.Instance!;
        var centre = SlimeShopBot.FingerFor(SlimeShopBot.InsidePart(0));
        var canvas = Slime.meshes[0].Owner.Get<MeshPainter>()!.Canvas;
        // A washed canvas is white, with red at 255, so any pixel well below that has been
        // painted.
        bool Painted() => canvas.Pixels.ToArray().Any(pixel => pixel.R < 200);

        Game.Down(Finger.MouseId, centre.X, centre.Y);
        Game.WaitUntil(() => paint.isSloped, "the tube to pour");
        Game.Frames(10);
        Game.Up(Finger.MouseId);
        // Pressed right after the release, while paint is still on its way: the wash clears what
        // has landed but does not cancel what is coming.
        Shop.BtnReset();
        Assert.False(Painted());
        Game.Wait(1.2f);
        Assert.True(Painted(), "the strokes on their way landed on the washed slime");

        // Washes off the strokes that landed late, so the second half starts from a white canvas.
        Shop.BtnReset();
        Game.Down(Finger.MouseId, centre.X, centre.Y);
        Game.WaitUntil(() => paint.isSloped, "the tube to pour");
        Game.Frames(10);
        Game.Up(Finger.MouseId);
        Shop.BtnReset();
        // The only step that differs from the first half: finishing the stage drops the strokes
        // still in flight.
        paint.BtnDone();
        Game.Wait(1.2f);
        Assert.False(Painted());
    }

    [Fact]
    public void WithTheFirstToppingLockedAnotherIsAlwaysWanted()
    {
        Store.SetInt("SM_LockList_Items_isLocked_0", 1);
        Launch();
        Assert.Equal(-1, Order.items[0]);
        // With topping 0 locked the order wants topping 1, so it is not left without any.
        Assert.Equal(SM_Order.Wanted, Order.items[1]);
    }

    [Fact]
    public void NineOfAWantedToppingIsAMissAndTheDoubleCoinsServeEverySlime()
    {
        Assert.Equal(0, SM_OrderChecker.CheckStage_AddItems([3], [9]));
        Launch();
        // The second round shows that the doubling is offered anew for each slime; a poor one pays
        // 2 × 80 = 160.
        for (var slime = 0; slime < 2; slime++)
        {
            var coins = Coins;
            Bot.Start();
            Bot.Fill();
            Bot.Paint(right: false);
            Bot.Decorate(right: false);
            Game.TapAndWatch("x2");
            Bot.CollectReward();
            Assert.Equal(coins + 160, Coins);
            Bot.WaitForOrder();
        }
    }
}
