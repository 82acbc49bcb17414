/*
 * Draws the mascot in code on a square of 200 units, with y growing downwards. Of paints the body
 * in a tone and then the face over it, while Face paints the face alone at the same coordinates,
 * so the two line up when laid on each other. DrawFace puts down cheeks, eyes, mouth and extras in
 * that order, and each of the last three chooses its shapes by mood.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The little slime that fronts the game, in any mood and tone.</summary>
public static class MascotArt
{
    /// <summary>
    /// One closed path serves as fill, clip and outline, so the three can't drift apart. It spans
    /// about 10 to 190 across and 26 to 182 down.
    /// </summary>
    private const string Body =
        "M100 26C152 26 180 76 183 128C184 142 192 148 190 160C187 180 140 182 100 182" +
        "C60 182 13 180 10 160C8 148 16 142 17 128C20 76 48 26 100 26z";

    /// <summary>
    /// Drawn around the origin, unlike Body and Grin, because DrawEye moves the canvas to each eye
    /// first.
    /// </summary>
    private const string Heart = "M0 15C-13 6-17 0-17-6a9 9 0 0 1 17-4a9 9 0 0 1 17 4C17 0 13 6 0 15z";
    private const string Grin = "M82 127q18 5 36 0c2 32-38 32-36 0z";
    /// <summary>
    /// The eyes stand 32 to either side of the middle: 100 - 32 = 68 and 100 + 32 = 132.
    /// </summary>
    private const float LeftEye = 68;
    private const float RightEye = 132;
    private const float EyeLevel = 108;

    /// <summary>A square picture; mint unless another tone is given.</summary>
    public static Art Of(Mood mood = Mood.Happy, Tone? tone = null)
    {
        var skin = tone ?? Tone.Mint;
        // The key holds both things the drawing depends on, as in mascot/Happy/mint, so the name
        // of a tone has to tell it apart from other tones.
        return Art.Drawn($"mascot/{mood}/{skin.Name}", new Vector2(200), canvas =>
        {
            DrawBody(canvas, skin);
            DrawFace(canvas, mood);
        }, standalone: true);
    }

    /// <summary>The same square without the body, to lay on another slime.</summary>
    public static Art Face(Mood mood) =>
        Art.Drawn($"mascot/face/{mood}", new Vector2(200), canvas => DrawFace(canvas, mood), standalone: true);

    /// <summary>
    /// Takes no tone, as Face has none to give: cheeks and features keep their colours on a body of
    /// any colour.
    /// </summary>
    private static void DrawFace(SKCanvas canvas, Mood mood)
    {
        canvas.Oval(47, 131, 13, 8, Tone.Pink.Light.WithAlpha(0.85f), blur: 1.5f);
        canvas.Oval(153, 131, 13, 8, Tone.Pink.Light.WithAlpha(0.85f), blur: 1.5f);
        DrawEye(canvas, LeftEye, mood);
        // A wink is two different eyes: this one becomes the arch of Excited, while the left one
        // gets Wink itself and falls to the open eye of the default case.
        DrawEye(canvas, RightEye, mood == Mood.Wink ? Mood.Excited : mood);
        DrawMouth(canvas, mood);
        DrawExtras(canvas, mood);
    }

    private static void DrawBody(SKCanvas canvas, Tone tone)
    {
        canvas.Oval(100, 182, 82, 8, Palette.Shadow, blur: 3);
        canvas.Fill(Body, tone.Shade);
        // The shading stroke is 24 wide and follows the right and bottom edges, so it would spill
        // past the body if it were not kept inside. The outline is drawn afterwards, over the edge
        // of the shading.
        canvas.Inside(Body, () =>
        {
            canvas.Stroke("M160 50Q196 120 190 170Q100 200 10 172", 24, tone.Edge.WithAlpha(0.35f), blur: 6);
            canvas.Oval(100, 162, 56, 9, tone.Light.WithAlpha(0.8f), blur: 5);
            canvas.Disc(150, 76, 5, Color.White.WithAlpha(0.35f));
            canvas.Disc(160, 92, 3, Color.White.WithAlpha(0.35f));
            canvas.Disc(34, 156, 4, Color.White.WithAlpha(0.3f));
        });
        canvas.Stroke(Body, 6, tone.Edge);
        // The oval is centred on the moved origin, so it tilts about its own middle.
        canvas.Moved(64, 58, () => canvas.Oval(0, 0, 21, 10, Color.White.WithAlpha(0.85f)), degrees: -40);
        canvas.Disc(41, 84, 4.5f, Color.White.WithAlpha(0.85f));
    }

    private static void DrawEye(SKCanvas canvas, float x, Mood mood) => canvas.Moved(x, EyeLevel, () =>
    {
        switch (mood)
        {
            case Mood.Excited:
                canvas.Stroke("M-12 5q12-20 24 0", 7, Palette.Ink);
                break;
            case Mood.Sleepy:
                canvas.Stroke("M-12 2q12 13 24 0", 6, Palette.Ink);
                break;
            case Mood.Love:
                canvas.Fill(Heart, Tone.Pink.Base);
                canvas.Stroke(Heart, 2.5f, Tone.Pink.Edge);
                canvas.Disc(-8, -7, 3, Color.White);
                break;
            // Happy, Sad, Surprised and the open eye of a wink come here; only Surprised is
            // taller, 17 against 14.
            default:
                canvas.Oval(0, 0, 12, mood == Mood.Surprised ? 17 : 14, Palette.Ink);
                canvas.Disc(-3.5f, -5, 4.8f, Color.White);
                canvas.Disc(4.5f, 5.5f, 2.2f, Color.White);
                break;
        }
    });

    private static void DrawMouth(SKCanvas canvas, Mood mood)
    {
        switch (mood)
        {
            case Mood.Excited or Mood.Love or Mood.Wink:
                canvas.Fill(Grin, Palette.Ink);
                // The grin reaches down to 127 + 0.75 * 32 = 151, which is the centre of the
                // tongue, so only the tongue's upper half shows.
                canvas.Inside(Grin, () => canvas.Oval(100, 151, 13, 10, Tone.Pink.Light));
                canvas.Stroke(Grin, 3.5f, Palette.Ink);
                break;
            case Mood.Sad:
                canvas.Stroke("M86 145q14-15 28 0", 6, Palette.Ink);
                break;
            case Mood.Surprised:
                canvas.Oval(100, 142, 10, 13, Palette.Ink);
                break;
            case Mood.Sleepy:
                canvas.Oval(100, 137, 6, 5, Palette.Ink);
                break;
            // Only Happy is left for this case.
            default:
                canvas.Stroke("M85 130q15 18 30 0", 6, Palette.Ink);
                break;
        }
    }

    /// <summary>
    /// Happy, Wink and Love match no case and get nothing extra.
    /// </summary>
    private static void DrawExtras(SKCanvas canvas, Mood mood)
    {
        switch (mood)
        {
            case Mood.Sad:
                const string Tear = "M144 119q9 12 9 18a9 9 0 0 1-18 0q0-6 9-18z";
                // One path holds both brows, mirrored about x = 100, with the inner ends 10 higher
                // than the outer ones.
                canvas.Stroke("M54 90q13-1 22-10M146 90q-13-1-22-10", 5, Palette.Ink);
                canvas.Fill(Tear, new Shade(Color.White, Tone.Sky.Light));
                canvas.Stroke(Tear, 2, Tone.Sky.Edge);
                break;
            case Mood.Excited:
                canvas.Twinkle(176, 36, 18, Tone.Sun.Shade);
                canvas.Twinkle(20, 48, 12, Tone.Pink.Shade);
                canvas.Twinkle(150, 14, 8, Tone.Sky.Shade);
                break;
            case Mood.Surprised:
                canvas.Stroke("M158 30l8-18M170 42l16-13M178 58l15-3", 6, Tone.Sun.Base);
                break;
            case Mood.Sleepy:
                canvas.Stroke("M158 30h12l-12 14h12M176 8h17l-17 19h17", 4.5f, Tone.Violet.Base);
                break;
        }
    }
}
