namespace SlimeToy.SlimeHit;

/// <summary>The game's meshes.</summary>
internal static class Shapes
{
    // From 0 for a part like a box to 1 for one like a ball.
    private const float Roundness = 0.6f;

    // Shapes are modelled as they look at the bottom of the ring. A part's own z points at the middle.
    private static readonly Vector3 OntoRing = new(-90, 0, 180);

    private static readonly Lazy<Mesh> dome = new(BuildDome);
    private static readonly Lazy<Mesh> part = new(BuildPart);
    private static readonly Lazy<Mesh> partTarget = new(BuildPartTarget);
    private static readonly Lazy<Mesh> partFace = new(BuildPartFace);
    private static readonly Lazy<Mesh> blob = new(() => Meshes.Blob(Layout.BlobRadius));

    /// <summary>The slime: one unit wide, and lying flat.</summary>
    public static Mesh Dome => dome.Value;

    /// <summary>A cushion that narrows towards the middle of the ring.</summary>
    public static Mesh Part => part.Value;

    public static Mesh PartTarget => partTarget.Value;

    public static Mesh PartFace => partFace.Value;

    public static Mesh Blob => blob.Value;

    private static Mesh BuildDome()
    {
        // Close rings all the way in, since the folds are shaded at the vertices.
        var profile = Enumerable.Range(0, 23)
            .Select(ring => 1 - MathF.Pow(ring / 22f, 1.35f))
            .Select(radius => new Vector2(radius * 0.5f, MathF.Sqrt(1 - radius * radius) * 0.42f));
        return Meshes.Lathe([.. profile], segments: 60);
    }

    private static Mesh BuildPart()
    {
        var ball = Meshes.Sphere(1, segments: 16);
        var cushion = new Mesh
        {
            Vertices = Array.ConvertAll(ball.Vertices, OnCushion),
            Normals = Array.ConvertAll(ball.Vertices, point => Squared(point, 2 - Roundness).Unit()),
            Triangles = ball.Triangles,
        };
        return new MeshBuilder().Add(cushion, turn: OntoRing).Build("part");
    }

    private static Vector3 OnCushion(Vector3 onBall)
    {
        var point = Squared(onBall, Roundness);
        var along = point.Y * Layout.PartLength / 2;
        var halfWidth = (Layout.RingRadius - along) * MathF.PI / SlimeHitContent.PartCount;
        return new Vector3(point.X * halfWidth * 0.98f, along, point.Z * 0.36f);
    }

    /// <summary>Raises each coordinate to a power, and keeps its sign.</summary>
    private static Vector3 Squared(Vector3 point, float power)
    {
        var size = Vector3.Abs(point);
        var raised = new Vector3(MathF.Pow(size.X, power), MathF.Pow(size.Y, power), MathF.Pow(size.Z, power));
        return Vector3.CopySign(raised, point);
    }

    private static Mesh BuildPartTarget()
    {
        var (front, icing) = (new Vector3(0, -0.02f, -0.35f), Color.Hex(0xd9c8ff));
        var target = new MeshBuilder()
            .Add(Meshes.Torus(0.22f, 0.05f, segments: 16, sides: 4), front, icing, turn: new Vector3(90, 0, 0))
            .Add(Meshes.Sphere(0.09f, segments: 8), front, icing)
            .Build();
        return new MeshBuilder().Add(target, turn: OntoRing).Build("part target");
    }

    private static Mesh BuildPartFace()
    {
        var face = new MeshBuilder().Add(ToyModels.Face(0.62f), new Vector3(0, -0.02f, 0.15f)).Build();
        return new MeshBuilder().Add(face, turn: OntoRing).Build("part face");
    }
}
