/*
 * Defines the road runners' sound effects as synthesizer recipes, each with a length and a peak
 * level. The clips are made once, when the class is first used, and every read returns the same
 * object. Only the rolling sound is made to loop; the others play through once.
 */
namespace SlimeToy.Roads;

/// <summary>The sounds of the two road runners.</summary>
public static class RoadSounds
{
    /// <summary>A soft rumble of plastic on plastic, seamless as it loops.</summary>
    public static SoundClip Roll { get; } = SoundClip.Looped("RoadRoll", 1.2f, peak: 0.12f, recipe: synth => synth
        .Hiss(260, 0.8f, Band.Low)
        .Hiss(900, 0.15f)
        .LowPass(1200));

    /// <summary>
    /// Noise and tone both rise, the tone by an octave from 330 to 660.
    /// </summary>
    public static SoundClip Jump { get; } = new("RoadJump", 0.5f, peak: 0.3f, recipe: synth => synth
        .Noise(0, 0.4f, 500, 2400, 0.6f, envelope: Envelope.Swell(0.25f))
        .Tone(0, 0.35f, 330, 660, 0.4f));

    /// <summary>A ring of the ball's colour taken: a sparkle and two bells.</summary>
    public static SoundClip TakeRing { get; } = new("RoadTakeRing", 0.6f, peak: 0.34f, recipe: synth => synth
        .Noise(0, 0.08f, 3000, 6000, 0.2f, envelope: Envelope.Struck)
        .Melody(Instrument.Bell, 0.06f, "E6 B6 -"));

    public static SoundClip TakeSelector { get; } = new("RoadTakeSelector", 0.55f, peak: 0.32f, recipe: synth => synth
        .Bubble(0, 520, 0.12f, glide: 1.9f)
        .Melody(Instrument.Marimba, 0.07f, "G5 D6 G6", 0.6f, at: 0.04f));

    /// <summary>
    /// The noise falls from 900 to 300, opposite to the jump's rise. The low-pass comes last so
    /// that it softens all the layers before it.
    /// </summary>
    public static SoundClip Land { get; } = new("RoadLand", 0.25f, peak: 0.3f, recipe: synth => synth
        .Thump(0, 150, 0.12f, 0.7f)
        .Noise(0, 0.1f, 900, 300, 0.35f, envelope: Envelope.Struck)
        .Bubble(0.02f, 260, 0.14f, glide: 1.8f)
        .LowPass(2600));

    /// <summary>
    /// The bells enter at 0.2, over noise that has already begun.
    /// </summary>
    public static SoundClip Fly { get; } = new("RoadFly", 1.1f, peak: 0.32f, recipe: synth => synth
        .Noise(0, 1, 400, 3200, 0.5f, envelope: Envelope.Swell(0.6f))
        .Melody(Instrument.Bell, 0.1f, "C6 E6 G6 C7", 0.5f, at: 0.2f));
}
