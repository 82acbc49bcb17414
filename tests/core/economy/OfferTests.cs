/*
 * Checks timed rewards and the videos that pay for them: cooldowns, dialogs, and videos that fail,
 * close or are abandoned. Tests tap chests or click an offer, choose a video outcome, and compare
 * balances with the starting 250 coins and 50 crystals. Several play a further video afterwards,
 * because a handler left over from an earlier request would only show itself then.
 */
namespace SlimeToy.Core.Tests;

public sealed class OfferTests : EconomyTest
{
    /// <summary>
    /// A free chest pays 500 and then rests for an hour. At 59.5 minutes a tap pays nothing and
    /// about 29 s are shown; 30 s later one tap brings 1250, and the tap after it is refused again.
    /// </summary>
    [Fact]
    public void AChestCoolsDownByTheWallClockAcrossRestarts()
    {
        Start();
        var progress = TrackAchievements();
        Game.Run("tap chest.free\ntap chest.free");
        Assert.Equal((750, 1), (Wallet.currency, progress(TypeAchive.OpenChest)));

        Game.WallClock.Advance(TimeSpan.FromMinutes(59.5));
        Restart();
        Game.Tap("chest.free");
        Assert.Equal(750, Wallet.currency);
        Assert.True(Game.ShowsText("0m:29s"));

        Game.Run("clock +30s\ntap chest.free\nframes 1\ntap chest.free");
        Assert.Equal(1250, Wallet.currency);
    }

    [Fact]
    public void AClockChangeDoesNotEndACooldown()
    {
        Game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("summer", TimeSpan.FromHours(1), null, null);
        Start();
        Game.Tap("chest.free");

        // Moves local time two hours ahead, longer than the cooldown, so a chest that compared
        // local times would open here.
        Game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("later", TimeSpan.FromHours(3), null, null);
        ReloadHub();
        Game.Tap("chest.free");

        Assert.Equal(750, Wallet.currency);
    }

    /// <summary>
    /// One value is not a number; the other is the largest long, beyond the tick range of a
    /// DateTime. Both must leave the chest usable instead of stopping startup.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    public void AnUnreadableTimeCountsAsNeverUsed(string stored)
    {
        Store.SetString("timebaseditem_0", stored);
        Start();
        Game.Tap("chest.free");
        Assert.Equal(750, Wallet.currency);
    }

    [Fact]
    public void AnOfferInAHiddenWindowKeepsItsCooldown()
    {
        Start();
        var offer = Hidden(new SecondChance());
        offer.OnClick();
        Game.WatchVideo();
        Assert.Equal((1, 1), (offer.Granted, Game.CountEvents("AD_Sample")));

        ReloadHub();
        // A new instance with the same itemIndex takes over the cooldown, which is therefore kept
        // outside the component.
        offer = Hidden(new SecondChance());
        Assert.False(offer.CanBeOffered);

        Game.WallClock.Advance(TimeSpan.FromHours(1));
        Assert.True(offer.CanBeOffered);
    }

    [Theory]
    [InlineData(VideoOutcome.Close)]
    [InlineData(VideoOutcome.Fail)]
    [InlineData(VideoOutcome.Unavailable)]
    public void AVideoThatDoesNotFinishPaysNothingThenOrLater(VideoOutcome outcome)
    {
        Start();
        var offer = Hidden(new SecondChance());
        var strays = 0;
        Game.Video = outcome;
        offer.OnClick();
        Game.Wait(1);
        AdsManager.OnRewardedVideoShown += () => strays++;
        AdsManager.ShowRewarded();
        Game.Wait(1);

        // A watched video for another reward pays its 30 crystals, but must not also pay the offer
        // whose own video never finished.
        Game.Video = VideoOutcome.Watch;
        Game.Run("tap chest.crystals\nwait 0.4\ntap reward.crystals/yes");
        Game.WatchVideo();

        Assert.Equal((0, 0, 250, 80), (offer.Granted, strays, Wallet.currency, CrystalWallet.currentValue));
        Assert.True(offer.available);
    }

