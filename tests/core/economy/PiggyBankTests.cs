/*
 * Checks what the offline bank pays for time away, what survives a quit and when an upgrade is
 * sold. Level and dates are written to the store before the game starts, because the bank reads
 * them while loading.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

public sealed class PiggyBankTests : EconomyTest
{
    private static OfflineCashController Bank => OfflineCashController.Instance!;

    /// <summary>
    /// The bank fills at 1000 coins an hour and holds one hour per level: 600 minutes at level 3
    /// stop at 3000. A clock set back pays nothing, level -4 counts as 1 and a huge level as 10.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 500)]
    [InlineData(1, 180, 1000)]
    [InlineData(3, 600, 3000)]
    [InlineData(1, -60, 0)]
    [InlineData(-4, 180, 1000)]
    [InlineData(int.MaxValue, 6000, 10_000)]
    public void AnAbsenceIsCreditedOnceUpToTheCapacity(int level, int minutesAway, int coins)
    {
        Store.SetInt("OfflineCashUpgradeValue", level);
        Start();
        Game.Restart(boot: false);
        Game.WallClock.Advance(TimeSpan.FromMinutes(minutesAway));
        Start();
        Assert.Equal((coins, coins > 0), (Bank.currentMoney, Bank.takeButton.Interactable));

        Bank.CollectMoney();
        // Reloading shows that the collected sum is neither kept in the bank nor paid again.
        ReloadHub();

        Assert.Equal((0, 250 + coins), (Bank.currentMoney, Wallet.currency));
    }

    /// <summary>
    /// The stored 300 and the date must outlive a quit at a moment when the bank still reads 0. Six
    /// minutes add 100, hence 400.
    /// </summary>
    [Fact]
    public void QuittingBeforeTheBankHasLoadedLosesNothing()
    {
        Store.SetInt("OfflineCashValue", 300);
        StoredDate.Write("OfflineTimeValue", Clock.UtcNow.AddMinutes(-6));
        Game.Open(() => [EconomyScene.Hub()]);
        Assert.Equal(0, Bank.currentMoney);

        Restart();

        Assert.Equal(400, Bank.currentMoney);
    }

    /// <summary>
    /// One coin short of 1000 changes nothing, and level 10 keeps the coins.
    /// </summary>
    [Theory]
    [InlineData(1, 999, 1, 999)]
    [InlineData(9, 1000, 10, 0)]
    [InlineData(10, 1000, 10, 1000)]
    public void AnUpgradeNeedsItsPriceAndStopsAtTen(int level, int coins, int levelAfter, int coinsAfter)
    {
        Store.SetInt("OfflineCashUpgradeValue", level);
        Game.StartWithCoins(coins);
        Start();

        Bank.UpgradeOfflineContainer();

        Assert.Equal(($"{levelAfter}h", coinsAfter), (Bank.hoursLabel.Text, Wallet.currency));
        Assert.Equal(levelAfter < 10, Bank.upgradeButton.Active);
    }
}
