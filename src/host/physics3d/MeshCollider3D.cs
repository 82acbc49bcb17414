namespace SlimeToy.Host;

/// <summary>The front faces of a mesh, which may be concave. It follows changes to the mesh's vertices.</summary>
public sealed class MeshCollider3D(Mesh? mesh = null) : Collider3D
{
    // A ray along the edge between two triangles must not slip between them through rounding.
    private const float EdgeMargin = 1e-5f;

    public Mesh? Mesh { get; set; } = mesh;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    internal override int PieceCount => (Mesh?.Triangles.Length ?? 0) / 3;

    public override RayHit3D? Meet(Ray ray, float length = float.PositiveInfinity)
    {
        if (Mesh is null || !Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
        {
            return null;
        }

        // The direction is not normalised, so distances in the mesh's space stay those of the world.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (vertices, triangles) = (Mesh.Vertices, Mesh.Triangles);
        RayHit3D? nearest = null;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var corner = vertices[triangles[i]];
            var (toB, toC) = (vertices[triangles[i + 1]] - corner, vertices[triangles[i + 2]] - corner);
            if (Cross(origin - corner, direction, toB, toC) is { } crossing && crossing.Distance <= length)
            {
                length = crossing.Distance;
                var normal = Vector3.TransformNormal(Vector3.Cross(toB, toC).Unit(), Matrix4x4.Transpose(toLocal));
                var uv = UvAt(Mesh, triangles.AsSpan(i, 3), crossing.Weights);
                nearest = new RayHit3D(this, ray.PointAt(length), normal.Unit(), length, uv);
            }
        }

        return nearest;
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

    private static Vector2 UvAt(Mesh mesh, ReadOnlySpan<int> corners, Vector2 weights)
    {
        if (mesh.Uv.Length < mesh.VertexCount)
        {
            return Vector2.Zero;
        }

        var first = mesh.Uv[corners[0]];
        return first + (mesh.Uv[corners[1]] - first) * weights.X + (mesh.Uv[corners[2]] - first) * weights.Y;
    }
}
