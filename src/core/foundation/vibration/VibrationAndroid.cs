/*
 * Passes each call to one shared vibrator, without looking at the player's switch, which Vibration
 * tests beforehand.
 */
namespace SlimeToy.Core;

/// <summary>The bridge to the host's vibrator, which it sets up on first use.</summary>
public static class VibrationAndroid
{
    private static Vibrator? vibrator;

    /// <summary>
    /// Reuses the vibrator it holds and creates one otherwise, so even a HasVibrator query may
    /// create it.
    /// </summary>
    private static Vibrator Device => vibrator = vibrator.OrNull() ?? Vibrator.Create();

    public static void Vibrate(long milliseconds, int amplitude) => Device.VibrateOneShot(milliseconds, amplitude);

    public static void Vibrate(long[] pattern, int[] amplitudes, int repeat) =>
        Device.VibratePattern(pattern, amplitudes, repeat);

    public static void Cancel() => Device.CancelVibration();

    public static bool HasVibrator() => Device.HasVibrator;

    public static bool HasAmplitudeControl() => Device.HasAmplitudeControl;
}
