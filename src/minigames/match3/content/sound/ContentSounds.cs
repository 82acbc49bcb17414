/*
 * Synthesizes clips from recipes and groups some of them into sets that map a content's event name
 * to a clip. The sets borrow common clips from Match3Sounds, while Match3Sounds.Shots takes six
 * clips from here, so the two static initializers depend on each other. That works because
 * initializers run in textual order and the clips stand above Stone, the first set to reach into
 * Match3Sounds. A clip moved below Stone could still be null when Shots reads it.
 */
namespace SlimeToy.Match3;

/// <summary>The sounds of stones, lava, dynamite and the field's own moves.</summary>
public static class ContentSounds
{
    public static SoundClip TickTock { get; } = new("Match3TickTock", 0.3f, peak: 0.24f, recipe: synth => synth
        .Bell(0, Notes.Hertz("E6"), 0.1f, 0.5f)
        .Bell(0.15f, Notes.Hertz("B5"), 0.1f, 0.4f));

    public static SoundClip FloodLevel { get; } = new("Match3Flood", 0.6f, peak: 0.2f, recipe: synth => synth
        .Bubble(0, 300, 0.2f, glide: 1.8f, level: 0.4f)
        .Bubble(0.15f, 380, 0.2f, glide: 1.8f, level: 0.35f)
        .Bubble(0.3f, 460, 0.2f, glide: 1.8f, level: 0.3f));

    public static SoundClip Splash { get; } = new("Match3Splash", 0.5f, peak: 0.26f, recipe: synth => synth
        .Noise(0, 0.4f, 2400, 600, 0.5f, envelope: Envelope.Struck)
        .Bubble(0.05f, 520, 0.15f, glide: 0.7f, level: 0.4f));

    public static SoundClip Drop { get; } = new("Match3Drop", 0.3f, peak: 0.24f, recipe: synth => synth
        .Bubble(0, 900, 0.2f, glide: 0.5f, level: 0.6f));

    public static SoundClip Hit { get; } = new("Match3Hit", 0.2f, peak: 0.26f, recipe: synth => synth
        .Thump(0, 180, 0.14f, 0.7f));

    public static SoundClip StackChanged { get; } = new("Match3Stack", 0.15f, peak: 0.2f, recipe: synth => synth
        .Bell(0, Notes.Hertz("A5"), 0.12f, 0.4f));

    /// <summary>
    /// Heard only through Stone's "Destroying" event: Shots has no entry for it, so
    /// AudioAssistant.Shot cannot play it by name.
    /// </summary>
    public static SoundClip Rumble { get; } = new("Match3Rumble", 0.4f, peak: 0.3f, recipe: synth => synth
        .Noise(0, 0.3f, 1400, 300, 0.6f, envelope: Envelope.Struck)
        .Thump(0, 110, 0.2f, 0.6f));

    public static ContentSound Stone { get; } = new(new Dictionary<string, SoundClip>
    {
        ["Destroying"] = Rumble,
        ["Landing"] = Match3Sounds.Landing,
        ["Press"] = Match3Sounds.Press,
        ["Unpress"] = Match3Sounds.Unpress,
        ["Flashing"] = Match3Sounds.Flashing,
        ["Awake"] = Match3Sounds.Made,
    })
    {
        onlyDuringSession = true,
    };

    public static ContentSound River { get; } = new(new Dictionary<string, SoundClip> { ["Splash"] = Splash });

    public static ContentSound Water { get; } = new(new Dictionary<string, SoundClip> { ["Drop"] = Drop });

    /// <summary>
    /// "Destroying" and "Explosion" are separate events here: going away gives the small Pop, and
    /// Blast is kept for the explosion, whereas Match3Sounds.Bomb plays Blast on "Destroying".
    /// </summary>
    public static ContentSound Dynamite { get; } = new(new Dictionary<string, SoundClip>
    {
        ["Destroying"] = Match3Sounds.Pop,
        ["Explosion"] = Match3Sounds.Blast,
        ["Landing"] = Match3Sounds.Landing,
        ["Press"] = Match3Sounds.Press,
        ["Unpress"] = Match3Sounds.Unpress,
        ["Flashing"] = Match3Sounds.Flashing,
        ["Awake"] = Match3Sounds.Made,
    })
    {
        onlyDuringSession = true,
    };
}
