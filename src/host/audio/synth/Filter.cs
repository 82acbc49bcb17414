/*
 * Filters one sample per call and carries two states between calls, so each sound needs its own
 * instance, fed in order.
 */
namespace SlimeToy.Host;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter(Band band, float resonance)
{
    private float bandState;
    private float lowState;

    public float Next(float input, float hertz)
    {
        // Clamped below half the sample rate, where the tangent blows up; at 0.45 the gain is
        // about 6.3.
        float gain = MathF.Tan(MathF.PI * Math.Clamp(hertz / Mixer.SampleRate, 0.0002f, 0.45f));
        float damping = 1 / resonance;
        float middle = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        float low = lowState + gain * middle;
        bandState = 2 * middle - bandState;
        lowState = 2 * low - lowState;
        return band switch
        {
            Band.Low => low,
            Band.Middle => middle,
            _ => input - damping * middle - low,
        };
    }
}
