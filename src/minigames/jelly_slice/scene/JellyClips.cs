/*
 * Describes the jelly run's sounds as synth recipes. Each static property holds one SoundClip,
 * made once when the class is first used and shared from then on. A clip gets a name, a length, a
 * peak level and a lambda that chains the synth calls; only Roll hands that work to a shared loop
 * builder. Times inside a recipe count against the clip's length, so the two have to be changed
 * together.
 */
namespace SlimeToy.JellySlice;

/// <summary>The run's sounds: wet cuts and squelches, bright bells for what is taken.</summary>
internal static class JellyClips
{
    public static SoundClip Cut { get; } = new("JellyCut", 0.32f, peak: 0.38f, recipe: synth => synth
        .Noise(0, 0.09f, 5200, 1800, 0.45f, envelope: Envelope.Struck)
        .Bubble(0.02f, 420, 0.16f, glide: 0.5f)
        .LowPass(5200));

    public static SoundClip KnifeBreak { get; } = new("JellyKnifeBreak", 0.5f, peak: 0.4f, recipe: synth => synth
        .Noise(0, 0.2f, 6000, 2500, 0.5f, envelope: Envelope.Struck)
        .Melody(Instrument.Marimba, 0.04f, "E6 B5 G5", 0.5f, at: 0.02f));

    public static SoundClip Slime { get; } = new("JellySlime", 0.3f, peak: 0.3f, recipe: synth => synth
        .Bubble(0, 300, 0.12f, glide: 2.2f)
        .Bubble(0.07f, 450, 0.1f, glide: 2));

    public static SoundClip Shield { get; } = new("JellyShield", 0.7f, peak: 0.3f, recipe: synth => synth
        .Noise(0, 0.4f, 500, 3000, 0.2f, envelope: Envelope.Swell(0.35f))
        .Melody(Instrument.Bell, 0.08f, "C5 G5 C6", 0.6f, at: 0.05f));

    /// <summary>
    /// Five steps of 0.09 take 0.45 of the 0.8, which leaves the last bell room to ring. The notes
    /// climb here and fall in MedkitUsed, which keeps the two apart by ear.
    /// </summary>
    public static SoundClip MedkitReady { get; } = new("JellyMedkitReady", 0.8f, peak: 0.3f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.09f, "G5 A5 C6 D6 -", 0.6f));

    public static SoundClip MedkitUsed { get; } = new("JellyMedkitUsed", 0.9f, peak: 0.34f, recipe: synth => synth
        .Noise(0, 0.5f, 300, 2200, 0.25f, envelope: Envelope.Swell(0.45f))
        .Melody(Instrument.Bell, 0.07f, "C6 A5 G5 E5 D5 -", 0.6f, at: 0.1f));

    public static SoundClip Fly { get; } = new("JellyFly", 0.45f, peak: 0.26f, recipe: synth => synth
        .Noise(0, 0.4f, 500, 2600, 0.3f, envelope: Envelope.Swell(0.3f)));

    public static SoundClip Roll { get; } = SquishSounds.Loop("JellyRoll", hertz: 500, squeezes: 6, bubbles: 3);

    public static SoundClip Chest { get; } = new("JellyChest", 0.9f, peak: 0.34f, recipe: synth => synth
        .Thump(0, 160, 0.12f)
        .Melody(Instrument.Bell, 0.06f, "C6 E6 G6 C7 -", 0.7f, at: 0.08f));

    /// <summary>
    /// Both voices fill the clip exactly: 32 marimba steps of 0.3 and 8 bell steps of 1.2 each come
    /// to 9.6. Adding a note or changing a step in one voice alone puts them out of line.
    /// </summary>
    public static SoundClip Music { get; } = new("JellyMusic", 9.6f, peak: 0.16f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.3f, "C5 E5 G5 E5 A4 C5 E5 C5 F4 A4 C5 A4 G4 B4 D5 G5 "
            + "C5 E5 G5 E5 A4 C5 E5 C5 F4 A4 C5 A4 G4 D5 C5 -", 0.45f)
        .Melody(Instrument.Bell, 1.2f, "C4 A3 F3 G3 C4 A3 F3 G3", 0.25f)
        .LowPass(3800));
}
