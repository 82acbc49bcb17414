/*
 * Draws the bomb as two pictures on the same 150-unit square, Face to be laid over Shell. Keeping
 * them apart lets the shell take a tint while the fuse, eyes and mouth keep their own colours.
 */
namespace SlimeToy.Pet;

/// <summary>A cross little bomb. The shell is white, to be tinted as it heats up.</summary>
public static class BombArt
{
    /// <summary>The pictures leave room for the fuse.</summary>
    public const float SizeInDiameters = 1.5f;

    public static Art Shell { get; } = Art.Drawn("pins/bomb shell", new Vector2(150), canvas =>
    {
        canvas.Disc(75, 75, 52, new Color(0.5f, 0.45f, 0.62f));
        canvas.Disc(74, 73, 47, new Shade(Color.White, new Color(0.66f, 0.6f, 0.75f)));
    });

    public static Art Face { get; } = Art.Drawn("pins/bomb face", new Vector2(150), canvas =>
    {
        // The cap then covers the fuse's lower end and the spark its tip, so this order hides both
        // joins.
        canvas.Stroke("M90 22Q96 4 110 9", 7, Tone.Sun.Edge);
        canvas.Moved(88, 27, () => canvas.Box(-14, -9, 28, 16, 5, Tone.Grey.Shade), 18);
        canvas.Twinkle(111, 10, 10, Tone.Sun.Base);
        canvas.Stroke("M39 62A38 38 0 0 1 60 38", 8, Color.White.WithAlpha(0.55f));
        foreach (var side in new[] { -1, 1 })
        {
            // Side -1 gives 69 and 43, side 1 gives 81 and 107. The inner corner lies at 76 and
            // the outer at 64, so the eyes slope down to the middle in a frown.
            var (inner, outer) = (75 + 6 * side, 75 + 32 * side);
            canvas.Fill($"M{inner} 76L{outer} 64Q{outer} 90 {75 + 18 * side} 89T{inner} 76z", Color.White);
            canvas.Disc(75 + 17 * side, 80, 5.5f, Palette.Ink);
        }

        canvas.Stroke("M63 106Q75 96 87 106", 5, Tone.Coral.Light);
    });
}
