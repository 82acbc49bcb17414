namespace SlimeToy.Core;

/// <summary>A button that hides a popup.</summary>
public sealed class ClosePopup : ClickHandler
{
    public required SceneObject popup;

    public override void OnClick()
    {
        MSSC.Instance?.blockUIObject.Active = false;
        popup.Active = false;
    }
}
