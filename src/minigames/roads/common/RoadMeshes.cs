namespace SlimeToy.Roads;

/// <summary>The shapes that the roads are built of. A part runs from z = 0, its rear edge, to z = 0.2.</summary>
public static class RoadMeshes
{
    // Across the part: the top, the curbs that keep the ball in, and the sides down to the underside.
    // Each point is (x, y, normal x, normal y, shade); the shade darkens the top against the curbs.
    private static readonly (float X, float Y, float Nx, float Ny, float Shade)[] Profile =
    [
        (-0.56f, -0.12f, -1, -0.3f, 0.75f),
        (-0.58f, 0.02f, -1, 0.2f, 0.95f),
        (-0.55f, 0.06f, -0.3f, 1, 1),
        (-0.49f, 0.06f, 0.4f, 1, 1),
        (-0.46f, 0.01f, 0.3f, 1, 0.86f),
        (-0.25f, 0, 0, 1, 0.86f),
        (0, 0, 0, 1, 0.86f),
        (0.25f, 0, 0, 1, 0.86f),
        (0.46f, 0.01f, -0.3f, 1, 0.86f),
        (0.49f, 0.06f, -0.4f, 1, 1),
        (0.55f, 0.06f, 0.3f, 1, 1),
        (0.58f, 0.02f, 1, 0.2f, 0.95f),
        (0.56f, -0.12f, 1, -0.3f, 0.75f),
    ];

    /// <summary>A part of road 0.2 long, scaled across by its width share.</summary>
    public static Mesh Part(float width = 1)
    {
        var builder = new MeshBuilder();
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < Profile.Length; column++)
            {
                var (x, y, nx, ny, shade) = Profile[column];
                var normal = Vector3.Normalize(new Vector3(nx, ny, 0));
                var uv = new Vector2((float)column / (Profile.Length - 1), row);
                var at = new Vector3(x * width, y, row * RoadWelding.PartLength);
                builder.AddVertex(new MeshVertex(at, normal, uv), new Color(shade, shade, shade, 1));
                if (row > 0 && column > 0)
                {
                    var corner = row * Profile.Length + column;
                    builder.AddTriangle(corner - Profile.Length - 1, corner - 1, corner);
                    builder.AddTriangle(corner - Profile.Length - 1, corner, corner - Profile.Length);
                }
            }
        }

        return builder.Build("road part");
    }

    /// <summary>A ring standing across a lane, its middle at the height of its radius.</summary>
    public static Mesh Ring(float radius, float tube) =>
        new MeshBuilder().Add(Meshes.Torus(radius, tube, 28, 10), new Vector3(0, radius + tube, 0), turn: new(90, 0, 0))
            .Build("ring");

    /// <summary>A gate: a white frame and, in a second part of the mesh, a pane that shows its colour.</summary>
    public static Mesh Gate(float radius, float tube)
    {
        var frame = Ring(radius, tube * 1.3f);
        var pane = new MeshBuilder()
            .Add(Meshes.Cylinder(radius, 0.012f, segments: 28), new Vector3(0, radius + tube, 0), turn: new(90, 0, 0))
            .Build();
        var combined = new MeshBuilder().Add(frame).Add(pane).Build("gate");
        var frameCount = frame.Triangles.Length;
        var all = combined.Triangles;
        combined.SetTriangles(0, all[..frameCount]);
        combined.SetTriangles(1, all[frameCount..]);
        return combined;
    }

    /// <summary>A coin standing on its edge.</summary>
    public static Mesh Coin(float radius) => new MeshBuilder()
        .Add(Meshes.Cylinder(radius, radius * 0.28f, radius * 0.09f, 28), turn: new(90, 0, 0))
        .Add(Meshes.Extrude(Outlines.Rounded(Outlines.Star(radius * 0.55f, radius * 0.28f), radius * 0.08f), radius * 0.36f), color: Color.Hex(0xfff2b0))
        .Build("coin");

    public static Mesh Cube() => Meshes.Box(Vector3.One, 0.16f, 3);
}
