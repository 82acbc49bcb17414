namespace SlimeMaker_Ksv;

/// <summary>A short buzz, unless the player has switched vibration off.</summary>
internal static class ShopVibration
{
    public static void Buzz(long milliseconds)
    {
        if (Store.GetInt(Vibration.SwitchKey, 1) != 0)
        {
            Vibration.Vibrate(milliseconds, VibrateAmplitude.Short);
        }
    }
}
