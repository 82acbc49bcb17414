/*
 * Checks how locked items open, by video, coins, crystals or a win, and how covers, stored state,
 * badges and the registry follow. Most tests place an item, open its dialog and confirm it, then
 * compare the item's own state with the store and the wallets. Start leaves 250 coins and 50
 * crystals, which the expected balances build on.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

public sealed class LockTests : EconomyTest
{
    private static LockedItemsAssistant Registry => LockedItemsAssistant.Instance!;

    [Fact]
    public void VideosCountDownAcrossRestartsWithOrWithoutALabel()
    {
        Start();
        Place(Locks.ForVideos(LockIndexes.Squid, 3, "Slime")).ShowLockDialog();
        Game.WatchVideo();
        Assert.True(Game.ShowsText("2"));

        Restart();
        // Never placed in a scene, so it has no label to update. It asks for 3 videos but resumes
        // from the stored 2: one video leaves it locked and the next opens it.
        var bare = new CustomCurrencyLI { itemIndex = LockIndexes.Squid, startCountAds = 3, lockOnStart = true };
        bare.ShowLockDialog();
        Game.WatchVideo();
        Assert.True(bare.IsLocked);

        bare.ShowLockDialog();
        Game.WatchVideo();
        Assert.False(bare.IsLocked);
        Assert.Equal(1, Game.CountEvents("AD_open_squid"));
    }

    /// <summary>
    /// The dialog is opened twice but only one video is watched. If the closed dialog left its
    /// handler behind, that video would be counted twice and fewer than 4 would remain.
    /// </summary>
    [Fact]
    public void AnItemWithItsOwnCountCountsEachVideoOnce()
    {
        Start();
        var item = Place(new CustomVideoCountLI { itemIndex = 9, lockOnStart = true, videosLeftLabel = new("left") });
        item.ShowLockDialog();
        Wallet.CloseSimpleLockDialog();

        item.ShowLockDialog();
        Wallet.SimpleLockDialogYes();
        Game.WatchVideo();

        Assert.Equal(("x4", 4, true), (item.videosLeftLabel!.Text, Store.GetInt("VideosLeft_ForItem9"), item.IsLocked));
    }

    /// <summary>
    /// The boundary is inclusive: 250 coins buy a price of 250 and leave 0, while 251 brings up the
    /// "short" dialog and takes nothing. The dialog name also decides whether the button to tap is
    /// yes or ok.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Money, 250, "unlock.coins", 0, 50)]
    [InlineData(CurrencyType.Money, 251, "short.coins", 250, 50)]
    [InlineData(CurrencyType.Crystals, 50, "unlock.crystals", 250, 0)]
    [InlineData(CurrencyType.Crystals, 51, "short.crystals", 250, 50)]
    public void APricedItemOpensOnlyWhenCovered(
        CurrencyType currency, int price, string dialog, int coins, int crystals)
    {
        Start();
        var item = Locks.ForCoins(9, price, "Hats");
        item.currencyType = currency;
        var isCovered = dialog.StartsWith("unlock");

        Place(item).ShowLockDialog();
        Game.Run($"wait 0.4\ntap {dialog}/{(isCovered ? "yes" : "ok")}");

        Assert.Equal((coins, crystals), (Wallet.currency, CrystalWallet.currentValue));
        Assert.Equal((isCovered, !isCovered), (LockItem.IsOpened(9), item.localLockUI!.Active));
    }

    [Fact]
    public void CrystalsSpentWhileTheDialogIsOpenBuyNothing()
    {
        Start();
        var item = Place(Locks.ForCrystals(9, 50, "Hats"));
        item.ShowLockDialog();
        // Spends one crystal after the dialog was approved for 50, so the confirmation must check
        // the balance again: 49 no longer covers the price and nothing is taken.
        Assert.True(CustomCurrencyController.Instance!.SpinRoulette(1));

        CustomCurrencyController.Instance.BuyDialogYes();

        Assert.Equal((49, true), (CrystalWallet.currentValue, item.IsLocked));
    }

    /// <summary>
    /// The wallet shows the toy's price but hands the purchase to its BuyForCoins or
    /// BuyForCrystals. As Toy only records the calls, both balances stay unchanged.
    /// </summary>
    [Fact]
    public void APopItItemPaysForItself()
    {
        Start();
        var toy = new Toy();
        Wallet.SetLockItem(toy);
        Wallet.ShowShopLockDialog();
        Game.Run("wait 0.4\nexpect-text \"-40\"\ntap unlock.coins/yes");
        CustomCurrencyController.Instance!.ShowBuyDialog(toy);
        Game.Run("wait 0.4\ntap unlock.crystals/yes");

        Assert.Equal(["coins", "crystals"], toy.Purchases);
        Assert.Equal((250, 50), (Wallet.currency, CrystalWallet.currentValue));
    }

    /// <summary>
    /// An overlay built for videos is switched to a crystal price. InitLockItem must show the new
    /// price of 33 and hide the old count of 7.
    /// </summary>
    [Fact]
    public void APooledOverlayShowsOnlyItsPresentKind()
    {
        Start();
        var item = Place(Locks.ForVideos(9, 7, "Hats"));
        (item.typeLock, item.currencyType, item.price) = (TypeOfLock.Shop, CurrencyType.Crystals, 33);

        item.InitLockItem();
        Game.Frames(1);

        Assert.Equal((true, false), (Game.ShowsText("33"), Game.ShowsText("7")));
        Assert.Same(Pictures.Crystal, item.currencyIcon!.Art);

        item.ShowLockText();
        Game.Wait(0.4f);
        Assert.True(Game.ShowsText("Win it in the slot machine"));
    }

    /// <summary>
    /// Of eight items, 2 is opened before startup, 3 is bought, 4 is opened straight in the store,
    /// 5 and 6 have other lock types, and 8 differs from 7 by its MSSC_1 name. That leaves 1 and 7
    /// for the slot.
    /// </summary>
    [Fact]
    public void TheRegistryOffersOnlyWhatIsStillLocked()
    {
        Store.SetInt("lockitem_2", 1);
        Announce(new(1), new(2), new(3), new(4), new(5, TypeOfLock.LevelRached), new(6, TypeOfLock.VIP));
        Templates.Register("Balls/a", () => Locks.Overlay(Locks.ForCoins(7, 10, "Balls"), 100, 100));
        Templates.Register("Balls/slot", () => Locks.Overlay(Locks.ForCoins(8, 10, "Balls"), 100, 100).Named("MSSC_1"));
        LockRegistry.AddFolder(LIA_ItemType.Helix, "Balls/");
        Start();

        Place(Locks.ForCoins(3, 10, "Slime")).Buy();
        Store.SetInt("lockitem_4", 1);

        // Limits the comparison to this test's indexes, so items registered elsewhere don't affect
        // it.
        int[] ours = [1, 2, 3, 4, 5, 6, 7, 8];
        Assert.Equal([1, 7], Registry.GetItemsForSlot(20_000).Select(item => item.liIndex).Intersect(ours).Order());
        Assert.Equal([6], Registry.lockedVIPItems.Select(item => item.liIndex).Intersect(ours));
        Assert.False(Store.Has("LIA_Indicator_Item_3") || Store.Has("LIA_Indicator_Item_4"));
    }

    /// <summary>
    /// Winning item 1 lights its own badge, its category's and its group's, but not that of
    /// Category1. Clearing the item's indicator puts out the whole chain, since nothing else is new
    /// there.
    /// </summary>
    [Fact]
    public void AWonItemIsMarkedUpToItsTabUntilItIsPicked()
    {
        const OptimItemInfo_Category category = OptimItemInfo_Category.Category2;
        // The record's category has to match the indicator's Category2, or the mark would land on
        // another tab.
        Announce(new Record(1));
        Start();
        var item = Place(Locks.ForCoins(1, 10, "Slime"));
        var indicator = new LIA_IndicatorItem { index = 1, gameType = LIA_ItemType.Slime, category = category };
        Widget[] badges =
        [
            NewBadges.Item(indicator),
            NewBadges.Category(LIA_ItemType.Slime, category),
            NewBadges.Group(LIA_ItemType.Slime),
            NewBadges.Category(LIA_ItemType.Slime, OptimItemInfo_Category.Category1),
        ];
        Scenes.Place(new Widget("badges", badges));
        Game.Frames(1);

        Registry.UnlockItemByIndex(1);
        Assert.False(item.localLockUI!.Active);
        Assert.Equal([true, true, true, false], badges.Select(badge => badge.Child("mark")!.Active));
        Assert.Equal(1, Store.GetInt("LIA_Indicator_Slime_Category2"));

        LIA_IndicatorController.Instance!.DeactivateItemIndicator(indicator);
        Assert.DoesNotContain(badges, badge => badge.Child("mark")!.Active);
    }

    /// <summary>
    /// With false, UpdateLockUI shows the cover belonging to the kind, and VIP has neither of these
    /// two; with true it hides both. The logged name joins a prefix for the kind to the item's
    /// category.
    /// </summary>
    [Theory]
    [InlineData(TypeOfLock.Simple, true, false, "AD_hats")]
    [InlineData(TypeOfLock.Shop, false, true, "Coin_hats")]
    [InlineData(TypeOfLock.VIP, false, false, "VIP_hats")]
    public void AKindOfLockHasItsOwnCoverAndEvent(TypeOfLock kind, bool simpleCover, bool shopCover, string logged)
    {
        Start();
        Wallet.UpdateLockUI(kind, false);
        Assert.Equal((simpleCover, shopCover), (Wallet.simpleLockUI.Active, Wallet.shopLockUI.Active));
        Wallet.UpdateLockUI(kind, true);
        Assert.False(Wallet.simpleLockUI.Active || Wallet.shopLockUI.Active);

        Place(new LockItem { typeLock = kind, itemIndex = 77, categoryName = "hats" }).Unlock();
        Assert.Equal(1, Game.CountEvents(logged));
    }

    /// <summary>
    /// UnlockItem stores the opening without raising OnLockItemUnlock. Lock afterwards resets only
    /// the cover and the available flag, so IsOpened still answers true.
    /// </summary>
    [Fact]
    public void AQuietUnlockIsStoredAndLockingAgainOnlyShowsTheCover()
    {
        Start();
        var item = Place(Locks.ForLevel(77));
        var announced = 0;
        LockItem.OnLockItemUnlock += () => announced++;

        item.UnlockItem();
        Assert.Equal((false, true, 0), (item.localLockUI!.Active, LockItem.IsOpened(77), announced));

        item.Lock();
        Assert.Equal((true, false, true), (item.localLockUI.Active, item.available, LockItem.IsOpened(77)));
    }

    /// <summary>
    /// Adds to the registry's sources, and is called before Start so the records are there when the
    /// registry comes up.
    /// </summary>
    private static void Announce(params Record[] records) =>
        LockRegistry.AddCatalogue(LIA_ItemType.Slime, "sample", () => new LockCatalogue("", records));

    private sealed record Record(int itemIndex, TypeOfLock typeLock = TypeOfLock.Shop) : ILockRecord
    {
        public bool IsEnableItem => true;
        public bool IsEnableLockItem => true;
        public bool lockOnStart => true;
        public CurrencyType currencyType => CurrencyType.Money;
        public OptimItemInfo_Category category => OptimItemInfo_Category.Category2;
        public string? customPath => null;
        public string? nameSprite => null;
    }

    private sealed class Toy : IPopLockItem
    {
        public List<string> Purchases { get; } = [];

        public int priceCoins => 40;

        public void BuyForCoins() => Purchases.Add("coins");

        public void BuyForCrystals() => Purchases.Add("crystals");
    }
}
