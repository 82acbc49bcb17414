/*
 * Shows the crystal balance by two routes. Enabling and starting read the wallet directly, and its
 * static change event covers the time in between. The event is subscribed only while enabled, so
 * the read on enabling catches up on changes missed meanwhile.
 */
namespace SlimeToy.Pet;

/// <summary>Keeps the crystal counter up to date and pops it on a change.</summary>
public sealed class CustomCurrencyLabelUpdater : Component
{
    public Label? currencyLabel;
    public ScaleTween? scaleTween;

    public static CustomCurrencyLabelUpdater? Instance { get => field.OrNull(); private set; }

    public void UpdateCurrencyLabel()
    {
        if (CustomCurrencyData.Instance is { } wallet)
        {
            currencyLabel?.Text = $"{wallet.currentValue}";
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        CustomCurrencyData.OnCustomCurrencyChange += ShowChange;
        UpdateCurrencyLabel();
    }

    protected override void OnDisable() => CustomCurrencyData.OnCustomCurrencyChange -= ShowChange;

    protected override void OnStart()
    {
        currencyLabel ??= Owner.Find<Label>();
        if (scaleTween == null)
        {
            scaleTween = Owner.Find<ScaleTween>();
            scaleTween?.Enabled = false;
        }

        // Repeats the read because an update made before the label was found wrote nothing.
        UpdateCurrencyLabel();
    }

    private void ShowChange(int total, bool isAddAchievement)
    {
        currencyLabel?.Text = $"{total}";
        // Exchanger trades pass false, so they change the number without the pop.
        if (isAddAchievement)
        {
            scaleTween?.Restart();
        }
    }
}
