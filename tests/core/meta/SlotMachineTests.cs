/*
 * Plays the three-reel machine through its page in the booted hub. A roll passes from the tap
 * through the spin to the claim, and the tests step the game's clock to look at each stage. The
 * first reel pays money or crystals and the other two unlock items, so a claim is checked both in
 * the wallet and in `LockItem`. Some tests call the machine's methods directly, to reach states in
 * which the page offers no button.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

public sealed class SlotMachineTests : BonusTest
{
    public SlotMachineTests()
    {
        Boot();
        Open("slots");
    }

    private static BSM_Core Machine => BSM_Core.Instance!;

    [Fact]
    public void TheReelsStopInTurnAndPayWhatIsOnThePayLine()
    {
        foreach (var button in (string[])["slots.free", "slots.vip", "slots.vip"])
        {
            Tap(button);
            Game.Wait(4.5f);
            // No reel has stopped after 4.5 seconds, and one more stops in each second after that.
            // The claim stays hidden even while two of the three stand still.
            for (var stopped = 0; stopped < 3; stopped++)
            {
                Assert.Equal(stopped, Machine.slots.Count(reel => !reel.animated));
                Assert.False(Game.Shows("slots.claim"));
                Game.Wait(1);
            }

            // The pay line has to be read before the claim, as do the balances, because the claim
            // changes the wallet and the locks that the lines below compare.
            var prizes = Machine.slots.ConvertAll(OnPayLine);
            var (coins, crystals) = (Coins, Crystals);
            Assert.All(prizes[1..], prize => Assert.False(LockItem.IsOpened(prize.itemIndex)));
            Tap("slots.claim");
            Assert.All(prizes[1..], prize => Assert.True(LockItem.IsOpened(prize.itemIndex)));
            var paid = prizes[0].itemType == BSM_ItemType.Money ? (prizes[0].quantity, 0) : (0, prizes[0].quantity);
            Assert.Equal(paid, (Coins - coins, Crystals - crystals));
            Game.Wait(0.5f);
        }

        // The default of -1 tells a stored zero from a missing key. Two points at the start, less
        // two VIP rolls, leave none.
        Assert.Equal((0, true), (Store.GetInt("BSM_VipPoints", -1), Game.Shows("slots.empty/none")));
    }

    [Fact]
    public void ADoubleTapOnClaimSpendsNoPoint()
    {
        Game.Run("tap slots.free\nuntil-shown slots.claim");
        // The position is kept because the second tap must land on the same spot, whatever is
        // shown there 0.2 seconds after the claim. Both points must still be there.
        var place = Game.Reach("slots.claim");
        Game.Tap(place.X, place.Y);
        Game.Wait(0.2f);
        Game.Tap(place.X, place.Y);
        Assert.Equal((BSM_SlotsState.Idle, 2), (Machine.slotsState, Machine.vipPoints));
    }

    // Over a game, whose time stands still under the hub's panels.
    [Fact]
    public void WhileTheGamesTimeStandsStillTheReelsStopAndOfferTheirClaim()
    {
        // With the scale at 0 a spin timed by scaled time would never end, so reaching the claim
        // shows that the reels run on another time.
        Clock.Scale = 0;
        Game.Run("tap slots.free\nwait 1\nexpect-hidden slots.claim\nuntil-shown slots.claim 9\ntap slots.claim\nwait 0.5");
        Assert.Equal((BSM_SlotsState.Idle, false), (Machine.slotsState, Machine.slots.Any(reel => reel.animated)));
    }

    [Fact]
    public void TheNextSpinTakesWonItemsOffTheReels()
    {
        Game.Run("tap slots.free\nuntil-shown slots.claim\ntap slots.claim\nwait 0.5\ntap slots.vip\nwait 0.6");
        // The first reel is skipped, as it holds currency and has nothing to unlock.
        var items = Machine.slots.Skip(1).SelectMany(reel => reel.slotItems);
        Assert.All(items, item => Assert.False(LockItem.IsOpened(item.itemIndex)));
    }

    // They are rasterised on another thread, which may still be at it when the hub has gone.
    [Fact]
    public void EveryPrizeHasAPictureThatNeedsNoRunningGame()
    {
        // The pictures are collected while the registry exists and turned into pixels after the
        // game is disposed, so drawing one may not lean on the running engine.
        var registry = LockedItemsAssistant.Instance!;
        var pictures = registry.lockedItems.Concat(registry.lockedVIPItems).Select(item => item.liSprite).ToList();
        Game.Dispose();
        Assert.All(pictures, picture => Assert.Contains(picture!.ToPixels(16, 16), pixel => pixel.A > 0));
    }

    [Fact]
    public void StrayCallsNeitherPayNorJamTheMachine()
    {
        // Claims, rolls, a VIP point, a change of page, Escape and the close button all come at
        // the wrong moment here. None may change the balance, use one of the 2 points or close the
        // panel.
        var wealth = (Coins, Crystals);
        Machine.ClaimRewards();
        Tap("slots.free");
        Machine.freeRollButton.MakeFreeRoll();
        Game.Wait(1);
        Machine.RollActiveSlots(isRespin: true);
        Machine.UseVipPoint();
        Machine.ClaimRewards();
        Tap("bonus.daily");
        Game.Press(Key.Escape);
        Game.Wait(6.5f);
        Tap("bonus.close");
        Assert.Equal((wealth, 2, true), ((Coins, Crystals), Machine.vipPoints, IsOpen));

        Tap("slots.claim");
        // The balance is taken again after the real claim, so the comparison covers the second
        // claim alone. Escape does close the panel now that nothing is left to claim.
        wealth = (Coins, Crystals);
        Machine.ClaimRewards();
        Game.Press(Key.Escape);
        Assert.Equal((wealth, false), ((Coins, Crystals), IsOpen));
    }

    [Fact]
    public void ARespinReplacesTheResultWithoutPayingOrCoolingDown()
    {
        var wealth = (Coins, Crystals);
        Tap("slots.free");
        for (var respins = 1; respins <= 2; respins++)
        {
            // The wait lets the reels finish, so that the respin is on offer. The second round
            // would fail if a respin started a cooldown or could be used once per roll.
            Game.Wait(7.2f);
            Game.TapAndWatch("slots.respin");
            Assert.Equal((BSM_SlotsState.Spin, respins), (Machine.slotsState, Game.CountEvents("AD_Slot_Respin")));
        }

        Assert.Equal(wealth, (Coins, Crystals));
    }

    [Fact]
    public void ReelsWithoutItemsFallBackAndAShortStripStopsOnAShownView()
    {
        LockedItemsAssistant.Instance!.lockedItems.Clear();
        LockedItemsAssistant.Instance.lockedVIPItems.Clear();
        // With no items left to show, the two item reels fall back to the currency list. That list
        // is one entry three times over, so wherever the reels stop the claim pays 3 times its
        // value.
        var settings = new BSM_Settings { list = [.. Enumerable.Repeat(Machine.slot1Items[1], 3)] };
        Machine.slot1Items = settings.list;
        // Reopening builds the reels again from the emptied registry and the shortened list.
        Reopen(page: "slots");
        var crystals = Crystals;
        Game.Run("tap slots.free\nuntil-shown slots.claim\ntap slots.claim");
        Assert.Equal(crystals + 3 * settings.list[0].value, Crystals);
    }

    [Fact]
    public void FiveVideosEarnAPointAndTheCooldownRestoresTheCount()
    {
        // The count is read before each video, from X5 down to X1, and the points stay at 2 until
        // the fifth has been watched.
        for (var left = 5; left > 0; left--)
        {
            Assert.Equal((true, 2), (Game.ShowsText($"X{left}"), Machine.vipPoints));
            Game.TapAndWatch("slots.earn");
        }

        // A sixth tap falls into the cooldown. The wait is longer than a video, so one that did
        // start would have ended and shown in the counts.
        Game.Tap("slots.earn");
        Game.Wait(LocalVideo.Seconds + 0.3f);
        Assert.Equal(("3", 1), (Game.Find<Label>("slots.points").Text, Game.CountEvents("AD_+1VIPPoint")));
        Assert.False(Game.ShowsText("X1"));
        Reopen(hoursLater: 1, "slots");
        Assert.True(Game.ShowsText("X5"));
    }

    [Fact]
    public void TheLampsFlickerFlashAndGoBackToASingleChase()
    {
        Reopen(page: "slots");
        // The four calls follow each other in time: idle chase, flicker during the spin, all 16
        // lamps flashing at the end, then the chase again.
        Assert.InRange(MostLampsLit(1), 1, 2);
        Tap("slots.free");
        Assert.InRange(MostLampsLit(4.5f), 3, 10);
        Assert.Equal(16, MostLampsLit(4.5f));
        Assert.InRange(MostLampsLit(2), 1, 2);
    }

    [Fact]
    public void TheScrollButtonMovesEvenlyAndIgnoresTapsMeanwhile()
    {
        var view = new ScrollView("strip", Axis.Vertical) { Scrolls = false };
        var mover = new BSM_ScrollToRewardsButton { sv = view, resultWinItemPosition = new(0, 200) };
        // Moving 200 units in 2 seconds gives about 100 after the first, and the range leaves room
        // for a few frames. A second tap that restarted the movement would keep it from reaching
        // 200 in time.
        mover.animationTimer = 2;
        Machine.Owner.Add(Kit.PlainButton("scroll", 200, 200, null, view, mover));
        Game.Tap("scroll");
        Game.Wait(1);
        Game.Tap("scroll");
        Assert.InRange(view.Offset.Y, 95, 115);
        Game.Wait(1.1f);
        Assert.Equal(200, view.Offset.Y);
    }

    [Fact]
    public void OneLampCanBePutOutAlone()
    {
        Boot();
        Open("slots");
        var ring = BSM_LampsController.Instance!;
        ring.BlinkAll();

        // Every lamp is blinking by now, so the one lamp with no running tween must be the one put
        // out here.
        ring.ResetByIndex(3);

        Assert.Same(ring.lamps[3], Assert.Single(ring.lamps, lamp => !lamp.alphaTween.Running));
    }

    /// <summary>
    /// Finds the item whose centre is level with the reel's own origin. `Assert.Single` also fails
    /// if a reel stops between two items, when none is that close to zero.
    /// </summary>
    private static BSM_Item OnPayLine(BSM_Slot reel) =>
        Assert.Single(reel.slotItems, item => Math.Abs(item.Owner.LocalPosition.Y) < 0.01f);

    /// <summary>
    /// Gives the highest number of lamps lit in any one frame. `Max` runs the lambda once per frame
    /// and so moves the game on by the given time, which means that each call watches the stretch
    /// after the previous one.
    /// </summary>
    private int MostLampsLit(float seconds) => Enumerable.Range(0, (int)(seconds * Clock.HighestRate)).Max(_ =>
    {
        Game.Frames(1);
        return BSM_LampsController.Instance!.lamps.Count(lamp => lamp.alphaTween.Running);
    });
}
