/*
 * Collects small meshes, already moved into world space, in two growing arrays and draws them
 * together. Takes tells whether a mesh qualifies, Add appends it, and Flush draws what has
 * gathered and empties the batch. The first mesh added sets the material, view and shadow setting
 * for the batch, and a later one whose material or shadow setting doesn't fit causes a flush
 * before it is added. The view is not compared, so a batch must be flushed before the view
 * changes.
 */
namespace SlimeToy.Host;

/// <summary>Joins small meshes whose materials differ only in colour into one draw call.</summary>
internal sealed class MeshBatch : IBatch
{
    // Above this, moving the vertices by hand costs more than a draw call does.
    private const int LargestMesh = 600;

    private readonly VertexStream stream =
        new(VertexField.Position, VertexField.Normal, VertexField.Uv, VertexField.Color);

    private Vertex[] vertices = new Vertex[4096];
    private int[] indices = new int[16384];
    private int vertexCount;
    private int indexCount;
    private (Material Material, RenderView View, bool ReceivesShadows)? open;

    public static MeshBatch Shared { get; } = new();

    public static bool Takes(Mesh mesh, Material material) =>
        material.Shader.Batches && mesh.VertexCount <= LargestMesh;

    public void Add(Mesh mesh, int subMesh, Material material, RenderView view, in Placement placement)
    {
        Gpu.Open(this);
        if (open is { } held
            && (held.ReceivesShadows != placement.ReceivesShadows || !held.Material.BatchesWith(material)))
        {
            Flush();
        }

        open ??= (material, view, placement.ReceivesShadows);
        // Indices go first, because they are offset by the vertex count from before this mesh:
        // with 100 vertices waiting, index 2 becomes 102.
        AddIndices(mesh.GetTriangles(subMesh), placement.IsMirrored);
        AddVertices(mesh, material.Color, placement);
    }

    public void Flush()
    {
        if (open is not { } held)
        {
            return;
        }

        // The batch is emptied before it is drawn, so a Flush reached again from the calls below
        // finds nothing open and returns.
        var (usedVertices, usedIndices) = (vertexCount, indexCount);
        (open, vertexCount, indexCount) = (null, 0, 0);
        // The vertices already hold world positions and the material's colour, so neither may be
        // applied again.
        held.Material.Bind(held.View, new Placement(Matrix4x4.Identity, held.ReceivesShadows, ColorInVertices: true));
        stream.Draw<Vertex>(vertices.AsSpan(0, usedVertices), indices.AsSpan(0, usedIndices));
    }

    private void AddIndices(int[] triangles, bool turnOver)
    {
        var added = Extend(ref indices, indexCount, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
        {
            added[i] = triangles[i] + vertexCount;
        }

        // Mirroring reverses the winding. Reversing the whole run turns each triangle over: 0 1 2
        // 3 4 5 becomes 5 4 3 2 1 0.
        if (turnOver)
        {
            added.Reverse();
        }

        indexCount += added.Length;
    }

    private void AddVertices(Mesh mesh, Color tint, in Placement placement)
    {
        var added = Extend(ref vertices, vertexCount, mesh.VertexCount);
        var (world, normalMatrix) = (placement.World, placement.NormalMatrix);
        var (positions, normals, uv, colors) = (mesh.Vertices, mesh.Normals, mesh.Uv, mesh.Colors);
        for (var i = 0; i < added.Length; i++)
        {
            added[i] = new Vertex(
                Vector3.Transform(positions[i], world),
                Vector3.TransformNormal(i < normals.Length ? normals[i] : Vector3.UnitY, normalMatrix),
                i < uv.Length ? uv[i] : Vector2.Zero,
                i < colors.Length ? colors[i] * tint : tint);
        }

        vertexCount += added.Length;
    }

    private static Span<T> Extend<T>(ref T[] array, int used, int count)
    {
        if (used + count > array.Length)
        {
            // Twice the need is reserved, so growth stays rare. Resizing replaces the array, so a
            // span must be taken after it, as below.
            Array.Resize(ref array, (used + count) * 2);
        }

        return array.AsSpan(used, count);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
}
