namespace SlimeToy.JellySlice;

/// <summary>How much a closed mesh holds, in its own units: the scale of its object does not enter.</summary>
public static class MeshVolume
{
    /// <summary>The sum of the signed tetrahedra from the origin to each triangle, which a closed mesh makes exact.</summary>
    public static float Of(Mesh mesh)
    {
        var (vertices, sum) = (mesh.Vertices, 0.0);
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var triangles = mesh.GetTriangles(subMesh);
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
                sum += Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
            }
        }

        return (float)Math.Abs(sum);
    }
}
