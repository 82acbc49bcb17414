namespace SlimeToy.Core;

/// <summary>Shows and hides all the plus buttons; games hide them during play.</summary>
public sealed class PlusCurrency_Helper : Component
{
    public PlusCurrency_BtnOpen[] buttons = [];

    public static PlusCurrency_Helper? Instance { get => field.OrNull(); private set; }

    public void ButtonsSetActive(bool isActive)
    {
        foreach (var button in buttons)
        {
            button.OrNull()?.SetActive(isActive);
        }
    }

    /// <summary>Closes the currency window and leaves the buttons as they are.</summary>
    public void CloseWindow()
    {
        foreach (var button in buttons)
        {
            button.window.OrNull()?.Active = false;
        }
    }

    protected override void OnCreate() => Instance = this;
}
