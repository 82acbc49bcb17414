/*
 * Supplies the exchanger in two parts. Holder makes the object that carries the CurrencyExchanger
 * and parents its window, and Build makes the dialog with its four trades. Row connects each
 * trade's component to its button and widgets.
 */
using static SlimeToy.Core.CurrencyExchange_CurrencyType;

namespace SlimeToy.Core;

/// <summary>Builds the exchanger and its window.</summary>
internal static class ExchangerWindow
{
    public const string Path = "Windows/Exchanger";

    private const float RowWidth = 860;

    public static Widget Holder()
    {
        // Ten more than the depth of the currency window, whose button opens the exchanger.
        var holder = new Widget("exchanger holder").AtDepth(WalletDialog.UnderCounters + 10);
        return holder.With(new CurrencyExchanger
        {
            templateParent = holder,
            templatePath = Path,
            currencySprites = [Pictures.Coin, Pictures.Crystal],
        });
    }

    // A crystal costs at least 833 coins and fetches at most 550, so no loop of trades makes a profit.
    public static Dialog Build()
    {
        // When changing amounts, keep to that bound: 10000 coins buy 12 crystals, which sell back
        // for 5500 + 2 * 500 = 6500.
        var closer = new CurrencyExchanger_BtnClose();
        return Kit.Dialog(
            "exchanger",
            new Phrase("economy/exchange"),
            closer,
            Row("buy.few", new() { currencyFrom = Money, value_from = 1000, currencyTo = Crystals, value_to = 1 }),
            Row("buy.many", new() { currencyFrom = Money, value_from = 10000, currencyTo = Crystals, value_to = 12 }),
            Row("sell.few", new() { currencyFrom = Crystals, value_from = 1, currencyTo = Money, value_to = 500 }),
            Row("sell.many", new() { currencyFrom = Crystals, value_from = 10, currencyTo = Money, value_to = 5500 }))
            .Dismissable(closer.OnClick);
    }

    /// <summary>
    /// Texts and currency pictures start empty; Keep puts the widgets into the row's fields, which
    /// its Refresh writes to without null checks.
    /// </summary>
    private static Sprite Row(string name, CurrencyExchanger_Pref row)
    {
        var button = Kit.Button("change", "", Tone.Mint, row.BtnExchange, width: 250, height: 104);
        row.labelBtn = button.Caption;
        return Kit.Well(
            name, RowWidth, 156,
            row,
            Kit.Image("from icon", null, 84).At(-368, 0).Keep(out row.icon_from),
            Kit.Text("from", "", 46, 160).LeftAligned().At(-236, 0).Keep(out row.label_from),
            Kit.Image("arrow", Icons.Arrow, 56).Tinted(Tone.Violet.Light).At(-128, 0),
            Kit.Image("to icon", null, 84).At(-48, 0).Keep(out row.icon_to),
            Kit.Text("to", "", 46, 150).LeftAligned().At(80, 0).Keep(out row.label_to),
            button.At(285, 0));
    }
}
