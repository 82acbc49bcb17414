namespace SlimeToy.Core;

/// <summary>
/// Builds a mesh from surfaces and from other meshes. Each triangle is wound to face the way its normals do.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Blocks<MeshVertex> vertices = new();
    private readonly Blocks<int> indices = new();

    // Most meshes are white throughout, and keep no colours: the list is made at the first vertex of another colour.
    private Blocks<Color>? colors;

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(MeshVertex vertex, Color? color = null)
    {
        if (color is { } tint && tint != Color.White && colors is null)
        {
            colors = new Blocks<Color>();
            colors.AddRepeated(Color.White, vertices.Count);
        }

        vertices.Add(vertex);
        colors?.Add(color ?? Color.White);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() > 1e-18f)
        {
            var facesOut = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0;
            indices.Add(a);
            indices.Add(facesOut ? b : c);
            indices.Add(facesOut ? c : b);
        }
    }

    /// <summary>Adds a sheet with so many columns and rows of vertices.</summary>
    public MeshBuilder AddSheet(int columns, int rows, Func<int, int, MeshVertex> vertexAt)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            var corner = AddVertex(vertexAt(column, row));
            if (column > 0 && row > 0)
            {
                AddTriangle(corner - columns - 1, corner - 1, corner);
                AddTriangle(corner - columns - 1, corner, corner - columns);
            }
        }

        return this;
    }

    /// <summary>
    /// Adds another mesh: scaled, turned by Euler angles, moved, and tinted through its vertex colours.
    /// </summary>
    public MeshBuilder Add(
        Mesh mesh, Vector3 at = default, Color? color = null, Vector3 turn = default, Vector3? scale = null)
    {
        var (first, rotation, stretch) = (vertices.Count, Angles.FromEuler(turn), scale ?? Vector3.One);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var vertex = new MeshVertex(
                at + Vector3.Transform(mesh.Vertices[i] * stretch, rotation),
                Vector3.Transform(mesh.Normals[i] / stretch, rotation).Unit(),
                mesh.Uv.ElementAtOrDefault(i));
            AddVertex(vertex, (i < mesh.Colors.Length ? mesh.Colors[i] : Color.White) * (color ?? Color.White));
        }

        var triangles = mesh.Triangles;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }

        return this;
    }

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Vertices = vertices.ToArray(vertex => vertex.Position),
        Normals = vertices.ToArray(vertex => vertex.Normal),
        Uv = vertices.ToArray(vertex => vertex.Uv),
        Colors = colors is null || colors.All(color => color == Color.White) ? [] : colors.ToArray(color => color),
        Triangles = indices.ToArray(index => index),
    };
}
