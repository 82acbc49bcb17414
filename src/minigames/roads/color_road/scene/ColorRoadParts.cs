/*
 * Makes road parts, rings and roadside cubes on demand, a new scene object with each call. Build
 * and Ring do the shared assembly, and the public methods choose the mesh, material and type.
 * Ring, gate and coin meshes are static and shared, while each part gets its own copy of the part
 * mesh. Most materials belong to the instance, so recolouring one changes every piece made here
 * that wears it.
 */
namespace SlimeToy.Roads;

/// <summary>The templates that the colour road is built from, and the materials that they share.</summary>
internal sealed class ColorRoadParts
{
    /// <summary>
    /// Serves only as the master for copies and for the rear edge below, so its vertices must stay
    /// unchanged.
    /// </summary>
    private static readonly Lazy<Mesh> PartMesh = new(() => RoadMeshes.Part(ColorRoadLook.RoadWidth));
    private static readonly Lazy<IReadOnlyList<SR_RoadGenerator_VertexInfo>> RearEdge = new(() =>
        [.. RoadWelding.RearEdge(PartMesh.Value).Select(vertex => new SR_RoadGenerator_VertexInfo(vertex.Index, vertex.Delta))]);

    // A road puts up a few rings on nearly every part as it is built, and none of them changes its shape, so they all
    // share one mesh of each kind rather than each building its own.
    private static readonly Lazy<Mesh> RingMesh =
        new(() => RoadMeshes.Ring(ColorRoadLook.RingRadius, ColorRoadLook.RingTube));

    /// <summary>
    /// Shared by all selector gates; changing its vertices would reshape every one of them.
    /// </summary>
    private static readonly Lazy<Mesh> GateMesh =
        new(() => RoadMeshes.Gate(ColorRoadLook.RingRadius, ColorRoadLook.RingTube));

    private static readonly Lazy<Mesh> CoinMesh = new(() => RoadMeshes.Coin(0.07f));

    /// <summary>The two road materials, which the schemes and skins recolour.</summary>
    public Material[] Roads { get; } = [Toy.Plastic(Color.White), Toy.Plastic(Color.White)];

    /// <summary>
    /// The first covers the jumper's surface, the second its arrow.
    /// </summary>
    public Material[] Jumpers { get; } = [Toy.Plastic(Color.White), Toy.Plastic(Tone.Sun.Light)];

    /// <summary>One for each ring colour; the ball wears them too.</summary>
    public Material[] Colors { get; } = [.. ColorRoadLook.RingColors.Select(color => Toy.Plastic(color))];

    public Material Cubes { get; } = Toy.Matte(Color.White);

    public Material Target { get; } = Toy.Plastic(Color.White);

    public Material Frame { get; } = Toy.Plastic(Color.White);

    public Material Coin { get; } = Toy.Plastic(Tone.Sun.Base);

    public SR_Part Part() => Build("part", Roads[0], SR_Part_Type.Basic);

    public SR_Part Jumper()
    {
        var part = Build("jumper", Jumpers[0], SR_Part_Type.JumpToNext);
        // The chevron is outlined upright, 0.36 wide with arms 0.07 thick, then turned 90 degrees
        // to lie flat and raised by 0.012 above the part's origin.
        var arrow = Meshes.Extrude(Outlines.Rounded([new(-0.18f, 0), new(0, 0.12f), new(0.18f, 0), new(0.18f, 0.07f), new(0, 0.19f), new(-0.18f, 0.07f)], 0.02f), 0.01f);
        part.Owner.Add(Toy.Shape("arrow", arrow, Jumpers[1]).At(0, 0.012f, 0.02f).Turned(90, 0, 0));
        return part;
    }

    public SR_Ring BallRing()
    {
        var look = Toy.Shape("ring", RingMesh.Value, Colors[0]);
        return Ring(SR_Ring_Type.Ball, look, look.Get<MeshRenderer>()!);
    }

    public SR_Ring SelectorRing()
    {
        // The glass is made anew for each gate, unlike the shared frame, so tinting one gate's
        // pane leaves the others alone.
        var pane = Toy.Glass(Color.White.WithAlpha(0.6f));
        var renderer = new MeshRenderer(GateMesh.Value, Frame, pane);
        return Ring(SR_Ring_Type.Selector, new SceneObject("gate", renderer), renderer);
    }

    public SR_Ring CoinRing()
    {
        var look = Toy.Shape("coin", CoinMesh.Value, Coin).At(0, ColorRoadLook.RingRadius, 0);
        look.Add(new SR_RandomRotation { customAxis = new Vector3(0, 220, 0) });
        return Ring(SR_Ring_Type.Coin, look, look.Get<MeshRenderer>()!);
    }

    public SceneObject Cube() => Toy.Shape("cube", RoadMeshes.Cube(), Cubes);

    private static SR_Part Build(string name, Material material, SR_Part_Type type)
    {
        // The renderer, the collider and the part all hold this same copy, so a part's vertices
        // can be moved without bending its neighbours. The rear edge's vertex indices were taken
        // from the master and rely on the copy keeping its vertex order.
        var mesh = PartMesh.Value.Copy();
        var renderer = new MeshRenderer(mesh, material);
        var collider = new MeshCollider3D(mesh);
        // The take distance is half the lane spacing, 0.3 / 2 = 0.15, so the spans around two
        // neighbouring lanes meet at the midpoint without overlapping.
        var part = new SR_Part
        {
            type = type,
            mr = renderer,
            mf = mesh,
            mc = collider,
            distanceTake = ColorRoadLook.LaneSpacing / 2,
            offsets_X_For3Colors = ColorRoadLook.ThreeLanes,
            offsets_X_For4Colors = ColorRoadLook.FourLanes,
            verticesInfo = RearEdge.Value,
        };
        // The new object is discarded here because callers reach it through the part's Owner, as
        // Jumper does to add its arrow.
        _ = new SceneObject(name, renderer, collider, part) { Layer = ColorRoadBallRig.GroundLayer };
        return part;
    }

    private static SR_Ring Ring(SR_Ring_Type type, SceneObject look, MeshRenderer renderer)
    {
        // The centre lies at 0.115 + 0.024 = 0.139, the tube's outer radius, and is where the
        // burst of a taken ring is placed.
        var center = new SceneObject("center").At(0, ColorRoadLook.RingRadius + ColorRoadLook.RingTube, 0);
        var ring = new SR_Ring { ringType = type, ringCenter = center, takeObjects = look, mr = renderer };
        // The centre is a sibling of the look, so hiding the look when a ring is taken leaves the
        // ring and its centre active.
        new SceneObject("ring " + type, ring, center, look);
        return ring;
    }
}
