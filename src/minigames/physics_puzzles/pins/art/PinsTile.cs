/*
 * Composes a small still of the game from the same art that the level uses: a vessel with dyed
 * drops above grey ones, two pins and a bomb. DrawPuzzle works in its own units with the vessel's
 * mouth at the origin and y growing downward, and Picture scales the result to fit.
 */
using SkiaSharp;

namespace SlimeToy.Pet;

/// <summary>The game's picture in the hub.</summary>
public static class PinsTile
{
    /// <summary>
    /// The path is left open at the mouth, from -60 to 60, as VesselArt.Draw expects.
    /// </summary>
    private const string Walls =
        "M-60 0V-50Q-60-80-100-100C-330-200-300-440-150-440Q-50-440 0-370"
        + "Q50-440 150-440C300-440 330-200 100-100Q60-80 60-50V0";

    public static Art Picture { get; } = Art.Drawn("pins/tile", new Vector2(400, 300), canvas =>
    {
        canvas.Box(0, 0, 400, 300, 0, new Shade(Color.Hex(0xffd3ec), Color.Hex(0xb9c8ff)));
        foreach (var (x, y, radius) in new[] { (36, 50, 13), (368, 226, 15), (52, 170, 8), (362, 40, 9) })
        {
            canvas.Twinkle(x, y, radius, Color.White);
        }

        // At this scale the vessel's top, 440 above the mouth, lands near y 29, and the long pin's
        // head ends near x 394 of 400.
        canvas.Moved(200, 262, () => DrawPuzzle(canvas), scale: 0.53f);
        canvas.Moved(64, 240, () => DrawBomb(canvas), -14);
    });

    private static void DrawPuzzle(SKCanvas canvas)
    {
        var colors = PinsShop.Colors.GetColorsByIndex(0);
        VesselArt.Draw(canvas, Walls, Tone.Violet);
        DropArt.DrawHeap(canvas, 0, -258, 46, [9, 10, 7], colors);
        DropArt.DrawHeap(canvas, 0, -96, 46, [3, 6], PinsShop.Colors.defaultSlimeColor.color);
        // A pin hangs down from its head, so a turn of 90 degrees lays it to the left: this one
        // runs from 320 to -280, under the dyed heap.
        DrawPin(canvas, 320, -222, 600, 90);
        DrawPin(canvas, 170, -58, 260, 90);
    }

    // A stamp cannot be stretched, so only the head is taken from the skin.
    private static void DrawPin(SKCanvas canvas, float x, float y, float length, float degrees) => canvas.Moved(
        x, y,
        () =>
        {
            canvas.Box(-12, 40, 24, length - 40, 12, Tone.Sun.Edge);
            canvas.Box(-8.5f, 40, 17, length - 44, 8, Tone.Sun.Base);
            canvas.Box(-7, 40, 10, length - 48, 5, Tone.Sun.Light);
            // The stamp is centred 70 down, which puts the skin's top at -45 and its ring round
            // the origin. The clip ends at 101 on the skin, just past the collar, and the shaft
            // drawn above carries on from there.
            canvas.Inside("M-45-45H45V56H-45z", () => canvas.Stamp(PinArt.Skins[0], 0, 70, 90));
        },
        degrees);

    private static void DrawBomb(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 38, new Shade(Color.Hex(0x5a469c), Palette.Ink));
        // The face's picture is 150 wide with a body of radius 52, so at 110 that body is about
        // 38, the radius of the disc.
        canvas.Stamp(BombArt.Face, 0, 0, 110);
    }
}
