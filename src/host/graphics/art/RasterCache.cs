using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace SlimeToy.Host;

/// <summary>
/// Keeps rasterised art and glyphs within a fixed amount of memory. All small rasters share one atlas, so that a
/// whole screen is one batch; when it is full it is emptied, and what is still on the screen fills it again.
/// </summary>
/// <param name="flush">Draws whatever is batched, before the pixels it refers to are given up.</param>
/// <param name="keepsOnDevice">
/// Whether rasters are kept on the device alone while there is one, with no copy in memory; they are then never read.
/// </param>
internal sealed class RasterCache(int atlasWidth, int atlasHeight, long largePixelBudget, Action flush, bool keepsOnDevice = false)
{
    private readonly ShelfPacker packer = new(atlasWidth, atlasHeight);
    private readonly List<Raster> small = [];
    private readonly List<Raster> large = [];
    private RasterSurface? surface;
    private Texture? atlas;

    // Where a raster and its repeated edges are put together on their way to the device.
    private Color32[] cellPixels = [];
    private long uses;

    // How far the uses had come when the scene before this one was put in place.
    private long usesAtLastScene;

    public long LargePixels { get; private set; }

    // A raster of more pixels than this has a texture of its own.
    private int LargestCell => atlasWidth * atlasHeight / 24;

    /// <summary>How many rasters have been made so far.</summary>
    public int Made { get; private set; }

    /// <summary>How many times art was left blank for a later frame, for want of time.</summary>
    internal int LeftOver { get; private set; }

    /// <summary>How long this frame may still spend on rasterising; null for as long as it takes.</summary>
    public TimeSpan? TimeLeft { get; set; }

    public RasterWorker Worker { get; } = new();

    /// <summary>Starts on what <see cref="Get(Drawing, Vector2)"/> will be asked for, on another thread.</summary>
    public void Prepare(Drawing drawing, Vector2 pixels)
    {
        var size = RasterSize.For(drawing.Size, pixels);
        if (!drawing.Rasters.Exists(raster => raster.Size == size))
        {
            var (width, height) = size.PixelsOf(drawing.Size);
            Worker.Start(drawing, width, height);
        }
    }

    /// <summary>
    /// The drawing at a resolution that suits the given pixels on the screen. Once the frame's time is spent, one
    /// that has never been shown is left blank until a later frame. What has been shown before never blinks.
    /// </summary>
    public Patch Get(Drawing drawing, Vector2 pixels) =>
        TimeLeft <= TimeSpan.Zero && !drawing.WasShown && drawing != Drawing.Solid
            ? LeftForLater()
            : Get(drawing, RasterSize.For(drawing.Size, pixels));

    // The frame after this one must be drawn, to fill in what was left blank.
    private Patch LeftForLater()
    {
        LeftOver++;
        Redraws.LeftForLater();
        return Get(Drawing.Blank, RasterSize.For(Drawing.Blank.Size, Vector2.Zero));
    }

    public Patch Get(Drawing drawing, RasterSize size)
    {
        foreach (var raster in drawing.Rasters)
        {
            if (raster.Size == size)
            {
                raster.LastUse = ++uses;
                return raster.Patch;
            }
        }

        return Make(drawing, size).Patch;
    }

    private Raster Make(Drawing drawing, RasterSize size)
    {
        var start = Stopwatch.GetTimestamp();
        var (width, height) = size.PixelsOf(drawing.Size);
        var isLong = width > atlasWidth / 2 || height > atlasHeight / 2;
        var isLarge = isLong || width * height > LargestCell;
        var patch = isLarge ? DrawAlone(drawing, width, height) : DrawInAtlas(drawing, width, height);
        var raster = new Raster(drawing, size, patch) { LastUse = ++uses };
        (isLarge ? large : small).Add(raster);
        drawing.Rasters.Add(raster);
        drawing.WasShown = true;
        Made++;
        TimeLeft -= Stopwatch.GetElapsedTime(start);
        return raster;
    }

    /// <summary>
    /// Makes the atlas, with its storage on the device where there is one. A software rasteriser takes a while to
    /// give it storage, which can be done before the first frame that needs it.
    /// </summary>
    [MemberNotNull(nameof(atlas), nameof(surface))]
    public void MakeAtlas()
    {
        atlas ??= new Texture(atlasWidth, atlasHeight) { Wrap = TextureWrap.Clamp, IsSparse = true };
        surface ??= new RasterSurface(atlasWidth / 2, atlasHeight / 2);
        if (keepsOnDevice && Gpu.Begin())
        {
            atlas.Bind(0);
        }
    }

