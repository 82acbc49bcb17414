/*
 * Draws the photo screen's decorations in code: two instant prints and a viewfinder corner. Both
 * prints pass their scene to Print, which supplies the paper and clips the scene to the window
 * that View outlines, so a scene may run over the edges. Layers are painted from back to front, so
 * the order of the calls decides what covers what.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The pictures of the photo screen.</summary>
internal static class PhotoArt
{
    /// <summary>
    /// Spans 34 to 286 across and 30 to 270 down, which leaves 22 of the card free at the left,
    /// right and top, and 68 below.
    /// </summary>
    private const string View = "M34 30H286V270H34z";

    /// <summary>An instant print of the mascot on a hill.</summary>
    public static Art SunnyPrint { get; } = Print("sunny", canvas =>
    {
        canvas.Fill(View, new Shade(Tone.Sky.Base, Color.Hex(0xd9f4ff)));
        canvas.Disc(232, 82, 44, Tone.Sun.Light.WithAlpha(0.5f));
        canvas.Disc(232, 82, 30, Tone.Sun.Shade);
        canvas.Box(48, 78, 96, 28, 14, Color.White);
        canvas.Disc(90, 78, 22, Color.White);
        // The hills are centred below the window's lower edge at 270, so the clip leaves just
        // their tops.
        canvas.Oval(250, 290, 150, 100, Tone.Mint.Light);
        canvas.Oval(100, 300, 190, 86, Tone.Mint.Shade);
        canvas.Stamp(MascotArt.Of(Mood.Happy, Tone.Pink), 150, 184, 150);
    });

    /// <summary>An instant print of the mascot under the stars.</summary>
    public static Art StarryPrint { get; } = Print("starry", canvas =>
    {
        canvas.Fill(View, new Shade(Tone.Violet.Edge, Tone.Pink.Light));
        canvas.Twinkle(80, 74, 22, Tone.Sun.Light);
        canvas.Twinkle(170, 58, 12, Color.White);
        canvas.Twinkle(250, 104, 17, Color.White);
        canvas.Oval(160, 300, 220, 76, Tone.Violet.Shade);
        canvas.Stamp(MascotArt.Of(Mood.Surprised, Tone.Sun), 160, 184, 150);
    });

    /// <summary>The upper left corner of a viewfinder.</summary>
    public static Art Corner { get; } = Art.Drawn("photo/corner", new Vector2(140), canvas =>
    {
        // Both arms end at 120 and mirror each other across the diagonal, so quarter turns of this
        // one drawing serve all four corners.
        const string Bend = "M16 120V56Q16 16 56 16H120";
        canvas.Stroke(Bend, 20, Palette.Shadow, blur: 3);
        canvas.Stroke(Bend, 14, Color.White);
    });

    private static Art Print(string name, Action<SKCanvas> drawView) =>
        Art.Drawn($"photo/{name}", new Vector2(320, 370), canvas =>
        {
            canvas.Box(16, 24, 288, 330, 20, Palette.Shadow, blur: 5);
            canvas.Box(12, 16, 296, 330, 20, Palette.PanelLip);
            canvas.Box(12, 8, 296, 330, 20, Color.White);
            canvas.Inside(View, () => drawView(canvas));
            // Four waves of 32 run from 96 to 224, centred on the 320 wide print, in the strip
            // under the window.
            canvas.Stroke("M96 306q16-14 32 0t32 0t32 0t32 0", 7, Tone.Violet.Light);
        });
}
