using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>
/// Owns one object on the device. Once it is disposed or collected, on whatever thread, the object is deleted the next
/// time the device is used, so a scene need not free what it made.
/// </summary>
internal sealed class GpuHandle : IDisposable
{
    private static readonly ConcurrentQueue<(GpuObjectKind Kind, uint Id)> Released = new();

    private readonly GpuObjectKind kind;

    public GpuHandle(GpuObjectKind kind)
    {
        this.kind = kind;
        Id = kind switch
        {
            GpuObjectKind.Texture => Gpu.Gl.GenTexture(),
            GpuObjectKind.Buffer => Gpu.Gl.GenBuffer(),
            GpuObjectKind.VertexArray => Gpu.Gl.GenVertexArray(),
            GpuObjectKind.Framebuffer => Gpu.Gl.GenFramebuffer(),
            _ => Gpu.Gl.GenRenderbuffer(),
        };
    }

    ~GpuHandle() => Release();

    public uint Id { get; private set; }

    public static void DeleteReleased(GL gl)
    {
        while (Released.TryDequeue(out var released))
        {
            Delete(gl, released.Kind, released.Id);
        }
    }

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private void Release()
    {
        if (Id != 0)
        {
            Released.Enqueue((kind, Id));
            Id = 0;
        }
    }

    private static void Delete(GL gl, GpuObjectKind kind, uint id)
    {
        switch (kind)
        {
            case GpuObjectKind.Texture:
                gl.DeleteTexture(id);
                break;
            case GpuObjectKind.Buffer:
                gl.DeleteBuffer(id);
                break;
            case GpuObjectKind.VertexArray:
                gl.DeleteVertexArray(id);
                break;
            case GpuObjectKind.Framebuffer:
                gl.DeleteFramebuffer(id);
                break;
            default:
                gl.DeleteRenderbuffer(id);
                break;
        }
    }
}
