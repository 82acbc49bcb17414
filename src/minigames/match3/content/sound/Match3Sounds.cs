/*
 * Holds the shared clips, the sets that map a content's event names to clips, and the table that
 * AudioAssistant.Shot searches by name. Each property is built once, in textual order, so a clip
 * must stand above every set that uses it, or the set would store null. Shots comes last because
 * it also reads ContentSounds, whose own initializer reads clips from here and needs them to exist
 * by then. Clip names matter too: AudioAssistant drops a repeated name within its short buffer
 * span.
 */
namespace SlimeToy.Match3;

/// <summary>The game's sounds, by the names that contents, rules and pages play them by.</summary>
internal static class Match3Sounds
{
    public static SoundClip SwapBegin { get; } = new("Match3Swap", 0.18f, peak: 0.2f, recipe: synth => synth
        .Noise(0, 0.16f, 500, 2600, 0.3f, envelope: Envelope.Swell(0.16f))
        .Bubble(0.02f, 420, 0.08f, glide: 1.6f, level: 0.5f));

    public static SoundClip SwapFailed { get; } = new("Match3SwapBack", 0.3f, peak: 0.24f, recipe: synth => synth
        .Bubble(0, 330, 0.1f, glide: 0.7f)
        .Bubble(0.12f, 250, 0.12f, glide: 0.6f));

    /// <summary>
    /// Shared by Chip's "Destroying" and ContentSounds.Dynamite's, so a chip and a dynamite
    /// destroyed within one buffer span are heard as a single pop if both go through
    /// AudioAssistant's buffer.
    /// </summary>
    public static SoundClip Pop { get; } = new("Match3Pop", 0.2f, peak: 0.3f, recipe: synth => synth
        .Bubble(0, 880, 0.09f, glide: 0.5f)
        .Noise(0, 0.06f, 3000, 1200, 0.25f, envelope: Envelope.Struck));

    public static SoundClip Landing { get; } = new("Match3Land", 0.12f, peak: 0.12f, recipe: synth => synth
        .Thump(0, 210, 0.08f, 0.7f));

    public static SoundClip Press { get; } = new("Match3Press", 0.08f, peak: 0.14f, recipe: synth => synth
        .Bubble(0, 620, 0.05f, glide: 1.2f));

    public static SoundClip Unpress { get; } = new("Match3Unpress", 0.08f, peak: 0.12f, recipe: synth => synth
        .Bubble(0, 560, 0.05f, glide: 0.8f));

    // The hinted move twinkles once, softly, so that a player who looks away still hears it.
    public static SoundClip Flashing { get; } = new("Match3Hint", 0.5f, peak: 0.16f, recipe: synth => synth
        .Bell(0, Notes.Hertz("E6"), 0.3f, 0.35f)
        .Bell(0.09f, Notes.Hertz("B6"), 0.3f, 0.25f));

    /// <summary>
    /// Has the highest peak of the clips declared here, 0.42 against 0.3 for Pop. Bomb and Firework
    /// play it on "Destroying", and ContentSounds.Dynamite on "Explosion".
    /// </summary>
    public static SoundClip Blast { get; } = new("Match3Blast", 0.6f, peak: 0.42f, recipe: synth => synth
        .Thump(0, 120, 0.3f)
        .Noise(0, 0.45f, 2400, 300, 0.7f, envelope: Envelope.Struck)
        .LowPass(4200));

    public static SoundClip Sweep { get; } = new("Match3Sweep", 0.5f, peak: 0.32f, recipe: synth => synth
        .Noise(0, 0.45f, 700, 5200, 0.5f, envelope: Envelope.Swell(0.2f))
        .Tone(0, 0.35f, 520, 1560, 0.4f));

