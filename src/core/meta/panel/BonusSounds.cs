namespace SlimeToy.Core;

/// <summary>The sounds of the slot machine and the wheel.</summary>
public static class BonusSounds
{
    private const float Beat = 0.1f;

    public static SoundClip Reels { get; } = SoundClip.Looped("SlotReels", 16 * Beat, peak: 0.26f, recipe: synth =>
    {
        synth.Melody(Instrument.Marimba, Beat, "C5 E5 G5 E5 A5 G5 E5 G5 D5 G5 A5 G5 C6 A5 G5 E5", 0.7f);
        for (var beat = 0; beat < 16; beat++)
        {
            synth.Noise(beat * Beat, 0.02f, 2400, level: 0.3f, envelope: Envelope.Struck);
        }
    });

    public static SoundClip ReelStop { get; } = new("SlotStop", 0.6f, peak: 0.45f, recipe: synth => synth
        .Thump(0, 190, 0.14f)
        .Bell(0.02f, Notes.Hertz("G6"), 0.5f, 0.6f));

    public static SoundClip LastReelStop { get; } = new("SlotLastStop", 1.5f, peak: 0.5f, recipe: synth => synth
        .Thump(0, 190, 0.14f)
        .Melody(Instrument.Bell, 0.08f, "C6 G6 C6 G6 A6 E6+G6+C7 - - - -", 0.7f, at: 0.03f)
        .Echo(0.16f, 0.22f));

    /// <summary>The push that sets the wheel off. Its pointer does the ticking.</summary>
    public static SoundClip Wheel { get; } = new("WheelRoll", 1.6f, peak: 0.3f, recipe: synth => synth
        .Noise(0, 1.5f, 1700, 300, 0.6f, envelope: Envelope.Soft, resonance: 2)
        .Melody(Instrument.Marimba, 0.06f, "C5 D5 E5 G5 A5 C6 -")
        .LowPass(4000));

    public static void Register() =>
        SoundPlayer.Register(Reels, ReelStop, LastReelStop, Wheel, Sounds.Reward, Sounds.Whoosh, Sounds.Win);
}
