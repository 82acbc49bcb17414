/*
 * Draws the jar in two layers, goo and glass, and a throw's icon in three pictures: the blob, its
 * face and the used blob. The layers of the jar share one outline and one size, and so do the
 * blobs, so they line up when placed at the same spot. A change to either path therefore reaches
 * each picture built on it.
 */
using SkiaSharp;

namespace SlimeToy.SlimeHit;

/// <summary>The jar of blobs and the icons of the throws. What is grey here is tinted in play.</summary>
internal static class JarArt
{
    private const string Jar = "M62 44h176v16q34 12 34 48v78q0 40-44 40H72q-44 0-44-40v-78q0-36 34-48z";
    private const string Blob = "M40 9C61 9 72 30 73 50C78 70 60 72 40 72S2 70 7 50C8 30 19 9 40 9z";

    private static readonly Vector2 JarSize = new(300, 250);
    private static readonly Shade Wet = new(Color.White, Color.Hex(0xe6def0));

    public static Art Goo => Art.Drawn("slimehit.goo", JarSize, canvas =>
    {
        canvas.Oval(150, 226, 130, 15, Palette.Ink.WithAlpha(0.35f), blur: 4);
        canvas.Fill(Jar, Wet);
    });

    public static Art Glass => Art.Drawn("slimehit.glass", JarSize, canvas =>
    {
        canvas.Inside(Jar, () =>
        {
            canvas.Fill("M0 0H300V92q-40 22-80 6t-76 0t-74 0T0 92z", Color.White.WithAlpha(0.55f));
            // Half of this 26 wide stroke falls outside the jar and is clipped, which leaves a
            // soft band 13 wide along the inner wall.
            canvas.Stroke(Jar, 26, Color.White.WithAlpha(0.3f), blur: 4);
            canvas.Box(50, 108, 16, 86, 8, Color.White.WithAlpha(0.7f));
            canvas.Disc(228, 134, 10, Color.White.WithAlpha(0.45f));
            canvas.Disc(238, 178, 6, Color.White.WithAlpha(0.45f));
            canvas.Disc(88, 198, 6, Color.White.WithAlpha(0.45f));
        });
        canvas.Stroke(Jar, 7, Color.White);
        canvas.Disc(150, 160, 42, Color.White.WithAlpha(0.9f));
        canvas.Stamp(Pictures.Star, 150, 158, 68);
        // The lid's darker box spans y 26 to 70 and the lighter one over it 22 to 61, so a lip 9
        // deep shows below.
        canvas.Box(42, 26, 216, 44, 20, Tone.Violet.Edge);
        canvas.Box(42, 22, 216, 39, 19, Tone.Violet.Shade);
        canvas.Box(56, 27, 188, 11, 6, Color.White.WithAlpha(0.4f));
    });

    public static Art Icon => Art.Drawn("slimehit.icon", new Vector2(80), canvas =>
    {
        canvas.Fill(Blob, Wet);
        canvas.Stroke(Blob, 3.5f, Color.Hex(0xa79bbd));
    });

    /// <summary>
    /// Separate from the blob, so that tinting the blob leaves the face its own colours.
    /// </summary>
    public static Art IconFace => Art.Drawn("slimehit.icon face", new Vector2(80), canvas =>
    {
        canvas.Moved(26, 23, () => canvas.Oval(0, 0, 9, 4.5f, Color.White.WithAlpha(0.85f)), degrees: -42);
        canvas.Stamp(MascotArt.Face(Mood.Happy), 40, 40, 80);
    });

    public static Art UsedIcon => Art.Drawn("slimehit.used icon", new Vector2(80), canvas =>
    {
        canvas.Fill(Blob, Palette.Well);
        canvas.Stroke(Blob, 3.5f, Palette.PanelLip);
    });
}