    /// <summary>
    /// The six notes at 0.06 seconds each take 0.36 seconds; the noise runs on to 0.8, so the 0.9
    /// second clip leaves room for both to finish.
    /// </summary>
    public static SoundClip Magic { get; } = new("Match3Magic", 0.9f, peak: 0.3f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.06f, "C5 E5 G5 C6 E6 G6", 0.5f)
        .Noise(0, 0.8f, 3000, 7000, 0.15f, envelope: Envelope.Swell(0.4f)));

    /// <summary>
    /// Marks a special content coming into play: the sets with an "Awake" entry all use it,
    /// including Stone and Dynamite in ContentSounds.
    /// </summary>
    public static SoundClip Made { get; } = new("Match3Made", 0.5f, peak: 0.26f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.07f, "G4 C5 E5", 0.7f));

    /// <summary>
    /// Six steps of 0.12 seconds take 0.72 of the 1.2 seconds, leaving the last bell time to ring
    /// out. A longer tune needs a longer clip as well.
    /// </summary>
    public static SoundClip TargetIsReached { get; } = new("Match3Target", 1.2f, peak: 0.4f, recipe: synth => synth
        .Melody(Instrument.Bell, 0.12f, "C5 E5 G5 C6 - -", 0.7f));

    /// <summary>
    /// Serves two names in Shots, "Compliment" and "Compliment.Multimatch". Being one clip, they
    /// share a place in the buffer, so asking for both at once plays it once. The clips made by
    /// Praise have names of their own and do not block it.
    /// </summary>
    public static SoundClip Compliment { get; } = new("Match3Compliment", 0.8f, peak: 0.3f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.09f, "E5 G5 A5 C6 -", 0.7f));

    // Each compliment has a phrase of its own on the pentatonic scale; the longer lines climb higher.
    private static SoundClip Praise(string name, Instrument instrument, string notes, float seconds) =>
        new("Match3Compliment" + name, seconds, peak: 0.3f, recipe: synth => synth.Melody(instrument, 0.09f, notes, 0.7f));

    public static SoundClip Star { get; } = new("Match3Star", 0.7f, peak: 0.3f, recipe: synth => synth
        .Bell(0, Notes.Hertz("A5"), 0.5f)
        .Bell(0.08f, Notes.Hertz("E6"), 0.4f, 0.5f));

    public static SoundClip Tick { get; } = new("Match3Tick", 0.06f, peak: 0.2f, recipe: synth => synth
        .Bubble(0, 1200, 0.03f, glide: 1));

    /// <summary>
    /// The parts have to fill the loop exactly: 16 notes of 0.3 seconds last 4.8, the second melody
    /// starts at 4.8 and ends at 9.6, and the pad's 8 notes of 1.2 seconds also make 9.6. Changing
    /// a step or the number of notes means changing the start and the length too, or the loop gets
    /// a gap or a cut.
    /// </summary>
    public static SoundClip Music { get; } = SoundClip.Looped("Match3Music", 9.6f, peak: 0.16f, recipe: synth => synth
        .Melody(Instrument.Marimba, 0.3f, "C5 E5 G5 E5 A4 C5 E5 C5 F4 A4 C5 A4 G4 B4 D5 B4", 0.5f)
        .Melody(Instrument.Marimba, 0.3f, "C5 E5 G5 C6 A4 C5 E5 A5 F4 A4 C5 F5 G4 B4 D5 G5", 0.45f, at: 4.8f)
        .Melody(Instrument.Pad, 1.2f, "C3 A2 F2 G2 C3 A2 F2 G2", 0.35f));

    /// <summary>
    /// Keeps the same arithmetic as Music: two runs of 16 notes at 0.3 seconds, the second from
    /// 4.8, over 8 pad notes of 1.2, for 9.6 seconds in all.
    /// </summary>
    public static SoundClip Music2 { get; } = SoundClip.Looped("Match3Music2", 9.6f, peak: 0.16f, recipe: synth => synth
        .Melody(Instrument.Pluck, 0.3f, "A4 C5 E5 C5 G4 B4 D5 B4 F4 A4 C5 A4 E4 G4 B4 G4", 0.5f)
        .Melody(Instrument.Pluck, 0.3f, "A4 C5 E5 A5 G4 B4 D5 G5 F4 A4 C5 F5 E4 G4 B4 E5", 0.45f, at: 4.8f)
        .Melody(Instrument.Pad, 1.2f, "A2 G2 F2 E2 A2 G2 F2 E2", 0.35f));

    /// <summary>The sounds of a chip, by the event names that it plays.</summary>
    // A plain sweet comes in silently: generators make them all the time.
    public static ContentSound Chip { get; } = new(new Dictionary<string, SoundClip>
    {
        ["Destroying"] = Pop,
        ["Landing"] = Landing,
        ["Press"] = Press,
        ["Unpress"] = Unpress,
        ["Flashing"] = Flashing,
    })
    {
        onlyDuringSession = true,
    };

    /// <summary>
    /// Differs from Line and ColorBomb in its "Destroying" clip and in being the only set here with
    /// a vibration, which is tied to that same event. The vibration's key must match the event name
    /// exactly, as the sound's key does.
    /// </summary>
    public static ContentSound Bomb { get; } = new(new Dictionary<string, SoundClip>
    {
        ["Destroying"] = Blast,
        ["Landing"] = Landing,
        ["Press"] = Press,
        ["Unpress"] = Unpress,
        ["Flashing"] = Flashing,
        ["Awake"] = Made,
    })
    {
        onlyDuringSession = true,
        vibration = new ContentVibration(new Dictionary<string, long> { ["Destroying"] = 40 }),
    };

    public static ContentSound Line { get; } = new(new Dictionary<string, SoundClip>
    {
        ["Destroying"] = Sweep,
        ["Landing"] = Landing,
        ["Press"] = Press,
        ["Unpress"] = Unpress,
        ["Flashing"] = Flashing,
        ["Awake"] = Made,
    })
    {
        onlyDuringSession = true,
    };

    public static ContentSound ColorBomb { get; } = new(new Dictionary<string, SoundClip>
    {
        ["Destroying"] = Magic,
        ["Landing"] = Landing,
        ["Press"] = Press,
        ["Unpress"] = Unpress,
        ["Flashing"] = Flashing,
        ["Awake"] = Made,
    })
    {
        onlyDuringSession = true,
    };

    /// <summary>
    /// Stands for two of Block's events, "LayerDown" and "Hit", so damage that leaves the block in
    /// place sounds the same either way; Shatter is for its end.
    /// </summary>
    public static SoundClip Crack { get; } = new("Match3Crack", 0.3f, peak: 0.3f, recipe: synth => synth
        .Noise(0, 0.2f, 4200, 1400, 0.5f, envelope: Envelope.Struck)
        .Bubble(0.02f, 720, 0.08f, glide: 0.6f, level: 0.4f));

    public static SoundClip Shatter { get; } = new("Match3Shatter", 0.5f, peak: 0.34f, recipe: synth => synth
        .Noise(0, 0.4f, 6000, 1800, 0.6f, envelope: Envelope.Struck)
        .Bell(0.02f, Notes.Hertz("E6"), 0.3f, 0.4f));

    public static SoundClip Warp { get; } = new("Match3Warp", 0.3f, peak: 0.22f, recipe: synth => synth
        .Tone(0, 0.25f, 900, 300, 0.4f));

    public static SoundClip Whoosh { get; } = new("Match3Whoosh", 0.5f, peak: 0.26f, recipe: synth => synth
        .Noise(0, 0.45f, 400, 3600, 0.5f, envelope: Envelope.Swell(0.3f)));

    /// <summary>
    /// The clip's own name is "Match3Paint", while Shots offers it as "WeedCrush". Callers use the
    /// key in Shots, and the buffer compares the clip's name.
    /// </summary>
    public static SoundClip WeedCrush { get; } = new("Match3Paint", 0.25f, peak: 0.22f, recipe: synth => synth
        .Bubble(0, 520, 0.1f, glide: 1.5f)
        .Noise(0.02f, 0.12f, 2000, 800, 0.2f, envelope: Envelope.Struck));

    /// <summary>
    /// Has no entries for landing, pressing or flashing, and unlike the sets above it leaves
    /// onlyDuringSession at its default.
    /// </summary>
    public static ContentSound Firework { get; } = new(new Dictionary<string, SoundClip>
    {
        ["Launch"] = Whoosh,
        ["Destroying"] = Blast,
    });

    /// <summary>The sounds of blocks and slot modifiers.</summary>
    public static ContentSound Block { get; } = new(new Dictionary<string, SoundClip>
    {
        ["Destroying"] = Shatter,
        ["LayerDown"] = Crack,
        ["Hit"] = Crack,
        ["Press"] = Warp,
        ["Unpress"] = Unpress,
    })
    {
        onlyDuringSession = true,
    };

    /// <summary>
    /// The keys are the events of a swap, not of a content: one for its start and one for a swap
    /// that fails. Like Firework, it does not set onlyDuringSession.
    /// </summary>
    public static ContentSound Rule { get; } = new(new Dictionary<string, SoundClip>
    {
        ["SwapBegin"] = SwapBegin,
        ["SwapFailed"] = SwapFailed,
    });

    /// <summary>
    /// AudioAssistant.Shot(string) looks names up here; the match is exact and case-sensitive, and
    /// an unknown name plays nothing without an error. These keys are separate from the event names
    /// in the sets: "Hit" here is the thump from ContentSounds, while "Hit" in Block is Crack. The
    /// entry for a long line climbs with its number, ending on G5, D6 and A6.
    /// </summary>
    public static IReadOnlyDictionary<string, SoundClip> Shots { get; } = new Dictionary<string, SoundClip>
    {
        ["YouWin"] = Sounds.Win,
        ["YouLose"] = Sounds.Lose,
        ["TargetIsReached"] = TargetIsReached,
        ["RewardedAd"] = Sounds.Reward,
        ["UIButton"] = Sounds.Click,
        ["Tick"] = Tick,
        ["ButtonSuccess"] = Sounds.Purchase,
        ["ButtonFailed"] = Sounds.Deny,
        ["Star"] = Star,
        ["Compliment"] = Compliment,
        ["Compliment.Mix"] = Praise("Mix", Instrument.Bell, "G5 C6 E6 G6 -", 0.9f),
        ["Compliment.Multimatch"] = Compliment,
        ["Compliment.Megamatch"] = Praise("Megamatch", Instrument.Bell, "C5 E5 G5 C6 E6 G6 -", 1.1f),
        ["Compliment.LongLine1"] = Praise("LongLine1", Instrument.Marimba, "C5 E5 G5 -", 0.7f),
        ["Compliment.LongLine2"] = Praise("LongLine2", Instrument.Marimba, "D5 G5 A5 D6 -", 0.8f),
        ["Compliment.LongLine3"] = Praise("LongLine3", Instrument.Marimba, "E5 A5 C6 E6 A6 -", 0.9f),
        ["TickTock"] = ContentSounds.TickTock,
        ["FloodLevel"] = ContentSounds.FloodLevel,
        ["Splash"] = ContentSounds.Splash,
        ["Drop"] = ContentSounds.Drop,
        ["Hit"] = ContentSounds.Hit,
        ["StackChanged"] = ContentSounds.StackChanged,
        ["WeedCrush"] = WeedCrush,
    };
}
