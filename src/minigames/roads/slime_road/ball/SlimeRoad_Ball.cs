namespace SlimeToy.Roads;

/// <summary>
/// The slime ball. It hops along the road after a point that it carries along the current part, super-jumps into
/// flights and back, and falls into the target. This file moves it; the other dresses it and moves its camera.
/// </summary>
public sealed partial class SlimeRoad_Ball : Component
{
    // The point sinks onto a landing part and rises to a flight line until it is this high above the part.
    private const float Hover = 0.15f;

    public float maxMoveX = 1;
    public required SceneObject targetPosition;

    /// <summary>Where the points live when they are on no part.</summary>
    public required SceneObject world;

    public required float followSpeed;

    /// <summary>A hop's height over its progress, as a share of <see cref="jumpHeight"/>.</summary>
    public required Func<float, float> jumpCurve;

    public required float jumpHeight;
    public float jumpProgress;

    /// <summary>The squash on each landing.</summary>
    public required ScaleTween tweenScale;

    /// <summary>The super jump's wind-up; its end sets the ball off.</summary>
    public required ScaleTween tweenScaleSuperJump;

    public required ScaleTween tweenScaleSuperJump_Reverse;
    public int timeVibrationMS = 55;
    public required SoundSource jumpSound;
    public SlimeRoad_Part? curPart;
    public float curPartProgress;
    public Vector3 jit_vec;
    public Vector3 jit_vec_copy;

    public static SlimeRoad_Ball? Instance { get => field.OrNull(); private set; }

    public SlimeRoad_Controller_State state => SlimeRoad_Controller.Instance?.state ?? SlimeRoad_Controller_State.S0_None;

    private static SlimeRoad_Controller Controller => SlimeRoad_Controller.Instance!;

    public void PreInit()
    {
        targetPosition.SetParent(world);
        targetPosition.LocalPosition = Vector3.Zero;
        Owner.LocalPosition = Vector3.Zero;
    }

    public void Init()
    {
        // A wind-up left from the last round must not end a part of this one.
        tweenScaleSuperJump.Stop();
        tweenScaleSuperJump_Reverse.Stop();
        squash.LocalScale = Vector3.One;
        jumpProgress = 0;
        NextPart(Controller.BallNeedNextPart(null));
        for (var skipped = 0; skipped < 3 && curPart is { } part; skipped++)
        {
            part.isNeedDestroy = true;
            SlimeRoad_RoadGenerator.Instance!.AddPartInDestroyList(part);
            NextPart(Controller.BallNeedNextPart(part));
        }

        Owner.Position = targetPosition.Position;
        PlaceCamera();
        DestroyBlots();
        particleHit.Clear();
        ModelSetActive(true);
        jit_vec_copy = jit_vec;
    }

    public void NextPart(SlimeRoad_Part? _part)
    {
        if (_part is null)
        {
            targetPosition.SetParent(world, keepWorldPose: true);
            curPart = null;
            return;
        }

        if (curPart is { type: SlimeRoad_Part_Type.EndFly })
        {
            jumpProgress = 1;
        }

        // Before the rings are judged, so that a missed flight ring can end the flight in the next frame.
        curPartProgress = 0;
        curPart = _part;
        _part.StartPart();
        targetPosition.SetParent(_part.Owner, keepWorldPose: true);
        if (targetPosition.LocalPosition.Z is >= -1 and <= 1)
        {
            targetPosition.LocalPosition = targetPosition.LocalPosition with { Z = 0 };
        }

        if (_part.isStartJump)
        {
            jumpProgress = 0;
        }
    }

    /// <summary>Bound to the end of the wind-up: lets the ball go into the flight or into the target.</summary>
    public void TweenSuperJumpEnd()
    {
        tweenScaleSuperJump_Reverse.Restart();
        if (curPart is { } part)
        {
            part.EndPart();
            NextPart(Controller.BallNeedNextPart(part));
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() =>
        ChangeModel(Store.GetInt(SFG.SelectionKey(SFG_SlimeRoad.Prefix, "Balls")));

    protected override void OnFrame()
    {
        if (state is SlimeRoad_Controller_State.S0_None or SlimeRoad_Controller_State.S6_End)
        {
            return;
        }

        UpdateMove();
        UpdateCamera();
        if (curPart is null)
        {
            if (state != SlimeRoad_Controller_State.S5_JumpInTarget)
            {
                NextPart(Controller.BallNeedNextPart(null));
            }
        }
        else if (curPartProgress >= 1)
        {
            EndCurrentPart(curPart);
        }
    }

    private void EndCurrentPart(SlimeRoad_Part part)
    {
        if (part.type is SlimeRoad_Part_Type.JumpToFly or SlimeRoad_Part_Type.JumpToTarget)
        {
            part.partSpeedProgress = 0;
            curPartProgress = -100;
            tweenScale.Stop();
            tweenScaleSuperJump.Restart();
            return;
        }

        part.EndPart();
        NextPart(Controller.BallNeedNextPart(part));
    }

    private void UpdateMove()
    {
        var dt = Clock.Delta;
        if (state == SlimeRoad_Controller_State.S5_JumpInTarget)
        {
            targetPosition.Position += jit_vec_copy * dt;
            jit_vec_copy += new Vector3(0, -1, 0) * dt;
        }
        else if (curPart is { } part)
        {
            curPartProgress += dt * part.partSpeedProgress;
            var across = Controller.currentRotationValue * maxMoveX;
            if (state == SlimeRoad_Controller_State.S1_Jumping)
            {
                Hop(part, across, dt);
            }

            targetPosition.Rotation = part.Owner.Rotation;
            modelsParent.Rotation = Quaternion.Lerp(modelsParent.Rotation, part.Owner.Rotation, dt * 3);
            var local = targetPosition.LocalPosition;
            if (state == SlimeRoad_Controller_State.S3_Fly)
            {
                local.X = across;
                local.Y += local.Y < Hover ? 3 * dt : 0;
            }

            local.Z += dt * part.partSpeedProgress * part.partLength;
            targetPosition.LocalPosition = local;
        }

        Owner.Position += dt * followSpeed * (targetPosition.Position - Owner.Position);
    }

    private void Hop(SlimeRoad_Part part, float across, float dt)
    {
        var local = targetPosition.LocalPosition;
        if (part.type == SlimeRoad_Part_Type.StartJump)
        {
            if (local.Y > Hover)
            {
                targetPosition.LocalPosition = local with { X = across, Y = local.Y - 3 * dt };
                jumpProgress = 0;
                return;
            }

            part.type = SlimeRoad_Part_Type.Basic;
            ParticleFlySetActive(false);
        }

        var onBasic = part.type == SlimeRoad_Part_Type.Basic;
        jumpProgress += (onBasic ? 2.5f : 1.8f) * dt;
        var x = onBasic ? across : local.X;
        targetPosition.LocalPosition = new Vector3(x, jumpCurve(jumpProgress) * jumpHeight, local.Z);
        if (jumpProgress >= 1)
        {
            Land();
        }
    }

    private void Land()
    {
        jumpProgress = 0;
        if (!tweenScaleSuperJump.Running)
        {
            tweenScale.Restart();
        }

        jumpSound.Play();
        InstantiateBlot();
        particleHit.Owner.Position = Owner.Position - new Vector3(0, radius, 0);
        particleHit.Play();
        ParticleFlySetActive(false);
        Vibration.Vibrate(timeVibrationMS, VibrateAmplitude.Short);
    }
}
