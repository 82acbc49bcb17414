/*
 * Synthesises the rolling loop and the knock that BoardView plays higher as the maze fills.
 */
namespace SlimeToy.Maze;

internal static class MazeSounds
{
    public static SoundClip Roll { get; } = SoundClip.Looped("MazeRoll", 1.6f, peak: 0.26f, recipe: synth =>
    {
        synth.Hiss(420, 0.3f).Hiss(1300, 0.08f);
        // Twenty bubbles 0.08 s apart span the 1.6 s loop: the last starts at 1.52 s, keeping the
        // spacing even across the seam.
        for (var i = 0; i < 20; i++)
        {
            synth.Bubble(i * 0.08f, synth.Range(380, 760), 0.06f, synth.Range(0.25f, 0.5f), glide: 1.5f);
        }

        synth.LowPass(3200);
    });

    public static SoundClip Bump { get; } = new("MazeBump", 0.3f, peak: 0.36f, recipe: synth => synth
        .Thump(0, 190, 0.13f)
        .Bubble(0.01f, 620, 0.09f, 0.6f)
        .Note(Instrument.Marimba, 0, Notes.Hertz("G4"), 0.05f, 0.35f));
}
