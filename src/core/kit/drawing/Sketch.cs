using System.Runtime.CompilerServices;
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>
/// Short strokes for art drawn by code. Paths are SVG path data, a shade is a colour or a top-to-bottom gradient,
/// and a blur is in canvas units.
/// </summary>
public static class Sketch
{
    // Art is rasterised at each new size, on the main thread and on workers. A paint for every stroke and a path
    // parsed anew each time were most of the garbage of a frame that met a new size; each thread keeps one paint,
    // and a path is parsed once for each text that it is written in.
    [ThreadStatic]
    private static SKPaint? kept;

    [ThreadStatic]
    private static ConditionalWeakTable<string, SKPath>? paths;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static void Box(
        this SKCanvas canvas, float x, float y, float width, float height, float radius, Shade shade, float blur = 0)
    {
        var box = SKRect.Create(x, y, width, height);
        var paint = PaintFor(box, shade, blur);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Oval(
        this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Shade shade, float blur = 0)
    {
        var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        var paint = PaintFor(box, shade, blur);
        canvas.DrawOval(box, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Shade shade, float blur = 0) =>
        canvas.Oval(x, y, radius, radius, shade, blur);

    public static void Fill(this SKCanvas canvas, string pathData, Shade shade, float blur = 0)
    {
        var path = Parse(pathData);
        var paint = PaintFor(path.TightBounds, shade, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Outlines a path, with round ends and corners.</summary>
    public static void Stroke(this SKCanvas canvas, string pathData, float width, Shade shade, float blur = 0)
    {
        var path = Parse(pathData);
        var paint = PaintFor(path.TightBounds, shade, blur);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws only inside a path.</summary>
    public static void Inside(this SKCanvas canvas, string pathData, Action draw)
    {
        var path = Parse(pathData);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws with the origin moved to a point, turned clockwise and scaled about it.</summary>
    public static void Moved(this SKCanvas canvas, float x, float y, Action draw, float degrees = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws other art, centred on a point and as wide as given.</summary>
    public static void Stamp(this SKCanvas canvas, Art art, float x, float y, float width)
    {
        float height = width * art.Size.Y / art.Size.X;
        art.DrawTo(canvas, SKRect.Create(x - width / 2, y - height / 2, width, height));
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Twinkle(this SKCanvas canvas, float x, float y, float radius, Shade shade) => canvas.Moved(
        x, y, () => canvas.Fill("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10z", shade), 0, radius / 10);

    private static SKPath Parse(string pathData) => (paths ??= []).GetValue(pathData, static data =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Malformed path \"{data}\"."));

    private static SKPaint PaintFor(SKRect bounds, Shade shade, float blur)
    {
        var (top, bottom) = (ToSkia(shade.Top), ToSkia(shade.Bottom));
        var paint = kept ??= new SKPaint();
        paint.IsAntialias = true;
        paint.Color = top == bottom ? top : SKColors.White;
        paint.Shader = null;
        paint.MaskFilter = null;
        paint.Style = SKPaintStyle.Fill;
        paint.StrokeWidth = 0;
        paint.StrokeCap = SKStrokeCap.Butt;
        paint.StrokeJoin = SKStrokeJoin.Miter;
        if (top != bottom)
        {
            using var gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
            paint.Shader = gradient;
        }

        if (blur > 0)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            paint.MaskFilter = filter;
        }

        return paint;
    }
}
