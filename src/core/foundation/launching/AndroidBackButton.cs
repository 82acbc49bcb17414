namespace SlimeToy.Core;

/// <summary>
/// Makes the back key click its button. Every enabled one answers the same press, unless an open window takes it.
/// </summary>
public sealed class AndroidBackButton : Component
{
    private Button? button;

    protected override void OnCreate() => button = Owner.Get<Button>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && !WindowBackKey.TakesPress)
        {
            button?.Click();
        }
    }
}
