/*
 * Makes the pieces a road is assembled from: parts with rails, start and end markers, a ramp, and
 * rings for knives, pickups and coins. Parts and rings come back as components already attached to
 * their objects, with their references filled in. Meshes and some materials are shared by what one
 * kit builds, so changing one of those changes each piece that uses it. Rings also receive the
 * knife kit's table of templates.
 */
namespace SlimeToy.JellySlice;

/// <summary>The templates of the road: its parts, the markers at its ends and the rings in its lanes.</summary>
internal sealed class RoadKit
{
    public const float Width = 0.36f;
    public const float Thickness = 0.05f;

    private readonly Mesh slab = Slab();
    /// <summary>
    /// A little longer than a part, so the rails of neighbouring parts overlap and leave no seam.
    /// </summary>
    private readonly Mesh rail = Meshes.Box(new Vector3(0.022f, 0.028f, JS_RoadGenerator.PartLength + 0.002f), 0.008f, 2);
    private readonly Mesh ringMesh = Meshes.Torus(0.045f, 0.006f, 24, 8);
    private readonly Mesh coinMesh = Meshes.Cylinder(0.018f, 0.005f, 0.002f, 20);
    private readonly Mesh padMesh = Meshes.Cylinder(0.04f, 0.004f, 0.002f, 24);
    private readonly Mesh stripe = Meshes.Box(new Vector3(Width - 0.02f, 0.004f, 0.03f), 0.002f);
    private readonly Mesh ramp = RampMesh();
    private readonly Material coinMaterial = Glow(Toy.Plastic(Tone.Sun.Base), Tone.Sun.Base, 0.25f);
    private readonly Material markerMaterial = Glow(Toy.Plastic(Color.White), Color.White, 0.4f);
    private readonly Material rampMaterial = Glow(Toy.Plastic(Tone.Pink.Light), Tone.Pink.Base, 0.2f);

    /// <summary>
    /// Needs at least three materials: 0 for the top of a basic part, 1 for the top of other parts,
    /// 2 for the rails.
    /// </summary>
    public RoadKit(Material[] roadMaterials, KnifeKit knives, PickupKit pickups)
    {
        (Materials, Knives, Pickups) = (roadMaterials, knives, pickups);
    }

    public Material[] Materials { get; }

    public KnifeKit Knives { get; }

    public PickupKit Pickups { get; }

    /// <summary>
    /// Changes the material it is given and returns that same one, so pass a fresh material unless
    /// its other users should glow too.
    /// </summary>
    public static Material Glow(Material material, Color glow, float share)
    {
        material.Emission = glow * share;
        return material;
    }

    public JS_Part Part() => Build(JS_Part_Type.Basic);

    public JS_Part Jumper() => Build(JS_Part_Type.JumpToNext);

    public SceneObject Start() => Marker("start", Tone.Mint.Base);

    /// <summary>
    /// The marker already stands 0.1 along the road and the outer object adds 0.1, so the line lies
    /// at 0.2.
    /// </summary>
    public SceneObject End() => new SceneObject("end", Marker("finish line", Tone.Pink.Base)).At(0, 0, 0.1f);

    /// <summary>Where a road that is followed by another ends: a glowing line across the gap.</summary>
    public SceneObject Line() => Toy.Shape("line", stripe, Glow(Toy.Plastic(Tone.Sky.Light), Tone.Sky.Base, 0.5f)).At(0, 0.002f, 0.2f);

    public SceneObject Jump() => Toy.Shape("ramp", ramp, rampMaterial, castsShadow: true).At(0, 0, 0.02f);

    public JS_Ring KnifeSlot() => Ring(JS_Ring_Type.Ball, Toy.Shape("pad", padMesh, Toy.Plastic(Color.White)).At(0, 0.002f, 0));

    public JS_Ring PickupRing()
    {
        var hoop = Toy.Shape("hoop", ringMesh, Toy.Plastic(Color.White)).At(0, 0.05f, 0);
        hoop.Add(new JS_RandomRotation { customAxis = new Vector3(0, 0, 40) });
        return Ring(JS_Ring_Type.Selector, hoop);
    }

    /// <summary>
    /// Has no look, so the ring gets no renderer. Its three coins stand in a column at heights
    /// 0.035, 0.08 and 0.125.
    /// </summary>
    public JS_Ring CoinRing()
    {
        var ring = Ring(JS_Ring_Type.Coin, null);
        for (var i = 0; i < 3; i++)
        {
            var coin = Toy.Shape("coin", coinMesh, coinMaterial, castsShadow: true).At(0, 0.035f + 0.045f * i, 0).Turned(90, 0, 0);
            coin.Add(new JS_RandomRotation { customAxis = new Vector3(0, 0, 160) });
            ring.takeObjects.Add(coin);
        }

        return ring;
    }

    private static Mesh Slab()
    {
        var box = Meshes.Box(new Vector3(Width, Thickness, JS_RoadGenerator.PartLength));
        // Moves the box so that its top lies at height 0 and it runs from 0 to the part's length,
        // which puts the origin at the near edge of the driving surface.
        box.Vertices = [.. box.Vertices.Select(v => v + new Vector3(0, -Thickness / 2, JS_RoadGenerator.PartLength / 2))];
        box.RecalculateNormals();
        return box;
    }

    private static Mesh RampMesh()
    {
        // The ramp's profile climbs 0.05 over 0.16, about 17 degrees. It is extruded 0.3 wide,
        // then turned so that the width lies across the road.
        Vector2[] side = [new(0, 0), new(0.16f, 0), new(0.16f, 0.05f)];
        var wedge = Meshes.Extrude(side, 0.3f, 0.006f);
        return new MeshBuilder().Add(wedge, turn: new Vector3(0, -90, 0), at: new Vector3(-0.15f, 0, 0)).Build("ramp");
    }

    private JS_Part Build(JS_Part_Type type)
    {
        var (top, edge) = (Materials[type == JS_Part_Type.Basic ? 0 : 1], Materials[2]);
        var renderer = new MeshRenderer(slab, top) { CastsShadows = false };
        var part = new JS_Part { mf = renderer, type = type };
        _ = new SceneObject(
            "part",
            part,
            renderer,
            Toy.Shape("rail", rail, edge).At(-Width / 2, 0.004f, JS_RoadGenerator.PartLength / 2),
            Toy.Shape("rail", rail, edge).At(Width / 2, 0.004f, JS_RoadGenerator.PartLength / 2));
        // Runs last, once the part has its renderer and sits in its object.
        part.CalculateVertexInfo();
        return part;
    }

    private SceneObject Marker(string name, Color colour) =>
        Toy.Shape(name, stripe, Glow(Toy.Plastic(colour), colour, 0.45f)).At(0, 0.003f, 0.1f);

    /// <summary>
    /// Puts the ring component, its centre, the holder for things to take and the optional look
    /// under one object. The template table is shared by the rings, not copied here, so a change to
    /// it shows in them all.
    /// </summary>
    private JS_Ring Ring(JS_Ring_Type type, SceneObject? look)
    {
        var (centre, takes) = (new SceneObject("centre"), new SceneObject("takes"));
        var ring = new JS_Ring
        {
            ringType = type,
            ringCenter = centre,
            takeObjects = takes,
            knifePrefabs = Knives.Templates,
            mr = look?.Get<MeshRenderer>(),
        };
        _ = new SceneObject($"ring {type}", ring, centre, takes, look);
        if (type == JS_Ring_Type.Selector)
        {
            // Raises what the ring offers to 0.05, the height of the hoop's middle.
            takes.LocalPosition = new Vector3(0, 0.05f, 0);
        }

        return ring;
    }
}
