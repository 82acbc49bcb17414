namespace SlimeToy.Core;

/// <summary>A button that opens a link, and hides itself where the link is not wanted.</summary>
public sealed class OpenUrl : ClickHandler
{
    public string andoidURL = "";
    public bool disableParent;
    public bool android = true;

    public override void OnClick() => Devices.OpenUrl(andoidURL);

    protected override void OnStart()
    {
        if (!android)
        {
            (disableParent ? Owner.Parent : Owner)?.Active = false;
        }
    }
}
