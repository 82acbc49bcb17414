namespace SlimeToy.Core;

/// <summary>The vibration switch.</summary>
public sealed class VibrationController() : StoredSwitch(Vibration.SwitchKey)
{
    /// <summary>Gives the state at creation and after each click, to a running game that keeps its own copy.</summary>
    public static event Action<bool>? Applied;

    protected override void Apply()
    {
        Applied?.Invoke(isOn);
        base.Apply();
    }
}
