namespace SlimeToy.Host;

/// <summary>
/// The tape that a clip's recipe writes on. Times are seconds from the clip's start, pitches are hertz, and levels
/// are relative to each other. Sounds add up; effects change all that has been written so far.
/// </summary>
public sealed class Synth
{
    private const float Step = 1f / Mixer.SampleRate;
    private const float FlatResonance = 0.707f;
    private const float EndFade = 0.02f;

    private readonly float[] tape;
    private readonly bool isLooped;

    // Seeded, so that a clip sounds the same in every run.
    private readonly Random random = new(7);

    private Synth(float seconds, bool isLooped)
    {
        tape = new float[Math.Max(Count(seconds), 1)];
        this.isLooped = isLooped;
        Length = seconds;
    }

    public float Length { get; }

    /// <summary>A random number for the recipe. Recipes run on a worker thread and must not use the game's.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>An oscillator, which glides to <paramref name="toHertz"/> when that is given.</summary>
    public Synth Tone(
        float at, float seconds, float hertz, float? toHertz = null, float level = 1, Wave wave = Wave.Sine,
        Envelope? envelope = null, float vibrato = 0)
    {
        float phase = 0;
        float glide = (toHertz ?? hertz) / hertz;
        return Write(at, seconds, level, envelope ?? Envelope.Struck, time =>
        {
            float pitch = hertz * MathF.Pow(glide, time / seconds) * (1 + vibrato * MathF.Sin(time * 36));
            phase = (phase + pitch * Step) % 1;
            return Oscillate(wave, phase * MathF.Tau);
        });
    }

    /// <summary>
    /// A burst of filtered noise, whose filter sweeps to <paramref name="toHertz"/> when that is given.
    /// </summary>
    public Synth Noise(
        float at, float seconds, float hertz, float? toHertz = null, float level = 1, Band band = Band.Middle,
        Envelope? envelope = null, float resonance = 1.5f)
    {
        var filter = new Filter(band, resonance);
        float sweep = (toHertz ?? hertz) / hertz;
        return Write(at, seconds, level, envelope ?? Envelope.Soft,
            time => filter.Next(Range(-2, 2), hertz * MathF.Pow(sweep, time / seconds)));
    }

    /// <summary>Steady filtered noise under the whole clip: a pour, a wind, a pencil.</summary>
    public Synth Hiss(float hertz, float level = 1, Band band = Band.Middle, float resonance = 1)
    {
        const float Overlap = 0.1f;
        float seconds = Length + Overlap;
        var envelope = new Envelope(Overlap, 0, Overlap / seconds);
        return Noise(0, seconds, hertz, hertz, level, band, envelope, resonance);
    }

    /// <summary>Adds fading repeats, each <paramref name="feedback"/> times as loud as the one before.</summary>
    public Synth Echo(float delay, float feedback)
    {
        float[] dry = [.. tape];
        for (int repeat = 1; repeat <= 6; repeat++)
        {
            int offset = Count(delay) * repeat;
            float level = MathF.Pow(feedback, repeat);
            for (int i = 0; i < dry.Length; i++)
            {
                Add(i + offset, dry[i] * level);
            }
        }

        return this;
    }

    /// <summary>Takes away what lies above a frequency, which softens a sound.</summary>
    public Synth LowPass(float hertz) => Apply(new Filter(Band.Low, FlatResonance), hertz);

    /// <summary>Takes away what lies below a frequency, which thins a sound.</summary>
    public Synth HighPass(float hertz) => Apply(new Filter(Band.High, FlatResonance), hertz);

    internal static float[] Render(float seconds, bool isLooped, Action<Synth> recipe, float peak)
    {
        var synth = new Synth(seconds, isLooped);
        recipe(synth);
        if (!isLooped)
        {
            synth.FadeEnd();
        }

        synth.Normalise(peak);
        return synth.tape;
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    // Built from a few harmonics, because the true corners would alias into a harsh buzz.
    private static float Oscillate(Wave wave, float angle) => MathF.Sin(angle) + wave switch
    {
        Wave.Triangle => MathF.Sin(5 * angle) / 25 - MathF.Sin(3 * angle) / 9,
        Wave.Square => MathF.Sin(3 * angle) / 3 + MathF.Sin(5 * angle) / 5,
        Wave.Saw => MathF.Sin(2 * angle) / 2 + MathF.Sin(3 * angle) / 3 + MathF.Sin(4 * angle) / 4,
        _ => 0,
    };

    private Synth Write(float at, float seconds, float level, Envelope envelope, Func<float, float> signal)
    {
        int start = Count(Math.Max(at, 0));
        int count = Count(seconds);
        for (int i = 0; i < count; i++)
        {
            float time = i * Step;
            Add(start + i, signal(time) * level * envelope.At(time, seconds));
        }

        return this;
    }

    private void Add(int index, float value)
    {
        if (isLooped || index < tape.Length)
        {
            tape[index % tape.Length] += value;
        }
    }

    private Synth Apply(Filter filter, float hertz)
    {
        // A loop's filter first hears the end of the tape, so that it crosses the seam already ringing.
        for (int i = tape.Length / 2; isLooped && i < tape.Length; i++)
        {
            filter.Next(tape[i], hertz);
        }

        foreach (ref float sample in tape.AsSpan())
        {
            sample = filter.Next(sample, hertz);
        }

        return this;
    }

    private void FadeEnd()
    {
        int count = Math.Min(Count(EndFade), tape.Length / 4);
        for (int i = 0; i < count; i++)
        {
            tape[^(i + 1)] *= (float)i / count;
        }
    }

    private void Normalise(float peak)
    {
        float loudest = tape.Max(Math.Abs);
        float gain = loudest > 0 ? peak / loudest : 0;
        foreach (ref float sample in tape.AsSpan())
        {
            sample *= gain;
        }
    }
}
