namespace SlimeToy.Core;

/// <summary>A button that shows one object and hides another.</summary>
public sealed class OpenPopup : ClickHandler
{
    public SceneObject? toOpen;
    public SceneObject? toClose;
    public Action? myActionEvent;

    /// <summary>Raised first on each click, for a game that has a click sound of its own.</summary>
    public static event Action? Clicked;

    public override void OnClick()
    {
        Clicked?.Invoke();
        toOpen.OrNull()?.Active = true;
        toClose.OrNull()?.Active = false;
        myActionEvent?.Invoke();
    }

    public void PublicOnClick() => OnClick();
}
