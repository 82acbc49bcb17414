/*
 * Holds the water game's sounds as synth recipes: two loops, for pouring and for the pen, and a
 * two-note chime. Each loop layers hiss with many short random sounds, then ends its recipe with a
 * low-pass.
 */
namespace SlimeToy.PhysicsPuzzles;

internal static class WaterSounds
{
    public static SoundClip Pour { get; } = SoundClip.Looped("WaterPour", 2.4f, peak: 0.3f, recipe: synth =>
    {
        synth.Hiss(1500, 0.16f).Hiss(520, 0.1f);
        // Start times are drawn from the whole 2.4 s loop, which scatters the bubbles along it.
        for (var i = 0; i < 70; i++)
        {
            synth.Bubble(
                synth.Range(0, 2.4f), synth.Range(450, 1500), synth.Range(0.03f, 0.08f), synth.Range(0.15f, 0.5f));
        }

        synth.LowPass(4500);
    });

    public static SoundClip Pen { get; } = SoundClip.Looped("WaterPen", 1.2f, peak: 0.14f, recipe: synth =>
    {
        synth.Hiss(2400, 0.3f, resonance: 2);
        for (var i = 0; i < 6; i++)
        {
            var (from, to) = (synth.Range(1700, 2300), synth.Range(2600, 3400));
            // Sweeps start 0.2 s apart but last 0.24 s, so neighbours overlap by 0.04 s.
            synth.Noise(i * 0.2f, 0.24f, from, to, 0.5f, envelope: Envelope.Swell(0.24f));
        }

        synth.LowPass(5000);
    });

    public static SoundClip Filled { get; } = new("WaterFilled", 0.7f, peak: 0.35f, recipe: synth => synth
        .Bell(0, Notes.Hertz("G6"), 0.4f)
        .Bell(0.09f, Notes.Hertz("C7"), 0.6f));
}
