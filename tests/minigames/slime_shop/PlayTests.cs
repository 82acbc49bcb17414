/*
 * Plays one perfect and one poor slime to the end and checks quality, coins, the result window and
 * its photo. Both tests note the coins before the start and read them again after collecting. They
 * share the photo check, which has to run while the result window is still open.
 */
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
        // The slime is already counted as made, yet the wallet is untouched: the 240 coins arrive
        // only with the collect.
        Assert.Equal((coins, 1), (Coins, SM_GameOver.countMadeSlimes));
        AssertTheWindowShowsTheSlimeJustMade(taken: 1);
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
        AssertTheWindowShowsTheSlimeJustMade(taken: 1);
        Bot.CollectReward();
        // Quality 0 still pays 80, a third of the perfect 240, but it counts as a loss and shows
        // the sad face.
        Assert.Equal(coins + 80, Coins);
        Assert.False(SM_GameOver.Instance!.isWin);
        Assert.True(SM_GameOver.Instance.emotionLoseUI!.ActiveInTree);
        Bot.WaitForOrder();
    }

    // The photo is taken on the counter before the customer carries the slime off: its middle is the slime, not the
    // counter round it, and the window's picture is that photo.
    private static void AssertTheWindowShowsTheSlimeJustMade(int taken)
    {
        var photo = SM_GameOver.Instance!.slimePhoto!;
        Assert.Equal(taken, photo.Taken);
        Assert.True(photo.picture.ActiveInTree);
        // Compares the texture objects themselves, so a copy or an earlier picture would not pass.
        Assert.Same(photo.camera.Target!.Texture, photo.picture.Art!.Texture);
        using var picture = photo.camera.Target.Read();
        // One pixel from the middle stands for the slime and one near the corner for the counter.
        var (middle, corner) = (picture.GetPixel(SlimePhoto.Resolution / 2, SlimePhoto.Resolution / 2), picture.GetPixel(4, 4));
        Assert.True(corner.A > 0.9f, "the photo was drawn");
        // The distance is taken over red, green and blue together; an evenly filled photo would
        // give 0.
        Assert.True(Vector3.Distance(new(middle.R, middle.G, middle.B), new(corner.R, corner.G, corner.B)) > 0.15f, $"slime {middle} against counter {corner}");
    }
}
