namespace SlimeMaker_Ksv;

/// <summary>The tools over the counter: the glue tube, the paint tube, the jar of decorations and the stream.</summary>
internal sealed class MakingRig
{
    public const float TubeHeight = 5f;

    private static readonly Mesh TubeBody = SlimeToy.Core.Meshes.Capsule(0.85f, 4.2f, 24);
    private static readonly Mesh Nozzle = SlimeToy.Core.Meshes.Lathe([new(0, -0.9f), new(0.18f, -0.9f), new(0.55f, 0), new(0, 0)], 20);
    private static readonly Mesh Cap = SlimeToy.Core.Meshes.Cylinder(0.6f, 0.5f, 0.12f, 24);

    public MakingRig(Material glueMaterial)
    {
        GlueTube = Tube("glue tube", Toy.Plastic(Color.Hex(0xfff2fa)).Set("_Glossiness", 0.8f), glueMaterial, out var glueTilt, out var glueNozzle);
        GlueTilt = glueTilt;
        GlueNozzle = glueNozzle;
        PaintMaterial = Toy.Plastic(ShopContent.Colors[0]).Set("_Glossiness", 0.85f);
        PaintTube = Tube("paint tube", PaintMaterial, PaintMaterial, out var paintTilt, out var paintNozzle);
        PaintTilt = paintTilt;
        PaintNozzle = paintNozzle;
        GlueCarrier = new SceneObject("glue carrier", GlueTube).At(0, Layers.TableTop + TubeHeight, -1);
        PaintCarrier = new SceneObject("paint carrier", PaintTube).At(0, Layers.TableTop + TubeHeight, -1);
        Jar = new JarRig();
        StreamParent = new SceneObject("stream");
    }

    public SceneObject GlueCarrier { get; }

    public SceneObject GlueTube { get; }

    public SceneObject GlueTilt { get; }

    public SceneObject GlueNozzle { get; }

    public SceneObject PaintCarrier { get; }

    public SceneObject PaintTube { get; }

    public SceneObject PaintTilt { get; }

    public SceneObject PaintNozzle { get; }

    public Material PaintMaterial { get; }

    public JarRig Jar { get; }

    public SceneObject StreamParent { get; }

    /// <summary>A segment of the stream: a short tube along y, whose rings are laid flat when it is built.</summary>
    public static Mesh StreamSegment { get; } = SlimeToy.Core.Meshes.Cylinder(0.3f, 1, 0, 14);

    /// <summary>Drops of what missed the slime, coloured as they fly.</summary>
    public static SceneObject Splash(Color color)
    {
        var drops = Effects.Splash(color, reach: 1.1f, count: 10);
        return new SceneObject("splash", drops, new SM_SplashPrefab { particles = [drops] }).Hidden();
    }

    // The tube hangs from its tilt: the pivot turns about the axis across the view, and the nozzle points down
    // when the tilt is 0. The nozzle is the tube's child, so hiding the tube stops it.
    private static SceneObject Tube(string name, Material body, Material tip, out SceneObject tilt, out SceneObject nozzle)
    {
        nozzle = new SceneObject("nozzle").At(0, -3.3f, 0).Keep(out var tipObject);
        tipObject.LocalRotation = Angles.Facing(-Vector3.UnitY, Vector3.UnitZ);
        var model = new SceneObject(
            "model",
            new MeshRenderer(TubeBody, body) { CastsShadows = true },
            new SceneObject("cap", new MeshRenderer(Cap, Toy.Plastic(Tone.Violet.Base))).At(0, 2.3f, 0),
            new SceneObject("nozzle tip", new MeshRenderer(Nozzle, tip)).At(0, -2.1f, 0),
            new SceneObject("label", new MeshRenderer(SlimeToy.Core.Meshes.Cylinder(0.88f, 1.2f, 0, 24), Toy.Plastic(Tone.Pink.Light))).At(0, 0.3f, 0),
            nozzle).Turned(0, 0, -90);
        tilt = new SceneObject("tilt", model);
        return new SceneObject(name, new SceneObject("tilt axis", tilt).Turned(0, 0, 90)).Scaled(0.55f).Hidden();
    }
}
