using SkiaSharp;

namespace SlimeToy.Host;

/// <summary>One character's shape. Lengths are in ems, from the pen's place on the baseline.</summary>
internal sealed class Glyph(SKPath? path, float advance)
{
    /// <summary>The font size at which paths are taken.</summary>
    public const float Em = 128;

    // The face is thin for a game's lettering even in bold, so every shape is grown by this much.
    private const int Weight = 3;

    private const float Margin = Em / 12;

    // Shapes are drawn again at every new size, on the main thread and on the rasterising one.
    [ThreadStatic]
    private static SKPaint? paint;

    // A character meets few widths of outline, so its shapes are kept in a short array: a dictionary's tables more
    // than doubled the garbage of a character's first shape, made in the middle of a draw.
    private (int Growth, Drawing Drawing, Rect Place)[] shapes = [];

    public float Advance => advance;

    public bool IsBlank { get; } = path is null || path.IsEmpty;

    /// <summary>The white shape, grown on all sides by an outline, and where it lies.</summary>
    public (Drawing Drawing, Rect Place) Shape(float outline)
    {
        var growth = Weight + 2 * (int)MathF.Ceiling(outline * Em / 2);
        foreach (var (grown, drawing, place) in shapes)
        {
            if (grown == growth)
            {
                return (drawing, place);
            }
        }

        var shape = Grow(growth);
        shapes = [.. shapes, (growth, shape.Drawing, shape.Place)];
        return shape;
    }

    private (Drawing Drawing, Rect Place) Grow(int growth)
    {
        var box = SKRect.Inflate(path!.TightBounds, growth + Margin, growth + Margin);
        var drawing = new Drawing(new Vector2(box.Width, box.Height), canvas =>
        {
            paint ??= new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * growth;
            canvas.DrawPath(path, paint);
        });
        return (drawing, new Rect(box.Left / Em, -box.Bottom / Em, box.Width / Em, box.Height / Em));
    }
}
