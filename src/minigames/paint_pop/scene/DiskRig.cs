namespace SlimeToy.PaintPop;

/// <summary>Builds the disk and its splashes.</summary>
internal static class DiskRig
{
    private const int PartCount = 36;
    private const float PartDegrees = 360f / PartCount;
    private const int BurstCount = 6;

    private static readonly Lazy<Mesh> Slice = new(BuildSlice);

    public static PaintPop_Disk Disk()
    {
        PaintPop_Part[] parts = [.. Enumerable.Range(0, PartCount).Select(Part)];
        var turn = new RotationTween { Ease = Ease.OutCubic, RealTime = false };
        var ring = new SceneObject("ring", [turn, .. parts.Select(part => part.Owner)]).At(0, Sizes.DiskHeight);

        // With the ring stood on its edge the world's forward is its own up, so every part bounces out and upwards.
        ring.LocalEuler = new Vector3(90, 0, 0);
        Array.ForEach(parts, part => part.EditorSet());
        ring.LocalEuler = Vector3.Zero;

        var disk = new PaintPop_Disk { parts = parts, tweenRot = turn, soundsHit = PaintPopSounds.Hits };
        new SceneObject("disk", disk).With(ring, Bursts());
        return disk;
    }

    private static PaintPop_Part Part(int index)
    {
        var part = new PaintPop_Part
        {
            mr = new MeshRenderer(Slice.Value, Toy.Plastic(Color.White)),
            tweenScaleStart = new ScaleTween { Ease = Ease.Out },
            tweensHit = [Bounce(Ease.OutCubic), Bounce(Ease.InOut)],
        };

        // Part 0 faces the slime, and each turn of the ring brings the next one there.
        var slice = new SceneObject($"part {index}", [part, part.mr, part.tweenScaleStart, .. part.tweensHit])
            .Turned(0, 180 - index * PartDegrees, 0);
        slice.LocalPosition = slice.Forward * Sizes.DiskInner;
        return part;
    }

    private static PositionTween Bounce(Ease ease) => new() { Ease = ease, RealTime = false };

    /// <summary>A plump slab, bent into a wedge. It grows from its origin on the ring's inner edge.</summary>
    private static Mesh BuildSlice()
    {
        const float Depth = 0.08f;
        var section = Outlines.Rectangle(Sizes.DiskOuter - Sizes.DiskInner, Sizes.DiskThickness);
        var slab = new MeshBuilder()
            .Add(Meshes.Extrude(Outlines.Rounded(section, 0.11f), Depth, bevel: 0.026f), turn: new Vector3(0, 90, 0))
            .Build("slice");
        var (points, normals) = (slab.Vertices, slab.Normals);
        for (var i = 0; i < points.Length; i++)
        {
            var bend = Angles.About(Vector3.UnitY, points[i].X / Depth * PartDegrees);
            var onAxis = new Vector3(0, points[i].Y, points[i].Z + (Sizes.DiskInner + Sizes.DiskOuter) / 2);
            points[i] = Vector3.Transform(onAxis, bend) - Vector3.UnitZ * Sizes.DiskInner;
            normals[i] = Vector3.Transform(normals[i], bend);
        }

        (slab.Vertices, slab.Normals) = (points, normals);
        return slab;
    }

    private static SceneObject Bursts()
    {
        ParticleEmitter[] bursts = [.. Enumerable.Range(0, BurstCount).Select(_ => Burst())];
        var layers = bursts.Select(burst => new SceneObject("burst", burst));
        var pool = new SceneObject("bursts", [new PaintPop_ParticleList { particles = bursts }, .. layers]);
        pool.LocalPosition = Sizes.Target;
        return pool;
    }

    // The drops are small and short-lived, so that they do not hide an oncoming wall.
    private static ParticleEmitter Burst() => new()
    {
        Art = EffectArt.Drop,
        Direction = new Vector3(0, 1, -0.3f),
        Cone = 80,
        Lifetime = (0.25f, 0.5f),
        Speed = (0.5f, 1.9f),
        Size = (0.02f, 0.075f),
        Gravity = new Vector3(0, -5, 0),
        SizeOverLife = OverLife.FallLate,
        AlphaOverLife = OverLife.Constant,
    };
}
