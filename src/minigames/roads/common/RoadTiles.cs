/*
 * Draws the two hub tiles on a canvas of 456 by 342. Each tile paints the shared Road first, then
 * rings, pictures and the ball, because later shapes cover earlier ones. Distance is only
 * suggested: things higher up the tile are drawn smaller, and Road narrows its bands towards the
 * top. The helpers take the centre and radius of what they draw, so a tile is laid out by its
 * numbers alone.
 */
using SkiaSharp;

namespace SlimeToy.Roads;

/// <summary>The pictures on the two games' tiles in the hub: a road running away into the sky.</summary>
public static class RoadTiles
{
    private static readonly Vector2 Size = new(456, 342);

    public static Art ColorRoad => Art.Drawn("colorroad.tile", Size, canvas =>
    {
        Road(canvas, Color.Hex(0xffb8dc), Color.Hex(0xfff3fb), Color.Hex(0xffd6ec), Tone.Pink.Light);
        // The far rings have radius 13 and stand 28 apart; the near ones below have radius 30 and
        // stand 76 apart. Both rows centre on x = 228, the middle of the road.
        Ring(canvas, 200, 118, 13, Tone.Sun.Base);
        Ring(canvas, 228, 118, 13, Tone.Pink.Base);
        Ring(canvas, 256, 118, 13, Tone.Sky.Base);
        canvas.Stamp(Pictures.Coin, 190, 160, 26);
        canvas.Stamp(Pictures.Coin, 266, 160, 26);
        Ring(canvas, 152, 214, 30, Tone.Sky.Base);
        Ring(canvas, 228, 214, 30, Tone.Pink.Base);
        Ring(canvas, 304, 214, 30, Tone.Sun.Base);
        Ball(canvas, 228, 298, 34, Tone.Pink);
    });

    public static Art SlimeRoad => Art.Drawn("slimeroad.tile", Size, canvas =>
    {
        Road(canvas, Color.Hex(0x9fd6ff), Color.Hex(0xfff1c2), Color.Hex(0xffd98a), Tone.Sun.Light);
        Ring(canvas, 212, 118, 16, Tone.Mint.Base);
        Ring(canvas, 262, 172, 30, Tone.Mint.Base);
        canvas.Oval(300, 52, 44, 16, Color.White);
        canvas.Oval(330, 46, 30, 14, Color.White);
        canvas.Stamp(Pictures.Crystal, 318, 40, 30);
        // This shadow lies at y = 322 while the ball's lower edge is at 246 + 38 = 284, and the
        // gap makes the ball look airborne.
        canvas.Oval(196, 322, 40, 10, Palette.Ink.WithAlpha(0.22f));
        canvas.Disc(170, 318, 8, Tone.Violet.Light);
        canvas.Disc(226, 326, 6, Tone.Violet.Light);
        Ball(canvas, 198, 246, 38, Tone.Violet);
        canvas.Disc(186, 238, 5, Palette.Ink);
        canvas.Disc(210, 238, 5, Palette.Ink);
    });

    // A road that runs up into the sky, in bands that narrow with distance, between two curbs.
    private static void Road(SKCanvas canvas, Color sky, Color road, Color band, Color curb)
    {
        canvas.Box(0, 0, Size.X, Size.Y, 0, new Shade(sky, Color.White));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(60, 60), (400, 110), (30, 190), (420, 250)])
        {
            canvas.Box(x - 48, y, 96, 28, 14, Color.White);
            canvas.Disc(x - 10, y, 22, Color.White);
            canvas.Disc(x + 16, y + 4, 16, Color.White);
        }

        // The curb is a wider shape under the road, so what shows of it grows from 6 on each side
        // at the top to 24 at the bottom.
        canvas.Fill("M204 70 L252 70 L420 342 L36 342 Z", curb);
        canvas.Fill("M210 70 L246 70 L396 342 L60 342 Z", road);
        for (var i = 0; i < 7; i++)
        {
            // Even steps of Depth start a band and odd ones end it, which leaves gaps of road
            // between. The first band runs from 70 to about 74, the last from about 282 to 312.
            // The half-width grows by the same Depth, from 18 towards 168, so the bands' ends stay
            // on the road's edges.
            var (top, bottom) = (70 + 272 * Depth(i * 2), 70 + 272 * Depth(i * 2 + 1));
            var (inTop, inBottom) = (18 + 150 * Depth(i * 2), 18 + 150 * Depth(i * 2 + 1));
            canvas.Fill($"M{228 - inTop} {top} L{228 + inTop} {top} L{228 + inBottom} {bottom} L{228 - inBottom} {bottom} Z", band);
        }

        canvas.Twinkle(360, 40, 14, Color.White);
        canvas.Twinkle(96, 120, 10, Color.White);
    }

    // Bands of the same length look ever shorter towards the horizon.
    private static float Depth(int band) => MathF.Pow(band / 14f, 1.6f);

    private static void Ring(SKCanvas canvas, float x, float y, float radius, Color color)
    {
        canvas.Oval(x, y + radius * 1.05f, radius * 0.8f, radius * 0.2f, Palette.Ink.WithAlpha(0.15f));
        // WithAlpha(1) keeps the darker shade opaque, whatever the multiplication does to alpha.
        canvas.Oval(x, y, radius, radius * 1.1f, new Shade(color.Lighter(0.4f), (color * 0.85f).WithAlpha(1)));
        // The hole is painted nearly white rather than cut out, so it mostly hides what was drawn
        // behind the ring.
        canvas.Oval(x, y, radius * 0.66f, radius * 0.76f, Color.White.WithAlpha(0.9f));
        canvas.Oval(x - radius * 0.45f, y - radius * 0.55f, radius * 0.2f, radius * 0.12f, Color.White.WithAlpha(0.8f));
    }

    private static void Ball(SKCanvas canvas, float x, float y, float radius, Tone tone)
    {
        // The shadow goes first, so that the ball covers its upper part.
        canvas.Oval(x, y + radius * 0.95f, radius * 0.9f, radius * 0.25f, Palette.Ink.WithAlpha(0.2f));
        canvas.Disc(x, y, radius, new Shade(tone.Light, tone.Edge));
        canvas.Disc(x - radius * 0.35f, y - radius * 0.4f, radius * 0.25f, Color.White.WithAlpha(0.8f));
    }
}
