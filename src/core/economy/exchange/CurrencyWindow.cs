/*
 * Assembles a hidden dialog with a coin card, a crystal card and a button to the exchanger.
 * PlusCurrency_Window receives both cards and swaps their sides according to the plus that was
 * pressed. Each card ties an offer to a button: the click goes to the offer, which in turn is
 * handed the button's caption and the sparkles.
 */
namespace SlimeToy.Core;

/// <summary>Builds the window behind the plus buttons: two video offers and the way to the exchanger.</summary>
internal static class CurrencyWindow
{
    private const int CoinReward = 3000;
    private const int CrystalReward = 40;
    private const float CardWidth = 390;
    private const float CardHeight = 520;
    /// <summary>
    /// Half the distance between the card centres: 414 - 390 leaves a gap of 24.
    /// </summary>
    private const float CardX = 207;

    public static Dialog Build()
    {
        var window = new PlusCurrency_Window
        {
            coinOffer = Card("shop.coins", Pictures.Coins, Pictures.Coin, CoinOffer()).At(-CardX, 0),
            crystalOffer = Card("shop.crystals", Pictures.Crystals, Pictures.Crystal, CrystalOffer()).At(CardX, 0),
        };
        // 414 + 390 = 804, from one card's outer edge to the other's; the exchange button gets the
        // same width.
        var width = 2 * CardX + CardWidth;
        return Kit.Dialog(
            "treasury",
            new Phrase("economy/treasury"),
            window,
            new Widget("offers", window.coinOffer, window.crystalOffer).Sized(width, CardHeight),
            Kit.Button("exchange", new Phrase("economy/exchange"), Tone.Violet, OpenExchanger, Icons.Swap, width))
            .Dismissable(Close)
            .AtDepth(WalletDialog.UnderCounters)
            .Hidden();
    }

    private static TimeBasedItem CoinOffer() => new() { itemIndex = OfferIndexes.ShopCoins, customReward = CoinReward };

    /// <summary>
    /// The subclass is what pays in crystals; a customReward of 0 would make it use the wallet's
    /// default amount.
    /// </summary>
    private static Pet.CustomCurrencyTBI CrystalOffer() =>
        new() { itemIndex = OfferIndexes.ShopCrystals, customReward = CrystalReward };

    private static Sprite Card(string name, Art heap, Art currency, TimeBasedItem offer)
    {
        var button = Kit.Button("get", "", Tone.Sky, offer.OnClick, Icons.Video, CardWidth - 50, 116);
        var amount = Kit.Amount("sum", currency, out var label, 50);
        // Read from the offer, so the card and the offer cannot name different amounts.
        label.Text = $"+{offer.customReward}";
        offer.isInShopWindow = true;
        offer.availableVideoText = "common/get";
        offer.timerLabel = button.Caption;
        offer.availableEffect = new Widget("sparkles", Effects.Sparkles(240, 200, 50, 4)).At(0, 115);
        return Kit.Well(
            name, CardWidth, CardHeight,
            offer,
            Kit.Image("heap", heap, 240).At(0, 115),
            offer.availableEffect,
            amount.At(0, -55),
            button.At(0, -178).With(new CooldownTint(offer, Tone.Sky)));
    }

    private static void OpenExchanger() => CurrencyExchanger.Instance?.OpenExchanger();

    // Both buttons open this one window, so either can close it.
    private static void Close() => PlusCurrency_Helper.Instance?.buttons[0].CloseWindow();
}
