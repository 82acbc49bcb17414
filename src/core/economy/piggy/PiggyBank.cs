/*
 * Puts together the two faces of the piggy bank: a tile that previews the savings, and a dialog
 * for taking them and buying capacity. Build creates the controller first, because the buttons
 * call its methods, and then fills its widget fields while the dialog is assembled. The tile
 * shares no widgets with the dialog; it finds the controller through Instance, both to open the
 * window and to show the amount.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Builds the piggy bank's panel and the button that opens it.</summary>
public static class PiggyBank
{
    private static readonly Art Asleep = Art.Svg("core/economy/piggy/art/piggy_asleep.svg");

    /// <summary>A tile the size of a chest, which shows what the pig holds.</summary>
    public static ClickyButton Button()
    {
        var pig = Kit.Image("pig", Asleep, Offers.PictureSize).At(0, Offers.PictureY);
        var tag = Offers.Tag(Tone.Pink);
        tag.Icon.Art = Pictures.Coin;
        // Instance is looked up at the tap, so the tile may be built before the bank; a tap
        // without a bank does nothing.
        return Kit.PlainButton(
            "piggy", Offers.TileWidth, Offers.TileHeight, () => OfflineCashController.Instance?.window.Open(),
            pig, tag, new PiggyPreview(pig, tag.Label));
    }

    /// <summary>The bank itself is always active, since it must hear a pause or a quit under any game.</summary>
    internal static Widget Build()
    {
        var bank = new OfflineCashController { pigActiveSprite = Pictures.Piggy, pigInactiveSprite = Asleep };
        var bar = Kit.ProgressBar("savings", Tone.Sun, Dialog.RowWidth, 84);
        // The bar is both the slider and the holder of the amount's label.
        bank.moneySlider = bar;
        bank.moneyLabel = bar.Label;
        bank.takeButton = Kit.Button("take", new Phrase("economy/piggy_take"), Tone.Mint, bank.CollectMoney);
        // Evaluating these arguments also sets pig2DSprite, through Keep, and the three fields
        // that Capacity assigns.
        bank.window = Kit.Dialog(
            "piggy.window",
            new Phrase("economy/piggy"),
            Kit.Image("pig", Asleep, 300).With(new Pulse(0.03f, 1.6f, asJelly: true)).Keep(out bank.pig2DSprite),
            Kit.Paragraph("about", new Phrase("economy/piggy_about"), 110),
            bar,
            bank.takeButton,
            Capacity(bank)).Dismissable().Hidden();
        bank.window.OpenSound = Sounds.Open;
        return new Widget("piggy bank", bank, bank.window).AtDepth(WalletDialog.UnderCounters);
    }

    private static Sprite Capacity(OfflineCashController bank)
    {
        // The caption starts empty, and UpdateUpgrade writes the price into it.
        var upgrade = Kit.Button("upgrade", "", Tone.Violet, bank.UpgradeOfflineContainer, Pictures.Coin, 300, 100);
        bank.upgradePriceLabel = upgrade.Caption;
        // The whole column, not just the button, so that the note disappears with it at the
        // highest level.
        bank.upgradeButton =
            Kit.Column("more", 10, Kit.Note("caption", new Phrase("economy/piggy_upgrade"), 34, 300), upgrade);
        var hours = Kit.Column(
            "capacity", 10,
            Kit.Note("caption", new Phrase("economy/piggy_holds"), 34, 260),
            Kit.Amount("hours", Pictures.Clock, out bank.hoursLabel, 66));
        return Kit.Well("well", Dialog.RowWidth, 210, Kit.Row("line", 40, hours, bank.upgradeButton));
    }
}
