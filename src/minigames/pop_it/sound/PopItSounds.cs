namespace SlimeToy.PopIt;

/// <summary>The game's sounds. Tunes keep to the game's pentatonic scale; every pop is a short, soft chirp.</summary>
public static class PopItSounds
{
    /// <summary>Three sets of pops: round and wet, bright and snappy, and low and squishy.</summary>
    public static SoundClip[] Wet { get; } = Set("Wet", [620, 700, 780, 860], 0.35f, 1.8f);

    public static SoundClip[] Snappy { get; } = Set("Snappy", [1040, 1170, 1310, 1480], 0.55f, 3.2f);

    public static SoundClip[] Squishy { get; } = Set("Squishy", [380, 430, 480, 540], 0.28f, 1.1f);

    public static SoundClip StartToy { get; } = new("PopStart", 0.5f, peak: 0.34f, recipe: synth => synth
        .Bubble(0, 520, 0.08f, glide: 1.6f)
        .Melody(Instrument.Marimba, 0.07f, "C6 E6 G6", at: 0.05f));

    public static SoundClip NewGift { get; } = new("PopNewGift", 0.9f, peak: 0.34f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.08f, "G5 C6 E6 G6 -")
        .Echo(0.12f, 0.25f));

    public static SoundClip OpenGifts { get; } = new("PopOpenGifts", 0.9f, peak: 0.38f, recipe: synth => synth
        .Noise(0, 0.25f, 600, 3200, 0.2f, envelope: Envelope.Swell(0.25f))
        .Melody(Instrument.Bell, 0.06f, "C6 E6 G6 C7 -", at: 0.15f));

    public static SoundClip SelectGift { get; } = new("PopSelectGift", 0.6f, peak: 0.36f, recipe: synth => synth
        .Thump(0, 220, 0.12f, 0.7f)
        .Melody(Instrument.Bell, 0.05f, "E6 A6 C7", at: 0.04f));

    public static SoundClip Creak { get; } = new("PopDoor", 0.6f, peak: 0.3f, recipe: synth => synth
        .Noise(0, 0.45f, 300, 900, 0.25f, envelope: Envelope.Swell(0.45f))
        .Tone(0.02f, 0.4f, 180, 260, 0.3f, Wave.Triangle, Envelope.Soft));

    /// <summary>Three tracks, each long enough for its fades, and one livelier for special moments.</summary>
    public static SoundClip[] Tracks { get; } =
    [
        Track("PopTrack1", "C5 E5 G5 A5 G5 E5 D5 . C5 D5 E5 G5 E5 D5 C5 .", "C3 G3 A3 G3"),
        Track("PopTrack2", "G5 . E5 G5 A5 . G5 E5 D5 . C5 D5 E5 . D5 .", "A2 E3 F3 G3"),
        Track("PopTrack3", "E5 G5 A5 C6 A5 G5 E5 . D5 E5 G5 A5 G5 E5 D5 .", "F3 C3 G3 C3"),
    ];

    public static SoundClip Battle { get; } = Track("PopTrackBattle", "C6 G5 E5 G5 C6 D6 E6 . D6 C6 A5 G5 A5 C6 D6 .", "C3 C3 G2 G2", beat: 0.2f);

    private static SoundClip[] Set(string name, float[] pitches, float glide, float brightness) =>
        [.. pitches.Select((hertz, i) => new SoundClip($"Pop{name}{i}", 0.16f, peak: 0.42f, recipe: synth => synth
            .Bubble(0, hertz, 0.085f, glide: glide)
            .Noise(0, 0.018f, hertz * brightness, level: 0.3f, envelope: Envelope.Struck)
            .Thump(0, hertz * 0.25f, 0.06f, 0.35f)))];

    // Four rounds of the tune over a bass line: about 20 seconds, so that both 5 s fades fit.
    private static SoundClip Track(string name, string tune, string bass, float beat = 0.3125f)
    {
        var round = tune.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length * beat;
        var seconds = round * 4;
        return new SoundClip(name, seconds, peak: 0.3f, recipe: synth =>
        {
            for (var i = 0; i < 4; i++)
            {
                synth.Melody(i % 2 == 0 ? Instrument.Marimba : Instrument.Pluck, beat, tune, 0.6f, at: i * round);
                synth.Melody(Instrument.Pad, round / 4, bass, 0.35f, at: i * round);
            }
        });
    }
}
