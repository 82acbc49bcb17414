namespace SlimeToy.JellySlice;

/// <summary>
/// The finish gates: five shapes, each a candy board in an arch with the shape's hole through it, and an outline
/// that stamps the jelly.
/// </summary>
internal sealed class GateKit
{
    private const float Opening = 0.16f;

    private readonly Material frame = RoadKit.Glow(Toy.Plastic(Tone.Violet.Base), Tone.Violet.Base, 0.15f);
    private readonly Material window = RoadKit.Glow(Toy.Plastic(Tone.Pink.Light), Tone.Pink.Base, 0.25f);
    private readonly Mesh arch = ArchMesh();

    public GateKit()
    {
        Outlines = [Circle(), Star(), Heart(), Triangle(), Hexagon()];
        Windows = [.. Outlines.Select(outline => Window(outline))];
    }

    /// <summary>The cutting outlines, inside a unit square centred on the origin.</summary>
    public Vector2[][] Outlines { get; }

    /// <summary>The visible windows, paired with the outlines.</summary>
    public Mesh[] Windows { get; }

    public SceneObject Gate()
    {
        var model = new MeshRenderer(Windows[0], window);
        return new SceneObject(
            "gate",
            new Gates { model = model },
            new SceneObject("arch", new MeshRenderer(arch, frame) { CastsShadows = true }),
            new SceneObject("window", model).At(0, Opening / 2 + 0.01f, 0),
            new SceneObject("trigger", new Box3D(new Vector3(0.3f, 0.2f, 0.02f)) { IsTrigger = true }).Tagged("Gates").At(0, 0.1f, 0));
    }

    /// <summary>
    /// The board between the posts with the shape cut out of it. Its two halves are cut apart, so that each is one
    /// outline without a hole, which extrudes.
    /// </summary>
    private static Mesh Window(Vector2[] outline)
    {
        var hole = global::SlimeToy.Core.Outlines.Rounded([.. outline.Select(point => point * Opening)], 0.004f);
        var (halfWidth, bottom, top) = (0.128f, -Opening / 2 - 0.004f, Opening / 2 + 0.04f);
        // The halves overlap in the middle, the right one a hair nearer the road, so that no bevelled seam shows.
        const float overlap = 0.004f;
        Vector2[][] halves =
        [
            [new(-halfWidth, bottom), new(overlap, bottom), new(overlap, top), new(-halfWidth, top)],
            [new(-overlap, bottom), new(halfWidth, bottom), new(halfWidth, top), new(-overlap, top)],
        ];
        var builder = new MeshBuilder();
        foreach (var (half, side) in halves.Select((half, side) => (half, side)))
        {
            foreach (var piece in OutlineClipping.Subtract(half, hole))
            {
                builder.Add(Meshes.Extrude(piece, 0.008f, 0.002f), new Vector3(0, 0, -0.0008f * side));
            }
        }

        return builder.Build("gate board");
    }

    private static Mesh ArchMesh() => new MeshBuilder()
        .Add(Meshes.Box(new Vector3(0.024f, 0.22f, 0.03f), 0.008f, 2), new Vector3(-0.14f, 0.11f, 0))
        .Add(Meshes.Box(new Vector3(0.024f, 0.22f, 0.03f), 0.008f, 2), new Vector3(0.14f, 0.11f, 0))
        .Add(Meshes.Box(new Vector3(0.31f, 0.03f, 0.03f), 0.01f, 2), new Vector3(0, 0.225f, 0))
        .Build("arch");

    private static Vector2[] Circle() => global::SlimeToy.Core.Outlines.Polygon(0.48f, 28);

    private static Vector2[] Star() => global::SlimeToy.Core.Outlines.Star(0.5f, 0.25f);

    private static Vector2[] Heart()
    {
        var heart = global::SlimeToy.Core.Outlines.Heart(1);
        var bounds = Bounds.Of([.. heart.Select(p => new Vector3(p, 0))]);
        var size = MathF.Max(bounds.Size.X, bounds.Size.Y);
        return [.. heart.Select(p => (p - new Vector2(bounds.Centre.X, bounds.Centre.Y)) / size * 0.96f)];
    }

    private static Vector2[] Triangle() => global::SlimeToy.Core.Outlines.Polygon(0.5f, 3);

    private static Vector2[] Hexagon() => global::SlimeToy.Core.Outlines.Polygon(0.5f, 6);
}
