/*
 * Holds a mesh's arrays in device buffers and draws one sub-mesh from them. MarkChanged gathers
 * bits for the arrays that were assigned, and the next Draw uploads those and clears the bits.
 * Draw binds the vertex array before uploading, because it records the attribute setup and the
 * index buffer. All bits start set, so the first draw sends everything.
 */
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>A mesh's copy on the device. Each array has a buffer of its own, so only what changed is sent.</summary>
internal sealed class MeshBuffers
{
    /// <summary>
    /// Indexed by attribute location, so each field's location must be below 6.
    /// </summary>
    private readonly GpuHandle?[] vertexBuffers = new GpuHandle?[6];
    private GpuHandle? layout;
    private GpuHandle? indexBuffer;
    private MeshStreams changed = MeshStreams.All;
    private int vertexCount;

    public void MarkChanged(MeshStreams streams) => changed |= streams;

    public void Draw(Mesh mesh, int subMesh)
    {
        layout ??= new GpuHandle(GpuObjectKind.VertexArray);
        Gpu.Gl.BindVertexArray(layout.Id);
        Upload(mesh);

        // What a shader reads in place of an array that the mesh lacks.
        Gpu.Gl.VertexAttrib3((uint)VertexField.Normal.Location, 0f, 1f, 0f);
        Gpu.Gl.VertexAttrib4((uint)VertexField.Color.Location, 1f, 1f, 1f, 1f);
        Gpu.Gl.VertexAttrib4((uint)VertexField.Tangent.Location, 1f, 0f, 0f, -1f);

        // The sub-meshes lie one after another in a single index buffer: after two with 30 and 12
        // indices, the third starts at 42.
        var first = 0;
        for (var i = 0; i < subMesh; i++)
        {
            first += mesh.GetTriangles(i).Length;
        }

        Gpu.DrawTriangles(first, mesh.GetTriangles(subMesh).Length);
    }

    private void Upload(Mesh mesh)
    {
        // A new vertex count changes which arrays are long enough and which indices are valid, so
        // even unchanged arrays must be looked at again.
        if (vertexCount != mesh.VertexCount)
        {
            (vertexCount, changed) = (mesh.VertexCount, MeshStreams.All);
        }

        Upload(MeshStreams.Vertices, VertexField.Position, mesh.Vertices);
        Upload(MeshStreams.Normals, VertexField.Normal, mesh.Normals);
        Upload(MeshStreams.Uv, VertexField.Uv, mesh.Uv);
        Upload(MeshStreams.Colors, VertexField.Color, mesh.Colors);
        Upload(MeshStreams.Tangents, VertexField.Tangent, mesh.Tangents);
        Upload(MeshStreams.Uv2, VertexField.Uv2, mesh.Uv2);
        if ((changed & MeshStreams.Triangles) != 0)
        {
            UploadIndices(mesh.Triangles, mesh.Name);
        }

        // Cleared last, so if UploadIndices throws, the bits remain and the next draw checks
        // again.
        changed = MeshStreams.None;
    }

    private void Upload<T>(MeshStreams stream, VertexField field, T[] values)
        where T : unmanaged
    {
        if ((changed & stream) == 0)
        {
            return;
        }

        // A short array counts as absent. With its attribute disabled, the shader reads the
        // constant that Draw sets for it, or the context's current value where Draw sets none.
        if (values.Length < vertexCount)
        {
            Gpu.Gl.DisableVertexAttribArray((uint)field.Location);
            return;
        }

        var buffer = vertexBuffers[field.Location] ??= new GpuHandle(GpuObjectKind.Buffer);
        Gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer.Id);
        Gpu.Gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.DynamicDraw);
        // This has to follow the bind above, since the attribute takes its data from the buffer
        // bound at that moment.
        field.ReadFromBoundBuffer(field.Size, 0);
    }

    private void UploadIndices(ReadOnlySpan<int> indices, string meshName)
    {
        // The device would read past the buffers' ends without a word.
        if (indices.ContainsAnyExceptInRange(0, vertexCount - 1))
        {
            throw new InvalidOperationException($"The mesh \"{meshName}\" has an index outside its vertices.");
        }

        indexBuffer ??= new GpuHandle(GpuObjectKind.Buffer);
        Gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer.Id);
        Gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
