/*
 * Builds the short synthesised clips of pull-the-pin once, as static properties.
 * PP_SoundController takes them as the defaults of its fields, and PinsGame hands All to
 * SoundPlayer when it registers the game's resources.
 */
namespace SlimeToy.Pet;

/// <summary>The recipes of pull-the-pin's clips.</summary>
public static class PinSounds
{
    /// <summary>
    /// The noise swells for 0.26 s and the bell enters at 0.2, so they overlap before the bell
    /// rings on to 0.58, just inside the clip's 0.6.
    /// </summary>
    public static SoundClip Pin { get; } = new("PP_Pin", 0.6f, peak: 0.34f, recipe: synth => synth
        .Thump(0, 320, 0.05f, 0.5f)
        .Noise(0, 0.26f, 1400, 5200, 0.35f, envelope: Envelope.Swell(0.26f), resonance: 5)
        .Bell(0.2f, Notes.Hertz("A6"), 0.38f, 0.6f));

    public static SoundClip Blast { get; } = new("PP_Blast", 0.9f, peak: 0.6f, recipe: synth => synth
        .Thump(0, 110, 0.45f)
        .Noise(0, 0.85f, 1500, 120, 0.9f, Band.Low, Envelope.Struck)
        .LowPass(2400));

    public static SoundClip Loss { get; } = Sounds.Lose.Renamed("PP_Loss");

    public static SoundClip GreyDrop { get; } = new("PP_GreyDrop", 0.14f, peak: 0.2f, recipe: synth => synth
        .Bubble(0, 330, 0.1f, glide: 0.55f)
        .Noise(0, 0.08f, 900, 400, 0.3f, envelope: Envelope.Struck));

    /// <summary>
    /// The second burst is lower and starts at 0.03 s, as the first ends, so the two follow each
    /// other without a gap.
    /// </summary>
    public static SoundClip DeadDrop { get; } = new("PP_DeadDrop", 0.1f, peak: 0.2f, recipe: synth => synth
        .Noise(0, 0.03f, 2800, envelope: Envelope.Struck)
        .Noise(0.03f, 0.05f, 1700, level: 0.6f, envelope: Envelope.Struck));

    /// <summary>A drop landing in the glass.</summary>
    public static SoundClip Plip { get; } = new("PP_Plip", 0.12f, peak: 0.2f, recipe: synth => synth
        .Bubble(0, 440, 0.09f, glide: 1.7f));

    public static IEnumerable<SoundClip> All => [Pin, Blast, Loss, GreyDrop, DeadDrop];
}
