namespace SlimeToy.Pinball;

/// <summary>
/// The popup layer: it holds the win or lose window that the round opened. Such a window is a dialog of the game,
/// which dims the screen and pops in by itself.
/// </summary>
public sealed class GUI_MANAGER_POPUP : Component
{
    public WindowGUI? window;

    /// <summary>Puts the window into this layer's scene and shows it.</summary>
    public void ShowWindow(WindowGUI shown)
    {
        window = shown;
        if (shown.Owner.Scene is null && Owner.Scene is { } scene)
        {
            Scenes.Place(shown.Owner, scene);
        }

        shown.Owner.Active = true;
        shown.IsVisible = true;
    }

    public void HideWindow()
    {
        if (window.OrNull() is { } shown && shown.Owner is GameWindow dialog)
        {
            dialog.Close();
        }

        window = null;
    }
}
