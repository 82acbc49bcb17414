namespace SlimeToy.Driver;

/// <summary>Meshes of known size for the host's benchmarks.</summary>
internal static class BenchMeshes
{
    /// <summary>A square of cells a side, each of two triangles, in hills.</summary>
    public static Mesh Field(int cells, float size)
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
            {
                var (u, v) = ((float)x / cells, (float)z / cells);
                vertices.Add(new Vector3(u * size, MathF.Sin(u * 9) * MathF.Cos(v * 7), v * size));
                uv.Add(new Vector2(u, v));
            }
        }

        var triangles = new List<int>();
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                var corner = z * (cells + 1) + x;
                triangles.AddRange([corner, corner + cells + 1, corner + 1, corner + 1, corner + cells + 1, corner + cells + 2]);
            }
        }

        return new Mesh { Vertices = [.. vertices], Uv = [.. uv], Triangles = [.. triangles] };
    }
}
