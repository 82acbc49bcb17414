namespace SlimeToy.Host;

/// <summary>
/// A picture that can be read and written by pixel. Rows count from the bottom. Changes reach the device by themselves
/// when it is next drawn.
/// </summary>
public sealed class Texture : IDisposable
{
    // A picture that is drawn and left alone this many frames lets the device hold it alone, until it is asked for.
    private const int FramesBeforeForgetting = 60;

    // Smaller pictures are not worth a copy back.
    private const int FewestForgottenPixels = 16384;

    private readonly TextureStorage storage;
    private Color32[]? pixels;

    // The pixels that were let go, while anything else still holds them; otherwise they are read back from the device.
    private WeakReference<Color32[]>? letGo;
    private long lastTouched = Gpu.Frame;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height)
        : this(width, height, TextureFormat.Rgba8)
    {
    }

    /// <summary>Makes a texture that keeps the given pixels as its own.</summary>
    public Texture(int width, int height, Color32[] pixels)
        : this(width, height) => Replace(width, height, pixels);

    internal Texture(int width, int height, TextureFormat format)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        storage = new TextureStorage(format);
    }

    /// <summary>One white pixel, which a shader reads wherever a material has no texture.</summary>
    public static Texture White { get; } = Solid(Color.White);

    public string Name { get; set; } = "";
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>
    /// Keeps smaller copies, so that a texture seen from afar does not shimmer. It is slower to draw.
    /// </summary>
    public bool Mipmaps { get; set; }

    /// <summary>All pixels, row by row. Call <see cref="MarkChanged()"/> after writing to them.</summary>
    public Span<Color32> Pixels
    {
        get
        {
            lastTouched = Gpu.Frame;
            Recall();
            return pixels ??= new Color32[Width * Height];
        }
    }

    /// <summary>Only what was marked as changed is ever drawn from, so the rest need not reach the device.</summary>
    internal bool IsSparse { get; init; }

    /// <summary>
    /// Lets its pixels go once they are on the device, where they are drawn from; the copy in memory is needed no more.
    /// Reading them afterwards gives a transparent picture.
    /// </summary>
    internal bool ForgetsPixels { get; init; }

    /// <summary>Whether the pixels are in memory, rather than only on the device or not made yet.</summary>
    internal bool HoldsPixels => pixels is not null;

    /// <summary>Whether the pixels were let go to the device, and come back when they are next asked for.</summary>
    internal bool IsOnDeviceAlone => letGo is not null;

    private PixelRect Area => new(0, 0, Width, Height);

    public static Texture Solid(Color color) => new(1, 1, [color]);

    /// <summary>Makes a texture from the colour at each pixel's centre, given as texture coordinates.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new Color32[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        }

        return new Texture(width, height, pixels);
    }

    /// <summary>Reads an image file, upright and shrunk to the limit. Null when it is not a readable image.</summary>
    public static Texture? Decode(byte[] file, int longestSide = 4096) => ImageCodec.Decode(file, longestSide);

    public byte[] EncodePng() => ImageCodec.EncodePng(this);

    /// <summary>JPEG bytes at a quality from 0 to 100; transparency is lost.</summary>
    public byte[] EncodeJpeg(int quality = 90) => ImageCodec.EncodeJpeg(this, quality);

    /// <summary>Reads a pixel. Outside the texture it reads the nearest edge.</summary>
    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>Writes a pixel. Outside the texture it does nothing.</summary>
    public void SetPixel(int x, int y, Color32 color) => Fill(x, y, 1, 1, color);

    /// <summary>Copies a block. What lies outside the texture is transparent.</summary>
    public Color32[] GetPixels(int x, int y, int width, int height)
    {
        var block = new Color32[width * height];
        var inside = Area.Intersect(new PixelRect(x, y, width, height));
        for (var row = inside.Y; row < inside.Top && !inside.IsEmpty; row++)
        {
            Row(inside, row).CopyTo(block.AsSpan((row - y) * width + inside.X - x));
        }

        return block;
    }

    /// <summary>Writes a block. What lies outside the texture is left out.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> block)
    {
        var inside = Area.Intersect(new PixelRect(x, y, width, height));
        for (var row = inside.Y; row < inside.Top && !inside.IsEmpty; row++)
        {
            block.Slice((row - y) * width + inside.X - x, inside.Width).CopyTo(Row(inside, row));
        }

        storage.MarkChanged(inside);
    }

    public void Fill(Color32 color) => Fill(0, 0, Width, Height, color);

    /// <summary>Fills a block. What lies outside the texture is left out.</summary>
    public void Fill(int x, int y, int width, int height, Color32 color)
    {
        var inside = Area.Intersect(new PixelRect(x, y, width, height));
        for (var row = inside.Y; row < inside.Top && !inside.IsEmpty; row++)
        {
            Row(inside, row).Fill(color);
        }

        storage.MarkChanged(inside);
    }

    public void MarkChanged()
    {
        Recall();
        storage.MarkChanged(Area);
    }

    public void MarkChanged(int x, int y, int width, int height)
    {
        Recall();
        storage.MarkChanged(Area.Intersect(new PixelRect(x, y, width, height)));
    }

    /// <summary>Gives the texture a new size and makes it transparent.</summary>
    public void Resize(int width, int height) => Replace(width, height, new Color32[width * height]);

    /// <summary>Gives the texture a new size and keeps the given pixels as its own.</summary>
    public void Replace(int width, int height, Color32[] newPixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(newPixels.Length, width * height);
        (Width, Height, pixels, letGo) = (width, height, newPixels, null);
        lastTouched = Gpu.Frame;
        MarkChanged();
    }

    public Texture Copy() =>
        new(Width, Height, Pixels.ToArray()) { Name = Name, Filter = Filter, Wrap = Wrap, Mipmaps = Mipmaps };

    /// <summary>Frees the pixels without waiting for the collector. The texture is transparent afterwards.</summary>
    public void Dispose()
    {
        storage.Dispose();
        Resize(1, 1);
    }

    /// <summary>Brings the device's copy up to date, binds it to a texture unit and returns its name there.</summary>
    internal uint Bind(int unit)
    {
        var id = storage.Bind(unit, this, pixels);
        if (ForgetsPixels)
        {
            pixels = null;
        }
        else if (pixels is not null && !IsSparse && storage.CanReadBack && pixels.Length >= FewestForgottenPixels &&
            Gpu.Frame - lastTouched >= FramesBeforeForgetting)
        {
            // The device's copy is now the same, so the one in memory need not stay.
            (letGo, pixels) = (new WeakReference<Color32[]>(pixels), null);
        }

        return id;
    }

    // Brings back the pixels that were let go: the very array if it is still about, otherwise the device's copy.
    private void Recall()
    {
        if (letGo is { } weak)
        {
            letGo = null;
            pixels = weak.TryGetTarget(out var kept) ? kept : storage.ReadBack(Width, Height);
        }
    }

    /// <summary>
    /// Writes a block straight to the device's copy, leaving the pixels in memory as they are: for a sparse texture
    /// that is drawn from and never read. The block's rows are <c>stride</c> apart.
    /// </summary>
    internal void WriteToDevice(PixelRect area, ReadOnlySpan<Color32> block, int stride)
    {
        Bind(0);
        storage.Write(area, block, stride);
    }

    private Span<Color32> Row(PixelRect block, int row) => Pixels.Slice(row * Width + block.X, block.Width);
}
