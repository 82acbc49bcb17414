namespace SlimeToy.PopIt;

/// <summary>
/// Makes a toy from its design: a bevelled plate, a ring round every bubble on both faces, and the bubbles, each a
/// dome on both faces of which one is pressed flat.
/// </summary>
public static class ToyBuilder
{
    public const int BubbleLayer = 20;
    public const int PaintLayer = 21;

    public const float Thickness = 0.06f;

    /// <summary>A dome stands this high for its radius.</summary>
    private const float DomeHeight = 0.62f;

    /// <summary>How much of its height a pressed dome keeps; it lies inside the plate.</summary>
    private const float Pressed = -0.2f;

    /// <summary>How finely a shelf toy's rings are made: it stands small and far.</summary>
    private const int ModelSegments = 14;

    private static readonly Color RingShade = new(0.78f, 0.78f, 0.82f, 1);

    /// <summary>The toy that the engine plays, under its resource path.</summary>
    public static SceneObject Build(ToyDesign design, PopToyInfo info)
    {
        var layout = new ToyLayout(design);
        var texture = DefaultTexture(design, layout);
        var material = Toy.Plastic(Color.White, texture).Set("_Glossiness", 0.75f);
        var plate = Plate(layout);
        var toy = new SceneObject(info.name);
        toy.Add(new SceneObject("plate", new MeshRenderer(plate, material) { CastsShadows = true }));
        toy.Add(new SceneObject("paint surface", new MeshCollider3D(plate)) { Layer = PaintLayer });
        var (bubble, raised) = Bubble(layout.Radius);
        var balls = layout.Bubbles.Select((centre, i) =>
        {
            var ball = new PopBall { mySMR = new MeshRenderer(Placed(bubble, raised, centre), material) };

            // A weight from the start has the bubble's shape of its own made as the toy is first drawn, not as it pops.
            ball.mySMR.SetBlendShapeWeight(0, 0);
            toy.Add(new SceneObject(
                $"bubble {i}", ball, ball.mySMR, new Sphere3D(layout.Radius) { Offset = Vector3.Zero })
            {
                Layer = BubbleLayer,
            }.At(centre.X, centre.Y));
            return ball;
        }).ToArray();
        toy.Add(new PopToy { popBalls = balls, skinnedMaterials = [material], defaultTextures = [texture] });
        return toy.Hidden();
    }

    /// <summary>
    /// The toy as it stands on its shelf: one mesh, every bubble up, in three parts, drawn in turn: the plate, the
    /// rings on its front and the domes. The rings take their shade from their own look, so that the mesh needs no
    /// colours.
    /// </summary>
    public static Mesh Model(ToyDesign design)
    {
        var layout = new ToyLayout(design);
        var plate = Meshes.Extrude(layout.Outline, Thickness, bevel: 0.018f);
        var ring = Meshes.Torus(layout.Radius * 1.08f, layout.Radius * 0.16f, ModelSegments, sides: ModelSegments / 4);
        var dome = Dome(layout.Radius, steps: 4, segments: 12);
        var builder = new MeshBuilder().Add(plate);
        foreach (var centre in layout.Bubbles)
        {
            builder.Add(ring, centre.WithZ(-Thickness / 2), turn: new Vector3(90, 0, 0));
        }

        foreach (var centre in layout.Bubbles)
        {
            builder.Add(dome, centre.WithZ(-Thickness / 2), turn: new Vector3(-90, 0, 0));
        }

        var mesh = WithPlanarUv(builder.Build(design.Name));
        var triangles = mesh.Triangles;
        var ringsFrom = FirstTriangleFrom(triangles, plate.VertexCount);
        var domesFrom = FirstTriangleFrom(triangles, plate.VertexCount + (ring.VertexCount * layout.Bubbles.Count));
        mesh.SetTriangles(0, triangles[..ringsFrom]);
        mesh.SetTriangles(1, triangles[ringsFrom..domesFrom]);
        mesh.SetTriangles(2, triangles[domesFrom..]);
        return mesh;
    }

    /// <summary>The looks of the parts of a shelf toy's model.</summary>
    public static Material[] ModelLooks(ToyDesign design)
    {
        var texture = DefaultTexture(design, new ToyLayout(design));
        var plastic = Toy.Plastic(Color.White, texture).Set("_Glossiness", 0.75f);
        return [plastic, Toy.Plastic(RingShade, texture).Set("_Glossiness", 0.75f), plastic];
    }

