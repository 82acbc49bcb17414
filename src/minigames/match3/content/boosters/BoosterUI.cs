namespace SlimeToy.Match3;

/// <summary>The band shown while a booster waits for its target: what to tap, and a button that calls it off.</summary>
public sealed class BoosterUI : Component
{
    public required Label caption;
    public required Widget cancel;

    public static BoosterUI? main { get => field.OrNull(); private set; }

    public void Show(IBooster booster)
    {
        if (booster is not IMultipleUseBooster)
        {
            return;
        }

        caption.Text = booster.Description;
        cancel.Active = true;
        Owner.Active = true;
        Owner.Get<CPanel>()?.Show();
    }

    public void Hide() => Owner.Active = false;

    public void OnClick() => BoosterAssistant.main?.Cancel();

    protected override void OnCreate()
    {
        main = this;
        Owner.Active = false;
    }
}
