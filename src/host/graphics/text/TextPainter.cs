namespace SlimeToy.Host;

/// <summary>Draws laid-out text glyph by glyph, from the same atlas as art.</summary>
internal static class TextPainter
{
    // Glyphs rarely sit on whole pixels, and stay sharp only if they are drawn from a finer raster.
    private const float Oversampling = 1.4f;
    private const float FewestPixelsPerEm = 16;
    private const float MostPixelsPerEm = 256;

    // In ems: a gradient runs from the baseline up to here.
    private const float CapitalHeight = 0.78f;

    /// <param name="outline">How far the glyphs are grown on all sides, in ems.</param>
    public static void Draw(Painter painter, TextLayout text, Rect area, Shade shade, float outline)
    {
        var lines = text.Lines;
        var fontSize = text.FittedFontSize;
        var resolution = Resolution(painter.PixelsPerUnit() * fontSize);
        for (var line = 0; line < lines.Count; line++)
        {
            var pen = text.PenOf(line, area);
            foreach (var (_, glyph) in lines.CharactersOf(line))
            {
                if (!glyph.IsBlank)
                {
                    var (drawing, place) = glyph.Shape(outline);
                    DrawGlyph(painter, painter.Rasters.Get(drawing, resolution), place, pen, fontSize, shade);
                }

                pen.X += glyph.Advance * fontSize;
            }
        }
    }

    private static RasterSize Resolution(Vector2 pixelsPerEm)
    {
        var pixels = MathF.Max(pixelsPerEm.X, pixelsPerEm.Y) * Oversampling;
        pixels = float.ClampNative(pixels, FewestPixelsPerEm, MostPixelsPerEm);
        var step = (int)MathF.Ceiling(2 * MathF.Log2(pixels / Glyph.Em));
        return new RasterSize(step, step);
    }

    private static void DrawGlyph(Painter painter, in Patch patch, Rect place, Vector2 pen, float size, Shade shade)
    {
        var area = new Rect(pen.X + place.X * size, pen.Y + place.Y * size, place.Width * size, place.Height * size);
        var top = Math.Clamp((place.Y + place.Height) / CapitalHeight, 0, 1);
        var bottom = Math.Clamp(place.Y / CapitalHeight, 0, 1);
        painter.Quad(patch, area, Patch.Whole, new Shade(shade.At(top), shade.At(bottom)));
    }
}
