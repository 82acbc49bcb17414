/*
 * Puts three dialogs, a notice and a column of buttons on one page. The dialogs go through Modal,
 * which leaves them hidden, and Opener gives each a button that calls its Open. The notice works
 * differently: its button flips the Active flag, so a second press hides it again.
 */
namespace SlimeToy.Driver;

/// <summary>Buttons that open sample dialogs and a notice.</summary>
internal static class DialogsPage
{
    public static Widget Build()
    {
        // The array is used twice, to add the dialogs and to make their openers, so a dialog
        // listed here gets both.
        Dialog[] dialogs = [Win(), Loss(), Gift()];
        var notice = Kit.Notice("notice").At(0, 700).Hidden();
        notice.Label.Say(new Phrase("tutorial/end_make"));
        return new Widget("dialogs", notice).With(dialogs).With(
            Kit.Column("openers", 30)
                .With(dialogs.Select(Opener))
                .With(Kit.Button("open.notice", "notice", Tone.Sky, () => notice.Active = !notice.Active)));
    }

    /// <summary>
    /// The dialog's name serves as the caption too, so the win dialog gets a button named open.win
    /// that reads "win".
    /// </summary>
    private static Widget Opener(Dialog dialog) =>
        Kit.Button($"open.{dialog.Name}", dialog.Name, Tone.Violet, dialog.Open);

    private static Dialog Win()
    {
        // Keep and the out variables hand over the inner pieces, since a handler that closes the
        // dialog can be attached only once the dialog exists.
        var dialog = Kit.Dialog("win", new Phrase("common/level_passed", 12),
            Kit.Mascot(Mood.Excited),
            Kit.Rewards(out var coins, out var crystals),
            Kit.Button("triple", new Phrase("common/get"), Tone.Sky, icon: Icons.Video).Keep(out var triple),
            Kit.Button("next", new Phrase("common/next"), Tone.Mint).Keep(out var next));
        (coins.Text, crystals.Text) = ("+346", "+2");
        // This hides the button alone; closing the dialog is left to the next button.
        triple.Clicked += () => triple.Active = false;
        next.Clicked += dialog.Close;
        return Modal(dialog.WithConfetti(), Sounds.Win);
    }

    private static Dialog Loss()
    {
        var dialog = Kit.Dialog("loss", new Phrase("common/retry"),
            Kit.Mascot(Mood.Sad),
            Kit.Button("continue", new Phrase("common/continue"), Tone.Sky, icon: Icons.Video),
            Kit.TextButton("decline", new Phrase("common/no_thanks")).Keep(out var decline));
        decline.Clicked += dialog.Close;
        return Modal(dialog.Toned(Tone.Violet), Sounds.Lose);
    }

    private static Dialog Gift()
    {
        var dialog = Kit.Dialog("gift", new Phrase("common/free"),
            Kit.Prize("prize", Pictures.ChestOpen, 340),
            Kit.Paragraph("text", new Phrase("tutorial/end_make")),
            Kit.Row("choices", 30,
                Kit.Button("no", new Phrase("common/no"), Tone.Coral, width: 325),
                Kit.Button("yes", "1500", Tone.Mint, icon: Pictures.Coin, width: 325)));
        return Modal(dialog.Dismissable(), Sounds.Open);
    }

    /// <summary>
    /// Sets what the three dialogs share. Hiding is part of it, so a new dialog passed through here
    /// waits for Open instead of covering the gallery from the start.
    /// </summary>
    private static Dialog Modal(Dialog dialog, SoundClip sound)
    {
        dialog.OpenSound = sound;
        return dialog.AtDepth(Depths.HubDialogs).Hidden();
    }
}
