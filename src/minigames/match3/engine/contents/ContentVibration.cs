namespace SlimeToy.Match3;

/// <summary>A content's vibrations by event name, in milliseconds; nothing is felt while the player's switch is off.</summary>
public sealed class ContentVibration(IReadOnlyDictionary<string, long> clips)
{
    public const string SwitchKey = "Vibration_isOn";

    public void Shot(string eventName)
    {
        if (clips.TryGetValue(eventName, out var milliseconds) && milliseconds > 0 && Store.GetInt(SwitchKey, 1) == 1)
        {
            Vibration.Vibrate(milliseconds, VibrateAmplitude.Short);
        }
    }
}
