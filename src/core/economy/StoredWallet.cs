using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>
/// The coin wallet and the crystal dialogs come with the hub. Where a game runs without it (a board started from the
/// game's own menu), a tap on a locked item brings the same wallet and dialogs into the scene now shown; they read
/// and pay the stored balances, and go with that scene.
/// </summary>
public static class StoredWallet
{
    /// <summary>The hub's coin wallet, or the stored one brought in now.</summary>
    public static RewardedVideoController Coins()
    {
        BringIn();
        return RewardedVideoController.Instance!;
    }

    /// <summary>The hub's crystal dialogs, or the stored ones brought in now.</summary>
    public static CustomCurrencyController Crystals()
    {
        BringIn();
        return CustomCurrencyController.Instance!;
    }

    private static void BringIn()
    {
        if (RewardedVideoController.Instance is not null && CustomCurrencyController.Instance is not null)
        {
            return;
        }

        // The wallet counts into a label of its own; a shop off the hub shows the stored balance itself.
        var counter = new Label("stored coins").Hidden();
        Scenes.Place(new Widget(
            "stored wallet",
            counter,
            RewardedVideoController.Instance is null ? CoinDialogs.Build(counter) : null,
            CustomCurrencyController.Instance is null ? CrystalDialogs.Build() : null));
    }
}
