/*
 * Draws the nozzle at a fixed size and a pipe that can be made any length.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>The spout, drawn with its mouth at the top.</summary>
public static class TubeArt
{
    public static Art Nozzle { get; } = Art.Drawn("puzzles/nozzle", new Vector2(76, 74), canvas =>
    {
        // The cone goes first, because the collar at the mouth and the wide cap at the foot
        // overlap its ends and hide them.
        const string Cone = "M22 10H54L66 46H10z";
        canvas.Fill(Cone, Tone.Sun.Shade);
        canvas.Stroke(Cone, 4, Tone.Sun.Edge);
        canvas.Stroke("M28 18L22 38", 5, Color.White.WithAlpha(0.7f));
        canvas.Box(16, 0, 44, 14, 6, Tone.Violet.Edge);
        canvas.Box(19, 2.5f, 38, 9, 4, Tone.Violet.Shade);
        canvas.Box(0, 44, 76, 30, 11, Tone.Violet.Edge);
        canvas.Box(3.5f, 47, 69, 23, 8, Tone.Violet.Shade);
        canvas.Box(10, 51, 9, 15, 4, Color.White.WithAlpha(0.65f));
    });

    /// <summary>A length of clear pipe, to be stretched.</summary>
    public static Art Pipe { get; } = Art.Drawn("puzzles/pipe", new Vector2(56, 40), canvas =>
    {
        // Every bar runs the full height, so the picture is alike all the way along and stretching
        // its middle doesn't distort it.
        canvas.Box(0, 0, 56, 40, 0, Color.White.WithAlpha(0.18f));
        canvas.Box(0, 0, 4, 40, 0, Tone.Violet.Base);
        canvas.Box(52, 0, 4, 40, 0, Tone.Violet.Base);
        canvas.Box(11, 0, 7, 40, 0, Color.White.WithAlpha(0.75f));
        canvas.Box(40, 0, 12, 40, 0, Tone.Violet.Edge.WithAlpha(0.14f));
    }).Sliced(new Borders(0, 10, 0, 10));
}
