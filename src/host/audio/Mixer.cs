namespace SlimeToy.Host;

/// <summary>Sums the playing sounds into the mono stream that the output device pulls.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Below this level the sum passes unchanged; above it, it bends smoothly towards 1.
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Raised on the game's thread whenever a clip starts, audible or not.</summary>
    public event Action<SoundClip>? Played;

    internal float Volume { get; set; } = 1;

    internal AudioGroup Music { get; } = new("music");

    internal AudioGroup Effects { get; } = new("effects");

    /// <summary>Writes the next samples of the stream. Safe to call from the device's thread.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                var group = voice.IsLooping ? Music : Effects;
                if (!voice.MixInto(buffer, Volume * group.Gain))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in buffer)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(Voice voice)
    {
        // Asking for the rendering starts it on a worker thread; the voice is silent until it is ready.
        if (voice.Rendering.Exception is { } failure)
        {
            Log.Error($"The sound \"{voice.Clip.Name}\" could not be made: {failure.GetBaseException().Message}");
        }

        lock (gate)
        {
            // With no device nothing calls Fill, so finished voices are dropped here as well.
            voices.RemoveAll(static other => other.IsLongOver);
            voices.Add(voice);
        }

        Played?.Invoke(voice.Clip);
    }

    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        if (excess <= 0)
        {
            return sample;
        }

        return MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
