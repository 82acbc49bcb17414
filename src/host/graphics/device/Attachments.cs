using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>Gives the bound framebuffer its storage.</summary>
internal static class Attachments
{
    public static void AddTexture(FramebufferAttachment slot, uint texture) =>
        Gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, texture, 0);

    public static GpuHandle AddColor(int width, int height, int samples) =>
        Add(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, width, height, samples);

    public static GpuHandle AddDepth(int width, int height, int samples) =>
        Add(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, width, height, samples);

    private static GpuHandle Add(FramebufferAttachment slot, InternalFormat format, int width, int height, int samples)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = new GpuHandle(GpuObjectKind.Renderbuffer);
        Gpu.Gl.BindRenderbuffer(target, buffer.Id);
        Gpu.Gl.RenderbufferStorageMultisample(target, (uint)samples, format, (uint)width, (uint)height);
        Gpu.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, target, buffer.Id);
        return buffer;
    }
}
