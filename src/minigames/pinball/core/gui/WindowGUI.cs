namespace SlimeToy.Pinball;

/// <summary>
/// A window of the pinball, loaded from its template by <see cref="GUILoader"/>. It passes on the presses of its
/// buttons, and a window that is not a popup sounds as it opens and closes.
/// </summary>
public class WindowGUI : ItemGUI
{
    public List<ButtonCustomNew> buttons = [];
    public required TypeWindow typeWindow;

    public event Action<ButtonCustomNew>? eventPressedButton;

    public override bool IsVisible
    {
        get => base.IsVisible;
        set
        {
            base.IsVisible = value;
            if (!typeWindow.isPopup)
            {
                var sounds = SoundManager.Instance;
                sounds?.PlaySound(value ? sounds.open : sounds.close);
            }
        }
    }

    public override void Reset() => IsVisible = false;

    public void SetEventButtons()
    {
        foreach (var button in buttons)
        {
            button.eventPressed += EventPressedButton;
        }
    }

    public void EventPressedButton(ButtonCustomNew button) => eventPressedButton?.Invoke(button);

    /// <summary>Fills the parent: both offsets zero.</summary>
    public void SetRect()
    {
        if (cg is { } widget)
        {
            Library.SetOffsetZero(widget);
        }
    }
}
