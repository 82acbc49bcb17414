namespace SlimeToy.Driver;

/// <summary>Meshes of known size for the host's benchmarks.</summary>
public static class BenchMeshes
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

    /// <summary>A ball of rings and segments, with a colour and a texture coordinate at each vertex, facing out.</summary>
    public static Mesh Ball(int rings, int segments, float radius = 1)
    {
        var (vertices, uv, colors, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<Color>(), new List<int>());
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var segment = 0; segment <= segments; segment++)
            {
                var (u, v) = ((float)segment / segments, (float)ring / rings);
                // The seam and the poles repeat their positions exactly, so that the ball is closed by position.
                var (sinV, cosV) = ring == 0 || ring == rings ? (0, ring == 0 ? 1 : -1) : MathF.SinCos(v * MathF.PI);
                var (sinU, cosU) = MathF.SinCos(segment % segments * MathF.Tau / segments);
                vertices.Add(new Vector3(sinV * cosU, cosV, sinV * sinU) * radius);
                uv.Add(new Vector2(u, v));
                colors.Add(new Color(u, v, 1));
            }
        }

        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                var corner = ring * (segments + 1) + segment;
                var below = corner + segments + 1;
                if (ring > 0)
                {
                    triangles.AddRange([corner, corner + 1, below]);
                }

                if (ring < rings - 1)
                {
                    triangles.AddRange([corner + 1, below + 1, below]);
                }
            }
        }

        var ball = new Mesh { Vertices = [.. vertices], Uv = [.. uv], Colors = [.. colors], Triangles = [.. triangles] };
        ball.RecalculateNormals();
        return ball;
    }
}
