/*
 * Checks the prize bar and the window of boxes that it opens: how the bar fills, what the boxes
 * pay, and when the window may close. Open fills the bar and taps it, and Pick taps boxes one
 * after another, waiting out the flight of each prize. Stored counts of opened windows decide the
 * bar's size and the kind of window, so tests of later windows write those keys before Launch.
 */
namespace SlimeToy.PopIt.Tests;

public sealed class PrizeTests : PopItTest
{
    /// <summary>
    /// The sizes run 100, 200, 500 and then stay at 2000 from the third opened window on. A
    /// negative count has no size of its own and gives back the second argument, here 77.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 200)]
    [InlineData(2, 500)]
    [InlineData(3, 2000)]
    [InlineData(9, 2000)]
    [InlineData(-1, 77)]
    public void TheBarGrowsWithTheWindowsOpened(int opened, int size) =>
        Assert.Equal(size, PopPrizeManager.BarSize(opened, 77));

    [Fact]
    public void AFullBarStopsGrowingAndShowsItsMarker()
    {
        Launch();
        Play();
        // The first bar holds 100. 98 + 4 = 102 fills it and the overshoot is kept, then the last
        // 4 are refused because the bar is already full.
        Prizes.AddProgress(98);
        Prizes.AddProgress(4);
        Prizes.AddProgress(4);
        Assert.Equal((102, true, 0f), (Store.GetInt(PopPrizeManager.ProgressKey), Prizes.readyFill.Active, Prizes.prizeFill.Fill));
    }

    [Fact]
    public void TheFirstWindowPaysCoinsCoinsAndTheToyWhicheverBoxesAreTapped()
    {
        Launch();
        Play();
        Open();
        var coins = Coins;
        // What is paid depends on the order of the picks and not on the box: the first two picks
        // pay 823 coins together and the third pays the toy.
        Pick(5);
        Pick(1);
        Assert.Equal(coins + 823, Coins);
        // Held before the pick, so that the same toy is checked afterwards whatever the manager
        // does with its current one.
        var toy = Prizes.currentToy!;
        Pick(3);
        Assert.True(toy.isUnlocked);
        Assert.Equal(1, Store.GetInt(toy.GetName()));
        Game.Wait(1.1f);
        Game.Tap("prize.close");
        Assert.Equal(200, Prizes.prizeProgressMax);
    }

    [Fact]
    public void ASecondWindowWithoutItsToyComesBackAndALateAutoCloseRollsNothingBack()
    {
        // Both counts are stored before Launch so that the game starts with one window behind it.
        Store.SetInt(PopPrizeManager.OpenedKey, 1);
        Store.SetInt(PopPrizeManager.OpenedRealKey, 1);
        Launch();
        Play();
        Open();
        Pick(0, 1, 2);
        Game.Wait(0.6f);
        Game.Tap("prize.close");
        // The count is back at 1 because the toy was not won, so the same window is offered again
        // on the next full bar.
        Assert.Equal(1, Store.GetInt(PopPrizeManager.OpenedKey));
        Assert.Equal(1, Game.CountEvents("Close_Gift_3_PopIt"));

        Open();
        Pick(0, 1, 2);
        // The filter runs lazily, so a box is tested when the loop reaches it, not beforehand.
        // These boxes come after the three picks and cost a video each.
        foreach (var box in Prizes.prizesItems.Where(box => !box.isOpened))
        {
            Game.Video = VideoOutcome.Watch;
            Game.TapAndWatch(box.Owner.Name);
            Game.Wait(1.1f);
        }

        Assert.True(Prizes.wasToy || Prizes.currentToy is null);
        // Close is not tapped this time: the window shuts by itself within three seconds, and the
        // count must stay at 2.
        Game.Wait(3);
        Assert.False(Prizes.isOpen);
        Assert.Equal(2, Store.GetInt(PopPrizeManager.OpenedKey));
    }

    [Fact]
    public void ListValuesOfFivePayCrystalsAndOfAHundredPayTheToyInFairMode()
    {
        Store.SetInt(PopPrizeManager.OpenedKey, 2);
        Store.SetInt(PopPrizeManager.OpenedRealKey, 3);
        Launch();
        Play();
        Open();
        var (coins, crystals) = (Coins, Crystals);
        // Copied before the picks. A 5 stands for five crystals and a 100 for the toy; other
        // values are coins. Values of 50, 5 and 100 would pay 50 coins, 5 crystals and the toy.
        var values = Prizes.prizes.Take(3).ToList();
        var toy = Prizes.currentToy!;
        Pick(0, 1, 2);
        var paidCoins = values.Where(value => value is not (5 or 100)).Sum();
        Assert.Equal(coins + paidCoins, Coins);
        Assert.Equal(crystals + (values.Contains(5) ? 5 : 0), Crystals);
        Assert.Equal(values.Contains(100), toy.isUnlocked);
    }

    [Fact]
    public void BoxesAndTheCloseButtonWaitForAFlightAndTheButtonForItsFade()
    {
        Launch();
        Play();
        Open();
        Game.Tap("prize.box.0");
        // Tapped while the first prize is still flying, so it must not count.
        Game.Tap("prize.box.1");
        Assert.Equal(1, Prizes.prizesCollected);
        Game.Wait(1.1f);
        Pick(1);
        Game.Tap("prize.box.2");
        Game.Wait(0.6f);
        Prizes.CloseButtonClick();
        Assert.True(Prizes.isOpen, "during the flight");
        Game.Wait(0.6f);
        // The fade is set by hand, so the click is refused for the half-visible button alone, the
        // flight being over by then.
        Prizes.btnClose.Alpha = 0.5f;
        Prizes.CloseButtonClick();
        Assert.True(Prizes.isOpen, "while the button fades in");
        Prizes.btnClose.Alpha = 1;
        Prizes.CloseButtonClick();
        Assert.False(Prizes.isOpen);
    }

    [Fact]
    public void OpeningWithoutAFullBarSoundsTheError()
    {
        Launch();
        Play();
        Game.Tap("prizes.bar");
        Assert.False(Prizes.isOpen);
        Assert.Contains(Core.Sounds.Deny.Name, Game.PlayedSounds);
    }

    [Fact]
    public void TheVideoBoxUnlocksItsToyAndIsGoneAfterAMinute()
    {
        Launch();
        Play();
        Assert.True(Prizes.btn.Active);
        var toy = Prizes.currentToy!;
        Game.TapAndWatch("prize video");
        Assert.True(toy.isUnlocked);
        Assert.True(Prizes.prizePopup.Active);
        Assert.Equal(1, Game.CountEvents("AD_Box"));

        Game.Tap("toy won.ok");
        Game.Tap("back");
        Play();
        // The toy is played again first, and the offer has to be gone after 61 seconds, just past
        // its minute.
        Game.Wait(61);
        Assert.False(Prizes.btn.Active);
    }

    private void Open()
    {
        // Adding the whole size of the bar fills it whatever it held before and whichever window
        // is next.
        Prizes.AddProgress(Prizes.prizeProgressMax);
        Game.Tap("prizes.bar");
        Assert.True(Prizes.isOpen);
    }

    private void Pick(params int[] boxes)
    {
        foreach (var box in boxes)
        {
            Game.Tap($"prize.box.{box}");
            // A box is refused during a flight, so the wait must be longer than one; 0.6 seconds
            // is still too short.
            Game.Wait(1.1f);
        }
    }
}
