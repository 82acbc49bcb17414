/*
 * Covers coins and crystals: how balances are stored, changed, announced and shown, and how
 * rewards, exchange and price lists use them. The tests go through the wallet members of the base
 * class, and those that need a special balance or price list set it before the hub is placed,
 * since it is read at the start. A few tests touch neighbours of the wallet, such as sounds,
 * countdown text and the number tables of locks and offers.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

public sealed class WalletTests : EconomyTest
{
    [Fact]
    public void TheStartAmountsAreGrantedOnce()
    {
        Start();
        Assert.Equal((250, 50), (Wallet.currency, CrystalWallet.currentValue));
        Assert.Empty(Game.PlayedSounds);

        // Both balances are spent to exactly zero, so a start that took zero for a new player
        // would grant the amounts again and fail the test.
        Wallet.AddCurrency(-250);
        CrystalWallet.AddCustomCurrency(-50);
        Restart();

        Assert.Equal((0, 0), (Wallet.currency, CrystalWallet.currentValue));
    }

    /// <summary>
    /// A negative stored balance is read as 0, so a gain of 10 gives 10. Five below the largest
    /// int, the same gain stops at int.MaxValue instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(-500, 10)]
    [InlineData(int.MaxValue - 5, int.MaxValue)]
    public void ADamagedBalanceNeverGoesNegative(int stored, int afterAGain)
    {
        Start();
        Store.SetInt("shopcurrency", stored);
        Store.SetInt("CustomCurrencyValue", stored);
        Restart();

        Wallet.AddCurrency(10);
        CrystalWallet.AddCustomCurrency(10);

        Assert.Equal((afterAGain, afterAGain), (Wallet.currency, CrystalWallet.currentValue));
    }

    [Fact]
    public void CoinListenersHearBeforeAChangeCrystalListenersAfterAndOnlyGainsCount()
    {
        Start();
        var progress = TrackAchievements();
        var heard = new List<int>();
        // The coin listener reads the balance during the event and so records the value before the
        // change, while crystal listeners are handed the new total.
        RewardedVideoController.OnCurrencyChange += _ => heard.Add(Wallet.currency);
        CustomCurrencyData.OnCustomCurrencyChange += (total, _) => heard.Add(total);

        Wallet.AddCurrency(-300);
        Wallet.AddCurrency(20);
        Wallet.AddCurrency(5, isAddAchievement: false);
        CrystalWallet.AddCustomCurrency(10);

        // The first three entries are coins before -300, +20 and +5, and the last is crystals
        // after 50 + 10. Spending may take coins below zero in play: 250 - 300 + 20 + 5 = -25.
        Assert.Equal([250, -50, -30, 60], heard);
        Assert.Equal(-25, Store.GetInt("shopcurrency"));
        // Just the 20 counts towards the daily goal: the loss is no gain, and the 5 were added
        // with the achievement switched off.
        Assert.Equal((20, 10), (progress(TypeAchive.Daily_CollectMoney), progress(TypeAchive.CollectCrystal)));
    }

    /// <summary>
    /// The last row guards against counting in single precision: near 90 million a float moves in
    /// steps of 8, so a gain of 3 could not be shown.
    /// </summary>
    [Theory]
    [InlineData(250, 90)]
    [InlineData(250, 150_000)]
    [InlineData(90_000_001, 3)]
    public void TheCounterReachesTheBalanceWhileTimeIsStopped(int balance, int gain)
    {
        Game.StartWithCoins(balance);
        Start();
        // With the scale at 0 the counter has to run on unscaled time.
        Clock.Scale = 0;

        Wallet.AddCurrency(gain);
        Game.Frames(1);
        // After one frame the label must have moved but not arrived, which proves that it counts
        // up instead of jumping.
        Assert.InRange(int.Parse(Wallet.currencyLabel.Text), balance + 1, balance + gain - 1);

        Game.Wait(2.5f);
        Assert.Equal($"{balance + gain}", Wallet.currencyLabel.Text);
    }

    /// <summary>
    /// Exactly one hour still reads as minutes; the hour form begins above 3600 seconds. Fractions
    /// are cut, so 59.9 gives 59 seconds.
    /// </summary>
    [Theory]
    [InlineData(3600, "60m:00s")]
    [InlineData(3601, "1h:00m")]
    [InlineData(7500, "2h:05m")]
    [InlineData(59.9f, "0m:59s")]
    public void CountdownsReadWell(float seconds, string text)
    {
        Start();
        Assert.Equal(text, RewardedVideoController.SecondsToTime(seconds));
    }

    /// <summary>
    /// The length of the list decides where numbering and prices begin: three items run from 102 to
    /// 104 and start at 2500, seven run from 101 to 107 and start at 1000.
    /// </summary>
    [Theory]
    [InlineData(3, 102, 2500)]
    [InlineData(7, 101, 1000)]
    public void ThePriceListNumbersAndPricesItsItems(int count, int firstIndex, int firstPrice)
    {
        Start();
        var hub = EconomyScene.Hub();
        var wallet = hub.Find<RewardedVideoController>()!;
        var items = Enumerable.Range(0, count)
            .Select(_ => new LockItem { typeLock = TypeOfLock.Shop, lockOnStart = true, priceLabel = new("price") })
            .ToList();
        (wallet.noLockItems, wallet.dontUseMultipliers, wallet.autogenerateShopPrices) = (false, false, true);
        // Hats stands second, behind an empty category, so the name lookup has to search past the
        // first entry.
        wallet.lockItems = [new(), new() { name = "Hats", listItems = [.. items.Select(item => new ListItem(item))] }];

        Scenes.Place(hub);

        Assert.Equal(Enumerable.Range(firstIndex, count), items.Select(item => item.itemIndex));
        Assert.Equal(firstPrice, items[0].price);
        Assert.All(items, item => Assert.Equal($"{item.price}", item.priceLabel!.Text));
        Assert.Equal("Hats", wallet.GetLockItemCategoryName(items[1]));
    }

    [Fact]
    public void TheExchangerRefusesWhatIsNotCoveredAndTheWindowHoldsTheSlime()
    {
        // One coin below the price of the small purchase, so the first tap is refused and a single
        // added coin lets the same tap through.
        Game.StartWithCoins(999);
        Game.Boot();
        Game.Run("tap plus.coins\nwait 0.5\ntap exchange\nwait 0.5\ntap buy.few/change");
        Assert.False(SlimeMeshDeformer.Instance!.canDeform);
        Assert.Equal((999, 50), (Wallet.currency, CrystalWallet.currentValue));
        Assert.Contains("Deny", Game.PlayedSounds);

        Wallet.AddCurrency(1);
        Game.Run("tap buy.few/change\ntap sell.many/change\ntap exchanger/close\ntap treasury/close");

        // Buying takes all 1000 coins, so the 5500 come from the sale alone. Crystals end 9 below
        // the starting 50 after both trades.
        Assert.Equal((5500, 41), (Wallet.currency, CrystalWallet.currentValue));
        // Both directions of exchange are logged under this one event name.
        Assert.Equal(2, Game.CountEvents("Crystal_To_Coin"));
        // The slime stays locked until the exchanger and the treasury behind it are closed.
        Assert.True(SlimeMeshDeformer.Instance.canDeform);
    }

    [Fact]
    public void TheHelperClosesTheWindowWithoutShowingTheButtons()
    {
        Start();
        Game.Tap("plus.coins");
        PlusCurrency_Helper.Instance!.CloseWindow();
        Game.Frames(1);

        // Tapping the plus button hides it while the window is open, and closing through the
        // helper must not bring it back.
        Assert.False(Game.Shows("treasury") || Game.Shows("plus.coins"));
    }

    /// <summary>
    /// Milk belongs to neither wallet, so both balances keep their starting amounts.
    /// </summary>
    [Theory]
    [InlineData(RewardManager.RewardType.money, 257, 50)]
    [InlineData(RewardManager.RewardType.crystals, 250, 57)]
    [InlineData(RewardManager.RewardType.milk, 250, 50)]
    public void ARewardGoesToItsWallet(RewardManager.RewardType type, int coins, int crystals)
    {
        Start();
        RewardManager.Instance!.AddCurrency(type, 7);
        Assert.Equal((coins, crystals), (Wallet.currency, CrystalWallet.currentValue));
    }

    [Theory]
    [InlineData(typeof(LockIndexes))]
    [InlineData(typeof(OfferIndexes))]
    public void NoNumberHasTwoOwners(Type table)
    {
        // GetValue(null) works for static fields, so the tables must hold no instance fields. A
        // range is spread into each number it covers; any other value must be an int or the cast
        // throws.
        var numbers = table.GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value is IndexRange range
                ? Enumerable.Range(range.First, range.Count)
                : [(int)value!]);

        Assert.Empty(numbers.CountBy(number => number).Where(entry => entry.Value > 1).ToList());
    }

    [Fact]
    public void EachSoundEntryPlaysItsClipAndAQueuedSuccessPlaysOnce()
    {
        Start();
        // Sounds made while starting would otherwise be mixed into the comparison.
        Game.PlayedSounds.Clear();
        Wallet.PlayAddRewardSound();
        Wallet.PlaySpentMoneySound();
        // Success is both called directly and tied to the end of the video, yet its clip may
        // appear once in the list.
        AdsManager.OnRewardedVideoShown += Wallet.PlaySuccess;
        Wallet.PlaySuccess();
        AdsManager.ShowRewarded();
        Game.Wait(LocalVideo.Seconds + 0.2f);

        string[] clips = [Wallet.addRewardSound!.Name, Wallet.spentMoneySound!.Name, Wallet.successSound!.Name];
        Assert.Equal(clips, Game.PlayedSounds.Where(clips.Contains));
    }

    [Fact]
    public void MultipliersAreTruncatedAndTheCrystalVideoGoesBackToItsDefault()
    {
        Start();
        Assert.Equal([1, 1, 2], new[] { 0, 2, 3 }.Select(Wallet.GetItemRewardMultiplierByIndex));

        var before = Crystals;
        var crystals = CustomCurrencyData.Instance!;
        // The 999 must be replaced before the reward is paid, or the player would receive that
        // amount.
        crystals.videoRewardAmount = 999;
        crystals.SetDefaultRewardValue();
        crystals.GetVideoReward();
        Assert.Equal(before + crystals.defaultVideoRewardAmount, Crystals);
    }
}
