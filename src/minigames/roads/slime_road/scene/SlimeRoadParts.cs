/*
 * Builds road parts, jumpers, flight stops and rings, and each call returns a new component
 * already sitting on its own SceneObject. Part and Jumper go through Build, FlyPart assembles its
 * own object, and all three take their common settings from Parts. The lazy meshes are static and
 * shared between instances, while the materials belong to one instance. SlimeRoadScene therefore
 * hands a single instance to the generator, the colour settings and the emission, so that a change
 * to a material shows on everything built with it.
 */
namespace SlimeToy.Roads;

/// <summary>The templates that the slime road is built from, and the materials that they share.</summary>
internal sealed class SlimeRoadParts
{
    /// <summary>
    /// A layer number, not a mask: a ray test such as DropShadow's shifts it into a bit. Build sets
    /// it on road parts and jumpers, but flight stops do not get it.
    /// </summary>
    public const int GroundLayer = 15;
    /// <summary>
    /// Sets the beads' spacing, 360 / 8 = 45 degrees, and their length, so a change of count keeps
    /// the circle closed. With 8, a bead takes an eighth of the circumference, about 0.049, plus
    /// 0.012 of overlap.
    /// </summary>
    private const int Pieces = 8;

    /// <summary>
    /// The unbent pattern. Build copies it for each part, and the generator gets this very
    /// instance, so changing it in place would alter every later copy.
    /// </summary>
    public static readonly Lazy<Mesh> PartMesh = new(() => RoadMeshes.Part(SlimeRoadLook.RoadWidth));

    // Every ring of a road is built alike and none of them changes its shape, so they share one mesh of each of their
    // pieces rather than each ring building its own.
    private static readonly Lazy<Mesh> Bead = new(() => Meshes.Capsule(
        SlimeRoadLook.RingTube, MathF.Tau * SlimeRoadLook.RingRadius / Pieces + SlimeRoadLook.RingTube, 10));

    private static readonly Lazy<Mesh> Disc =
        new(() => Meshes.Cylinder(SlimeRoadLook.RingRadius * 0.85f, 0.004f, segments: 24));

    private static readonly Lazy<Mesh> GemMesh = new(Gem);
    private static readonly Lazy<Mesh> Pad = new(() => Meshes.Cylinder(0.09f, 0.02f, 0.008f, 24));

    public Material[] Roads { get; } = [Toy.Plastic(Color.White), Toy.Plastic(Color.White)];

    /// <summary>
    /// The first is the jumper's road surface and the second its pad.
    /// </summary>
    public Material[] Jumpers { get; } = [Toy.Plastic(Color.White), Toy.Plastic(Color.White)];

    public Material Ring { get; } = Toy.Plastic(Color.White);

    public Material Slime { get; } = Toy.Glass(Tone.Mint.Light.WithAlpha(0.55f));

    public Material Crystal { get; } = Toy.Glass(Tone.Sky.Light.WithAlpha(0.6f));

    public Material Target { get; } = Toy.Plastic(Color.White);

    public Material Cloud { get; } = Toy.Matte(Color.White);

    public SlimeRoad_Part Part() => Build("part", Roads[0], SlimeRoad_Part_Type.Basic);

    public SlimeRoad_Part Jumper()
    {
        var part = Build("jumper", Jumpers[0], SlimeRoad_Part_Type.JumpToFly);
        part.Owner.Add(Toy.Shape("pad", Pad.Value, Jumpers[1]).At(0, 0.01f, 0.1f));
        return part;
    }

    /// <summary>A stop on a flight: a puff of cloud under where its ring hangs.</summary>
    public SlimeRoad_Part FlyPart()
    {
        // A flight stop has no road surface, only this speck of a mesh for the renderer and
        // collider, so its length is set by hand below rather than left as in Build.
        var mesh = Meshes.Box(new Vector3(0.01f), 0, 1);
        var renderer = new MeshRenderer(mesh, Cloud);
        var part = Parts(mesh, renderer, new MeshCollider3D(mesh), SlimeRoad_Part_Type.Fly);
        part.partLength = 1;
        part.partSpeedProgress = SlimeRoadLook.FlightSpeed;
        new SceneObject("flight part", renderer, part.mc, part)
            .Add(Toy.Shape("cloud", ToyModels.Cloud(), Cloud).At(0, -0.16f, 0.2f).Scaled(0.07f));
        return part;
    }

