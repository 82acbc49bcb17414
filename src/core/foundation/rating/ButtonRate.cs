namespace SlimeToy.Core;

/// <summary>A rate button whose click does nothing.</summary>
public sealed class ButtonRate : ClickHandler
{
    public string ID = "";

    public override void OnClick()
    {
    }
}
