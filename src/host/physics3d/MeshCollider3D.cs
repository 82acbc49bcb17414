namespace SlimeToy.Host;

/// <summary>The front faces of a mesh, which may be concave. It follows changes to the mesh's vertices.</summary>
public sealed class MeshCollider3D(Mesh? mesh = null) : Collider3D
{
    // A ray along the edge between two triangles must not slip between them through rounding.
    private const float EdgeMargin = 1e-5f;

    private MeshShape? snapshot;

    public Mesh? Mesh { get; set; } = mesh;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    internal override int PieceCount => (Mesh?.Triangles.Length ?? 0) / 3;

    /// <summary>
    /// Set to keep the shape that the mesh had when the collider was last enabled, however the mesh changes since.
    /// </summary>
    public bool IsSnapshot { get; set; }

    public override RayHit3D? Meet(Ray ray, float length = float.PositiveInfinity)
    {
        if (Shape() is not { } shape || !Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
        {
            return null;
        }

        // The direction is not normalised, so distances in the mesh's space stay those of the world.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var test = new NearestCrossing(shape, origin, direction);
        shape.Tree.Visit(origin, direction, length, ref test);
        return test.Nearest is { } met ? Hit(ray, shape, met.Triangle, met.Distance, met.Weights, toLocal) : null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        snapshot = IsSnapshot && Mesh is { } mesh ? new MeshShape([.. mesh.Vertices], [.. mesh.Triangles], mesh.Uv, -1) : null;
    }

    private MeshShape? Shape()
    {
        if (IsSnapshot && snapshot is not null)
        {
            return snapshot;
        }

        if (Mesh is not { } mesh)
        {
            return null;
        }

        // The colliders of one mesh share its tree, so a collider given another mesh builds none that exists.
        // Colours and normals change often, and mean nothing to a ray. Vertices moved, as a deforming mesh moves them
        // every frame, in place or between two arrays by turns, only refit the tree's boxes.
        if (mesh.RayShape is not MeshShape known || known.Triangles != mesh.Triangles || known.Vertices.Length != mesh.VertexCount)
        {
            var built = new MeshShape(mesh.Vertices, mesh.Triangles, mesh.Uv, mesh.ShapeVersion);
            mesh.RayShape = built;
            return built;
        }

        if (known.Version != mesh.ShapeVersion || known.Vertices != mesh.Vertices)
        {
            known.Refit(mesh.Vertices, mesh.Uv, mesh.ShapeVersion);
        }

        return known;
    }

    private RayHit3D Hit(Ray ray, MeshShape shape, int triangle, float distance, Vector2 weights, Matrix4x4 toLocal)
    {
        var corners = shape.Triangles.AsSpan(triangle * 3, 3);
        var (a, b, c) = (shape.Vertices[corners[0]], shape.Vertices[corners[1]], shape.Vertices[corners[2]]);
        var normal = Vector3.TransformNormal(Vector3.Cross(b - a, c - a).Unit(), Matrix4x4.Transpose(toLocal));
        var barycentric = new Vector3(1 - weights.X - weights.Y, weights.X, weights.Y);
        var uv = shape.Uv.Length < shape.Vertices.Length
            ? Vector2.Zero
            : shape.Uv[corners[0]] * barycentric.X + shape.Uv[corners[1]] * barycentric.Y
                + shape.Uv[corners[2]] * barycentric.Z;
        return new RayHit3D(this, ray.PointAt(distance), normal.Unit(), distance, uv, barycentric, triangle);
    }

    internal override Convex PieceAt(int index)
    {
        var vertices = Mesh!.Vertices;
        var corners = Mesh.Triangles.AsSpan(index * 3, 3);
        var a = Owner.ToWorld(vertices[corners[0]]);
        var b = Owner.ToWorld(vertices[corners[1]]);
        var c = Owner.ToWorld(vertices[corners[2]]);
        return Owner.WorldMatrix.GetDeterminant() < 0 ? Convex.Triangle(a, c, b) : Convex.Triangle(a, b, c);
    }

    /// <summary>Where a ray crosses the front of a triangle that has a corner at the origin.</summary>
    private static (float Distance, Vector2 Weights)? Cross(Vector3 origin, Vector3 direction, Vector3 toB, Vector3 toC)
    {
        var face = Vector3.Cross(toB, toC);
        var approach = -Vector3.Dot(direction, face);
        if (approach <= 0)
        {
            return null;
        }

        var swing = Vector3.Cross(origin, direction);
        var weights = new Vector2(Vector3.Dot(toC, swing), -Vector3.Dot(toB, swing)) / approach;
        var distance = Vector3.Dot(origin, face) / approach;
        var isInside = weights.X >= -EdgeMargin && weights.Y >= -EdgeMargin && weights.X + weights.Y <= 1 + EdgeMargin;
        return isInside && distance >= 0 ? (distance, weights) : null;
    }

    /// <summary>Finds the triangle that a ray crosses first.</summary>
    private struct NearestCrossing(MeshShape shape, Vector3 origin, Vector3 direction) : ITriangleTest
    {
        public (int Triangle, float Distance, Vector2 Weights)? Nearest { get; private set; }

        public float Test(int triangle, float reach)
        {
            var (vertices, triangles) = (shape.Vertices, shape.Triangles);
            var i = triangle * 3;
            var corner = vertices[triangles[i]];
            var (toB, toC) = (vertices[triangles[i + 1]] - corner, vertices[triangles[i + 2]] - corner);
            if (Cross(origin - corner, direction, toB, toC) is not { } crossing || crossing.Distance > reach)
            {
                return reach;
            }

            Nearest = (triangle, crossing.Distance, crossing.Weights);
            return crossing.Distance;
        }
    }

    /// <summary>The arrays that rays are tested against, with the tree over them.</summary>
    private sealed class MeshShape(Vector3[] vertices, int[] triangles, Vector2[] uv, int version)
    {
        public Vector3[] Vertices { get; private set; } = vertices;

        public int[] Triangles { get; } = triangles;

        public Vector2[] Uv { get; private set; } = uv;

        public int Version { get; private set; } = version;

        public TriangleTree Tree { get; } = new(vertices, triangles);

        public void Refit(Vector3[] vertices, Vector2[] uv, int version)
        {
            (Vertices, Uv, Version) = (vertices, uv, version);
            Tree.Refit(vertices);
        }
    }
}
