namespace SlimeToy.Core;

/// <summary>
/// The hub's slime with its camera, its swimming items and its sparkles. The slime lies flat under a camera that
/// looks straight down, and spans the screen's height exactly.
/// </summary>
public sealed class SlimeRig
{
    public const float FieldOfView = 60;

    /// <summary>The width and height of the sheet, in world units.</summary>
    public const float Side = 10;

    private const float CameraHeight = 8.66f;

    // The first slime's material takes a tenth of a second to paint, so it is made on another thread while the game
    // starts, and the first rig takes it.
    private static Task<Material>? firstMaterial;

    public SlimeRig()
    {
        Camera = new Camera { IsMain = true, FieldOfView = FieldOfView, Background = Color.White };
        Renderer = new MeshRenderer(new Mesh(), TakeFirstMaterial());
        Sound = new SoundSource { Clip = SlimeSounds.Loops[0], Loop = true };
        Deformer = new SlimeMeshDeformer { audioSlimeMove = new SceneObject("sound", Sound) };
        Slime = new SceneObject("slime", Renderer, Deformer);
        Sparkles = new ParticlesOnSlime { isEmit = false, particle = SparkleEmitter(), slimeCamera = Camera };
        Root = new SceneObject(
            "slime rig",
            new SceneObject("camera", Camera).At(0, CameraHeight).Turned(90, 0, 0),
            new SceneObject("table", Slime, SwimmingTemplates.Spawner(out var items)).Turned(90, 0, 0),
            new SceneObject("sparkles", Sparkles.particle, Sparkles).Turned(90, 0, 0),
            Deformer.audioSlimeMove);
        Items = items;
    }

    /// <summary>Everything below, to be placed in the scene ahead of whatever applies a preset.</summary>
    public SceneObject Root { get; }

    public Camera Camera { get; }

    /// <summary>The kneaded sheet alone. Hiding or destroying it leaves the camera and the spawner.</summary>
    public SceneObject Slime { get; }

    public MeshRenderer Renderer { get; }
    public SlimeMeshDeformer Deformer { get; }
    public SwimmingObjectsController Items { get; }
    public ParticlesOnSlime Sparkles { get; }

    /// <summary>Loops one of <see cref="SlimeSounds.Loops"/> when it is played.</summary>
    public SoundSource Sound { get; }

    /// <summary>Registers the looks, items and sounds that are loaded by path.</summary>
    public static void RegisterResources()
    {
        SlimeLooks.Register();
        MakerPalette.Register();
        Stickers.Register();
        Charms.Register();
        SoundPlayer.Register(SlimeSounds.Loops);
        firstMaterial = Task.Run(() => SlimeLooks.Default.Material);
    }

    private static Material TakeFirstMaterial() =>
        Interlocked.Exchange(ref firstMaterial, null)?.GetAwaiter().GetResult() ?? SlimeLooks.Default.Material;

    private static ParticleEmitter SparkleEmitter() => new()
    {
        Arts = [Stickers.MiniShape("sparkle"), Stickers.MiniShape("star")],
        Colors = [Color.White, Tone.Sun.Light, Tone.Sky.Light, Tone.Pink.Light],
        Space = Space.World,
        Shape = EmitterShape.Disc(0.3f),
        Flat = true,
        Speed = (0.8f, 2.4f),
        Drag = 2,
        Lifetime = (0.5f, 0.9f),
        Size = (0.16f, 0.38f),
        Spin = (-180, 180),
        SizeOverLife = OverLife.Pop,
        RealTime = true,
        SortingOrder = SwimmingTemplates.PickupOrder + 1,
    };
}
