namespace SlimeToy.Core;

/// <summary>Answers for the phone platform whose vibrator the game does not drive.</summary>
public static class VibrationIOS
{
    public static bool HasVibrator() => false;
}
