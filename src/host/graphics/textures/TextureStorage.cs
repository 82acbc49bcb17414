using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>A texture's copy on the device.</summary>
internal sealed class TextureStorage(TextureFormat format) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    // How many clear pixels a new texture is cleared from at a time.
    private const int ClearBand = 16384;

    // Only ever read, so one copy serves every texture; the device is used from one thread.
    private static Color32[] clearPixels = [];

    // Every copy that reached the device, for the census; a collected one drops out by itself.
    private static readonly List<WeakReference<TextureStorage>> onDevice = [];

    private readonly TextureFormat format = format;
    private Texture? owner;

    private GpuHandle? handle;
    private (int Width, int Height) size;
    private (TextureFilter Filter, TextureWrap Wrap, bool Mipmaps)? sampling;
    private PixelRect changed;

    public void MarkChanged(PixelRect area)
    {
        changed = changed.Union(area);
        Redraws.Note();

        // A texture that has never reached the device cannot be in a picture drawn before.
        if (handle is not null)
        {
            Gpu.NoteTextureWrite();
        }
    }

    /// <summary>The textures whose copies are on the device now, with the bytes that each takes there.</summary>
    public static List<TextureCensus.Entry> Census()
    {
        var entries = new List<TextureCensus.Entry>();
        lock (onDevice)
        {
            onDevice.RemoveAll(reference => !reference.TryGetTarget(out var storage) || storage.handle is null);
            foreach (var reference in onDevice)
            {
                if (reference.TryGetTarget(out var storage) && storage.owner is { } texture)
                {
                    var (width, height) = storage.size;
                    var bytes = (long)width * height * BytesPerPixel(storage.format) * (storage.sampling?.Mipmaps == true ? 4 : 3) / 3;
                    entries.Add(new TextureCensus.Entry(texture.Name, width, height, bytes));
                }
            }
        }

        return entries;
    }

    public uint Bind(int unit, Texture texture, Color32[]? pixels)
    {
        if (handle is null)
        {
            handle = new GpuHandle(GpuObjectKind.Texture);
            owner = texture;
            lock (onDevice)
            {
                onDevice.Add(new WeakReference<TextureStorage>(this));
            }
        }

        Gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gpu.Gl.BindTexture(Target, handle.Id);
        if (size != (texture.Width, texture.Height))
        {
            Allocate(texture.Width, texture.Height);
            changed = texture.IsSparse ? changed : new PixelRect(0, 0, texture.Width, texture.Height);
        }

        var isStale = !changed.IsEmpty || sampling != (texture.Filter, texture.Wrap, texture.Mipmaps);
        if (isStale)
        {
            Upload(pixels);
            SetSampling(texture);
        }

        return handle.Id;
    }

    /// <summary>Whether the device's copy is up to date and can be read back as it is.</summary>
    public bool CanReadBack => handle is not null && changed.IsEmpty && format == TextureFormat.Rgba8;

    /// <summary>Reads the device's copy into memory, rows from the bottom.</summary>
    public unsafe Color32[] ReadBack(int width, int height)
    {
        if (!Gpu.Begin() || handle is null || size != (width, height))
        {
            throw new InvalidOperationException("The pixels are on the device, which is gone.");
        }

        var pixels = GC.AllocateUninitializedArray<Color32>(width * height);
        Gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        Gpu.Gl.BindTexture(Target, handle.Id);
        Gpu.Gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (Color32* first = pixels)
        {
            Gpu.Gl.GetTexImage(Target, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }

        return pixels;
    }

    /// <summary>Writes a block to the bound texture's copy on the device.</summary>
    public unsafe void Write(PixelRect area, ReadOnlySpan<Color32> block, int stride)
    {
        Redraws.Note();
        Gpu.NoteTextureWrite();
        fixed (Color32* first = block)
        {
            Gpu.Gl.PixelStore(PixelStoreParameter.UnpackRowLength, stride);
            Gpu.Gl.TexSubImage2D(
                Target, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
    }

    public void Dispose()
    {
        handle?.Dispose();
        (handle, size, sampling) = (null, default, null);
    }

    private static int BytesPerPixel(TextureFormat format) => format switch
    {
        TextureFormat.RFloat => 4,
        TextureFormat.RgFloat => 8,
        TextureFormat.RgbaFloat => 16,
        TextureFormat.RgbaHalf => 8,
        _ => 4,
    };

    private unsafe void Allocate(int width, int height)
    {
        var layout = format switch
        {
            TextureFormat.RFloat => InternalFormat.R32f,
            TextureFormat.RgFloat => InternalFormat.RG32f,
            TextureFormat.RgbaFloat => InternalFormat.Rgba32f,
            TextureFormat.RgbaHalf => InternalFormat.Rgba16f,
            _ => InternalFormat.Rgba8,
        };
        Gpu.Gl.TexImage2D(
            Target, 0, layout, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        size = (width, height);
    }

    private unsafe void Upload(Color32[]? pixels)
    {
        var area = changed.Intersect(new PixelRect(0, 0, size.Width, size.Height));
        changed = default;
        if (area.IsEmpty || format != TextureFormat.Rgba8)
        {
            return;
        }

        // New storage holds anything at all, so a texture that was never written is cleared by hand, in bands from
        // one shared row of clear pixels rather than from a picture's worth of them.
        if (pixels is null)
        {
            Clear(area);
            return;
        }

        fixed (Color32* first = &pixels[area.Y * size.Width + area.X])
        {
            Gpu.Gl.PixelStore(PixelStoreParameter.UnpackRowLength, size.Width);
            Gpu.Gl.TexSubImage2D(
                Target, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
    }

    private static unsafe void Clear(PixelRect area)
    {
        if (clearPixels.Length < Math.Max(ClearBand, area.Width))
        {
            clearPixels = new Color32[Math.Max(ClearBand, area.Width)];
        }

        var rows = clearPixels.Length / area.Width;
        fixed (Color32* first = clearPixels)
        {
            Gpu.Gl.PixelStore(PixelStoreParameter.UnpackRowLength, area.Width);
            for (var y = area.Y; y < area.Top; y += rows)
            {
                Gpu.Gl.TexSubImage2D(
                    Target, 0, area.X, y, (uint)area.Width, (uint)Math.Min(rows, area.Top - y),
                    PixelFormat.Rgba, PixelType.UnsignedByte, first);
            }
        }
    }

    private void SetSampling(Texture texture)
    {
        sampling = (texture.Filter, texture.Wrap, texture.Mipmaps);
        var filter = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = texture.Wrap switch
        {
            TextureWrap.Repeat => GLEnum.Repeat,
            TextureWrap.Mirror => GLEnum.MirroredRepeat,
            _ => GLEnum.ClampToEdge,
        };
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureMinFilter, texture.Mipmaps ? GLEnum.LinearMipmapNearest : filter);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        if (texture.Mipmaps)
        {
            Gpu.Gl.GenerateMipmap(Target);
        }
    }

    private static void Set(TextureParameterName name, GLEnum value) => Gpu.Gl.TexParameter(Target, name, (int)value);
}
