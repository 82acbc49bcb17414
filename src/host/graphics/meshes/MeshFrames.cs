/*
 * Computes normals and tangents by adding each triangle's contribution to its three corners and
 * then scaling the sums to unit length. The results go into arrays that the caller provides with
 * one entry per vertex, and these are cleared first so that they can be used again. FindTangents
 * reads the mesh's normals, so those must be up to date before it runs.
 */
namespace SlimeToy.Host;

/// <summary>Finds a mesh's normals and tangents, without allocating.</summary>
internal static class MeshFrames
{
    public static void FindNormals(Vector3[] vertices, List<int[]> subMeshes, Vector3[] normals)
    {
        Array.Clear(normals);
        foreach (var indices in subMeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);

                // The cross product grows with the triangle, so slivers and padding count for little or nothing.
                var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                normals[a] += face;
                normals[b] += face;
                normals[c] += face;
            }
        }

        // A vertex that no triangle uses, or whose faces cancel out, has no direction and gets up.
        foreach (ref var normal in normals.AsSpan())
        {
            normal = UnitOr(normal, Vector3.UnitY);
        }
    }

    public static void FindTangents(Mesh mesh, Vector4[] tangents, Vector3[] bitangents)
    {
        Array.Clear(tangents);
        Array.Clear(bitangents);
        // Without a texture coordinate for each vertex nothing is summed, and every tangent ends
        // as (1, 0, 0, 1).
        for (var i = 0; i < mesh.SubMeshCount && mesh.Uv.Length >= mesh.VertexCount; i++)
        {
            SumDirections(mesh.Vertices, mesh.Uv, mesh.GetTriangles(i), tangents, bitangents);
        }

        var normals = mesh.Normals;
        for (var i = 0; i < tangents.Length; i++)
        {
            var normal = i < normals.Length ? normals[i] : Vector3.UnitY;
            var sum = tangents[i].AsVector3();
            // Takes away the part along the unit normal: with normal (0, 1, 0), a sum of (3, 4, 0)
            // leaves (3, 0, 0), so the tangent is (1, 0, 0).
            var tangent = UnitOr(sum - normal * Vector3.Dot(normal, sum), Vector3.UnitX);
            tangents[i] = new Vector4(tangent, Vector3.Dot(Vector3.Cross(normal, tangent), bitangents[i]) < 0 ? -1 : 1);
        }
    }

    private static void SumDirections(Vector3[] vertices, Vector2[] uv, int[] indices, Vector4[] us, Vector3[] vs)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (toB, toC) = (vertices[b] - vertices[a], vertices[c] - vertices[a]);
            var (uvB, uvC) = (uv[b] - uv[a], uv[c] - uv[a]);
            // Mirrored texture coordinates have a negative determinant, and this sign keeps alongU
            // pointing where u grows. With uvB (-1, 0) and uvC (0, 1), alongU is -toB. The
            // determinant is not divided out, so larger triangles weigh more.
            var side = uvB.X * uvC.Y < uvC.X * uvB.Y ? -1f : 1f;
            var alongU = new Vector4((toB * uvC.Y - toC * uvB.Y) * side, 0);
            var alongV = (toC * uvB.X - toB * uvC.X) * side;
            foreach (var corner in indices.AsSpan(i, 3))
            {
                us[corner] += alongU;
                vs[corner] += alongV;
            }
        }
    }

    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback)
    {
        var length = vector.Length();
        return length > 1e-18f ? vector / length : fallback;
    }
}
