/*
 * Builds the hidden dialogs that offer something for a video, offer it for a price, or say that a
 * currency falls short. Each public dialog method stacks rows from Kit and returns the dialog
 * hidden, so the caller has to show it. The refusing or closing button and dismissal run the same
 * action, so callers handle only one way out. Work that goes on while a dialog is open belongs to
 * components placed inside it, such as the checker in the video dialog.
 */
namespace SlimeToy.Core;

/// <summary>The shapes that the coin and crystal dialogs share.</summary>
internal static class WalletDialog
{
    /// <summary>How far below the counters a window lies that is to leave them readable.</summary>
    public const int UnderCounters = Depths.Counters - 100;

    /// <summary>Offers something for a video, and waits while none is ready.</summary>
    public static Dialog ForVideo(string name, Phrase title, Action yes, Action no, params Element[] rows)
    {
        var watch = Kit.Button("yes", new Phrase("economy/watch"), Tone.Sky, yes, Icons.Video);
        var buffering = Buffering().Hidden();
        // The checker shows either the watch button or the buffering row, never both. It is added
        // as a child of the dialog below.
        var checker = new RewardedAdsChecker { bufferingIcon = buffering, objectsToDisable = [watch] };
        return Kit.Dialog(name, title, [.. rows, watch, buffering, Decline(no), checker]).Dismissable(no).Hidden();
    }

    /// <summary>Asks whether to buy the item at the price.</summary>
    public static Dialog ForPrice(
        string name, Func<LockItem?> item, Art currency, out Label price, Action yes, Action no)
    {
        var picture = OfferedItemPicture.Build(item);
        var about = Kit.Note("about", new Phrase("economy/unlock_price"), 44, Dialog.RowWidth);
        var dialog = Kit.Dialog(
            name,
            new Phrase("economy/unlock_title"),
            picture,
            about,
            Amount(currency, out price),
            Kit.Button("yes", new Phrase("common/buy"), Tone.Mint, yes),
            Decline(no)).Dismissable(no).Hidden();
        // The picture is one of the dialog's rows and so exists before it, while the title exists
        // only afterwards. That is why both texts are handed over here and not in Build.
        picture.Get<OfferedItemPicture>()!.wording = (dialog.Title, about);
        return dialog;
    }

    public static Dialog NotEnough(string name, Phrase title, Phrase advice, Art currency, Action close) => Kit.Dialog(
        name,
        title,
        new Widget("picture", Kit.Mascot(Mood.Sad), Kit.Image("currency", currency, 120).At(175, -60).Turned(0, 0, -14))
            .Sized(270),
        Kit.Paragraph("about", advice, 170),
        Kit.Button("ok", new Phrase("common/ok"), Tone.Mint, close)).Dismissable(close).Hidden();

    /// <summary>
    /// Hands out the label inside the well so that the sum can be written later; ForPrice passes it
    /// on as its price.
    /// </summary>
    public static Sprite Amount(Art currency, out Label label) =>
        Kit.Well("well", Dialog.RowWidth, 128, Kit.Amount("sum", currency, out label));

    private static ClickyButton Decline(Action no) => Kit.TextButton("no", new Phrase("common/no_thanks"), no);

    private static Sprite Buffering() => Kit.Well(
        "buffering", Dialog.RowWidth, 130,
        Kit.Row(
            "line", 24,
            new Widget("spinner", Kit.Image("arrow", Icons.Retry, 64).Tinted(Tone.Sky.Base).With(new Spin(-240)))
                .Sized(64),
            Kit.Note("caption", new Phrase("economy/buffering"), 44)));
}
