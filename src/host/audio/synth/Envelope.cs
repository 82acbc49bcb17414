namespace SlimeToy.Host;

/// <summary>How loudness runs over a sound. It always starts and ends in silence.</summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Decay">How steeply it dies away afterwards: 0 holds the level, 5 is a struck note.</param>
/// <param name="Release">The share of the sound's length over which it fades out.</param>
public readonly record struct Envelope(float Attack, float Decay, float Release)
{
    public static Envelope Struck => new(0.003f, 5, 0.3f);

    public static Envelope Soft => new(0.02f, 2, 0.4f);

    public static Envelope Held => new(0.03f, 0, 0.25f);

    /// <summary>Rises for the first half of a sound of this length and falls for the second.</summary>
    public static Envelope Swell(float seconds) => new(seconds / 2, 0, 0.5f);

    internal float At(float time, float seconds)
    {
        float progress = time / seconds;
        return Ramp(time / Attack) * MathF.Exp(-Decay * progress) * Ramp((1 - progress) / Release);
    }

    private static float Ramp(float x) => x < 1 ? x * x * (3 - 2 * x) : 1;
}
