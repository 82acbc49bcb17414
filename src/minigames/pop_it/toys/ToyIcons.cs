/*
 * Draws a toy as a flat picture from the same ToyLayout that ToyBuilder uses, so both agree on
 * outline, rows and bubbles. Of paints from back to front: a blurred shadow, row colours clipped
 * to the outline, shaded bubbles with rims, then a pale edge. ToCanvas turns the layout's units,
 * centred on 0 with y up, into pixels with y down.
 */
using SkiaSharp;

namespace SlimeToy.PopIt;

/// <summary>A toy's picture for its shelf icon, the prize window and the video box: its outline, rows and bubbles.</summary>
public static class ToyIcons
{
    private const float Side = 220;

    public static Art Of(ToyDesign design) => Art.Drawn($"popit.toy.{design.Name}", new Vector2(Side), canvas =>
    {
        var layout = new ToyLayout(design);
        var colors = design.Colors.Select(hex => Sketch.ToSkia(Rgb.Parse(hex))).ToArray();
        using var outline = Path(layout.Outline);
        using var shadow = new SKPaint { Color = Sketch.ToSkia(Color.Hex(0x5636c4).WithAlpha(0.3f)), IsAntialias = true };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        shadow.MaskFilter = blur;
        canvas.Save();
        canvas.Translate(0, 6);
        canvas.DrawPath(outline, shadow);
        canvas.Restore();
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        for (var row = 0; row < layout.RowCount; row++)
        {
            // The row's upper edge, half a step above its centre. With 5 rows and a RowStep of
            // 0.18, row 0 gives 0.5 - 2.5 * 0.18 = 0.05, or 11 pixels. The band is a pixel taller
            // than its row, so that no seam shows before the next.
            var top = (0.5f - ((((layout.RowCount - 1) / 2f) - row + 0.5f) * layout.RowStep)) * Side;
            using var band = new SKPaint { Color = colors[row % colors.Length] };
            canvas.DrawRect(0, Math.Max(top, 0), Side, (layout.RowStep * Side) + 1, band);
        }

        canvas.Restore();
        // ToyLayout adds to Bubbles and Rows together, so Zip pairs a centre with its own row.
        foreach (var (centre, row) in layout.Bubbles.Zip(layout.Rows))
        {
            var point = ToCanvas(centre);
            var radius = layout.Radius * Side;
            using var dome = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    point - new SKPoint(radius * 0.35f, radius * 0.35f), radius * 1.3f,
                    [SKColors.White.WithAlpha(230), colors[row % colors.Length]], SKShaderTileMode.Clamp),
            };
            canvas.DrawCircle(point, radius, dome);
            using var rim = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = radius * 0.18f,
                Color = SKColors.Black.WithAlpha(40),
            };
            // The stroke reaches 1.06 + 0.09 = 1.15 radii, the margin that ToyLayout keeps between
            // a bubble's centre and the outline.
            canvas.DrawCircle(point, radius * 1.06f, rim);
        }

        using var edge = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 5,
            Color = SKColors.White.WithAlpha(150),
        };
        canvas.DrawPath(outline, edge);
    });

    private static SKPath Path(IReadOnlyList<Vector2> outline)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(ToCanvas(outline[0]));
        foreach (var point in outline.Skip(1))
        {
            builder.LineTo(ToCanvas(point));
        }

        builder.Close();
        // Detach hands the path over, so the caller must dispose it.
        return builder.Detach();
    }

    private static SKPoint ToCanvas(Vector2 point) => new((point.X + 0.5f) * Side, (0.5f - point.Y) * Side);
}
