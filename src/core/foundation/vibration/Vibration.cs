namespace SlimeToy.Core;

/// <summary>Short haptic feedback. Nothing is felt while the player's vibration switch is off.</summary>
public static class Vibration
{
    public const string SwitchKey = "Vibration_isOn";

    public static bool IsOn => Store.GetInt(SwitchKey, 1) == 1;

    public static void Vibrate() => Vibrate(55, VibrateAmplitude.Short);

    public static void Vibrate(long milliseconds, VibrateAmplitude amplitude)
    {
        if (IsOn)
        {
            VibrationAndroid.Vibrate(milliseconds, (int)amplitude);
        }
    }

    /// <summary>
    /// Plays steps of the given milliseconds, going on from step <paramref name="repeat"/> unless it is -1.
    /// </summary>
    public static void Vibrate(long[] pattern, int repeat)
    {
        if (IsOn)
        {
            VibrationAndroid.Vibrate(pattern, [50, 50, 50], repeat);
        }
    }
}
