namespace SlimeToy.Helix;

/// <summary>Builds the ball with its trail, its splash, its fire and its shadow.</summary>
internal sealed class BallRig
{
    private const float BounceSpeed = 3.6f;
    private const float OpeningDrop = 0.6f;

    // Smaller than the ball looks, so that a near miss at an edge is a miss.
    private const float ColliderRadius = 0.075f;

    public BallRig()
    {
        var ownSlime = OwnSlimeModel(out var slime);
        Slime = slime;
        Ball = Rules(ownSlime);

        // The squash holds the models by their foot, so that it presses them onto the platform.
        var squash = new SceneObject("squash", Ball.tweenScale, Ball.modelsParent.With(ownSlime))
            .At(0, -Sizes.BallRadius);
        var collider = new Sphere3D(ColliderRadius) { Offset = Vector3.UnitY * (ColliderRadius - Sizes.BallRadius) };
        var body = new SceneObject("ball", Ball, Ball.rb, collider, Ball.soundHit, slime, new FaceForward(Ball.rb))
            .With(squash, new SceneObject("trail", Ball.particleFly).At(0, 0, Sizes.BallRadius))
            .At(0, Sizes.RestHeight + OpeningDrop, -Sizes.Orbit);
        var shadow = new DropShadow { Caster = body, GroundLayer = TowerRig.GroundLayer, Width = 0.42f, Reach = 1.6f };
        Root = new SceneObject(
            "player",
            body,
            new SceneObject("splash", Ball.particleHit),
            new SceneObject("fire", new BallHeat(Ball)),
            new SceneObject("shadow", shadow));
    }

    public SceneObject Root { get; }

    public HelixBall Ball { get; }

    public SlimeInGame Slime { get; }

    private static HelixBall Rules(SceneObject ownSlime) => new()
    {
        rb = new Body3D { IsKinematic = true },
        forceUp = BounceSpeed / HelixGame.PhysicsStep,
        torqueMultiplier = 14,
        maxVelocityMagnitude = 5.5f,
        flyDistanceStartRed = 2.5f * Sizes.Spacing,
        flyDistanceEndRed = 3.5f * Sizes.Spacing,
        soundHit = new SoundSource(HelixSounds.Bounce),
        models = [.. new SceneObject?[BallCatalogue.OwnSlimeModel], ownSlime],
        modelsNames = [.. BallCatalogue.Skins.Select(skin => skin.Name), ownSlime.Name],

        // Leaning back, the faces look at the camera above them.
        modelsParent = new SceneObject("models").At(0, Sizes.BallRadius).Turned(14, 0, 0).Scaled(2 * Sizes.BallRadius),
        tweenScale = new ScaleTween { From = new Vector3(1.4f, 0.55f, 1.4f), Duration = 0.6f, Curve = Wobble },
        blotPrefab = () => Blot.Build(width: 0.5f),
        particleHit = Splash(),
        particleFly = Trail(),
        pf_startSize = 0.11f,
        pf_endSize = 0.12f,
    };

    /// <summary>From squashed through stretched, and to rest.</summary>
    private static float Wobble(float time) => 1 - MathF.Cos(time * 3.5f * MathF.PI) * (1 - time) * (1 - time);

    private static ParticleEmitter Splash()
    {
        var splash = Effects.Splash(Color.White, reach: 0.42f, count: 10);
        splash.Cone = 75;
        splash.Space = Space.World;
        return splash;
    }

    private static ParticleEmitter Trail() => new()
    {
        Art = EffectArt.Drop,
        Rate = 45,
        Loops = true,
        PlayOnEnable = true,
        Space = Space.World,
        Shape = EmitterShape.Sphere(0.05f),
        Lifetime = (0.2f, 0.35f),
        SizeOverLife = OverLife.Fall,
    };

    // The renderer is on a child, where the ball does not look for one to recolour.
    private static SceneObject OwnSlimeModel(out SlimeInGame slime)
    {
        var renderer = new MeshRenderer(Meshes.Sphere(), SlimeMaterials.Plain());
        var anchors = SlimeInGame.Anchors();
        slime = new() { gameName = BallCatalogue.ShopPrefix, ballRenderer = renderer, pointsOnSphere = anchors };
        var body = new SceneObject("slime", renderer).With(anchors);
        return new SceneObject("OwnSlime", new OwnSlimePaint(slime), body).Hidden();
    }
}
