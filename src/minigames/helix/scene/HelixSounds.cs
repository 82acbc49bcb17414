/*
 * Synthesises the game's sound clips from recipes of layered noise, thumps and notes; BallRig
 * plays Bounce, and HelixScene gives the other two to the controller.
 */
namespace SlimeToy.Helix;

internal static class HelixSounds
{
    /// <summary>
    /// An initialised property, not a computed one, so the clip object is created once and then
    /// shared.
    /// </summary>
    public static SoundClip Bounce { get; } = new("HelixBounce", 0.2f, peak: 0.34f, recipe: synth => synth
        .Thump(0, 190, 0.1f, 0.8f)
        .Noise(0, 0.06f, 1500, 500, 0.3f, envelope: Envelope.Struck)
        .Bubble(0.015f, 300, 0.13f, glide: 2.1f)
        .LowPass(3200));

    public static SoundClip Pass { get; } = new("HelixPass", 0.5f, peak: 0.32f, recipe: synth => synth
        .Noise(0, 0.14f, 700, 2600, 0.25f, envelope: Envelope.Swell(0.14f))
        .Melody(Instrument.Bell, 0.05f, "A5 E6 -"));

    public static SoundClip Break { get; } = new("HelixBreak", 0.6f, peak: 0.5f, recipe: synth => synth
        .Thump(0, 130, 0.22f)
        .Noise(0, 0.25f, 2600, 450, 0.7f, envelope: Envelope.Struck)
        .Melody(Instrument.Marimba, 0.04f, "E6 C6 G5 D5", 0.4f, at: 0.03f));
}
