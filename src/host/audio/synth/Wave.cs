namespace SlimeToy.Host;

/// <summary>An oscillator's shape, from the purest to the brightest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
