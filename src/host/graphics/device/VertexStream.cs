/*
 * Uploads vertices and indices afresh on each Draw and issues one draw call. The device objects
 * are made at the first Draw that has indices, so a stream can be constructed before a device is
 * attached.
 */
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>
/// Draws triangles that are made anew each time. The fields are given in the order of the vertex type.
/// </summary>
public sealed class VertexStream(params VertexField[] fields)
{
    private GpuHandle? layout;
    private GpuHandle? vertexBuffer;
    private GpuHandle? indexBuffer;

    /// <summary>Draws with the material that is bound.</summary>
    public unsafe void Draw<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged
    {
        if (indices.IsEmpty)
        {
            return;
        }

        Bind(sizeof(TVertex));
        Gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        Gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        Gpu.DrawTriangles(0, indices.Length);
    }

    private void Bind(int stride)
    {
        // The vertex array remembers the field layout and index buffer, so they are set once. The
        // first stride stays in force, so later draws need the same vertex layout. The ArrayBuffer
        // binding is not remembered and is renewed each time.
        var isNew = layout is null;
        layout ??= new GpuHandle(GpuObjectKind.VertexArray);
        vertexBuffer ??= new GpuHandle(GpuObjectKind.Buffer);
        indexBuffer ??= new GpuHandle(GpuObjectKind.Buffer);
        Gpu.Gl.BindVertexArray(layout.Id);
        Gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer.Id);
        if (!isNew)
        {
            return;
        }

        Gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer.Id);
        var offset = 0;
        foreach (var field in fields)
        {
            field.ReadFromBoundBuffer(stride, offset);
            // Position then Color32 gives offsets 0 and 12, for a 16-byte vertex.
            offset += field.Size;
        }
    }
}
