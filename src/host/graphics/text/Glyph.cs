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

    private readonly Dictionary<int, (Drawing, Rect)> shapes = [];

    public float Advance => advance;

    public bool IsBlank { get; } = path is null || path.IsEmpty;

    /// <summary>The white shape, grown on all sides by an outline, and where it lies.</summary>
    public (Drawing Drawing, Rect Place) Shape(float outline)
    {
        var growth = Weight + 2 * (int)MathF.Ceiling(outline * Em / 2);
        if (!shapes.TryGetValue(growth, out var shape))
        {
            shapes[growth] = shape = Grow(growth);
        }

        return shape;
    }

    private (Drawing, Rect) Grow(int growth)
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