    /// <summary>Eight beads of ring around a middle, a look for slime and one for crystal.</summary>
    public SlimeRoad_Ring RingTemplate()
    {
        var center = new SceneObject("center").At(0, SlimeRoadLook.RingHeight, 0);
        var pieces = new SceneObject("pieces");
        var bodies = new Body3D[Pieces];
        var bursts = new List<PositionTween>();
        var shrinks = new List<ScaleTween>();
        for (var i = 0; i < Pieces; i++)
        {
            // The angle is in degrees for Turned and is divided back to radians for the sine and
            // cosine. Piece 2 is at 90 degrees, so it sits at (0, 0.062, 0), the top of a ring
            // standing in the x-y plane.
            var angle = i * 360f / Pieces;
            var place = new Vector3(MathF.Cos(angle / Angles.ToDegrees), MathF.Sin(angle / Angles.ToDegrees), 0) * SlimeRoadLook.RingRadius;
            // Kinematic and weightless, so the bead stays in place until something moves it on
            // purpose.
            bodies[i] = new Body3D { IsKinematic = true, GravityScale = 0 };
            // Flies straight outward, from 0.062 to 0.372 from the middle, while the shrink beside
            // it takes the bead to nothing in the same half second.
            var burst = new PositionTween { From = place, To = place * 6, Duration = 0.5f, Ease = Ease.Out, RealTime = false };
            var shrink = new ScaleTween { From = Vector3.One, To = Vector3.Zero, Duration = 0.5f, Ease = Ease.In, RealTime = false };
            bursts.Add(burst);
            shrinks.Add(shrink);
            pieces.Add(Toy.Shape("piece", Bead.Value, Ring).At(place).Turned(0, 0, angle).With(bodies[i], burst, shrink));
        }

        var slimeLook = Toy.Shape("slime", Disc.Value, Slime).Turned(90, 0, 0);
        // Both looks are built into every ring, and the ring gets a reference to each. The gem has
        // a plastic material of its own, so the emission set on Crystal reaches only the glow
        // behind it.
        var crystalLook = new SceneObject(
            "crystal",
            Toy.Shape("glow", Disc.Value, Crystal).Turned(90, 0, 0),
            Toy.Shape("gem", GemMesh.Value, Toy.Plastic(Tone.Sky.Base)).At(0, SlimeRoadLook.RingRadius * 1.35f, 0));
        var takeObjects = new SceneObject("take", slimeLook, crystalLook);
        var shrinkAway = new ScaleTween { From = Vector3.One, To = Vector3.Zero, Duration = 0.5f, RealTime = false };
        // Shown at once unless it is played: a ring with no delay does not appear.
        var reveal = new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.35f, Ease = Ease.OutBack, RealTime = false, Progress = 1 };
        // The scale tweens sit on different objects so that they do not overwrite each other:
        // shrinkAway scales the whole circle, the shrinks scale single beads, and reveal scales
        // the entire ring. The take objects are beside the pieces, so shrinkAway leaves them
        // alone.
        center.With(pieces.With(shrinkAway), takeObjects);
        var ring = new SlimeRoad_Ring
        {
            ringCenter = center,
            parts = bodies,
            takeObjects = takeObjects,
            to_slime = slimeLook,
            to_crystal = crystalLook,
            tweenScale_BreakRing2 = shrinkAway,
            reveal = reveal,
            tweensPos_breakRing3 = [.. bursts],
            tweensScale_breakRing3 = [.. shrinks],
        };
        new SceneObject("ring", ring, reveal, center);
        return ring;
    }

    /// <summary>
    /// A profile of radius and height turned in six steps. It starts and ends at radius 0, which
    /// closes both tips, and is widest, 0.016, just above the middle.
    /// </summary>
    private static Mesh Gem() => new MeshBuilder()
        .Add(Meshes.Lathe([new(0, -0.02f), new(0.016f, 0.004f), new(0.011f, 0.012f), new(0, 0.014f)], 6))
        .Build();

    private SlimeRoad_Part Build(string name, Material material, SlimeRoad_Part_Type type)
    {
        // Each part owns its copy, and the renderer, the collider and the part all hold the same
        // one, so reshaping a part cannot disturb its neighbours.
        var mesh = PartMesh.Value.Copy();
        var renderer = new MeshRenderer(mesh, material);
        var part = Parts(mesh, renderer, new MeshCollider3D(mesh), type);
        part.partSpeedProgress = SlimeRoadLook.PartSpeed;
        _ = new SceneObject(name, renderer, part.mc, part) { Layer = GroundLayer };
        return part;
    }

    /// <summary>
    /// Fills in only what all kinds of part share. The caller still has to set the speed and put
    /// the part on an object together with its renderer and collider.
    /// </summary>
    private static SlimeRoad_Part Parts(Mesh mesh, MeshRenderer renderer, MeshCollider3D collider, SlimeRoad_Part_Type type) => new()
    {
        type = type,
        mr = renderer,
        mf = mesh,
        mc = collider,
        distanceTake = SlimeRoadLook.TakeDistance,
        maxDistanceLose = SlimeRoadLook.RimDistance,
        speedMoveRing = 0.45f,
    };
}
