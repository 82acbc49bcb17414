namespace SlimeToy.Minigames;

/// <summary>How far a lost round got, and a button to try again.</summary>
public sealed class LossWindow : GameWindow
{
    // It says what it will say from the start, so that its rehearsal lays out and paints the same.
    private readonly Label percentLabel = Kit.Text("percent", Reached(0), 56, Dialog.RowWidth);
    private readonly ProgressBar bar = Kit.ProgressBar("reached", Tone.Sun, Dialog.RowWidth - 40);

    public LossWindow(Action retry)
        : base("loss", new Phrase("minigames/lost"), Tone.Coral) =>
        Dialog.Rows.With(
            Kit.Mascot(Mood.Sad),
            percentLabel,
            bar,
            Kit.Button("retry", new Phrase("common/retry"), Tone.Mint, retry, Icons.Retry));

    public void Open(int percent)
    {
        percentLabel.Say(Reached(percent));
        bar.Fill = percent / 100f;
        Active = true;
    }

    private static Phrase Reached(int percent) =>
        new("minigames/percent_completed", percent, new Phrase("common/completed"));
}
