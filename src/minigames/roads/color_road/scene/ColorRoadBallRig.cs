/*
 * Assembles the player in one pass of the constructor and then only exposes the results. The
 * visible slime hangs under nested spin, hop and models objects, so rolling, the small jump and
 * the size are each applied at a level of their own. The ball component gets references to these
 * pieces and to the camera passed in, which is not added to the root.
 */
namespace SlimeToy.Roads;

/// <summary>Builds the ball with its trail, its shadow, its points and its camera.</summary>
internal sealed class ColorRoadBallRig
{
    /// <summary>
    /// Road parts are put on this layer, and the ball's shadow is given the same number, so the two
    /// must change together.
    /// </summary>
    public const int GroundLayer = 15;

    public ColorRoadBallRig(SceneObject world, Camera camera)
    {
        // It keeps the road's colour rules, and wears only the slime's items.
        var ownSlime = RoadModels.OwnSlime(SFG_SR.Prefix, Toy.Plastic(Color.White), isIgnoreColor: true, out var slime);
        Slime = slime;
        var spin = new SceneObject("spin");
        // The sine makes the hop start and end at rest height: 0 at time 0, the full 0.14 at 0.5,
        // 0 again at 1. It sits inside the models object, whose scale is 2 × 0.085 = 0.17, so the
        // rise is about 0.024 in the ball's own space.
        var hop = new PositionTween
        {
            From = Vector3.Zero,
            To = new Vector3(0, 0.14f, 0),
            Duration = 0.35f,
            Curve = time => MathF.Sin(time * MathF.PI),
            RealTime = false,
        };
        var models = new SceneObject("models", new SceneObject("hop", hop, spin.With(ownSlime)))
            .Scaled(2 * ColorRoadLook.BallRadius);
        var trail = new TrailRenderer { Seconds = 0.35f, StartWidth = 1.6f * ColorRoadLook.BallRadius, RealTime = false };
        var hit = Effects.Splash(Color.White, reach: 0.3f, count: 8);
        var ballCameraTarget = new SceneObject("camera target");
        var owner = new SceneObject("ball", new Sphere3D(ColorRoadLook.BallRadius), new Body3D { IsKinematic = true });
        // The model list starts with as many nulls as the value of OwnSlimeModel, so the player's
        // slime answers to that index and the two after it. The jump curve likewise returns to 0
        // at its end, peaking at 0.9 halfway.
        Ball = new SR_Ball
        {
            world = world,
            targetPosition = new SceneObject("ball point"),
            targetPosition2 = new SceneObject("camera axis"),
            followSpeed = 14,
            ballOffset = new Vector3(0, ColorRoadLook.BallRadius, 0),
            maxMoveX = ColorRoadLook.Reach,
            jumpCurve = progress => 0.9f * MathF.Sin(progress * MathF.PI),
            jumpVector = new Vector3(0, 0, 1.6f),
            jumpSpeed = 0.9f,
            jit_vec = new Vector3(0, 1.05f, 1.25f),
            tweenPosition_miniJump = hop,
            soundBallMove = new SoundSource(RoadSounds.Roll) { Loop = true },
            ballCamera = camera,
            ballCameraTargetPosition = ballCameraTarget,
            cameraColors = ColorRoadLook.SkyColors,
            particleHit = hit,
            trail = trail,
            modelsParent = models,
            spin = spin,
            models = [.. new SceneObject?[ColorRoadShop.OwnSlimeModel], ownSlime, ownSlime, ownSlime],
            modelsNames = [.. RoadBalls.All.Select(ball => ball.Name), .. Enumerable.Repeat(ownSlime.Name, SlimeSlots.Count)],
            radius = ColorRoadLook.BallRadius,
        };
        owner.With(Ball, Ball.soundBallMove, slime, models, new SceneObject("trail", trail), new SceneObject("hit", hit));
        var shadow = new DropShadow { Caster = owner, GroundLayer = GroundLayer, Width = 0.3f, Reach = 1.2f };
        // The two target points, the camera target and the shadow are siblings of the ball, not
        // children, so they don't inherit its movement.
        Root = new SceneObject(
            "player",
            owner,
            Ball.targetPosition,
            Ball.targetPosition2,
            ballCameraTarget,
            new SceneObject("shadow", shadow));
    }

    public SceneObject Root { get; }

    public SR_Ball Ball { get; }

    public SlimeInGame Slime { get; }
}
