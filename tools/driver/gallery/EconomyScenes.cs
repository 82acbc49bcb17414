/*
 * Builds a page of priced and locked items, offers and buttons that call the game's own reward and
 * lock code. The services, the hub and the informer window are built into the same scene. Several
 * handlers reach a controller through its Instance property, and a null there skips the call. A
 * card's item index is the thread between its lock, its badge and its indicator.
 */
using SlimeToy.Pet;

namespace SlimeToy.Driver;

/// <summary>Every kind of lock and offer, at a game's depth and with time stopped. Open it after <c>boot</c>.</summary>
public static class EconomyScenes
{
    private const float CardWidth = 290;
    private const float CardHeight = 250;

    [DeveloperScene("economy")]
    public static SceneObject[] Economy()
    {
        // Set before any of the scene's objects are built, and still 0 when the method returns.
        Clock.Scale = 0;
        return
        [
            HubServices.Build(),
            EconomyScene.Hub(),
            InformerWindow.Build(),
            new Widget("page", Kit.Background(), Offers.Row().At(0, 680), Items().At(0, 130), Actions().At(0, -600))
                .AtDepth(Depths.Game),
        ];
    }

    private static Table Items() => Kit.Column("items", 56,
        Kit.Row("priced", 40,
            Item("coins", Mood.Happy, Locks.ForCoins(9001, 200, "Sample")),
            Item("dear", Mood.Wink, Locks.ForCoins(9002, 12500, "Sample")),
            Item("videos", Mood.Love, Locks.ForVideos(9003, 2, "Sample"))),
        Kit.Row("crystals", 40,
            Item("crystal", Mood.Excited, Locks.ForCrystals(9004, 20, "Sample")),
            Item("precious", Mood.Surprised, Locks.ForCrystals(9005, 900, "Sample")),
            Item("levelled", Mood.Sleepy, Locks.ForLevel(9006), level: 15)),
        Kit.Row("others", 40,
            Item("royal", Mood.Happy, new CustomCurrencyLI { typeLock = TypeOfLock.VIP, itemIndex = 9007 }),
            Item("prize", Mood.Wink, Locks.ForCoins(9008, 3000, "Sample"))));

    /// <summary>
    /// The indicator carries the lock's index, so the badge drawn on the card and the one the
    /// callback deactivates stand for the same item. The level goes to the overlay only, and is
    /// null for items that name none.
    /// </summary>
    private static ClickyButton Item(string name, Mood mood, CustomCurrencyLI item, int? level = null)
    {
        var indicator = new LIA_IndicatorItem { index = item.itemIndex, gameType = LIA_ItemType.Helix };
        return Kit.PlainButton(
            name, CardWidth, CardHeight,
            () => item.PickOrOffer(() => LIA_IndicatorController.Instance?.DeactivateItemIndicator(indicator)),
            Kit.Card("card", CardWidth, CardHeight, Kit.Mascot(mood, 190)),
            Locks.Overlay(item, CardWidth, CardHeight, level),
            NewBadges.Item(indicator).At(95, 110));
    }

    private static Table Actions() => Kit.Column("actions", 30,
        Kit.Row("offers", 30,
            Offers.VideoButton("coin.star", "x2", Offer(TypeOfReward.Bonus_Coin), 290),
            Offers.VideoButton("crystal.star", "x2", Offer(TypeOfReward.Bonus_Crystal), 290)),
        Kit.Row("windows", 30,
            Kit.IconButton("win", Icons.Trophy, Tone.Sun, Win).With(NewBadges.GamesTab().At(56, 56)),
            Kit.IconButton("stars", Icons.Star, Tone.Pink, () => StarsRateController.Instance?.OpenRateWindow()),
            Kit.IconButton("plain", Icons.Lock, Tone.Violet, OfferPlainLock),
            Kit.IconButton("gift", Icons.Gift, Tone.Mint, ShowFreeDialog)));

    /// <summary>
    /// Adding the enum's number to 9000 gives rewards with different numbers different indexes,
    /// which keeps the coin and crystal offers apart.
    /// </summary>
    private static TimeBasedItem Offer(TypeOfReward reward) =>
        new() { itemIndex = 9000 + (int)reward, rewardType = reward };

    /// <summary>
    /// 9008 is also the index of the "prize" card, so a win concerns that card's item. The entry is
    /// added first so that its index is in lockedItems when the unlock is asked for. Without an
    /// assistant both calls are skipped.
    /// </summary>
    private static void Win()
    {
        var prize = new LIA_ItemData { liIndex = 9008, gameItemType = LIA_ItemType.Helix };
        LockedItemsAssistant.Instance?.lockedItems.Add(prize);
        LockedItemsAssistant.Instance?.UnlockItemByIndex(prize.liIndex);
    }

    /// <summary>
    /// The lock is made afresh on each click, with an index that no card on the page uses, so its
    /// dialog is tried apart from them.
    /// </summary>
    private static void OfferPlainLock() => new LockItem { itemIndex = 9009, lockOnStart = true }.ShowLockDialog();

    private static void ShowFreeDialog() => RewardedVideoController.Instance?.ShowRewardDialog(TypeOfReward.Free);
}