    private Patch DrawInAtlas(Drawing drawing, int width, int height)
    {
        if (atlas is null || surface is null)
        {
            MakeAtlas();
        }

        int x, y;
        while (!packer.TryPlace(width + 2, height + 2, out x, out y))
        {
            EmptyAtlas();
        }

        // With a device, the atlas is kept there alone; without one, in memory.
        if (keepsOnDevice && Gpu.Begin())
        {
            // Made once, as large as a cell can be, so that a larger raster than before makes no garbage.
            var stride = width + 2;
            if (cellPixels.Length == 0)
            {
                cellPixels = GC.AllocateUninitializedArray<Color32>(LargestCell + 2 * (atlasWidth / 2 + atlasHeight / 2) + 4);
            }

            Rasterise(drawing, cellPixels, width, height, stride);
            atlas.WriteToDevice(new PixelRect(x, y, width + 2, height + 2), cellPixels, stride);
        }
        else
        {
            Rasterise(drawing, atlas.Pixels[(y * atlasWidth + x)..], width, height, atlasWidth);
            atlas.MarkChanged(x, y, width + 2, height + 2);
        }

        var texel = Vector2.One / new Vector2(atlasWidth, atlasHeight);
        var area = new Rect((x + 1) * texel.X, (y + 1) * texel.Y, width * texel.X, height * texel.Y);
        return new Patch(atlas, area, PatchAlpha.Premultiplied);
    }

    /// <summary>Draws into a cell of one pixel more on each side, whose rows are <c>stride</c> apart.</summary>
    private void Rasterise(Drawing drawing, Span<Color32> cell, int width, int height, int stride)
    {
        if (!Worker.TryTake(drawing, cell[(stride + 1)..], width, height, stride))
        {
            surface!.Rasterise(drawing, cell[(stride + 1)..], width, height, stride);
        }

        RepeatEdges(cell, width, height, stride);
    }

    // Filtering reads one pixel beyond a picture, which must not be its neighbour's.
    private static void RepeatEdges(Span<Color32> cell, int width, int height, int stride)
    {
        for (var row = 1; row <= height; row++)
        {
            var line = cell.Slice(row * stride, width + 2);
            line[0] = line[1];
            line[^1] = line[^2];
        }

        cell.Slice(stride, width + 2).CopyTo(cell);
        cell.Slice(height * stride, width + 2).CopyTo(cell[((height + 1) * stride)..]);
    }

    private void EmptyAtlas()
    {
        flush();
        small.ForEach(raster => raster.Drawing.Rasters.Remove(raster));
        small.Clear();
        packer.Clear();
    }

    private Patch DrawAlone(Drawing drawing, int width, int height)
    {
        while (large.Count > 0 && LargePixels + width * height > largePixelBudget)
        {
            Discard(large.MinBy(raster => raster.LastUse)!);
        }

        var texture = new Texture(width, height)
        {
            Name = (drawing.KeptBy as Art)?.Name ?? "",
            Wrap = TextureWrap.Clamp,
            ForgetsPixels = keepsOnDevice,
        };
        Worker.Rasterise(drawing, texture.Pixels, width, height, width);
        texture.MarkChanged();
        LargePixels += width * height;
        return new Patch(texture, Patch.Whole, IsOpaque(texture.Pixels) ? PatchAlpha.Opaque : PatchAlpha.Premultiplied);
    }

    /// <summary>Counts the drawing's rasters as drawn now.</summary>
    public void Touch(Drawing drawing)
    {
        foreach (var raster in drawing.Rasters)
        {
            raster.LastUse = ++uses;
        }
    }

    /// <summary>
    /// Gives up the large rasters that nothing has drawn since the last call, which comes as each scene replaces the
    /// others: those of screens left behind, which the budget alone would keep for many more. What the screen just left
    /// and the one coming have in common is kept, and the small rasters share the atlas, which costs as much when full.
    /// </summary>
    public void ForgetScenesLeftBehind()
    {
        for (var i = large.Count - 1; i >= 0; i--)
        {
            if (large[i].LastUse <= usesAtLastScene)
            {
                Discard(large[i]);
            }
        }

        usesAtLastScene = uses;
    }

    private void Discard(Raster raster)
    {
        flush();
        large.Remove(raster);
        raster.Drawing.Rasters.Remove(raster);
        LargePixels -= raster.Patch.Texture.Width * raster.Patch.Texture.Height;
        raster.Patch.Texture.Dispose();
    }

    private static bool IsOpaque(ReadOnlySpan<Color32> pixels)
    {
        foreach (var pixel in pixels)
        {
            if (pixel.A < byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }
}
