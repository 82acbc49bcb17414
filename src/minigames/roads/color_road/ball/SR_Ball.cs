namespace SlimeToy.Roads;

/// <summary>
/// The colour road's ball. It follows a point that it carries along the current part, steered across the road,
/// jumps between roads and falls into the target. This file moves it; the other dresses it and moves its camera.
/// </summary>
public sealed partial class SR_Ball : Component
{
    public SR_RoadGenerator_Colors color;

    /// <summary>How far across the road the ball goes at full steering.</summary>
    public float maxMoveX = 1;

    /// <summary>The point that the ball follows: a child of the current part.</summary>
    public required SceneObject targetPosition;

    /// <summary>Where the parts and the points live when they are not on a part.</summary>
    public required SceneObject world;

    /// <summary>A second a second: the share of the way to its point that the ball closes.</summary>
    public required float followSpeed;

    /// <summary>The ball's point off the part's axis. Its z is added every frame, so it stays 0.</summary>
    public Vector3 ballOffset;

    /// <summary>Height over a jump's progress.</summary>
    public required Func<float, float> jumpCurve;

    /// <summary>The gap between two roads; its z also sets how fast a jump goes forward.</summary>
    public required Vector3 jumpVector;

    public float jumpProgress;
    public float jumpSpeed = 1;

    /// <summary>The little hop after a selector ring.</summary>
    public required PositionTween tweenPosition_miniJump;

    public SR_Part? curPart;
    public float curPartProgress;

    /// <summary>The first velocity of the fall into the target, under a gravity of 1.</summary>
    public Vector3 jit_vec;

    public Vector3 jit_vec_copy;
    public required SoundSource soundBallMove;
    public bool soundPaused;
    public float tempSpeed = 1;
    public bool isVibration = true;

    public static SR_Ball? Instance { get => field.OrNull(); private set; }

    public SR_Controller_State state => SR_Controller.Instance?.state ?? SR_Controller_State.S0_None;

    private bool Rolls => curPart is { type: SR_Part_Type.Basic } && state == SR_Controller_State.S1_Jumping;

    /// <summary>Puts the ball and its point at the world's origin.</summary>
    public void PreInit()
    {
        targetPosition.SetParent(world);
        targetPosition.LocalPosition = Vector3.Zero;
        Owner.LocalPosition = Vector3.Zero;
    }

    /// <summary>Puts the ball on the fourth part of the new road, with the camera behind it.</summary>
    public void Init()
    {
        isVibration = Vibration.IsOn;
        tempSpeed = 1;
        var controller = SR_Controller.Instance!;
        NextPart(controller.BallNeedNextPart(null));
        for (var skipped = 0; skipped < 3 && curPart is { } part; skipped++)
        {
            // Never counted, and in neither list of the generator but this one, which the next round clears.
            part.isNeedDestroy = true;
            SR_RoadGenerator.Instance!.AddPartInDestroyList(part);
            NextPart(controller.BallNeedNextPart(part));
        }

        Owner.Position = targetPosition.Position;
        PlaceCameraTarget();
        ballCamera.Owner.Position = ballCameraTargetPosition.Position;
        ballCamera.Owner.Rotation = ballCameraTargetPosition.Rotation;
        particleHit.Clear();
        ModelSetActive(true);
        jit_vec_copy = jit_vec;
        trail.Clear();
    }

    /// <summary>Moves the ball onto a part and judges the part's rings.</summary>
    public void NextPart(SR_Part? _part)
    {
        if (_part is null)
        {
            targetPosition.SetParent(world, keepWorldPose: true);
            curPart = null;
            return;
        }

        curPart = _part;
        _part.StartPart();
        targetPosition.SetParent(_part.Owner, keepWorldPose: true);
        curPartProgress = 0;
        if (targetPosition.LocalPosition.Z is >= -1 and <= 1)
        {
            targetPosition.LocalPosition = targetPosition.LocalPosition with { Z = 0 };
        }

        if (_part.type is SR_Part_Type.JumpToNext or SR_Part_Type.JumpToTarget)
        {
            Vibration.Vibrate(80, VibrateAmplitude.Short);
        }
    }

