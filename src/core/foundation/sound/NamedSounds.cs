/*
 * Lists the clips that are played by name: three are existing sounds under a new name, and the
 * rest are described by synth recipes. Each name is a lookup key. Once the list is given to
 * NamedClipPlayer.Register, FindClip matches the name exactly, case included, so "TAP" and "Tap"
 * differ. A name changed here must change at its callers too, or they get a warning and no sound.
 */
namespace SlimeToy.Core;

/// <summary>The clips that the hub and its modes play by name.</summary>
internal static class NamedSounds
{
    /// <summary>
    /// Each call builds the list again, with new objects for the synth clips.
    /// </summary>
    public static IEnumerable<SoundClip> All() =>
    [
        Sounds.Open.Renamed("OpenWindow"),
        Sounds.Click.Renamed("TAP"),
        Sounds.Shutter.Renamed("capture"),
        new("PaintNewAddColor", 0.6f, peak: 0.4f, recipe: synth => synth
            .Bubble(0, 330, 0.12f, glide: 2.2f)
            .Bubble(0.08f, 480, 0.1f, 0.6f, glide: 2)
            .Bell(0.14f, Notes.Hertz("E6"), 0.4f, 0.3f)),
        new("Gift01_BoxAppear", 0.8f, peak: 0.4f, recipe: synth => synth
            .Noise(0, 0.18f, 400, 1800, 0.25f, envelope: Envelope.Swell(0.18f))
            .Thump(0.16f, 220)
            .Melody(Instrument.Marimba, 0.07f, "C5 E5 A5 -", 0.6f, at: 0.16f)),
        new("Gift02_PutSlime", 0.5f, peak: 0.42f, recipe: synth => synth
            .Bubble(0, 620, 0.16f)
            .Thump(0.1f, 170, 0.2f)
            .Bubble(0.2f, 420, 0.1f, 0.5f)
            .Bubble(0.3f, 540, 0.08f, 0.3f)),
        new("Gift03_BoxClose", 0.4f, peak: 0.42f, recipe: synth => synth
            .Noise(0, 0.1f, 1400, 500, 0.25f, envelope: Envelope.Swell(0.1f))
            .Thump(0.09f, 260, 0.1f)
            .Thump(0.17f, 190, 0.16f, 0.6f)),
        new("Gift04_PickRibbon", 0.7f, peak: 0.32f, recipe: synth => synth
            .Noise(0, 0.2f, 1200, 4200, 0.35f, envelope: Envelope.Swell(0.2f))
            .Bell(0.15f, Notes.Hertz("A6"))),
        new("Gift05_PickColor", 0.55f, peak: 0.32f, recipe: synth => synth
            .Bubble(0, 600, glide: 1.8f)
            .Bell(0.05f, Notes.Hertz("G6"), 0.45f, 0.5f)),
    ];
}
