namespace SlimeToy.Core;

/// <summary>The strength of a vibration, out of 255.</summary>
public enum VibrateAmplitude
{
    Short = 75,
    Long = 140,
}
