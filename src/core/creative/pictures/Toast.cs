namespace SlimeToy.Core;

/// <summary>A message on a label that fades away and then destroys itself.</summary>
public sealed class Toast : Component
{
    public float fadeTime = 1;
    public float startTime;

    private Label label => (Label)Owner;

    /// <summary>Builds a toast with room for a long path.</summary>
    public static Toast Build()
    {
        var toast = new Toast { fadeTime = 4 };
        var pill = new Sprite("pill", Surfaces.Rounded(56)).Sized(980, 200).Tinted(Palette.Ink).AtDepth(-1);
        new Label("toast") { FontSize = 42 }.Sized(900, 170).AtDepth(Depths.Notice).With(toast, pill, new PopIn());
        return toast;
    }

    public void SetText(string text) => label.Text = text;

    public void DestroyToast() => Owner.DestroyNow();

    protected override void OnStart() => startTime = Clock.Total;

    protected override void OnFrame()
    {
        label.Alpha = 1 - (Clock.Total - startTime) / fadeTime;
        if (label.Alpha <= 0)
        {
            Owner.Destroy();
        }
    }
}
