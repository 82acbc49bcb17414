namespace SlimeToy.Host;

/// <summary>Ready-made voices for recipes, and the sequencer that plays tunes in them.</summary>
public static class Instruments
{
    public static Synth Bell(this Synth synth, float at, float hertz, float seconds = 0.5f, float level = 1) => synth
        .Tone(at, seconds, hertz, level: level)
        .Tone(at, seconds * 0.6f, hertz * 2.005f, level: level * 0.28f)
        .Tone(at, seconds * 0.25f, hertz * 4.2f, level: level * 0.09f);

    /// <summary>
    /// A water drop or a bursting bubble: a short chirp that ends at <paramref name="glide"/> × its pitch.
    /// </summary>
    public static Synth Bubble(
        this Synth synth, float at, float hertz, float seconds = 0.07f, float level = 1, float glide = 0.45f) =>
        synth.Tone(at, seconds, hertz, hertz * glide, level, envelope: new Envelope(0.004f, 3, 0.4f));

    /// <summary>A soft, low knock.</summary>
    public static Synth Thump(this Synth synth, float at, float hertz = 160, float seconds = 0.16f, float level = 1) =>
        synth
            .Tone(at, seconds, hertz, hertz * 0.4f, level)
            .Noise(at, seconds * 0.3f, hertz * 5, hertz * 2, level * 0.4f, Band.Low, Envelope.Struck);

    public static Synth Note(
        this Synth synth, Instrument instrument, float at, float hertz, float seconds, float level = 1) =>
        instrument switch
        {
            Instrument.Bell => synth.Bell(at, hertz, seconds + 0.4f, level),
            Instrument.Marimba => synth
                .Tone(at, seconds + 0.2f, hertz, level: level)
                .Tone(at, 0.07f, hertz * 4, level: level * 0.25f),
            Instrument.Pluck => synth
                .Tone(at, seconds + 0.15f, hertz, level: level * 0.7f, wave: Wave.Triangle)
                .Tone(at, 0.12f, hertz, level: level * 0.35f, wave: Wave.Saw),
            Instrument.Flute => synth.Tone(at, seconds, hertz, hertz, level, Wave.Triangle, Envelope.Held, 0.006f),
            Instrument.Pad => synth
                .Tone(at, seconds * 1.2f, hertz * 0.998f, level: level * 0.5f, envelope: Envelope.Swell(seconds))
                .Tone(at, seconds * 1.2f, hertz * 1.002f, level: level * 0.5f, envelope: Envelope.Swell(seconds)),
            _ => synth.Tone(at, seconds, hertz, hertz, level, Wave.Triangle, Envelope.Soft),
        };

    /// <summary>
    /// Plays a tune with one word for each beat: a note ("C5"), a chord ("C5+E5"), a rest (".") or a dash, which
    /// holds the word before it.
    /// </summary>
    public static Synth Melody(
        this Synth synth, Instrument instrument, float beat, string tune, float level = 1, float at = 0)
    {
        string[] words = tune.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
            {
                continue;
            }

            int beats = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in words[i].Split('+'))
            {
                synth.Note(instrument, at + i * beat, Notes.Hertz(note), beats * beat, level);
            }
        }

        return synth;
    }
}
