using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>A shape at the size that it is played at: its picture and its check points, in overlay pixels.</summary>
internal sealed class ShapeOutline
{
    private const float LongestSide = 140;

    /// <summary>As far as a careful hand gets before the shape fades.</summary>
    private const float LongestLine = 250;

    /// <summary>Less than the pointer's reach, so that no place on the line is a stray touch.</summary>
    private const float WidestGap = 14;

    private const float LineWidth = 15;
    private const float Softness = 4;
    private const float Margin = 22;

    private readonly Vector2[] line;

    public ShapeOutline(ShapeDesign design)
    {
        var curve = ShapeCurves.Of(design);
        var box = Rect.Between(curve.Aggregate(Vector2.Min), curve.Aggregate(Vector2.Max));
        float length = curve.Zip(curve.Skip(1), Vector2.Distance).Sum();
        float scale = Math.Min(LongestSide / Math.Max(box.Width, box.Height), LongestLine / length);
        var size = Vector2.Round(box.Size * scale + new Vector2(2 * Margin));

        line = [.. curve.Select(point => (point - box.Centre) * scale)];
        var drawing = Art.Drawn($"tracing/{design.Name}", size, canvas => Draw(canvas, size / 2));
        Picture = Art.From(drawing.ToTexture((int)size.X, (int)size.Y));
        CheckPoints = SpaceEvenly();
    }

    /// <summary>The line, blurred: the overlay's shader reads its alpha as a height.</summary>
    public Art Picture { get; }

    /// <summary>In the order of the stroke, from the picture's centre, with y up.</summary>
    public IReadOnlyList<Vector2> CheckPoints { get; }

    private bool IsClosed => Vector2.Distance(line[0], line[^1]) < 1;

    private string PathData =>
        "M" + string.Join(' ', line.Select(point => FormattableString.Invariant($"{point.X:F2} {point.Y:F2}")));

    private void Draw(SKCanvas canvas, Vector2 centre) =>
        canvas.Moved(centre.X, centre.Y, () => canvas.Stroke(PathData, LineWidth, Color.White, Softness));

    private Vector2[] SpaceEvenly()
    {
        using var path = SKPath.ParseSvgPathData(PathData);
        using var measure = new SKPathMeasure(path);
        int gaps = (int)MathF.Ceiling(measure.Length / WidestGap);
        var places = Enumerable.Range(0, IsClosed ? gaps : gaps + 1).Select(step => measure.Length * step / gaps);
        return [.. places.Select(measure.GetPosition).Select(point => new Vector2(point.X, -point.Y))];
    }
}
