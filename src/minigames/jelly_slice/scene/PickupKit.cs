/*
 * Builds a new pickup at each call from meshes shared across the kit. The public methods choose a
 * component type, mesh, material, reach and spin, and the generic builder nests them: the
 * component and trigger on the root, then a spinning holder, then the model.
 */
namespace SlimeToy.JellySlice;

/// <summary>The pickups: slime for the medkit, a shield, a key, a coin and a crystal.</summary>
internal sealed class PickupKit
{
    private readonly Mesh drop = Meshes.Blob(0.025f, 16);
    private readonly Mesh bubble = Meshes.Sphere(0.03f, 18);
    private readonly Mesh coin = Meshes.Cylinder(0.02f, 0.006f, 0.002f, 20);
    private readonly Mesh key = KeyMesh();
    private readonly Mesh gem = ToyModels.Gem(Tone.Sky.Base);

    public SceneObject Slime() => Build<TakeSlime>("slime", drop, Glow(Tone.Pink, 0.35f), 0.035f, new Vector3(0, 90, 0));

    public SceneObject Shield() => Build<TakeShield>("shield", bubble, RoadKit.Glow(Toy.Glass(Tone.Sky.Light with { A = 0.6f }), Tone.Sky.Base, 0.4f), 0.04f, new Vector3(0, 60, 0));

    public SceneObject Key() => Build<TakeKey>("key", key, Glow(Tone.Sun, 0.4f), 0.035f, new Vector3(0, 140, 0));

    public SceneObject Coin() => Build<TakeCoin>("coin", coin, Glow(Tone.Sun, 0.25f), 0.03f, new Vector3(0, 0, 160), turn: new Vector3(90, 0, 0));

    public SceneObject Crystal() => Build<TakeCrystal>("crystal", gem, Glow(Tone.Sky, 0.3f), 0.035f, new Vector3(0, 120, 0), scale: 0.05f);

    private static Material Glow(Tone tone, float share) => RoadKit.Glow(Toy.Plastic(tone.Base), tone.Light, share);

    /// <summary>
    /// The shaft's top, at 0.007, reaches into the ring's lower rim, which spans 0 to 0.008, so the
    /// two join without a gap.
    /// </summary>
    private static Mesh KeyMesh() => new MeshBuilder()
        .Add(Meshes.Torus(0.012f, 0.004f, 16, 6), new Vector3(0, 0.016f, 0), turn: new Vector3(90, 0, 0))
        .Add(Meshes.Box(new Vector3(0.006f, 0.03f, 0.006f)), new Vector3(0, -0.008f, 0))
        .Add(Meshes.Box(new Vector3(0.012f, 0.005f, 0.006f)), new Vector3(0.006f, -0.02f, 0))
        .Build("key");

    /// <summary>
    /// The type argument decides which pickup component the object carries. Turn and scale go to
    /// the model alone, so the crystal's scale of 0.05 leaves its trigger radius at 0.035, and the
    /// coin's tilt stays inside the spinning holder.
    /// </summary>
    private static SceneObject Build<T>(string name, Mesh mesh, Material material, float reach, Vector3 spin, Vector3 turn = default, float scale = 1)
        where T : Pickup, new()
    {
        var model = Toy.Shape("model", mesh, material, castsShadow: true).Turned(turn.X, turn.Y, turn.Z).Scaled(scale);
        return new SceneObject(
            name,
            new T(),
            new Sphere3D(reach) { IsTrigger = true },
            new SceneObject("spin", new JS_RandomRotation { customAxis = spin }).With(model)).At(0, 0.04f, 0);
    }
}
