using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>A picture on the device that cameras and full-screen passes draw into. It starts as all zeros.</summary>
public sealed class RenderTarget(int width, int height, TextureFormat format = TextureFormat.Rgba8) : IDisposable
{
    private GpuHandle? framebuffer;
    private GpuHandle? depthBuffer;

    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>
    /// The picture, for materials and widgets. Its pixels stay on the device: see <see cref="Read"/>.
    /// </summary>
    public Texture Texture { get; } = new(width, height, format);

    /// <summary>
    /// Runs a material made with <see cref="Shader.FullScreen"/> over every pixel. It must not read this target.
    /// With no device it does nothing.
    /// </summary>
    public void Draw(Material pass)
    {
        if (Gpu.Begin())
        {
            Gpu.DrawTo(Prepare(withDepth: false));
            pass.Bind(RenderView.Flat(Width, Height));
            ScreenQuad.Draw();
        }
    }

    /// <summary>Runs a pass with two outputs: the first lands here, the second in a target of equal size.</summary>
    public void Draw(Material pass, RenderTarget second)
    {
        if (!Gpu.Begin())
        {
            return;
        }

        second.Prepare(withDepth: false);
        Gpu.DrawTo(Prepare(withDepth: false));
        Attachments.AddTexture(FramebufferAttachment.ColorAttachment1, second.Texture.Bind(0));
        Gpu.Gl.DrawBuffers([DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1]);
        Draw(pass);
        Gpu.Gl.DrawBuffer(DrawBufferMode.ColorAttachment0);
        Attachments.AddTexture(FramebufferAttachment.ColorAttachment1, 0);
    }

    public void Clear(Color color)
    {
        if (Gpu.Begin())
        {
            Gpu.DrawTo(Prepare(withDepth: false));
            Gpu.Clear(color, depth: false);
        }
    }

    /// <summary>Fetches the picture from the device, which waits for all drawing to end.</summary>
    public Texture Read() => new(Width, Height, ReadAs<Color32>(PixelType.UnsignedByte));

    /// <summary>Fetches the pixels without rounding or clamping them, row by row from the bottom.</summary>
    public Vector4[] ReadFloats() => ReadAs<Vector4>(PixelType.Float);

    public void Dispose()
    {
        framebuffer?.Dispose();
        depthBuffer?.Dispose();
        (framebuffer, depthBuffer) = (null, null);
        Texture.Dispose();
    }

    internal Surface Prepare(bool withDepth)
    {
        var surface = new Surface((framebuffer ??= CreateFramebuffer()).Id, new PixelRect(0, 0, Width, Height));
        if (withDepth && depthBuffer is null)
        {
            Gpu.DrawTo(surface);
            depthBuffer = Attachments.AddDepthAndStencil(Width, Height);
        }

        return surface;
    }

    private GpuHandle CreateFramebuffer()
    {
        var created = new GpuHandle(GpuObjectKind.Framebuffer);
        Gpu.DrawTo(new Surface(created.Id, new PixelRect(0, 0, Width, Height)));
        Attachments.AddTexture(FramebufferAttachment.ColorAttachment0, Texture.Bind(0));
        Gpu.Clear(default(Color), depth: false);
        return created;
    }

    private TPixel[] ReadAs<TPixel>(PixelType type)
        where TPixel : unmanaged
    {
        var pixels = new TPixel[Width * Height];
        if (Gpu.Begin())
        {
            Gpu.DrawTo(Prepare(withDepth: false));
            Gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, type, pixels.AsSpan());
        }

        return pixels;
    }
}
