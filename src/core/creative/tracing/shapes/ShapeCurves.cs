/*
 * Computes the outline of a shape as a list of points. Of asks Upright for the unturned curve,
 * which Sample evaluates at even steps of t from 0 to 1, either from a family's formula or along a
 * drawn path in Follow, and then rotates it about the origin. Sizes are arbitrary here, because
 * ShapeOutline scales the result.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>Turns the design of a shape into a line of points, with y down.</summary>
internal static class ShapeCurves
{
    private const int Steps = 240;

    public static Vector2[] Of(ShapeDesign design)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(design.Turn));
        return [.. Upright(design).Select(point => Vector2.Transform(point, turn))];
    }

    private static IEnumerable<Vector2> Upright(ShapeDesign design)
    {
        var (count, depth) = (design.Count, design.Depth);
        // Straight-sided families sample just their corners: a star of 5 takes 10 steps, its
        // radius alternating between 1 and 1 - depth. Curved ones take 240 steps.
        return design.Family switch
        {
            ShapeFamily.Polygon => Sample((int)count, t => Around(t, 1)),
            ShapeFamily.Star => Sample(2 * (int)count, t => Around(t, 1 - depth * Maths.PingPong(2 * count * t, 1))),
            ShapeFamily.Flower => Sample(Steps, t => Around(t, 1 + depth * MathF.Abs(Around(count * t / 2, 1).Y))),
            ShapeFamily.Spiral => Sample(Steps, t => Around(count * t, 1 - depth * t)),
            ShapeFamily.Wave => Sample(Steps, t => new Vector2(t, Around(count * t, depth).X)),
            ShapeFamily.Zigzag => Sample((int)count, t => new Vector2(t, -depth * Maths.PingPong(count * t, 1))),
            ShapeFamily.Loops => Sample(Steps, t => new Vector2(t, 0) + Around(count * t, depth) * new Vector2(1, -1)),
            _ => Follow(design),
        };
    }

    /// <summary>
    /// One extra point covers both ends, so a closed curve repeats its first point: a polygon of 5
    /// yields 6.
    /// </summary>
    private static IEnumerable<Vector2> Sample(int steps, Func<float, Vector2> curve) =>
        Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps));

    // Clockwise from the top.
    private static Vector2 Around(float turns, float radius)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(sin, -cos) * radius;
    }

    private static Vector2[] Follow(ShapeDesign design)
    {
        using var path = SKPath.ParseSvgPathData(design.Path)
            ?? throw new InvalidDataException($"The path of the shape \"{design.Name}\" is malformed.");
        using var measure = new SKPathMeasure(path, resScale: 8);
        // Sample is lazy, so the points are collected here, before the path and its measure are
        // disposed.
        return [.. Sample(Steps, t => measure.GetPosition(t * measure.Length))];
    }
}
