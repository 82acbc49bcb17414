namespace SlimeToy.Pinball;

/// <summary>The pinball's own ball shop: a page of ball items and a way back.</summary>
public sealed class ShopWindow : GameWindow
{
    public ShopWindow(Widget page, Action back)
        : base("ball shop", new Phrase("pinball/balls"), Tone.Violet) =>
        Dialog.Rows.With(page, Kit.Button("back", new Phrase("common/back"), Tone.Violet, back));
}