    public static Texture DefaultTexture(ToyDesign design, ToyLayout layout)
    {
        var colors = design.Colors.Select(Rgb.Parse).ToArray();
        var texture = Texture.Paint(32, 256, uv => colors[layout.RowAt(uv.Y) % colors.Length]);
        texture.Name = $"{design.Name} rows";
        return texture;
    }

    /// <summary>Texture coordinates map the toy's square, so that the painter's canvas covers it.</summary>
    private static Vector2 Planar(Vector3 point, Vector2 offset = default) =>
        new(point.X + offset.X + 0.5f, point.Y + offset.Y + 0.5f);

    /// <summary>The plate, with the rings on both faces.</summary>
    private static Mesh Plate(ToyLayout layout)
    {
        var builder = new MeshBuilder().Add(Meshes.Extrude(layout.Outline, Thickness, bevel: 0.018f));
        var ring = Meshes.Torus(layout.Radius * 1.08f, layout.Radius * 0.16f, 24, sides: 6);
        foreach (var centre in layout.Bubbles)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                builder.Add(ring, centre.WithZ(side * Thickness / 2), RingShade, turn: new Vector3(90, 0, 0));
            }
        }

        return WithPlanarUv(builder.Build("plate"));
    }

    // The triangles of a part come after those of the parts before it, and begin at its first vertex.
    private static int FirstTriangleFrom(int[] triangles, int vertex)
    {
        var i = 0;
        while (i < triangles.Length && triangles[i] < vertex)
        {
            i += 3;
        }

        return i;
    }

    /// <summary>
    /// Domes on both faces around the origin, the back one pressed, and where its vertices lie with both raised. Its
    /// blend shape presses the front one and raises the back one.
    /// </summary>
    private static (Mesh Bubble, Vector3[] Raised) Bubble(float radius)
    {
        var height = radius * DomeHeight;
        var dome = Dome(radius);

        // Both domes are wound as raised ones, so that whichever stands out is drawn; the back one is then pressed.
        var mesh = new MeshBuilder()
            .Add(dome, new Vector3(0, 0, -Thickness / 2), turn: new Vector3(-90, 0, 0))
            .Add(dome, new Vector3(0, 0, Thickness / 2), turn: new Vector3(90, 0, 0))
            .Build("bubble");
        var raised = mesh.Vertices;
        mesh.Vertices = [.. raised.Select(point => point.Z > 0 ? Shaped(point, radius, height, front: true) : point)];
        mesh.RecalculateNormals();
        return (mesh.AddBlendShape(point => Shaped(point, radius, height, front: false)), raised);
    }

    /// <summary>
    /// A bubble of the toy at its place, which maps its share of the toy's texture. Every bubble of a toy has the same
    /// shape, so they share the arrays that hold it; none of them is changed in place.
    /// </summary>
    private static Mesh Placed(Mesh bubble, Vector3[] raised, Vector2 centre)
    {
        var placed = bubble.Copy();
        placed.Vertices = bubble.Vertices;
        placed.Normals = bubble.Normals;
        placed.Triangles = bubble.Triangles;
        placed.Uv = [.. raised.Select(point => Planar(point, centre))];
        return placed;
    }

    private static Mesh Dome(float radius, int steps = 8, int segments = 20) => Meshes.Lathe(
        [.. Outlines.Arc(Vector2.Zero, radius, 0, 90, steps).Select(point => point with { Y = point.Y * DomeHeight })],
        segments);

    /// <summary>Where a vertex lies while the bubble bulges to the front, or to the back.</summary>
    private static Vector3 Shaped(Vector3 point, float radius, float height, bool front)
    {
        var across = new Vector2(point.X, point.Y).Length() / radius;
        var rise = height * MathF.Sqrt(MathF.Max(0, 1 - (across * across)));
        var isFrontDome = point.Z < 0;
        var stands = isFrontDome == front;
        var lift = stands ? rise : Pressed * rise;
        return point with { Z = isFrontDome ? -(Thickness / 2) - lift : (Thickness / 2) + lift };
    }

    private static Mesh WithPlanarUv(Mesh mesh)
    {
        mesh.Uv = [.. mesh.Vertices.Select(point => Planar(point))];
        return mesh;
    }
}
