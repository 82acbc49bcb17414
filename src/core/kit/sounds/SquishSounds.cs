namespace SlimeToy.Core;

/// <summary>Wet sounds: a sweep of filtered noise with falling bubble chirps in it.</summary>
public static class SquishSounds
{
    private const float LoopSeconds = 3;

    /// <summary>A seamless loop of kneading.</summary>
    /// <param name="hertz">About 400 is thick and gloopy, about 1500 thin and watery.</param>
    /// <param name="squeezes">How many squeezes the three seconds hold.</param>
    /// <param name="bubbles">Bubbles in each squeeze.</param>
    /// <param name="crackles">Tiny dry clicks in the whole loop, as of foam beads.</param>
    public static SoundClip Loop(string name, float hertz = 800, int squeezes = 8, int bubbles = 5, int crackles = 0) =>
        SoundClip.Looped(name, LoopSeconds, peak: 0.42f, recipe: synth =>
        {
            float spacing = LoopSeconds / squeezes;
            for (int i = 0; i < squeezes; i++)
            {
                float at = (i + synth.Range(0, 0.35f)) * spacing;
                Squeeze(synth, at, spacing * synth.Range(1.2f, 1.7f), hertz * synth.Range(0.8f, 1.25f), bubbles);
            }

            for (int i = 0; i < crackles; i++)
            {
                Crackle(synth, synth.Range(0, LoopSeconds));
            }

            synth.LowPass(5200);
        });

    /// <summary>Writes one squeeze into a recipe.</summary>
    public static Synth Squeeze(Synth synth, float at, float seconds, float hertz, int bubbles)
    {
        var swell = new Envelope(seconds * 0.25f, 1.2f, 0.5f);
        synth.Noise(at, seconds, hertz * 1.7f, hertz * 0.45f, 0.55f, envelope: swell, resonance: 4);
        synth.Noise(at, seconds, hertz * 0.3f, hertz * 0.55f, 0.5f, envelope: swell, resonance: 3);
        for (int i = 0; i < bubbles; i++)
        {
            float start = at + synth.Range(0, seconds * 0.8f);
            synth.Bubble(start, hertz * synth.Range(0.5f, 1.7f), synth.Range(0.025f, 0.07f), synth.Range(0.2f, 0.6f));
        }

        return synth;
    }

    private static void Crackle(Synth synth, float at) =>
        synth.Noise(at, 0.012f, synth.Range(1800, 4800), level: synth.Range(0.3f, 0.9f), envelope: Envelope.Struck);
}
