/*
 * Describes the game's sounds as synthesizer recipes. Hits goes to the disk through DiskRig, and
 * the other clips go to sound sources that PaintPopScene gives the controller.
 */
namespace SlimeToy.PaintPop;

internal static class PaintPopSounds
{
    /// <summary>Played in turn, so that held fire runs up and down a scale.</summary>
    public static SoundClip[] Hits { get; } = [.. ((string[])["C5", "E5", "G5", "A5", "G5", "D5"]).Select(Hit)];

    public static SoundClip Grow { get; } = new("PaintPopGrow", 0.95f, peak: 0.26f, recipe: synth =>
    {
        // Twelve bubbles climb from 320 to 925 in steps of 55. The last starts at 0.715, inside
        // the clip's 0.95.
        for (var i = 0; i < 12; i++)
        {
            synth.Bubble(i * 0.065f, 320 + 55 * i, 0.08f, 0.7f, glide: 1.6f);
        }

        synth.LowPass(3600);
    });

    public static SoundClip Leap { get; } = new("PaintPopLeap", 1.9f, peak: 0.38f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.09f, "C5 E5 G5 C6 - -", 0.7f)
        .Tone(0, 0.4f, 180, 520, 0.5f, envelope: Envelope.Soft)
        .Noise(0.3f, 1.4f, 500, 1600, 0.25f, envelope: Envelope.Swell(1.4f))
        .LowPass(4500));

    /// <summary>
    /// The tune waits until 0.2, so that the thump and the burst of noise are heard first.
    /// </summary>
    public static SoundClip Crash { get; } = new("PaintPopCrash", 1.2f, peak: 0.45f, recipe: synth => synth
        .Thump(0, 140, 0.2f)
        .Noise(0, 0.2f, 1800, 400, 0.6f, envelope: Envelope.Struck)
        .Melody(Instrument.Marimba, 0.16f, "G4 E4 C4 - -", 0.7f, at: 0.2f));

    /// <summary>
    /// Twelve notes of 0.1 fill the 1.2 exactly, so the loop comes round on the beat. Change the
    /// notes and the length together.
    /// </summary>
    public static SoundClip Rainbow { get; } =
        SoundClip.Looped("PaintPopRainbow", 1.2f, peak: 0.22f, recipe: synth => synth
            .Melody(Instrument.Bell, 0.1f, "C6 E6 G6 C7 G6 E6 D6 G6 A6 D7 A6 G6", 0.6f)
            .Hiss(3200, 0.04f));

    /// <summary>
    /// The name carries the index and not the note, because G5 comes twice in the scale and would
    /// give two clips one name.
    /// </summary>
    private static SoundClip Hit(string note, int index) =>
        new($"PaintPopHit{index}", 0.22f, peak: 0.26f, recipe: synth => synth
            .Noise(0, 0.05f, 1700, 600, 0.35f, envelope: Envelope.Struck)
            .Bubble(0, Notes.Hertz(note), 0.06f, 0.6f)
            .Note(Instrument.Marimba, 0.005f, Notes.Hertz(note), 0.2f, 0.7f)
            .LowPass(4200));
}
