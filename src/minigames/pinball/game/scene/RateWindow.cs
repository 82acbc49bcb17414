namespace SlimeToy.Pinball;

/// <summary>The rating window: a row of five stars to press, and OK.</summary>
public sealed class RateWindow : GameWindow
{
    public RateWindow(Widget stars, Action ok)
        : base("rate", new Phrase("pinball/rate_title"), Tone.Sun) =>
        Dialog.Rows.With(
            Kit.Text("question", new Phrase("pinball/rate"), 48, Dialog.RowWidth),
            stars,
            Kit.Button("ok", new Phrase("common/ok"), Tone.Mint, ok));
}
