/*
 * Draws the hub tile for the helix game as flat vector art. The picture is layered from back to
 * front: sky, then pole pieces and platforms from the bottom up, then the player. The platforms
 * and the pole's foot share one slant, which makes the flat shapes look round.
 */
using SkiaSharp;

namespace SlimeToy.Helix;

/// <summary>The picture on the game's tile in the hub.</summary>
internal static class TilePicture
{
    /// <summary>
    /// Half of the picture's width of 456.
    /// </summary>
    private const float Middle = 228;
    private const float PoleRadius = 48;
    private const float Radius = 150;
    private const float Thickness = 24;

    // A platform is a circle seen at a slant.
    private const float Slant = 0.36f;

    public static Art Art => Art.Drawn("helix.tile", new Vector2(456, 342), canvas =>
    {
        // The order matters: each platform covers the pole below it, and the next piece of pole
        // then stands on that platform. Angles may pass 360, so 115 to 425 leaves a gap of 50
        // degrees at the front.
        DrawSky(canvas);
        DrawPole(canvas, 328, 342);
        DrawSector(canvas, 290, 115, 425, Tone.Pink);
        DrawSector(canvas, 290, 115, 155, Tone.Violet);
        DrawPole(canvas, 188, 290);
        DrawSector(canvas, 150, 60, 370, Tone.Pink);
        DrawSector(canvas, 150, 140, 185, Tone.Violet);
        DrawPole(canvas, 0, 150);
        DrawPlayer(canvas);
    });

    private static void DrawSky(SKCanvas canvas)
    {
        canvas.Box(0, 0, 456, 342, 0, new Shade(Color.Hex(0x86c8ff), Color.Hex(0xffdcf1)));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(50, 66), (410, 226), (24, 250), (390, 48)])
        {
            canvas.Box(x - 52, y, 104, 30, 15, Color.White);
            canvas.Disc(x - 12, y, 24, Color.White);
            canvas.Disc(x + 18, y + 4, 17, Color.White);
        }

        canvas.Twinkle(320, 40, 14, Color.White);
        canvas.Stamp(Pictures.Coin, 372, 118, 52);
    }

    private static void DrawPole(SKCanvas canvas, float top, float bottom)
    {
        var left = Middle - PoleRadius;
        // With the sweep flag at 0 the arc bulges downwards, by 48 * 0.36 = 17.28, like the near
        // rim of a cylinder.
        var foot = $"a{PoleRadius} {PoleRadius * Slant} 0 0 0 {2 * PoleRadius} 0";
        canvas.Inside($"M{left} {top}V{bottom}{foot}V{top}z", () =>
        {
            canvas.Box(left, 0, 2 * PoleRadius, 360, 0, Color.White);
            // The stripes are placed by the canvas, not by the top of the piece, so they run on
            // unbroken from one piece of pole to the next.
            for (var y = 0; y < 420; y += 52)
            {
                canvas.Stroke($"M{left - 10} {y}q70 4 116-46", 22, Tone.Violet.Light);
            }

            canvas.Box(Middle + 22, -20, 50, 400, 0, Palette.Shadow, blur: 10);
            canvas.Box(left + 14, -20, 9, 400, 4, Color.White.WithAlpha(0.6f), blur: 2);
        });
    }

    /// <summary>Its angles run clockwise from the right, so 90 is nearest to the viewer.</summary>
    private static void DrawSector(SKCanvas canvas, float y, float from, float to, Tone tone)
    {
        var (start, end) = (Angles.Direction(from) * Radius, Angles.Direction(to) * Radius);
        // A span over 180 degrees needs the large-arc flag, or the short way round would be drawn.
        // The span must stay below 360, because an arc whose ends meet is not drawn.
        var arc = $"A{Radius} {Radius * Slant} 0 {(to - from > 180 ? 1 : 0)} 1 {end.X} {end.Y * Slant}";
        var slice = $"M0 0L{start.X} {start.Y * Slant}{arc}z";
        // Stacks copies from the lowest up to give the platform its side. The blend runs from 0.4
        // + 24 / 40 = 1 at the bottom to 0.425 at the top; it needs Thickness to be a float, as
        // whole-number division would give 0.
        for (var drop = Thickness; drop > 0; drop--)
        {
            var side = Color.Lerp(tone.Base, tone.Edge, 0.4f + drop / 40);
            canvas.Moved(Middle, y + drop, () => canvas.Fill(slice, side));
        }

        canvas.Moved(Middle, y, () =>
        {
            canvas.Fill(slice, new Shade(tone.Base, tone.Light));
            canvas.Stroke(slice, 3, tone.Light.Lighter(0.4f));
        });
    }

    private static void DrawPlayer(SKCanvas canvas)
    {
        // The splash lies at about 102 degrees on the upper platform, clear of the violet sector
        // that starts at 140.
        canvas.Oval(208, 183, 36, 11, Tone.Mint.Base);
        canvas.Oval(206, 181, 24, 6, Tone.Mint.Light);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(158, 150, 7), (256, 146, 6), (172, 168, 4)])
        {
            canvas.Disc(x, y, size, Tone.Mint.Shade);
        }

        canvas.Stamp(MascotArt.Of(Mood.Happy), 208, 104, 118);
    }
}
