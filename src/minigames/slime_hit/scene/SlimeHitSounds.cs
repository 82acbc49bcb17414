/*
 * Describes the game's sounds as recipes for a synthesiser, each clip held in a static property
 * and shared by its users. The controller plays Hit through its own sound source, and Reactions
 * plays the others as a round goes on.
 */
namespace SlimeToy.SlimeHit;

internal static class SlimeHitSounds
{
    public static SoundClip Throw { get; } = new("SlimeHitThrow", 0.16f, peak: 0.22f, recipe: synth => synth
        .Bubble(0, 260, 0.09f, glide: 2.4f)
        .Noise(0, 0.12f, 600, 2400, 0.35f, envelope: Envelope.Swell(0.12f)));

    /// <summary>
    /// Heard on any strike that counts, whether the part is fresh or already hit. Chime or Bounce
    /// tells the two apart.
    /// </summary>
    public static SoundClip Hit { get; } = new("SlimeHitSplat", 0.26f, peak: 0.4f, recipe: synth => synth
        .Thump(0, 170, 0.12f, 0.8f)
        .Noise(0, 0.13f, 2200, 450, 0.55f, envelope: Envelope.Struck)
        .Bubble(0.03f, 620, 0.12f, glide: 0.55f)
        .LowPass(3600));

    /// <summary>
    /// A single note, because Reactions changes its pitch with each hit; a melody would be shifted
    /// as a whole.
    /// </summary>
    public static SoundClip Chime { get; } = new("SlimeHitChime", 0.6f, peak: 0.2f, recipe: synth => synth
        .Bell(0, Notes.Hertz("C5"), 0.55f));

    public static SoundClip Bounce { get; } = new("SlimeHitBounce", 0.8f, peak: 0.34f, recipe: synth => synth
        .Bubble(0, 180, 0.2f, glide: 2.2f)
        .Melody(Instrument.Marimba, 0.12f, "A4 E4 C4 -", 0.7f, at: 0.1f));

    public static SoundClip Appear { get; } = new("SlimeHitAppear", 0.6f, peak: 0.24f, recipe: synth => synth
        .Noise(0, 0.3f, 400, 1800, 0.2f, envelope: Envelope.Swell(0.3f))
        .Melody(Instrument.Marimba, 0.07f, "C5 E5 G5 -", 0.7f, at: 0.08f));

    /// <summary>
    /// Takes the place of Appear when a boss level begins.
    /// </summary>
    public static SoundClip Boss { get; } = new("SlimeHitBoss", 1.1f, peak: 0.36f, recipe: synth => synth
        .Thump(0, 110, 0.2f)
        .Thump(0.36f, 110, 0.3f)
        .Melody(Instrument.Marimba, 0.12f, "A3 A3 E4 A4 - -", 0.8f));
}
