/*
 * Sets up the turning pole with its spire, and the generators that build platforms around it. The
 * block generator receives the kinds of sector and a template for a platform; the mesh generator
 * receives the block generator and a template for a sector. The templates are methods that return
 * a component already attached to its scene object. Sectors are modelled at PartHeight and
 * flattened by their scale to the thickness in Sizes.
 */
namespace SlimeToy.Helix;

/// <summary>Builds the pole, and the templates that the generators make platforms from.</summary>
internal sealed class TowerRig
{
    /// <summary>The one thickness at which a sector's thin, raised collider ends level with its top.</summary>
    public const float PartHeight = 0.8f / 3;

    /// <summary>
    /// The sectors' colliders are put on this layer, and the ball's shadow looks for ground on it,
    /// so both must use this constant.
    /// </summary>
    public const int GroundLayer = 14;

    /// <summary>
    /// 0.18 / 0.2667 = 0.675, the vertical scale that gives a sector its thickness.
    /// </summary>
    private const float Flattening = Sizes.PlatformThickness / PartHeight;
    private const float SpireHeight = 0.62f;

    private static readonly Vector3 SectorScale = new(1, Flattening, 1);

    private readonly Func<SceneObject> finish = Decorations.FinishTemplate();

    public TowerRig()
    {
        // PoleMaterial is already set here, since property initialisers run before the
        // constructor's body.
        Pole = Toy.Shape("pole", Tube(-2, 0), PoleMaterial);
        Turntable = new SceneObject("turntable", Pole, Spire());
        var blocks = new BlockGenerator { typePart_Properties = PartTypes(), blockPrefab = Block };
        var meshes = new MeshGenerator { blockGenerator = blocks, partPrefab = Sector, partHeight = PartHeight };
        Root = new SceneObject("tower", blocks, meshes, Turntable);
    }

    public SceneObject Root { get; }

    public SceneObject Turntable { get; }

    public SceneObject Pole { get; }

    public Material PoleMaterial { get; } = TowerMaterials.Pole();

    public Pickups Pickups { get; } = new();

    // With a gap wider than five units, the ball would drop through the first one unaided.
    private static TypePart_Properties[] PartTypes() =>
    [
        PartType(TypePart.Empty, 5, 6),
        PartType(TypePart.Basic, 3, 8),
        PartType(TypePart.Death, 2, 5),
    ];

    /// <summary>
    /// Each kind gets a material of its own, so it can be coloured apart from the others.
    /// </summary>
    private static TypePart_Properties PartType(TypePart type, int min, int max) => new()
    {
        typePart = type,
        minAngleUnit = min,
        maxAngleUnit = max,
        material = TowerMaterials.Sector(Color.White),
    };

    /// <summary>
    /// The tube is open at both ends. The pole ends at height 0, where the spire begins with the
    /// same radius and material, so no step shows.
    /// </summary>
    private static Mesh Tube(float bottom, float top) =>
        Meshes.Lathe([new(Sizes.PoleRadius, bottom), new(Sizes.PoleRadius, top)], 40);

    private HelixBlock Block()
    {
        var shards = Effects.Shards(Color.White, reach: 0.7f, count: 26);
        shards.PlayOnEnable = true;
        shards.Shape = EmitterShape.Box(1.4f, 0, 1.4f);
        var block = new HelixBlock { throwEffect = shards, timeDestroy = 0.8f, finishPrefab = finish };
        // The shards start out hidden and play on being enabled, so switching their object on is
        // what sets off the burst.
        new SceneObject("platform", block).Add(new SceneObject("shards", shards).Hidden());
        return block;
    }

    private static HelixPart Sector()
    {
        // The bonus place undoes the sector's flattening: its height of 0.3 / 0.675 = 0.444 comes
        // out as 0.3, and its vertical scale of 1.481 as 1, so a pick-up there keeps its shape.
        var part = new HelixPart
        {
            rb = new Body3D { IsKinematic = true },
            mr = new MeshRenderer(),
            mc = new MeshCollider3D(),
            tweenRot = new() { Ease = Ease.InOut, Repeat = Repeat.PingPong, RealTime = false },
            tweenShrink = new ScaleTween { From = SectorScale, To = Vector3.Zero, Duration = 0.75f, RealTime = false },
            pointForCrystal = new SceneObject("bonus place") { LocalScale = new Vector3(1, 1 / Flattening, 1) }
                .At(0, 0.3f / Flattening),
            vecForceMin = new Vector3(200, 50, 90),
            vecForceMax = new Vector3(270, 110, 150),
            rotateAngle = 110,
            swingSeconds = 1.5f,
            destroyAlpha = 0.6f,
        };
        var collider = new SceneObject("collider", part.mc) { Layer = GroundLayer };
        var sector = new SceneObject("sector", part, part.rb, part.mr, part.tweenRot, part.tweenShrink);
        // This must equal the shrink tween's From, or a sector would jump in size as it starts to
        // shrink.
        sector.With(part.pointForCrystal, collider).LocalScale = SectorScale;
        return part;
    }

    /// <summary>
    /// Hangs from the turntable beside the pole, so the two turn together.
    /// </summary>
    private SceneObject Spire() =>
        Toy.Shape("spire", Tube(0, SpireHeight), PoleMaterial).With(Decorations.Topping().At(0, SpireHeight));
}
