/*
 * Joins the dialog, its text label and the components that drive them into one widget.
 */
namespace SlimeToy.Core;

/// <summary>Builds the informer's message box.</summary>
public static class InformerWindow
{
    public static Widget Build()
    {
        var text = Kit.Paragraph("informer.text", "", height: 190);
        var window = new SimpleInformerWindow { textLabel = text };
        var dialog = Kit.Dialog("informer.window", new Phrase("informer/title"),
            Kit.Mascot(Mood.Surprised, 220),
            text,
            Kit.Button("informer.ok", new Phrase("common/ok"), Tone.Mint, window.BtnOk).With(new WindowBackKey()),
            window);
        dialog.OpenSound = Sounds.Open;
        // The informer and the trouble notice sit on the outer widget, not on the hidden dialog,
        // so they can still run and open it.
        return new Widget("informer", new SimpleInformer { informerWindow = dialog }, new StoreTroubleNotice())
            .With(dialog.Hidden())
            .AtDepth(Depths.Notice);
    }
}
