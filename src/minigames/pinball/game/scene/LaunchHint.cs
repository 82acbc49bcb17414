namespace SlimeToy.Pinball;

/// <summary>On the first board, says how to launch until the first pull.</summary>
public sealed class LaunchHint : Component
{
    public required Widget hint;
    public required Joystick joystick;

    protected override void OnFrame()
    {
        var isFirst = MVL_Helper.Instance?.currentLevel is null or 1;
        hint.Active = isFirst && joystick.IsEnabled && !joystick.IsPressed;
    }
}
