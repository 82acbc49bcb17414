/*
 * Covers the once-a-day free roll of the slots page and the same kind of claim placed alone in a
 * scene. The page tests tap through the hub. The standalone ones build the component with its own
 * widgets and index, which ends its Store keys, and call its methods directly.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

public sealed class FreeRollTests : BonusTest
{
    [Fact]
    public void TheCountdownAsksForTheTimeOnlyAtMidnight()
    {
        Boot();
        SetClock(23, 59, 45);
        Open("slots");
        Tap("slots.free");
        // Counted after the spin, whose own request must not be mistaken for one made by the
        // countdown.
        var requests = Server.Requests;
        Game.Wait(7.5f);
        Tap("slots.claim");
        Assert.Equal(requests, Server.Requests);
        // Of the 15 seconds left at the start, opening the page and the tap take about half a
        // second and the wait 7.5, which leaves 6 or 7 on the label.
        Assert.Matches("^Free spin in: 0m:0[67]s$", Game.Find<Label>("slots.countdown").Text);

        Game.Wait(8);
        Assert.Equal((requests + 1, true), (Server.Requests, Game.Shows("slots.free")));
    }

    [Fact]
    public void APauseOverMidnightOpensTheRoll()
    {
        Boot();
        Open("slots");
        Game.Run("tap slots.free\nuntil-shown slots.claim\ntap slots.claim\nexpect-hidden slots.free");
        // From about 10:00, 15 hours lead to 01:00 on the next day.
        Game.Run("pause\nclock +15h\nresume\nwait 0.2\nexpect-shown slots.free");
    }

    [Fact]
    public void AnOfflineTapGrantsNothingAndTheSecondOpeningAsksForAReview()
    {
        Store.SetInt("RealTimeClaim_0", 1);
        // An unreadable date must not keep the roll locked, though the store says it was claimed.
        Store.SetString("RealTimeLastClaimDate_0", "unreadable");
        Boot();
        Open("slots");
        Server.IsUp = false;
        Tap("slots.free");
        Assert.Equal((BSM_SlotsState.Idle, true), (BSM_Core.Instance!.slotsState, Game.Shows("slots.offline")));
        // The tap is logged as Slot_Spin even though the machine stays idle and grants nothing.
        Assert.Equal((1, 0), (Game.CountEvents("Slot_Spin"), Game.CountEvents("review")));

        Server.IsUp = true;
        Reopen(page: "slots");
        Reopen(page: "slots");
        Assert.True(Game.Shows("slots.free"));
        Assert.Equal((3, 1), (Store.GetInt("RTBUsesCountToReview"), Game.CountEvents("review")));
    }

    [Fact]
    public void AClaimOfItsOwnRetriesAndWithoutALabelReopensOnlyAtASetUp()
    {
        Boot();
        var claim = new BSM_FreeRollButton
        {
            index = 4,
            customTime = true,
            updateDayTimeCustom = 3,
            mainContainer = new Widget("content"),
            offlineDialog = new Widget("notice"),
            claimButton = new Widget("button"),
        };
        Server.IsUp = false;
        Scenes.Place(new SceneObject("claim", claim));
        Game.Wait(1);
        Assert.False(claim.mainContainer.Active);
        Server.IsUp = true;
        Game.Wait(1.5f);
        Assert.True(claim.mainContainer.Active);

        claim.Claim();
        // The claim's day lasts 3 seconds and is over by now, yet the stored claim stays until
        // InitRewardsLocal runs, because no label counts down here.
        Game.Wait(4);
        Assert.True(Store.Has("RealTimeClaim_4"));
        claim.InitRewardsLocal();
        Game.Frames(3);
        Assert.False(claim.ClaimToday());
    }

    [Fact]
    public void AClaimWithItsOwnTimeGoesOfflineOnResumingAndRecoversByItself()
    {
        Boot();
        var claim = new RealTimeBehaviour
        {
            index = 9,
            mainContainer = new SceneObject("content"),
            offlineDialog = new SceneObject("offline"),
            claimButton = new SceneObject("claim"),
        };
        Scenes.Place(new SceneObject("own time", claim));
        Game.Frames(1);
        claim.InitRewardsLocal();
        claim.Claim();
        Game.Frames(3);
        Assert.True(claim.ClaimToday());

        Server.IsUp = false;
        Game.Run("pause\nclock +15h\nresume\nwait 0.2");
        // The date has changed, but without the network the old claim must stand; only the retry
        // that succeeds may lift it.
        Assert.Equal((true, true), (claim.offlineDialog.Active, claim.ClaimToday()));

        Server.IsUp = true;
        Game.Wait(2.2f);
        Assert.Equal((false, false), (claim.offlineDialog.Active, claim.ClaimToday()));
    }
}
