/*
 * Fills a table of functions, indexed by knife type, that build a fresh knife at each call;
 * RoadKit hands this same table to its rings. Cutting knives are put together from one or more
 * flat blades, each rolled into place, while killers are a spinning mesh on a post with a trigger
 * that does not spin. The gate's function comes from the GateKit passed in. Materials and the saw,
 * spike and post meshes are made once per kit and shared by what it builds.
 */
namespace SlimeToy.JellySlice;

/// <summary>
/// The knives, one template for each knife type. Each blade is a trigger of its own, tagged "Knife", whose up axis
/// is the normal of its cut, under a holder of its own that a shattered blade hides. Three of them kill.
/// </summary>
internal sealed class KnifeKit
{
    /// <summary>
    /// Thickness and depth of a blade's model; its length differs by knife.
    /// </summary>
    private const float Thin = 0.009f;
    private const float Depth = 0.05f;

    private readonly Material steel = Steel();
    private readonly Material danger = RoadKit.Glow(Toy.Plastic(Tone.Coral.Base), Tone.Coral.Base, 0.3f);
    private readonly Material post = Toy.Plastic(Tone.Violet.Light);
    private readonly Mesh saw = SawMesh();
    private readonly Mesh spikes = SpikeMesh();
    private readonly Mesh postMesh = Meshes.Cylinder(0.006f, 0.16f, 0.002f, 10);

    public KnifeKit(GateKit gates)
    {
        Gates = gates;
        // Indexed by the number of the knife type. A slot that is not set below stays null, so a
        // reader must check for that.
        Templates = new Func<SceneObject>?[20];
        Set(JS_Knife_Type.Knife1_Mill, () => Knife("mill", Blade(0, 0.065f, 0, 0.11f)));
        // A roll of 90 stands the blade on end, so a centre at 0.07, half the length of 0.14, puts
        // its foot at height 0 and its tip at 0.14.
        Set(JS_Knife_Type.Knife2_VerticalX1, () => Knife("vertical", Blade(0, 0.07f, 90, 0.14f)));
        Set(JS_Knife_Type.Knife3_DiagonalRight, () => Knife("diagonal right", Blade(0, 0.06f, 45, 0.15f)));
        Set(JS_Knife_Type.Knife4_DiagonalLeft, () => Knife("diagonal left", Blade(0, 0.06f, -45, 0.15f)));
        Set(JS_Knife_Type.Knife5_L_Left, () => Knife("L left", Blade(0, 0.075f, 0, 0.1f), Blade(-0.05f, 0.04f, 90, 0.075f)));
        Set(JS_Knife_Type.Knife6_L_Right, () => Knife("L right", Blade(0, 0.075f, 0, 0.1f), Blade(0.05f, 0.04f, 90, 0.075f)));
        Set(JS_Knife_Type.Knife7_T, () => Knife("T", Blade(0, 0.085f, 0, 0.12f), Blade(0, 0.04f, 90, 0.08f)));
        Set(JS_Knife_Type.Knife8_GatesWide, () => Knife("wide gate", Blade(-0.085f, 0.07f, 90, 0.14f), Blade(0.085f, 0.07f, 90, 0.14f)));
        // The blades stand 0.07 apart, centre to centre, against 0.17 in the wide gate.
        Set(JS_Knife_Type.Knife9_GatesNarrow, () => Knife("narrow gate", Blade(-0.035f, 0.07f, 90, 0.14f), Blade(0.035f, 0.07f, 90, 0.14f)));
        Set(JS_Knife_Type.Knife10_V, () => Knife("V", Blade(-0.03f, 0.06f, 55, 0.12f), Blade(0.03f, 0.06f, -55, 0.12f)));
        Set(JS_Knife_Type.Knife11_VerticalX4, () => Knife(
            "comb", Blade(-0.045f, 0.07f, 90, 0.14f), Blade(-0.015f, 0.07f, 90, 0.14f), Blade(0.015f, 0.07f, 90, 0.14f), Blade(0.045f, 0.07f, 90, 0.14f)));
        Set(JS_Knife_Type.Knife12_Bzzzz, () => Killer("buzz saw", saw, 0.05f, new Vector3(0, 0, 0), new Vector3(0, 0, 400)));
        Set(JS_Knife_Type.Knife13_new1_GatesTriangle, () => Knife("triangle", Blade(-0.03f, 0.07f, 60, 0.1f), Blade(0.03f, 0.07f, -60, 0.1f), Blade(0, 0.11f, 0, 0.1f)));
        Set(JS_Knife_Type.Knife14_new2_FiveCorners, () => Killer("spiky star", spikes, 0.06f, Vector3.Zero, new Vector3(60, 120, 0)));
        Set(JS_Knife_Type.Knife15_new3_SideSaw, () => Killer("side saw", saw, 0.05f, new Vector3(0, 90, 0), new Vector3(0, 0, 360)));
        Set(JS_Knife_Type.Gate, gates.Gate);
    }