    /// <summary>
    /// Covers two ways out of a dialog: saying no, and having the hub reloaded under it. Neither
    /// may leave a claim that the next unrelated video would pay.
    /// </summary>
    [Fact]
    public void DeclinedAndAbandonedDialogsAreNotPaidByAnotherVideo()
    {
        Start();
        var item = Place(new LockItem { itemIndex = 7, lockOnStart = true });
        item.ShowLockDialog();
        Game.Run("wait 0.4\ntap unlock.video/no\ntap chest.crystals\nwait 0.4\ntap reward.crystals/no");
        AdsManager.ShowRewarded();
        Game.WatchVideo();

        item.ShowLockDialog();
        ReloadHub();
        AdsManager.ShowRewarded();
        Game.WatchVideo();

        Assert.Equal(50, CrystalWallet.currentValue);
        Assert.False(Store.Has("lockitem_7") || Store.Has("lockitem_7_ByUser"));
    }

    /// <summary>
    /// The dialog stays open after the failure so that yes can be tapped again. A handler kept from
    /// the first attempt would pay twice, giving 4250 coins or 110 crystals.
    /// </summary>
    [Theory]
    [InlineData("chest.video", "reward.coins/yes", 2250, 50)]
    [InlineData("chest.crystals", "reward.crystals/yes", 250, 80)]
    public void ASecondYesAfterAFailedVideoPaysOnce(string chest, string yes, int coins, int crystals)
    {
        Start();
        Game.Run($"video fail\ntap {chest}\nwait 0.4\ntap {yes}\nvideo watch\nwait 2.1\ntap {yes}");
        Game.WatchVideo();

        Assert.Equal((coins, crystals), (Wallet.currency, CrystalWallet.currentValue));
        Assert.False(Game.Shows(yes));
    }

    [Fact]
    public void AnOfferWithoutADialogPaysItsOwnAmount()
    {
        Start();
        Place(new TimeBasedItem { itemIndex = 50, customReward = 5000, isShowWindowDialog = false }).OnClick();
        Assert.False(Wallet.rewardDialogUI.Active);

        Game.WatchVideo();
        Assert.Equal(5250, Wallet.currency);
    }

    /// <summary>
    /// Even a real-time wait of one second is held back while the video plays, along with game time
    /// and rotation. A single video raises the lock event twice, so its handlers must cope with a
    /// repeat.
    /// </summary>
    [Fact]
    public void AVideoFreezesTheGameAndCompletesTwice()
    {
        Start();
        var (completions, hasFired) = (0, false);
        var spinner = Place(new Spin());
        Wallet.After(Wait.RealSeconds(1), () => hasFired = true);
        AdsManager.OnRewardedVideoShown_Lock += () => completions++;
        var total = Clock.Total;

        AdsManager.ShowRewarded();
        Game.Wait(4);
        Assert.Equal((total, false, Quaternion.Identity), (Clock.Total, hasFired, spinner.Owner.LocalRotation));

        Game.Wait(1.2f);
        Assert.Equal((2, true), (completions, hasFired));
    }

    [Fact]
    public void TheBackKeyClosesAVideoUnpaid()
    {
        Start();
        Game.Run("tap chest.video\nwait 0.4\ntap reward.coins/yes\nwait 1");
        Game.Run("key Escape\nframes 2\nexpect-hidden video.close");
        // Waits out the full length of the video, so a reward still timed to its end would show up
        // in the balance.
        Game.Wait(LocalVideo.Seconds + 0.2f);

        Assert.Equal(250, Wallet.currency);
        Assert.False(Game.Shows("reward.coins"));
    }

    /// <summary>
    /// Uses one fixed index, so offers created in the same test share a cooldown; it is set before
    /// the offer enters the scene.
    /// </summary>
    private static SecondChance Hidden(SecondChance offer)
    {
        offer.itemIndex = OfferIndexes.Helix[0];
        Scenes.Place(new SceneObject("window", offer).Hidden());
        return offer;
    }

    private sealed class SecondChance : GameOffer
    {
        public int Granted { get; private set; }

        protected override string RewardEvent => "AD_Sample";

        protected override void GrantReward() => Granted++;
    }
}
