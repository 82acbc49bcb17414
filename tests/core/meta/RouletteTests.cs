/*
 * Plays the prize wheel through the booted hub, by taps and waits, and compares what the wallet
 * gained with the state of the wheel. The constructor boots and opens the wheel page before each
 * test, and `Wheel` looks the instance up afresh, so it stays usable after a restart. Tests share
 * no state beyond what the base class sets up.
 */
namespace SlimeToy.Core.Tests;

public sealed class RouletteTests : BonusTest
{
    public RouletteTests()
    {
        Boot();
        Open("wheel");
    }

    private static Roulette Wheel => Roulette.Instance!;

    [Fact]
    public void ACycleSurvivesRestartsAndEachSpinPaysThePrizeUnderThePointer()
    {
        // The faces are those expected before each of six spins, restarts included: one free,
        // three video, two crystal, which gives the event counts 1, 3 and 2 below.
        foreach (var face in (string[])["free", "video", "video", "video", "crystals", "crystals"])
        {
            Assert.True(Game.Shows($"wheel.{face}"), face);
            // The price of 7 comes off the baseline first, so the later difference is the prize
            // alone.
            var (coins, crystals) = (Coins, Crystals - (face == "crystals" ? 7 : 0));
            Game.Tap("wheel.spin");
            // Waiting for true first matters: the flag is still false just after the tap.
            Game.WaitUntil(() => Wheel.isToGive);
            Game.WaitUntil(() => !Wheel.isToGive);

            var prize = Assert.Single(Wheel.roulettePrizes, prize => prize.Owner.Up.Y > 0.999f);
            var paid = prize.type == RewardManager.RewardType.money ? (prize.num, 0) : (0, prize.num);
            Assert.Equal(paid, (Coins - coins, Crystals - crystals));
            Game.Restart();
            Open("wheel");
        }

        Assert.Equal([1, 3, 2], ((string[])["Free_Spin", "AD_Spin", "Crystal_Spin"]).Select(Game.CountEvents));
        Reopen(hoursLater: 4, "wheel");
        Assert.Equal((true, 4, 8), (Game.Shows("wheel.free"), Wheel.coins, Wheel.roulettePrizes.Count));
    }

    [Fact]
    public void ASpinIsRefusedWithoutAVideoOrCrystalsAndWhileTheWheelTurns()
    {
        Tap("wheel.spin");
        Store.SetInt("timebaseditem_10_video_shown", 0);
        Game.Wait(4.2f);
        var crystals = Crystals;
        Tap("wheel.spin");
        Wheel.AddCoin(2);
        Tap("wheel.spin");
        Tap("bonus.close");
        Assert.Equal((crystals - 7, true, true), (Crystals, Wheel.theButton.Interactable, IsOpen));

        Game.Wait(4.2f);
        // Leaves 6 crystals, one short of the price.
        Pet.CustomCurrencyData.Instance!.AddCustomCurrency(6 - Crystals);
        Tap("wheel.spin");
        Assert.Equal((6, false), (Crystals, Wheel.isToGive));

        Store.SetInt("timebaseditem_10_video_shown", 2);
        Wheel.theButton.Get<CustomTimeBasedItem>()!.UpdateEffect();
        Game.Video = VideoOutcome.Unavailable;
        Tap("wheel.spin");
        Assert.Equal((false, "Deny"), (Wheel.isToGive, Game.PlayedSounds[^1]));
    }

    /// <summary>
    /// Eight segments take 12 points each, so 95 / 12 gives segment 7. They cover 0 to 95, and the
    /// leftover 96 to 99 go to segment 0.
    /// </summary>
    [Fact]
    public void LeftoverChanceGoesToTheFirstSegment() =>
        Assert.Equal([0, 0, 1, 7, 0, 0], ((int[])[0, 11, 12, 95, 96, 99]).Select(Wheel.SegmentFor));
}
