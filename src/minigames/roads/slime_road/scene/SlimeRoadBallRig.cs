/*
 * Puts together the player's object tree in the constructor and hands out its root, the ball
 * component and the slime. The tweens and models come first because the ball's initializer needs
 * them; the ball is then hung on its owner, and the shadow and trail are pointed at that owner.
 * Scale is split over nested objects: the outer one sets the size, the inner one is squashed, and
 * the slime sits inside both.
 */
namespace SlimeToy.Roads;

/// <summary>Builds the slime ball with its squashes, its trail of drops, its shadow, its points and its camera.</summary>
internal sealed class SlimeRoadBallRig
{
    private static readonly Vector3 Squashed = new(1.35f, 0.62f, 1.35f);
    private static readonly Vector3 WoundUp = new(1.3f, 0.5f, 1.3f);

    public SlimeRoadBallRig(SceneObject world, Camera camera)
    {
        var ownSlime = RoadModels.OwnSlime(SFG_SlimeRoad.Prefix, SlimeMaterials.Plain(), isIgnoreColor: false, out var slime);
        Slime = slime;
        // Progress starts at 1, the end of the tween, so the ball begins at its full shape and not
        // squashed. The same holds for the release below, but not for the wind-up, which starts
        // from the full shape anyway.
        var landing = new ScaleTween { From = Squashed, To = Vector3.One, Duration = 0.45f, Curve = Wobble, RealTime = false, Progress = 1 };
        var windUp = new ScaleTween { From = Vector3.One, To = WoundUp, Duration = 0.3f, Ease = Ease.Out, RealTime = false };
        var release = new ScaleTween { From = WoundUp, To = Vector3.One, Duration = 0.35f, Ease = Ease.OutBack, RealTime = false, Progress = 1 };
        var squash = new SceneObject("squash", landing, windUp, release, ownSlime);
        var models = new SceneObject("models", squash);
        var materialHolder = new MeshRenderer(Meshes.Sphere(0.5f, 6), SlimeRoadShop.BallMaterial);
        var hit = Effects.Splash(Color.White, reach: 0.12f, count: 8);
        hit.Size = 0.018f;
        // In world space the drops stay where they burst while the ball moves on.
        hit.Space = Space.World;
        var ballCameraTarget = new SceneObject("camera target");
        var owner = new SceneObject("slime ball", new Sphere3D(SlimeRoadLook.BallRadius) { Offset = Vector3.UnitY * SlimeRoadLook.BallRadius }, new Body3D { IsKinematic = true, Continuous = true });
        // models and modelsNames run in parallel: first an empty slot for each entry of
        // RoadBalls.All, then the player's own slime three times. The names repeat
        // SlimeSlots.Count times, so that count and the three entries must change together.
        // jumpCurve gives 0 at take-off, 1 at half the hop and 0 again at the landing.
        Ball = new SlimeRoad_Ball
        {
            world = world,
            targetPosition = new SceneObject("ball point"),
            targetPosition2 = new SceneObject("camera axis"),
            followSpeed = 16,
            maxMoveX = SlimeRoadLook.Reach,
            jumpCurve = progress => MathF.Sin(progress * MathF.PI),
            jumpHeight = SlimeRoadLook.JumpHeight,
            tweenScale = landing,
            tweenScaleSuperJump = windUp,
            tweenScaleSuperJump_Reverse = release,
            jumpSound = new SoundSource(RoadSounds.Land),
            jit_vec = new Vector3(0, 0.8f, 1.3f),
            ballCamera = camera,
            ballCameraTargetPosition = ballCameraTarget,
            cameraPos = new Vector3(0, 0.27f, 0),
            cameraFollowSpeeds = new Vector3(7, 5, 9),
            particleHit = hit,
            mr = materialHolder,
            blotPrefab = BlotTemplate,
            modelsParent = models,
            squash = squash,
            models = [.. new SceneObject?[RoadBalls.All.Count], ownSlime, ownSlime, ownSlime],
            modelsNames = [.. RoadBalls.All.Select(ball => ball.Name), .. Enumerable.Repeat(ownSlime.Name, SlimeSlots.Count)],
            raycastLayerMask = 1 << SlimeRoadParts.GroundLayer,
            radius = SlimeRoadLook.BallRadius,
        };
        // Hooked up only now, because the handler belongs to the ball, and the ball needed the
        // tween to be built.
        windUp.Finished += Ball.TweenSuperJumpEnd;
        // The squash holds the models by their foot, which is where the ball's point is.
        models.Scaled(2 * SlimeRoadLook.BallRadius);
        // Half a unit up puts the foot of a slime one unit tall at the origin. Scaled by twice the
        // radius, that half becomes one radius, which matches the offset of the collision sphere.
        ownSlime.At(0, 0.5f, 0);

        owner.With(Ball, Ball.jumpSound, slime, models, new SceneObject("material", materialHolder).Hidden(), new SceneObject("hit", hit));
        var shadow = new DropShadow { Caster = owner, GroundLayer = SlimeRoadParts.GroundLayer, Width = 0.1f, Reach = 0.5f };
        var trail = new SlimeRoad_ParticleFly
        {
            template = Drop,
            ballTr = owner,
            speedResize = 0.09f,
            speedResizeSlow = 0.045f,
        };
        // Camera target, shadow and trail stand beside the ball and not under it, so its moves and
        // turns do not carry them along; shadow and trail follow it through the references given
        // above.
        Root = new SceneObject(
            "player",
            owner,
            Ball.targetPosition,
            Ball.targetPosition2,
            ballCameraTarget,
            new SceneObject("shadow", shadow),
            new SceneObject("flight trail", trail));
    }

    public SceneObject Root { get; }

    public SlimeRoad_Ball Ball { get; }

    public SlimeInGame Slime { get; }

    /// <summary>
    /// Runs from 0 to 1 with a swing that dies away. At time 2/7 the cosine is -1, which gives 1 +
    /// (5/7)², about 1.51, so the ball overshoots into a tall, thin shape; at time 1 the last
    /// factor is 0 and the result exactly 1.
    /// </summary>
    private static float Wobble(float time) => 1 - MathF.Cos(time * 3.5f * MathF.PI) * (1 - time) * (1 - time);

    // Lies on the road, its up along the surface's normal; it keeps the turn that it is given.
    private static Blot BlotTemplate()
    {
        var blot = Blot.Build(width: 0.45f);
        blot.isRandomRotate = false;
        return blot;
    }

    private static SceneObject Drop() =>
        Toy.Shape("drop", Meshes.Sphere(0.5f, 8), SlimeRoadShop.BallMaterial).Scaled(0.032f);
}
