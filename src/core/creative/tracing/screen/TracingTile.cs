/*
 * Paints a still of the game on a 400 by 300 canvas, from back to front: the slime, the heart with
 * its beads and hand, then the star, coin and twinkles. The heart's path serves twice, stroked as
 * icing and measured to place the check points along it, so changing the path moves both together.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The picture on the tracing game's tile: a half-traced heart on the slime.</summary>
internal static class TracingTile
{
    /// <summary>
    /// Starts and ends at the notch and mirrors itself about x = 200, with its lower tip halfway
    /// along.
    /// </summary>
    private const string Heart = "M200 96C262 16 392 118 200 250C8 118 138 16 200 96z";
    private const string Folds = "M-20 150Q90 130 130 40T260-20M120 330Q260 300 300 190T430 120";
    private const int CheckPoints = 26;
    private const int Passed = 17;

    public static Art Picture { get; } = Art.Drawn("tracing/tile", new Vector2(400, 300), canvas =>
    {
        DrawSlime(canvas);
        canvas.Moved(-14, 0, () => DrawHeart(canvas));
        canvas.Stamp(Pictures.Star, 338, 92, 34);
        canvas.Stamp(Pictures.Coin, 356, 44, 52);
        canvas.Twinkle(46, 56, 18, Color.White);
        canvas.Twinkle(306, 34, 11, Color.White);
        canvas.Twinkle(62, 226, 12, Tone.Sun.Light);
    });

    private static void DrawSlime(SKCanvas canvas)
    {
        canvas.Box(0, 0, 400, 300, 0, new Shade(Tone.Pink.Light, Tone.Pink.Base));
        canvas.Stroke(Folds, 46, Tone.Pink.Edge.WithAlpha(0.45f), 16);
        canvas.Stroke("M-20 108Q60 96 92 10M250 262Q300 130 420 96", 18, Color.White.WithAlpha(0.4f), 9);
        canvas.Stamp(EffectArt.Bubble, 34, 176, 30);
        canvas.Stamp(EffectArt.Bubble, 352, 172, 36);
        canvas.Stamp(EffectArt.Bubble, 104, 268, 22);
    }

    private static void DrawHeart(SKCanvas canvas)
    {
        canvas.Moved(2, 8, () => canvas.Stroke(Heart, 34, Palette.Shadow, blur: 5));
        // The wider stroke goes first, so 4 units of it stay visible on each side of the 27-wide
        // icing as a rim.
        canvas.Stroke(Heart, 35, Tone.Violet.Edge);
        canvas.Stroke(Heart, 27, new Shade(Color.White, Palette.Well));

        using var path = SKPath.ParseSvgPathData(Heart);
        using var measure = new SKPathMeasure(path);
        // Counts back from the path's end, so the tracing runs down the left side first: point 0
        // is the notch, 13 the lower tip, and 16, the last bead, is on its way up the right side.
        SKPoint PointAt(int number) => measure.GetPosition(measure.Length * (CheckPoints - number) / CheckPoints);
        for (int number = 0; number < CheckPoints; number++)
        {
            var point = PointAt(number);
            if (number < Passed)
            {
                // Uses the game's own bead, so the tile keeps matching what the player sees.
                canvas.Stamp(TracingBeads.Bead, point.X, point.Y, 29);
            }
            else
            {
                canvas.Disc(point.X, point.Y, 5.5f, Tone.All[number % Tone.All.Count].Base);
            }
        }

        // The hand is placed relative to the last passed bead, so it follows if Passed changes.
        var tip = PointAt(Passed - 1);
        canvas.Moved(tip.X, tip.Y, () => canvas.Stamp(Pictures.Hand, 9, 43, 100), degrees: -12);
    }
}
