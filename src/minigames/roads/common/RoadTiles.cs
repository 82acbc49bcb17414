using SkiaSharp;

namespace SlimeToy.Roads;

/// <summary>The pictures on the two games' tiles in the hub: a road running away into the sky.</summary>
public static class RoadTiles
{
    private static readonly Vector2 Size = new(456, 342);

    public static Art ColorRoad => Art.Drawn("colorroad.tile", Size, canvas =>
    {
        Road(canvas, Color.Hex(0xffb8dc), Color.Hex(0xfff3fb), Tone.Violet.Light);
        Ring(canvas, 170, 196, 26, Tone.Sky.Base);
        Ring(canvas, 228, 196, 26, Tone.Pink.Base);
        Ring(canvas, 286, 196, 26, Tone.Sun.Base);
        Ring(canvas, 206, 120, 15, Tone.Pink.Base);
        Ring(canvas, 250, 120, 15, Tone.Mint.Base);
        Ball(canvas, 228, 292, 34, Tone.Pink);
    });

    public static Art SlimeRoad => Art.Drawn("slimeroad.tile", Size, canvas =>
    {
        Road(canvas, Color.Hex(0x9fd6ff), Color.Hex(0xe6fff4), Tone.Mint.Light);
        Ring(canvas, 250, 150, 34, Tone.Violet.Base);
        Ring(canvas, 196, 66, 18, Tone.Sky.Light);
        canvas.Stamp(Pictures.Crystal, 196, 66, 26);
        canvas.Oval(214, 318, 40, 10, Palette.Ink.WithAlpha(0.25f));
        Ball(canvas, 214, 250, 36, Tone.Mint);
    });

    private static void Road(SKCanvas canvas, Color sky, Color road, Color curb)
    {
        canvas.Box(0, 0, Size.X, Size.Y, 0, new Shade(sky, Color.White));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(60, 60), (400, 90), (30, 180)])
        {
            canvas.Box(x - 48, y, 96, 28, 14, Color.White);
            canvas.Disc(x - 10, y, 22, Color.White);
            canvas.Disc(x + 16, y + 4, 16, Color.White);
        }

        canvas.Fill("M208 70 L248 70 L400 342 L56 342 Z", curb);
        canvas.Fill("M212 70 L244 70 L380 342 L76 342 Z", road);
        canvas.Twinkle(360, 40, 14, Color.White);
    }

    private static void Ring(SKCanvas canvas, float x, float y, float radius, Color color)
    {
        canvas.Oval(x, y, radius, radius * 1.1f, color);
        canvas.Oval(x, y, radius * 0.7f, radius * 0.8f, Color.White.WithAlpha(0.85f));
    }

    private static void Ball(SKCanvas canvas, float x, float y, float radius, Tone tone)
    {
        canvas.Oval(x, y + radius * 0.95f, radius * 0.9f, radius * 0.25f, Palette.Ink.WithAlpha(0.2f));
        canvas.Disc(x, y, radius, new Shade(tone.Light, tone.Edge));
        canvas.Disc(x - radius * 0.35f, y - radius * 0.4f, radius * 0.25f, Color.White.WithAlpha(0.8f));
    }
}
