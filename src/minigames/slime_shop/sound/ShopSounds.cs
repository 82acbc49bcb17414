/*
 * Defines the shop's clips as synthesiser recipes. Three of them pass on a shared clip from
 * Sounds, and the others are created once, when the class is first used, and then handed out again
 * on each read. The pouring sounds are loops with evenly spaced bubbles, and Track builds the
 * music from a tune and a bass line.
 */
namespace SlimeMaker_Ksv;

/// <summary>The shop's sounds: soft, wet and bell-bright, all made from recipes.</summary>
internal static class ShopSounds
{
    public static SoundClip No => Sounds.Deny;

    public static SoundClip MinusMoney => Sounds.Purchase;

    public static SoundClip PlusMoney => Sounds.Coin;

    public static SoundClip Win { get; } = new("ShopWin", 1.4f, peak: 0.42f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.11f, "C5 E5 G5 C6 - G5 C6 -", 0.8f)
        .Bell(0.7f, Notes.Hertz("E6"), 0.6f, 0.5f));

    public static SoundClip Lose { get; } = new("ShopLose", 1.1f, peak: 0.36f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.16f, "G4 E4 D4 C4 -", 0.7f)
        .Bubble(0.6f, 240, 0.3f, glide: 0.5f));

    public static SoundClip PostItem { get; } = new("ShopPostItem", 0.18f, peak: 0.36f, recipe: synth => synth
        .Bubble(0, 720, 0.09f, glide: 1.8f)
        .Thump(0.02f, 260, 0.08f, 0.4f));

    public static SoundClip FinishSlime { get; } = new("ShopFinish", 0.9f, peak: 0.4f, recipe: synth => synth
        .Noise(0, 0.25f, 500, 2600, 0.3f, envelope: Envelope.Swell(0.25f))
        .Melody(Instrument.Marimba, 0.08f, "E5 G5 B5 E6", 0.7f, at: 0.18f));

    public static SoundClip BarFilling { get; } = new("ShopBarFilling", 1.1f, peak: 0.26f, recipe: synth => synth
        .Melody(Instrument.Pluck, 0.12f, "C5 D5 E5 G5 A5 C6 - -", 0.6f));

    public static SoundClip OpenGift { get; } = new("ShopOpenGift", 1.2f, peak: 0.4f, recipe: synth => synth
        .Noise(0, 0.3f, 300, 3000, 0.25f, envelope: Envelope.Swell(0.3f))
        .Bell(0.25f, Notes.Hertz("G5"), 0.8f)
        .Bell(0.4f, Notes.Hertz("C6"), 0.7f));

    /// <summary>Thick glue glugging out of the tube.</summary>
    public static SoundClip GluePour { get; } = SoundClip.Looped("ShopGluePour", 1.6f, peak: 0.24f, recipe: synth =>
    {
        // A low hiss lies under eight bubbles, 0.2 s apart. They start at 0.03 s and end with one
        // at 1.43 s, so the next, at the loop's start, again comes 0.2 s later and the seam keeps
        // the beat. Pitches go round 160, 200 and 240.
        synth.Hiss(420, 0.3f, Band.Low);
        for (var i = 0; i < 8; i++)
        {
            synth.Bubble(i * 0.2f + 0.03f, 160 + 40 * (i % 3), 0.12f, glide: 1.6f);
        }
    });

    /// <summary>Thin paint running.</summary>
    public static SoundClip PaintPour { get; } = SoundClip.Looped("ShopPaintPour", 1.2f, peak: 0.2f, recipe: synth =>
    {
        // Six bubbles at 0.2 s fill the 1.2 s loop evenly, just as in the glue, but higher,
        // alternating between 420 and 510. Changing the length means changing the count or the
        // spacing too.
        synth.Hiss(1800, 0.22f);
        for (var i = 0; i < 6; i++)
        {
            synth.Bubble(i * 0.2f + 0.05f, 420 + 90 * (i % 2), 0.07f, glide: 1.4f);
        }
    });

    public static SoundClip[] Tracks { get; } =
    [
        Track("ShopTrack1", "E5 G5 A5 G5 E5 D5 C5 . D5 E5 G5 E5 D5 C5 A4 .", "C3 A2 F2 G2"),
        Track("ShopTrack2", "C5 . E5 G5 A5 G5 E5 . F5 E5 D5 C5 D5 . C5 .", "F2 C3 G2 C3"),
        Track("ShopTrack3", "G5 A5 G5 E5 C5 . D5 E5 G5 . E5 D5 C5 D5 E5 .", "A2 F2 C3 G2"),
    ];

    /// <summary>
    /// Plays the tune four times over. The clip's length follows from the number of notes, so a
    /// longer tune needs no other change.
    /// </summary>
    private static SoundClip Track(string name, string tune, string bass, float beat = 0.34f)
    {
        // Dots count as beats as well: 16 entries at 0.34 s make a round of 5.44 s, and four
        // rounds a clip of 21.76 s.
        var round = tune.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length * beat;
        return new SoundClip(name, round * 4, peak: 0.26f, recipe: synth =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Even rounds are plucked and odd ones played on the marimba, so the repeats don't
                // sound alike.
                synth.Melody(i % 2 == 0 ? Instrument.Pluck : Instrument.Marimba, beat, tune, 0.55f, at: i * round);
                // Each bass note lasts a quarter of the round, 1.36 s here, so the bass needs four
                // notes to fill it.
                synth.Melody(Instrument.Pad, round / 4, bass, 0.35f, at: i * round);
            }
        });
    }
}