    /// <summary>Lets the point go from the part for the fall, so that it outlives the part.</summary>
    public void DetachPoint() => targetPosition.SetParent(world, keepWorldPose: true);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ChangeModel(Store.GetInt(SFG.SelectionKey(SFG_SR.Prefix, "Balls")));

    protected override void OnEnable()
    {
        SlimeGiftController.OnGetGiftOpen += OnGetGiftOpen;
        SlimeGiftController.OnGetGiftClose += OnGetGiftClose;
    }

    protected override void OnDisable()
    {
        SlimeGiftController.OnGetGiftOpen -= OnGetGiftOpen;
        SlimeGiftController.OnGetGiftClose -= OnGetGiftClose;
    }

    protected override void OnFrame()
    {
        PlayRolling();
        if (state is SR_Controller_State.S0_None or SR_Controller_State.S6_End)
        {
            return;
        }

        UpdateMove();
        UpdateCamera();
        if (curPart is null)
        {
            NextPart(SR_Controller.Instance!.BallNeedNextPart(null));
        }
        else if (curPartProgress >= 1)
        {
            EndCurrentPart(curPart);
        }
    }

    private void OnGetGiftOpen()
    {
        soundBallMove.Pause();
        soundPaused = true;
    }

    private void OnGetGiftClose()
    {
        soundPaused = false;
        if (Rolls)
        {
            soundBallMove.Play();
        }
    }

    private void PlayRolling()
    {
        var rolls = Rolls && !tweenPosition_miniJump.Running;
        if (!soundPaused && rolls != soundBallMove.IsPlaying)
        {
            if (rolls)
            {
                soundBallMove.Play();
            }
            else
            {
                soundBallMove.Stop();
            }
        }

        trail.Emits = Rolls;
    }

    private void EndCurrentPart(SR_Part part)
    {
        if (part.type is SR_Part_Type.JumpToNext or SR_Part_Type.JumpToTarget)
        {
            curPartProgress = 0;
            part.EndPart();
            if (state == SR_Controller_State.S5_JumpInTarget)
            {
                DetachPoint();
            }

            return;
        }

        part.EndPart();
        NextPart(SR_Controller.Instance!.BallNeedNextPart(part));
    }

    private void UpdateMove()
    {
        var dt = Clock.Delta;
        if (state == SR_Controller_State.S5_JumpInTarget)
        {
            targetPosition.Position += jit_vec_copy * dt;
            jit_vec_copy += new Vector3(0, -1, 0) * dt;
        }
        else if (curPart is { } part)
        {
            curPartProgress += tempSpeed * dt * part.partSpeedProgress;
            var across = SR_Controller.Instance!.currentRotationValue * maxMoveX;
            if (state == SR_Controller_State.S1_Jumping)
            {
                var z = targetPosition.LocalPosition.Z;
                var step = dt * tempSpeed * part.partSpeedProgress * part.partLength;
                targetPosition.LocalPosition = ballOffset with { X = ballOffset.X + across, Z = ballOffset.Z + z + step };
            }
            else if (state == SR_Controller_State.S4_JumpToNext)
            {
                Jump(part, across, dt);
            }

            if (curPart is { } onPart)
            {
                targetPosition.Rotation = onPart.Owner.Rotation;
                modelsParent.Rotation = Quaternion.Lerp(modelsParent.Rotation, onPart.Owner.Rotation, dt * 3);
            }
        }

        Owner.Position += dt * followSpeed * (targetPosition.Position - Owner.Position);
        Spin(dt);
    }

    private void Jump(SR_Part part, float across, float dt)
    {
        var partPosition = part.Owner.Position;
        var height = jumpCurve(jumpProgress);
        var depth = targetPosition.Position.Z - partPosition.Z;
        targetPosition.Position = partPosition + ballOffset + new Vector3(across, height, depth);
        targetPosition.Position += Vector3.UnitZ * dt * jumpVector.Z * jumpSpeed;
        jumpProgress += dt * jumpSpeed * 1.1f;
        if (jumpProgress >= 1)
        {
            (jumpProgress, curPartProgress) = (0, 0);
            NextPart(SR_Controller.Instance!.BallNeedNextPart(part));
            SR_Controller.Instance.state = SR_Controller_State.S1_Jumping;
        }
    }
}
