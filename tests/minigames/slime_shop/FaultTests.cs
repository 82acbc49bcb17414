/*
 * Pins down behaviour at the shop's edges: wallet changes from outside, vibration switched off,
 * previews opened repeatedly, too few open colours and a video in front of the window. Each test
 * launches its own shop, after any store writes it needs, and acts through the bot, the driver or
 * the controllers' instances. Changes to money or previews are followed by a frame, which lets the
 * screen catch up before it is read.
 */
namespace SlimeToy.SlimeShop.Tests;

public sealed class FaultTests : SlimeShopTest
{
    [Fact]
    public void TheMoneyShownFollowsEveryChangeOfTheWallet()
    {
        Launch();
        var label = Kit.Text("test money", "", 40);
        // Replaces the shop's own labels with one the test holds, so the text can be read
        // directly.
        Shop.moneyLabels = [label];
        RewardedVideoController.Instance!.AddCurrency(123, false, false);
        Game.Frames(1);
        Assert.Equal(Coins.ToString(System.Globalization.CultureInfo.InvariantCulture), label.Text);

        // The upgrade's mark of an affordable price follows the wallet too, both ways.
        var upgrader = SM_RoomUpgrader.Instance!;
        var glow = upgrader.tabs[0].Owner.Find<Sprite>(includeHidden: true)!;
        var cost = upgrader.costsUpgrade[upgrader.curLevelUpgrade];
        // Adding the difference leaves the wallet at exactly the price, which must already count
        // as affordable; one coin less below must switch the mark off again.
        RewardedVideoController.Instance.AddCurrency(cost - Coins, false, false);
        Game.Frames(1);
        Assert.Same(upgrader.tabs[0].spriteOn, glow.Art);
        RewardedVideoController.Instance.AddCurrency(-1, false, false);
        Game.Frames(1);
        Assert.Same(upgrader.tabs[0].spriteOff, glow.Art);
    }

    [Fact]
    public void WithVibrationOffTheShopNeverBuzzes()
    {
        Store.SetInt(Vibration.SwitchKey, 0);
        Launch();
        Bot.Start();
        Bot.Fill();
        Game.Tap("color.9");
        // The tap on color.9 leaves the chosen colour at index 0, and like the rest of the play it
        // must raise no vibration event.
        Assert.Equal(0, SM_PaintController.Instance!.curColorIndex);
        Bot.Paint(right: false);
        Bot.Decorate(right: false);
        Bot.CollectReward();
        Shop.Debug_GiveMoney();
        Assert.Equal(0, Game.CountEvents("vibration"));
    }

    [Fact]
    public void TheTubeIsNotLeftTiltedForTheNextOrderAndTheOrderViewsListenOnlyWhileShown()
    {
        Launch();
        // Counted before the previews, so that a view which fails to stop listening on closing
        // would raise the number with each of the three rounds.
        var listeners = SM_OrderController.Instance!.ListenerCount;
        for (var i = 0; i < 3; i++)
        {
            SM_OrderController.Instance.OpenBigSlimePreview();
            Game.Frames(1);
            SM_OrderController.Instance.CloseBigSlimePreview();
            Game.Frames(1);
        }

        Assert.Equal(listeners, SM_OrderController.Instance.ListenerCount);
        Bot.Start();
        Bot.Fill();
        Assert.False(SM_FillingFormController.Instance!.isSloped);
    }

    [Fact]
    public void TooFewOpenColoursForTheFormRepeatColoursRatherThanFail()
    {
        Store.SetInt("SM_LockList_Colors_isLocked_1", 1);
        Store.SetInt("SM_LockList_Colors_isLocked_2", 1);
        Store.SetInt("SM_LockList_Colors_isLocked_3", 1);
        Launch();
        // With 1, 2 and 3 locked only colour 0 is left to the order, so all three parts get it.
        Assert.Equal([0, 0, 0], Order.colors);
        Assert.DoesNotContain(Game.Logs, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TheVideoForDoubleCoinsCoversCollectUntilItPays()
    {
        Launch();
        var coins = Coins;
        Bot.Start();
        Bot.Fill();
        Bot.Paint(right: true);
        Bot.Decorate(right: true);
        Game.Tap("x2");
        Game.Frames(2);
        Assert.NotNull(Game.Engine.Foreground);
        // While the video is in the foreground the driver refuses the tap, so the reward can't be
        // collected before the video has paid.
        Assert.Throws<DriverException>(() => Game.Tap("collect"));
        Game.WatchVideo();
        Game.Tap("collect");
        // Twice the 240 coins that a perfect slime pays without the video.
        Assert.Equal(coins + 480, Coins);
        Assert.False(SM_GameOver.Instance!.x2Button!.Active);
    }
}
