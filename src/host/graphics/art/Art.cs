using System.Collections.Concurrent;
using SkiaSharp;

namespace SlimeToy.Host;

/// <summary>A named picture. Vector art is rasterised when it is first drawn, at the size it is drawn at.</summary>
public sealed class Art
{
    // Files are few and slow to read, so they are kept. Drawn art is kept while anything holds it or its rasters are
    // cached, since a key can be made for every new picture and the pictures would otherwise pile up.
    private static readonly ConcurrentDictionary<string, Art> files = new();
    private static readonly ConcurrentDictionary<string, WeakReference<Art>> drawn = new();
    private static int drawnSinceSweep;

    private readonly Vector2? statedSize;

    private Art(string name, Drawing? drawing, Texture? texture, Vector2? size = null, Borders borders = default)
    {
        Name = name;
        Drawing = drawing;
        Texture = texture;
        if (drawing is not null)
        {
            drawing.KeptBy ??= this;
        }

        Borders = borders;
        statedSize = size;
    }

    /// <summary>A plain rectangle, to be tinted.</summary>
    public static Art White { get; } = new("white", Drawing.Solid, null);

    /// <summary>
    /// A white disc, to be tinted. Lines and particles are made of it unless they are given other art.
    /// </summary>
    public static Art Disc { get; } = Drawn("disc", new Vector2(64), DrawDisc);

    /// <summary>An SVG's file name without folder and extension, or the key of a drawing.</summary>
    public string Name { get; }

    /// <summary>The natural size, in widget units.</summary>
    public Vector2 Size => statedSize ?? Drawing?.Size ?? Texture!.Size;

    public Borders Borders { get; }

    /// <summary>The texture that this art shows; null for vector art.</summary>
    public Texture? Texture { get; }

    internal Drawing? Drawing { get; }

    /// <summary>
    /// The embedded SVG file at a path from src/. A missing or malformed file is an error that names it.
    /// </summary>
    public static Art Svg(string path) =>
        files.GetOrAdd(path, static path => new Art(Path.GetFileNameWithoutExtension(path), SvgFile.Open(path), null));

    /// <summary>
    /// Art made by code, on a canvas of the given size whose origin is top left. The first drawing given for a key
    /// is the one that is kept, so the key must hold every parameter of the picture.
    /// </summary>
    /// <param name="standalone">
    /// Whether the drawing touches nothing of the running game, so that a scene that shows it may start rasterising it
    /// on other threads as the scene is built, as it does art from files.
    /// </param>
    public static Art Drawn(string key, Vector2 size, Action<SKCanvas> draw, bool standalone = false) =>
        drawn.TryGetValue(key, out var kept) && kept.TryGetTarget(out var art)
            ? art
            : Keep(key, new Drawing(size, draw) { IsStandalone = standalone });

    private static Art Keep(string key, Drawing drawing)
    {
        lock (drawn)
        {
            if (drawn.TryGetValue(key, out var kept) && kept.TryGetTarget(out var other))
            {
                return other;
            }

            var art = new Art(key, drawing, null);
            drawing.KeptBy = art;
            drawn[key] = new WeakReference<Art>(art);
            if (++drawnSinceSweep == 1024)
            {
                drawnSinceSweep = 0;
                foreach (var (name, entry) in drawn)
                {
                    if (!entry.TryGetTarget(out _))
                    {
                        drawn.TryRemove(name, out _);
                    }
                }
            }

            return art;
        }
    }

    public static Art From(Texture texture) => new(texture.Name, null, texture);

    /// <summary>Starts loading the SVG reader and the font on other threads, ahead of the first screen.</summary>
    public static void WarmUp()
    {
        var loading = Task.WhenAll(SvgFile.WarmUp(), Task.Run(() => Typeface.GlyphOf('a')));

        // A process that ends under these threads can crash in the native libraries.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Task.WaitAny(loading);
    }

    /// <summary>The same picture as a nine-slice.</summary>
    public Art Sliced(Borders borders) => new(Name, Drawing, Texture, statedSize, borders);

    /// <summary>The same picture under another name.</summary>
    public Art Named(string name) => new(name, Drawing, Texture, statedSize, Borders);

    /// <summary>The same picture with another natural size; its borders scale with it.</summary>
    public Art Scaled(float factor)
    {
        var (left, top, right, bottom) = Borders;
        var borders = new Borders(left * factor, top * factor, right * factor, bottom * factor);
        return new Art(Name, Drawing, Texture, Size * factor, borders);
    }

    /// <summary>Draws this vector art as a part of another drawing.</summary>
    public void DrawTo(SKCanvas canvas, SKRect place) => Vectors.DrawTo(canvas, place);

    /// <summary>Rasterises this vector art, with straight alpha and rows from the bottom.</summary>
    public Color32[] ToPixels(int width, int height) => Vectors.ToPixels(width, height);

    /// <summary>Rasterises this vector art into a new texture, which the caller owns.</summary>
    public Texture ToTexture(int width, int height) => new(width, height, ToPixels(width, height)) { Name = Name };

    /// <summary>
    /// Rasterises this vector art into a new texture whose longer side has the given number of pixels.
    /// </summary>
    public Texture ToTexture(int longerSide)
    {
        var size = Size * longerSide / MathF.Max(Size.X, Size.Y);
        return ToTexture(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    /// <summary>The colour at a point, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Color PixelAt(Vector2 uv) =>
        Texture?.GetPixel((int)(uv.X * Texture.Width), (int)(uv.Y * Texture.Height)) ?? Vectors.PixelAt(uv);

    public override string ToString() => Name;

    private Drawing Vectors => Drawing ?? throw new InvalidOperationException($"'{Name}' is not vector art.");

    private static void DrawDisc(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(32, 32, 30.5f, paint);
    }
}
