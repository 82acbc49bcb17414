namespace SlimeToy.Core;

/// <summary>Makes the back key click its button. Every enabled one answers the same press.</summary>
public sealed class AndroidBackButton : Component
{
    private Button? button;

    protected override void OnCreate() => button = Owner.Get<Button>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            button?.Click();
        }
    }
}
