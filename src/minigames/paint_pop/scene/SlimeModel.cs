/*
 * Builds the slime's body with its face, and one headgear mesh for each skin, each on first use.
 * The body is a squashed blob, and the face is made of beads set on the ellipsoid of its dome. The
 * headgear is placed from the same dome, so a change to its centre or radii moves both. The front
 * is towards negative z.
 */
namespace SlimeToy.PaintPop;

/// <summary>The slime's meshes, at a radius of 1. It looks up at the camera.</summary>
internal static class SlimeModel
{
    private const float Squat = 0.85f;

    // The dome of the body is half an ellipsoid.
    private static readonly Vector3 DomeCentre = new(0, 0.28f * Squat, 0);
    private static readonly Vector3 DomeRadii = new(1, 1.25f * Squat, 1);

    private static readonly Lazy<Mesh> BodyMesh = new(BuildBody);
    private static readonly Lazy<Mesh[]> HeadgearMeshes = new(() => [.. SkinCatalogue.Skins.Select(BuildHeadgear)]);

    /// <summary>Sub-mesh 0 is the body and 1 the face, so that both wobble together.</summary>
    public static Mesh Body => BodyMesh.Value;

    /// <summary>One for each skin.</summary>
    public static IReadOnlyList<Mesh> Headgear => HeadgearMeshes.Value;

    private static Mesh BuildBody()
    {
        var builder = new MeshBuilder().Add(Meshes.Blob(1, segments: 32), scale: new Vector3(1, Squat, 1));
        // The body's index count, taken before the face is added, marks where the triangle list is
        // cut into two sub-meshes.
        var bodyIndices = builder.Build().Triangles.Length;
        AddFace(builder);

        var mesh = builder.Build("slime");
        var indices = mesh.Triangles;
        mesh.Triangles = indices[..bodyIndices];
        mesh.SetTriangles(1, indices[bodyIndices..]);
        // The order is a contract with PaintPop_Player, which wobbles shapes 0 and 1 and pulses
        // shape 2 at a shot.
        return mesh
            .AddBlendShape(point => point * new Vector3(1.07f, 0.95f, 1.02f))
            .AddBlendShape(Ripple)
            .AddBlendShape(point => point * new Vector3(1.5f, 0.72f, 0.9f));
    }

    private static Vector3 Ripple(Vector3 point)
    {
        // Five lobes around the body, at full strength at y = 0, half at 0.35 and none from 0.7,
        // so the face stays calmer than the skirt. The 5 must be whole, or the ripple would tear
        // where the angle wraps round.
        var swell = 0.09f * MathF.Cos(5 * MathF.Atan2(point.X, point.Z)) * Maths.SmoothStep(0, 1, 1 - point.Y / 0.7f);
        return point * new Vector3(1 + swell, 1, 1 + swell);
    }

    private static void AddFace(MeshBuilder builder)
    {
        var bead = Meshes.Sphere(1, segments: 9);
        foreach (var side in (float[])[-1, 1])
        {
            Add(new Vector2(side * 23, 36), new Vector3(0.135f, 0.17f, 0.07f), Palette.Ink);
            // The glint is lifted to stand out of the eye, and moved 2 degrees the same way on
            // both eyes, not mirrored.
            Add(new Vector2(side * 23 - 2, 39.5f), new Vector3(0.052f), Color.White, lift: 1.05f);
            Add(new Vector2(side * 39, 22), new Vector3(0.16f, 0.1f, 0.04f), Tone.Pink.Light);
        }

        foreach (var place in Outlines.Arc(new Vector2(0, 29), 10, 215, 325, 11))
        {
            Add(place, new Vector3(0.04f), Palette.Ink);
        }

        // A place is in degrees to the right of the slime's front, and up from its waist.
        void Add(Vector2 place, Vector3 size, Color color, float lift = 1)
        {
            var turn = new Vector3(place.Y, -place.X, 0);
            // Place (0, 0) gives straight ahead, which lands on (0, 0.238, -1).
            var outwards = Vector3.Transform(-Vector3.UnitZ, Angles.FromEuler(turn));
            builder.Add(bead, DomeCentre + outwards * DomeRadii * lift, color, turn, size);
        }
    }

    private static Mesh BuildHeadgear(Skin skin)
    {
        var pieces = new MeshBuilder();
        foreach (var (index, trinket) in skin.Headgear.Index())
        {
            var piece = Meshes.Extrude(trinket.Outline, depth: 0.16f, bevel: 0.05f);
            // Each piece comes 0.035 further forward than the last, so that overlapping faces do
            // not coincide.
            pieces.Add(piece, new Vector3(0, 0, -0.035f * index), trinket.Color);
        }

        // The dome's top is at 1.3005. The headgear starts 0.02 below it, so that it sinks in a
        // little.
        var crown = DomeCentre + new Vector3(0, DomeRadii.Y - 0.02f, -0.02f);
        return new MeshBuilder().Add(pieces.Build(), crown, turn: new Vector3(28, 0, 0)).Build(skin.Name);
    }
}
