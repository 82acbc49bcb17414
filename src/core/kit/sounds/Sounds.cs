/*
 * Holds one shared clip for each common event, created once with the class and handed out on every
 * read. Each clip pairs a length and a peak with a recipe that layers tones, noise and melodies on
 * a synth through chained calls. Start times within a recipe are written by hand, so a change of
 * pace in one layer means moving the others and checking that the clip is still long enough.
 */
namespace SlimeToy.Core;

/// <summary>
/// The sounds that the whole game shares. Pitched ones keep to one pentatonic scale, so they never clash.
/// </summary>
public static class Sounds
{
    public static SoundClip Click { get; } = new("Click", 0.1f, peak: 0.32f, recipe: synth => synth
        .Bubble(0, 520, 0.07f, glide: 1.9f)
        .Noise(0, 0.015f, 2600, level: 0.12f, envelope: Envelope.Struck));

    public static SoundClip Tick { get; } = new("Tick", 0.05f, peak: 0.22f, recipe: synth => synth
        .Tone(0, 0.04f, 1320, 1100)
        .Noise(0, 0.012f, 3200, level: 0.3f, envelope: Envelope.Struck));

    /// <summary>
    /// The swell is given the same 0.16 as its noise; keep the two equal. Noise and notes both rise
    /// here, while Close runs both downwards.
    /// </summary>
    public static SoundClip Open { get; } = new("Open", 0.45f, peak: 0.34f, recipe: synth => synth
        .Noise(0, 0.16f, 500, 2200, 0.18f, envelope: Envelope.Swell(0.16f))
        .Melody(Instrument.Marimba, 0.07f, "G5 C6 -", at: 0.02f));

    public static SoundClip Close { get; } = new("Close", 0.4f, peak: 0.28f, recipe: synth => synth
        .Noise(0, 0.14f, 1800, 450, 0.18f, envelope: Envelope.Swell(0.14f))
        .Melody(Instrument.Marimba, 0.06f, "G5 C5 -"));

    /// <summary>
    /// The second, lower tone starts at 0.14, just after the first ends at 0.13, and is over at
    /// 0.34, inside the clip's 0.36.
    /// </summary>
    public static SoundClip Deny { get; } = new("Deny", 0.36f, peak: 0.36f, recipe: synth => synth
        .Tone(0, 0.13f, 262, 240, wave: Wave.Square, envelope: Envelope.Soft)
        .Tone(0.14f, 0.2f, 220, 185, wave: Wave.Square, envelope: Envelope.Soft)
        .LowPass(900));

    /// <summary>
    /// The bells overlap: the second enters at 0.06 while the first lasts to 0.16, and it ends at
    /// 0.54 of 0.55.
    /// </summary>
    public static SoundClip Coin { get; } = new("Coin", 0.55f, peak: 0.34f, recipe: synth => synth
        .Bell(0, Notes.Hertz("D6"), 0.16f, 0.8f)
        .Bell(0.06f, Notes.Hertz("A6"), 0.48f));

    public static SoundClip Crystal { get; } = new("Crystal", 0.95f, peak: 0.34f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.05f, "E6 A6 C7 E7 -")
        .Echo(0.11f, 0.3f));

    public static SoundClip Sparkle { get; } = new("Sparkle", 0.9f, peak: 0.24f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.045f, "G6 D7 A6 E7 C7 G7")
        .Echo(0.09f, 0.3f));

    public static SoundClip Purchase { get; } = new("Purchase", 1, peak: 0.45f, recipe: synth => synth
        .Thump(0, 240, 0.1f, 0.8f)
        .Noise(0, 0.08f, 4200, level: 0.2f, envelope: Envelope.Struck)
        .Melody(Instrument.Bell, 0.08f, "G5 C6 E6+G6 - -", at: 0.05f)
        .Echo(0.12f, 0.2f));

    public static SoundClip Reward { get; } = new("Reward", 1.3f, peak: 0.46f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.055f, "C5 E5 G5 A5 C6 E6 G6+C7 - - - -")
        .Echo(0.13f, 0.25f));

    /// <summary>
    /// Both long melodies have twelve steps of 0.11, so their chords land together on the seventh,
    /// at 0.66. The quiet run follows at 0.85, over the held chord.
    /// </summary>
    public static SoundClip Win { get; } = new("Win", 2, peak: 0.55f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.11f, "C5 E5 G5 C6 . A5 C6+E6+G6 - - - - -")
        .Melody(Instrument.Pluck, 0.11f, "C4 . G4 E4 . A4 C4+G4+E5 - - - - -", 0.55f)
        .Melody(Instrument.Bell, 0.06f, "G6 A6 C7 E7", 0.25f, at: 0.85f)
        .Echo(0.165f, 0.22f));

    /// <summary>
    /// Three notes of 0.17 end at 0.51, where both tones take over, an octave apart, sliding from A
    /// to G.
    /// </summary>
    public static SoundClip Lose { get; } = new("Lose", 1.4f, peak: 0.42f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.17f, "E5 D5 C5")
        .Tone(0.51f, 0.75f, 440, 392, 0.8f, Wave.Triangle, Envelope.Soft, vibrato: 0.014f)
        .Tone(0.51f, 0.75f, 220, 196, 0.4f, Wave.Triangle, Envelope.Soft)
        .Echo(0.17f, 0.15f));

    public static SoundClip Pop { get; } = new("Pop", 0.14f, peak: 0.45f, recipe: synth => synth
        .Bubble(0, 900, 0.09f, glide: 0.3f)
        .Noise(0, 0.02f, 1800, level: 0.35f, envelope: Envelope.Struck));

    /// <summary>
    /// The arguments go by position here, so the recipe comes before the peak.
    /// </summary>
    public static SoundClip Squish { get; } =
        new("Squish", 0.42f, synth => SquishSounds.Squeeze(synth, 0, 0.34f, 900, bubbles: 7).LowPass(4500), 0.45f);

    public static SoundClip Whoosh { get; } = new("Whoosh", 0.35f, peak: 0.26f, recipe: synth => synth
        .Noise(0, 0.33f, 380, 2400, envelope: Envelope.Swell(0.33f), resonance: 2)
        .LowPass(4000));

    /// <summary>
    /// Two clicks, each a noise with a thump, start 0.1 apart; move both parts of the second
    /// together.
    /// </summary>
    public static SoundClip Shutter { get; } = new("Shutter", 0.22f, peak: 0.4f, recipe: synth => synth
        .Noise(0, 0.04f, 3000, 1800, envelope: Envelope.Struck)
        .Thump(0, 320, 0.05f, 0.5f)
        .Noise(0.1f, 0.07f, 2200, 1200, envelope: Envelope.Struck)
        .Thump(0.1f, 240, 0.07f, 0.6f));
}
