namespace SlimeToy.Core;

/// <summary>A button with one face for when it is selected and another for when it is not.</summary>
public sealed class TabButton(string name, Widget resting, Widget chosen)
    : ClickyButton(name, resting, chosen.Hidden())
{
    public Widget Resting => resting;

    public Widget Chosen => chosen;

    public bool Selected
    {
        get => chosen.Active;
        set
        {
            chosen.Active = value;
            resting.Active = !value;
        }
    }
}
