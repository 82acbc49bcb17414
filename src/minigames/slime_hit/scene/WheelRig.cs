namespace SlimeToy.SlimeHit;

/// <summary>Builds the wheel: its rim, the ring of parts that turns with it, and the slime in the middle.</summary>
internal sealed class WheelRig
{
    private static readonly Shader SlimeShader =
        new("minigames/slime_hit/scene/shaders/round_slime.vert", "core/slime/looks/shaders/slime.frag");

    private static readonly Relief[] Reliefs =
        [Relief.Bubbles, Relief.Stars, Relief.Ripples, Relief.Hearts, Relief.Fizz, Relief.Flowers, Relief.Swirls];

    private readonly Material fresh = Toy.Plastic(Color.White);
    private readonly Material hit = Toy.Plastic(Color.White).Set("_Glossiness", 1);
    private readonly Material unpainted = Toy.Matte(Color.White);

    public WheelRig()
    {
        // The light comes from well to the side, to keep its glare off the faces; this makes up for the shade.
        hit.Emission = Color.Hex(0x181410);
        fresh.Emission = Color.Hex(0x2a2a20);
        var center = new SceneObject("ring", Layout.Flat(WheelArt.Rim, 0, 0, 1));
        var body = new MeshRenderer(null, SlimeMaterial());
        Slime = new TargetSlime(body, center);
        Generator = BuildGenerator(center, body);
        Generator.GenerateMeshForSlime();
        Generator.startTweenScale.Finished += Generator.EndStartTween;
        Generator.loseTweenScale.Finished += Generator.EndLoseTween;
        Root = new SceneObject("wheel", Generator.startTweenScale, Generator.loseTweenScale, center, Slime)
            .At(0, Layout.WheelY);
    }

    public SceneObject Root { get; }

    public SlimeHit_LevelGenerator Generator { get; }

    public TargetSlime Slime { get; }

    /// <summary>The slime's colours, from its middle to its rim.</summary>
    public Texture Fill { get; } = new(1, 128) { Wrap = TextureWrap.Clamp, Mipmaps = false };

    private SlimeHit_LevelGenerator BuildGenerator(SceneObject center, MeshRenderer body) => new()
    {
        presets = SlimeHitContent.Levels(),
        prefabParts = Part,
        center = center,
        countParts = SlimeHitContent.PartCount,
        distance = Layout.RingRadius,
        basicMesh = Shapes.Dome,
        slimeMeshFilter = body,
        slimeMaterial = body.SharedMaterial,
        normalMaps = Array.ConvertAll(Reliefs, relief => new Lazy<Texture>(() => ReliefMaps.Of(relief))),
        materialHitted = hit,
        startTweenScale = new() { From = Vector3.Zero, Duration = 0.5f, Ease = Ease.OutBack, RealTime = false },
        loseTweenScale = new()
        {
            To = Vector3.Zero,
            Delay = 0.35f,
            Duration = 0.45f,
            Ease = Ease.InBack,
            RealTime = false,
        },
    };

    private Material SlimeMaterial()
    {
        var material = SlimeMaterials.Plain(SlimeFamily.Glitter, Reliefs[0]);
        material.Shader = SlimeShader;
        material.MainTexture = Fill;

        // The vertex shader makes the folds: the map's would run in circles, as the fill does.
        return material.Set("_Folds", 0).Set("_Depth", 0.05f).Set("_Shade", 0.7f).Set("_Glitter", 0.8f);
    }

    private SlimeHit_Part Part()
    {
        // As wide as the ring's outer edge needs, so that no blob can slip between two parts.
        var width = 2 * (Layout.RingRadius + Layout.PartLength / 2) * MathF.Tan(MathF.PI / SlimeHitContent.PartCount);
        var part = new SlimeHit_Part
        {
            mr = new MeshRenderer(Shapes.Part, fresh),
            material_basic = fresh,
            material_hited = hit,
            rb = new Body3D { IsKinematic = true, Mass = 0.7f, GravityScale = 1.5f },
            coll = new Box3D(new Vector3(width, 1, Layout.PartLength)),
            target = Toy.Shape("target", Shapes.PartTarget, fresh),
            face = Toy.Shape("face", Shapes.PartFace, unpainted).With(new PopIn(from: 1.8f)).Hidden(),
        };
        _ = new SceneObject("part", part, part.mr, part.rb, part.coll, part.target, part.face);
        return part;
    }
}
