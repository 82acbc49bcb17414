namespace SlimeToy.Host;

/// <summary>
/// Triangles whose corners run clockwise when seen from the front. The arrays are kept, not copied: after changing one
/// in place, assign it again. One that is shorter than <see cref="Vertices"/> counts as absent.
/// </summary>
public sealed class Mesh
{
    private readonly List<int[]> subMeshes = [[]];
    private readonly List<BlendShape> blendShapes = [];
    private readonly MeshBuffers buffers = new();
    private Bounds? bounds;
    private int[]? joined;
    private Vector3[] bitangents = [];

    public string Name { get; set; } = "";

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = Changed(value, MeshStreams.Vertices);
            bounds = null;
        }
    } = [];

    public Vector3[] Normals { get; set => field = Changed(value, MeshStreams.Normals); } = [];

    /// <summary>The direction in which u grows. The direction of v is normal × tangent, times w.</summary>
    public Vector4[] Tangents { get; set => field = Changed(value, MeshStreams.Tangents); } = [];

    public Vector2[] Uv { get; set => field = Changed(value, MeshStreams.Uv); } = [];
    public Vector2[] Uv2 { get; set => field = Changed(value, MeshStreams.Uv2); } = [];
    public Color[] Colors { get; set => field = Changed(value, MeshStreams.Colors); } = [];

    /// <summary>Three indices for each triangle of all sub-meshes. Setting it leaves one sub-mesh.</summary>
    public int[] Triangles
    {
        get => subMeshes.Count == 1 ? subMeshes[0] : joined ??= [.. subMeshes.SelectMany(indices => indices)];
        set
        {
            subMeshes.Clear();
            SetTriangles(0, value);
        }
    }

    public int VertexCount => Vertices.Length;

    /// <summary>Counts the changes of its arrays, so that what is built from them knows when to build again.</summary>
    internal int Version { get; private set; }

    /// <summary>Counts the changes to what a ray meets: the vertices, the triangles and the first UV set.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>What rays are tested against, shared by every collider of this mesh.</summary>
    internal object? RayShape { get; set; }

    public int SubMeshCount => subMeshes.Count;
    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;
    public Bounds Bounds => bounds ??= Bounds.Of(Vertices);

    public int[] GetTriangles(int subMesh) => subMeshes[subMesh];

    /// <summary>Sets the triangles that one of a renderer's materials draws, adding sub-meshes as needed.</summary>
    public void SetTriangles(int subMesh, int[] indices)
    {
        while (subMeshes.Count <= subMesh)
        {
            subMeshes.Add([]);
        }

        subMeshes[subMesh] = Changed(indices, MeshStreams.Triangles);
        joined = null;
    }

    /// <summary>Adds a blend shape that takes each vertex to where the function puts it.</summary>
    public Mesh AddBlendShape(Func<Vector3, Vector3> deform)
    {
        var moved = Array.ConvertAll(Vertices, vertex => deform(vertex));
        var before = new Vector3[VertexCount];
        var after = new Vector3[VertexCount];
        MeshFrames.FindNormals(Vertices, subMeshes, before);
        MeshFrames.FindNormals(moved, subMeshes, after);
        blendShapes.Add(new BlendShape(
            VertexOffsets: [.. moved.Zip(Vertices, Vector3.Subtract)],
            NormalOffsets: [.. after.Zip(before, Vector3.Subtract)]));
        return this;
    }

    /// <summary>Gives each vertex the mean normal of its triangles: flat where triangles share no vertices.</summary>
    public void RecalculateNormals()
    {
        var normals = OnePerVertex(Normals);
        MeshFrames.FindNormals(Vertices, subMeshes, normals);
        Normals = normals;
    }

    /// <summary>Finds the tangents from the normals and the first texture coordinates.</summary>
    public void RecalculateTangents()
    {
        var tangents = OnePerVertex(Tangents);
        bitangents = OnePerVertex(bitangents);
        MeshFrames.FindTangents(this, tangents, bitangents);
        Tangents = tangents;
    }

    /// <summary>Makes a mesh with arrays of its own.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh
        {
            Name = Name,
            Vertices = [.. Vertices],
            Normals = [.. Normals],
            Tangents = [.. Tangents],
            Uv = [.. Uv],
            Uv2 = [.. Uv2],
            Colors = [.. Colors],
        };
        copy.blendShapes.AddRange(blendShapes);
        for (var i = 0; i < SubMeshCount; i++)
        {
            copy.SetTriangles(i, [.. subMeshes[i]]);
        }

        return copy;
    }

    internal void Draw(int subMesh) => buffers.Draw(this, subMesh);

    private T[] OnePerVertex<T>(T[] array) => array.Length == VertexCount ? array : new T[VertexCount];

    private T[] Changed<T>(T[] array, MeshStreams stream)
    {
        Version++;
        ShapeVersion += (stream & (MeshStreams.Vertices | MeshStreams.Triangles | MeshStreams.Uv)) != 0 ? 1 : 0;
        Redraws.Note();
        buffers.MarkChanged(stream);
        return array;
    }
}
