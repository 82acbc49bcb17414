/*
 * Follows the one-time present that covers the hub, from payment to forfeit. The constructor turns
 * the present on before a test boots the game.
 */
namespace SlimeToy.Core.Tests;

public sealed class PresentTests : BonusTest
{
    public PresentTests() => Game.ShowsPresent = true;

    [Fact]
    public void ThePresentBlocksTheHubPaysOnceAndLeaves()
    {
        Boot();
        var (coins, crystals) = (Coins, Crystals);
        Assert.Throws<DriverException>(() => Game.Tap("bonus"));
        Assert.Throws<DriverException>(() => Game.Tap("plus.coins"));
        Game.Wait(2);
        // An extra call on top of the scene's own course; the total below allows for one payment
        // only.
        Scenes.Find<ChristmasAnimationEvent>()!.GivePresent();
        Game.Wait(3);
        // Opening the panel works only if the present no longer blocks the taps that threw above.
        Open();
        Assert.Equal((coins + 10000, crystals + 100), (Coins, Crystals));
    }

    [Fact]
    public void QuittingBeforeItOpensForfeitsThePresent()
    {
        Boot();
        var coins = Coins;
        Assert.True(ChristmasPresent.Instance!.uiPanel.Active);
        Game.Restart();
        Game.Wait(3);
        Assert.Equal((coins, false), (Coins, ChristmasPresent.Instance!.uiPanel.Active));
    }

    [Fact]
    public void InDebugItShowsAgainAndIsNeverMarked()
    {
        Store.SetString(ChristmasPresent.ShownKey, "earlier");
        var present = PresentScene.Build().Get<ChristmasPresent>()!;
        present.debug = true;
        Game.Open(() => [present.Owner]);
        // The key planted above must be gone too, so a debug showing leaves no mark.
        Assert.Equal((true, false), (present.uiPanel.Active, Store.Has(ChristmasPresent.ShownKey)));
    }
}