    public Func<SceneObject>?[] Templates { get; }

    public GateKit Gates { get; }

    private static Material Steel()
    {
        var material = Toy.Plastic(Color.Hex(0x6f7cc8)).Set("_Glossiness", 0.95f);
        material.Emission = Color.Hex(0x202048);
        return material;
    }

    /// <summary>
    /// The colours are baked into the mesh, since one material covers teeth and hub. The hub is
    /// turned 90 degrees to bring its axis in line with the direction in which the teeth are
    /// extruded.
    /// </summary>
    private static Mesh SawMesh()
    {
        var teeth = Outlines.Star(0.05f, 0.04f, 14);
        return new MeshBuilder()
            .Add(Meshes.Extrude(teeth, 0.008f, 0.002f), color: Color.Hex(0xe6ecff))
            .Add(Meshes.Cylinder(0.014f, 0.014f, 0.003f, 16), color: Tone.Coral.Base, turn: new Vector3(90, 0, 0))
            .Build("saw");
    }

    private static Mesh SpikeMesh()
    {
        var builder = new MeshBuilder().Add(Meshes.Sphere(0.03f, 14), color: Tone.Coral.Base);
        // Each capsule runs through the ball and shows at both ends, so the five turned about X in
        // steps of 72 degrees give ten spikes 36 degrees apart; the sixth lies across them.
        foreach (var turn in (ReadOnlySpan<Vector3>)[new(0, 0, 0), new(72, 0, 0), new(144, 0, 0), new(216, 0, 0), new(288, 0, 0), new(0, 0, 90)])
        {
            builder.Add(Meshes.Capsule(0.006f, 0.11f, 8), color: Color.Hex(0xe6ecff), turn: turn);
        }

        return builder.Build("spikes");
    }

    /// <summary>
    /// The type's number must be from 0 to 19, or the write throws. A second call for a type
    /// replaces its template.
    /// </summary>
    private void Set(JS_Knife_Type type, Func<SceneObject> template) => Templates[(int)type] = template;

    private SceneObject Knife(string name, params SceneObject[] blades) => new SceneObject(name, blades);

    /// <summary>A blade standing at (x, y), turned by a roll from lying flat; its cut's normal is its up axis.</summary>
    private SceneObject Blade(float x, float y, float roll, float length)
    {
        var model = Toy.Shape("model", Meshes.Box(new Vector3(length, Thin, Depth), 0.0015f), steel, castsShadow: true);
        // The trigger is twice as thick as the model, 0.018 against 0.009. The knife component
        // also keeps the model, which hangs under the blade.
        var blade = new SceneObject(
            "blade",
            new SlimeKnife { model = model },
            new Box3D(new Vector3(length, Thin * 2, Depth)) { IsTrigger = true }).Tagged("Knife").With(model);
        // The roll sits on the holder, so the blade's up axis turns with it: roll 0 gives a level
        // cut, roll 90 an upright one.
        return new SceneObject("holder", blade).At(x, y, 0).Turned(0, 0, roll);
    }

    private SceneObject Killer(string name, Mesh mesh, float radius, Vector3 turn, Vector3 spin)
    {
        // The spin is on the model alone, so the trigger box beside it keeps still.
        var model = Toy.Shape("model", mesh, danger, castsShadow: true).With(new JS_RandomRotation { customAxis = spin });
        var blade = new SceneObject(
            "blade",
            new SlimeKnife { isKiller = true, model = model },
            new Box3D(new Vector3(radius * 1.6f, radius * 1.6f, radius * 0.5f)) { IsTrigger = true }).Tagged("Knife").With(model);
        // The centre is lifted by the radius and 0.012 more, so a saw of radius 0.05 sits at 0.062
        // and clears the road.
        var holder = new SceneObject("holder", blade).At(0, radius + 0.012f, 0).Turned(turn.X, turn.Y, turn.Z);
        // The post hangs beside the holder, not under it, so the holder's turn does not tilt it.
        // Its 0.16 height centred at 0.08 stands it on the ground.
        return new SceneObject(name, holder, Toy.Shape("post", postMesh, post).At(0, 0.08f, 0.03f));
    }
}
