/*
 * Attaches a texture's base level, or a new renderbuffer, to whichever framebuffer is bound, so
 * the caller must bind its own first.
 */
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>Gives the bound framebuffer its storage.</summary>
internal static class Attachments
{
    public static void AddTexture(FramebufferAttachment slot, uint texture) =>
        Gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, texture, 0);

    public static GpuHandle AddDepthAndStencil(int width, int height)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = new GpuHandle(GpuObjectKind.Renderbuffer);
        Gpu.Gl.BindRenderbuffer(target, buffer.Id);
        Gpu.Gl.RenderbufferStorage(target, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        // One buffer serves both depth and stencil; its handle goes back to the caller, and it
        // stays bound as the current renderbuffer.
        Gpu.Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, target, buffer.Id);
        return buffer;
    }
}
