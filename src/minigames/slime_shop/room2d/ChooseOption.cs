namespace SlimeShop;

/// <summary>One choice of the choice window: a picture and what choosing it does.</summary>
public sealed class ChooseOption(Art? buttonIcon, Action buttonEvent)
{
    public Art? buttonIcon = buttonIcon;
    public Action buttonEvent = buttonEvent;
}
