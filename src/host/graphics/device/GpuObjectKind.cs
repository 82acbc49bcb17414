/*
 * Tells GpuHandle which OpenGL calls create and delete its object.
 */
namespace SlimeToy.Host;

internal enum GpuObjectKind
{
    Texture,
    Buffer,
    VertexArray,
    Framebuffer,
    Renderbuffer,
}
