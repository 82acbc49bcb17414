/*
 * Puts the sell and remove windows together from one layout: the current slime's jar, a question,
 * an optional price and two buttons. Both dialogs start hidden, and SlimeMaker activates them.
 * Enabling one redraws the jar and, for a sale, the price, so the maker must hold the current
 * slime and its price beforehand.
 */
namespace SlimeToy.Core;

/// <summary>Builds the two questions that come before a slime is gone.</summary>
internal static class InventoryWindows
{
    public static Dialog Sell()
    {
        var window = new SlimeWindowSell();
        var price = Kit.Well("price", Dialog.RowWidth, 128, Kit.Amount("coins", Pictures.Coin, out var cost));
        window.costLabel = cost;
        return Question("sell", window, price, Tone.Mint, window.BtnYes, window.BtnNo);
    }

    public static Dialog Remove()
    {
        var window = new SlimeWindowRemove();
        return Question("remove", window, null, Tone.Coral, window.BtnYes, window.BtnNo).Toned(Tone.Coral);
    }

    private static Dialog Question(string id, Component window, Widget? price, Tone tone, Action yes, Action no)
    {
        var dialog = Kit.Dialog(
            $"window.{id}",
            new Phrase($"maker/{id}_title"),
            window,
            CurrentSlime(),
            Kit.Paragraph("question", new Phrase($"maker/{id}_question")),
            price,
            Kit.Button("yes", new Phrase($"maker/{id}"), tone, yes),
            Kit.Button("no", new Phrase("maker/keep"), Tone.Violet, no));
        dialog.OpenSound = Sounds.Open;
        // Dismissing the dialog runs the same action as the no button, so the slime is kept.
        return dialog.Dismissable(no).AtDepth(Depths.HubDialogs).Hidden();
    }

    private static Widget CurrentSlime()
    {
        var picture = new SlimePicture();
        // Redrawn at each enabling, since the current slime can change while the window is hidden.
        return Cups.Jar(picture).With(picture, new ActionWhenEnabled { myActionEvent = Show });

        void Show()
        {
            if (SlimeMaker.Instance is { } maker)
            {
                picture.Show(maker.CurrentRecipe, maker.currentIsGift == 1);
            }
        }
    }
}
