namespace SlimeToy.SlimeShop.Tests;

public sealed class PlayTests : SlimeShopTest
{
    [Fact]
    public void APerfectSlimeShowsThreeStarsAndPaysOnlyOnCollect()
    {
        Launch();
        var coins = Coins;
        Bot.Start();
        Bot.Fill();
        Bot.Paint(right: true);
        Bot.Decorate(right: true);
        Assert.Equal(1, Shop.orderChecker.orderQuality, 3);
        Assert.All(SM_GameOver.Instance!.stars, star => Assert.True(star.Active));
        Assert.Equal((coins, 1), (Coins, SM_GameOver.countMadeSlimes));
        Bot.CollectReward();
        Assert.Equal(coins + 240, Coins);
    }

    [Fact]
    public void APoorSlimeStillPaysEightyAndTheCustomerLeavesSad()
    {
        Launch();
        var coins = Coins;
        Bot.Start();
        Bot.Fill();
        Bot.Paint(right: false);
        Bot.Decorate(right: false);
        Assert.Equal(0, Shop.orderChecker.orderQuality, 3);
        Bot.CollectReward();
        Assert.Equal(coins + 80, Coins);
        Assert.False(SM_GameOver.Instance!.isWin);
        Assert.True(SM_GameOver.Instance.emotionLoseUI!.ActiveInTree);
        Bot.WaitForOrder();
    }
}
