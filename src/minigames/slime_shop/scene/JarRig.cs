namespace SlimeMaker_Ksv;

/// <summary>
/// The jar of decorations: a glass jar on a carrier over the counter. Its pivot's turn tips the mouth from a little
/// above level to below it, and the drop ray looks straight down from under the mouth.
/// </summary>
internal sealed class JarRig
{
    public const float JarScale = 0.62f;

    /// <summary>How far right of the carrier the jar hangs, so that its mouth tips over the aim.</summary>
    public const float MouthOffset = 1.9f * JarScale;

    /// <summary>The pivot's turn when the jar is at rest, and the hinge that makes that turn a tip across the view.</summary>
    public static readonly Quaternion Hinge = Angles.FromEuler(90, 0, 0);

    public JarRig()
    {
        Material = Toy.Glass(Color.White.WithAlpha(0.45f));
        var glass = SlimeToy.Core.Meshes.Lathe([new(0, -1.6f), new(1.3f, -1.6f), new(1.45f, -1.2f), new(1.45f, 1.1f), new(1.0f, 1.6f), new(1.0f, 1.9f), new(0, 1.9f)], 28);
        ItemPoints = [.. Enumerable.Range(0, 12).Select(k =>
        {
            var (ring, turn) = (k / 4, k % 4);
            var place = Angles.Direction(turn * 90 + ring * 30) * (ring == 1 ? 0.45f : 0.8f);
            return new SceneObject($"item point {k}").At(place.X, -1.2f + ring * 0.6f, place.Y);
        })];
        var model = new SceneObject(
            "jar model",
            new MeshRenderer(glass, Material),
            new SceneObject("lid", new MeshRenderer(SlimeToy.Core.Meshes.Cylinder(1.1f, 0.35f, 0.1f, 24), Toy.Plastic(Tone.Pink.Base))).At(0, 2.05f, 0),
            new SceneObject("items inside", ItemPoints)).Scaled(JarScale);

        // At rest the mouth points up and to the left; the pivot's turn of 35° tips it below level.
        var rest = Angles.FromEuler(0, 0, 70);
        model.LocalRotation = Quaternion.Inverse(Angles.FromEuler(0, -15, 90)) * Quaternion.Inverse(Hinge) * rest;
        Pivot = new SceneObject("tilt", model);
        Hinged = new SceneObject("hinge", Pivot) { LocalRotation = Hinge }.At(MouthOffset, 0, 0);
        RaycastStart = new SceneObject("drop ray").At(0, -1.2f, 0);
        RaycastStart.LocalRotation = Angles.Facing(-Vector3.UnitY, Vector3.UnitZ);
        SpawnPoint = new SceneObject("drop point").At(0.1f, 0.2f, 0);
        SceneObject? lid = null;
        Animator = new SM_Animator().State("Tilt", 1, false, t =>
            (lid ??= model.Get<MeshRenderer>()!.Owner.Child("lid")!).LocalPosition = new Vector3(0, 2.05f + 0.6f * t, -0.4f * t));
        Carrier = new SceneObject("jar carrier", Hinged, RaycastStart, SpawnPoint, Animator).At(0, Layers.TableTop + 4.3f, -1);
        Root = new SceneObject("jar", Carrier);
    }

    public SceneObject Root { get; }

    public SceneObject Carrier { get; }

    public SceneObject Hinged { get; }

    public SceneObject Pivot { get; }

    public SceneObject RaycastStart { get; }

    public SceneObject SpawnPoint { get; }

    public SceneObject[] ItemPoints { get; }

    public Material Material { get; }

    public SM_Animator Animator { get; }
}
