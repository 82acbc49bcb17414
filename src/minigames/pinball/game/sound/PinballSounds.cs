/*
 * Defines the clips that the sound manager wraps in its SoundNew fields, each one a recipe that
 * layers several calls on one synth. The static properties are set once, so every reader shares
 * the same clip objects. All gathers those objects by hand, in the order they are declared.
 */
namespace SlimeToy.Pinball;

/// <summary>The pinball's clips: wooden knocks, steam hisses and soft electronic kicks on one pentatonic scale.</summary>
public static class PinballSounds
{
    public static SoundClip Start { get; } = new("PB_Start", 0.5f, peak: 0.3f, recipe: synth => synth
        .Noise(0, 0.4f, 300, 2600, 0.4f, envelope: Envelope.Swell(0.4f))
        .Thump(0.02f, 140, 0.12f, 0.6f));

    public static SoundClip Pop { get; } = new("PB_Pop", 0.22f, peak: 0.42f, recipe: synth => synth
        .Bubble(0, 700, 0.12f, glide: 1.6f)
        .Bell(0, Notes.Hertz("G6"), 0.18f, 0.35f)
        .Noise(0, 0.02f, 2400, level: 0.3f, envelope: Envelope.Struck));

    public static SoundClip Bass { get; } = new("PB_Bass", 0.3f, peak: 0.45f, recipe: synth => synth
        .Thump(0, 95, 0.24f)
        .Noise(0, 0.05f, 700, level: 0.25f, envelope: Envelope.Struck));

    /// <summary>
    /// Shares its recipe with FlipperLeft, but thumps at 210 against 190 and adds noise at 3000
    /// against 2700, so the two flippers can be told apart. A change to one usually belongs in
    /// both.
    /// </summary>
    public static SoundClip FlipperRight { get; } = new("PB_FlipperRight", 0.14f, peak: 0.34f, recipe: synth => synth
        .Thump(0, 210, 0.07f, 0.8f)
        .Noise(0, 0.03f, 3000, level: 0.3f, envelope: Envelope.Struck));

    public static SoundClip FlipperLeft { get; } = new("PB_FlipperLeft", 0.14f, peak: 0.34f, recipe: synth => synth
        .Thump(0, 190, 0.07f, 0.8f)
        .Noise(0, 0.03f, 2700, level: 0.3f, envelope: Envelope.Struck));

    /// <summary>
    /// The noise covers 0 to 1, the whole length of the loop, under a held envelope, so that no
    /// silent gap opens where the roll repeats. SoundManager gives this one clip to both ballrun
    /// and ballRoll4.
    /// </summary>
    public static SoundClip Roll { get; } = SoundClip.Looped("PB_Roll", 1, peak: 0.12f, recipe: synth => synth
        .Noise(0, 1, 260, level: 0.5f, envelope: Envelope.Held)
        .LowPass(600));

    public static SoundClip Tap { get; } = new("PB_Tap", 0.12f, peak: 0.3f, recipe: synth => synth
        .Thump(0, 330, 0.06f, 0.7f)
        .Noise(0, 0.015f, 3600, level: 0.25f, envelope: Envelope.Struck));

    public static SoundClip Paint { get; } = new("PB_Paint", 0.5f, peak: 0.4f, recipe: synth => synth
        .Noise(0, 0.22f, 2200, 500, 0.5f, envelope: Envelope.Struck, resonance: 3)
        .Bubble(0.02f, 420, 0.16f, glide: 0.5f)
        .Bell(0.05f, Notes.Hertz("E6"), 0.35f, 0.4f));

    public static SoundClip TechnoKick { get; } = new("PB_TechnoKick", 0.3f, peak: 0.45f, recipe: synth => synth
        .Thump(0, 150, 0.2f)
        .Tone(0, 0.08f, 880, 220, 0.3f, Wave.Square, Envelope.Struck)
        .LowPass(2200));

    public static SoundClip Gate { get; } = new("PB_Gate", 0.6f, peak: 0.36f, recipe: synth => synth
        .Tone(0, 0.45f, 520, 180, 0.6f, Wave.Triangle, Envelope.Soft)
        .Noise(0, 0.2f, 900, 200, 0.3f, envelope: Envelope.Soft));

    public static SoundClip Dead { get; } = new("PB_Dead", 0.5f, peak: 0.4f, recipe: synth => synth
        .Noise(0, 0.4f, 2600, 300, 0.8f, envelope: Envelope.Soft)
        .Thump(0, 80, 0.3f));

    public static SoundClip BoostStart { get; } = new("PB_Boost", 0.7f, peak: 0.4f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.06f, "C6 E6 G6 C7 -")
        .Noise(0, 0.3f, 600, 4000, 0.2f, envelope: Envelope.Swell(0.3f)));

    public static SoundClip Tick { get; } = new("PB_Clock", 0.08f, peak: 0.26f, recipe: synth => synth
        .Tone(0, 0.05f, 1760, 1500)
        .Noise(0, 0.012f, 4200, level: 0.3f, envelope: Envelope.Struck));

    /// <summary>
    /// The notes, like those of the other tunes and bells here, come from C, D, E, G and A; a note
    /// from outside that set would leave the shared scale.
    /// </summary>
    public static SoundClip Roulette { get; } = new("PB_Roulette", 0.6f, peak: 0.3f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.05f, "C6 D6 E6 G6 A6 C7"));

    public static SoundClip Five { get; } = new("PB_Five", 0.4f, peak: 0.34f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.08f, "A5 E5 C5"));

    /// <summary>
    /// Each read builds a new sequence over the same clip objects. A clip added above has to be
    /// listed here too, or readers of All will miss it.
    /// </summary>
    public static IEnumerable<SoundClip> All =>
        [Start, Pop, Bass, FlipperRight, FlipperLeft, Roll, Tap, Paint, TechnoKick, Gate, Dead, BoostStart, Tick,
            Roulette, Five];
}
