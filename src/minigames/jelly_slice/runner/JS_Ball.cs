namespace SlimeToy.JellySlice;

/// <summary>
/// The runner: each physics step it moves a target point along the current part, sideways by the steering, and
/// over the gaps between roads, and follows it. Its camera follows the camera path.
/// </summary>
public sealed class JS_Ball : Component
{
    public const string ModelKey = "JS_Slime_LastModel__";

    /// <summary>The hub's vibration switch, which the jelly's settings share.</summary>
    public const string VibrationKey = "Vibration_isOn";

    // How strongly a model's edge glows in the runner's colour.
    private const float ModelGlow = 0.35f;

    public required SceneObject targetPosition;
    public required SceneObject targetPosition2;
    public required SceneObject ballCameraTargetPosition;
    public required SceneObject modelsParent;
    public required SceneObject hop;
    public required PositionTween tweenPosition_miniJump;
    public required RotationTween tweenPosition_miniRotate;
    public required SceneObject ballCamera;
    public required SoundSource soundBallMove;
    public SceneObject[] models = [];

    /// <summary>The sky behind the run for each lane colour.</summary>
    public Color[] cameraColors = [];
    public SceneObject? bg;
    public TrailRenderer? trail;

    /// <summary>A splash in the runner's colour as it lands on the next road.</summary>
    public ParticleEmitter? particleHit;

    /// <summary>Glows under the runner for the lanes' colours red, green and yellow.</summary>
    public SceneObject? halo1;
    public SceneObject? halo2;
    public SceneObject? halo3;

    /// <summary>The renderer of the model shown, which is edged in the runner's colour.</summary>
    public MeshRenderer? mr2;

    public JS_RoadGenerator_Colors color;
    public float maxMoveX = 0.1f;
    public float followSpeed = 22;
    public Vector3 ballOffset;
    public Vector3 jumpVector = new(0, 0, 0.6f);
    public float jumpSpeed = 1.6f;
    public float jumpHeight = 0.25f;
    public float jumpProgress;
    public JS_Part? curPart;
    public float curPartProgress;
    public Vector3 jit_vec = new(0, 0.3f, 0.4f);
    public float tempSpeed = 1;
    public float deltaTime;
    public bool isVibration = true;

    /// <summary>Where the camera looks, from the jelly: a little above it and ahead, so that the knives show early.</summary>
    public Vector3 lookAhead = new(0, 0.02f, 0.42f);

    private Vector3 fallVelocity;

    public static JS_Ball? Instance { get => field.OrNull(); private set; }

    public JS_Controller_State state => JS_Controller.Instance?.state ?? JS_Controller_State.S0_None;

    /// <summary>The height of the jump between roads, by its progress.</summary>
    public float JumpCurve(float progress) => 4 * jumpHeight * progress * (1 - progress);

    public void PreInit()
    {
        targetPosition.SetParent(Owner.Parent);
        targetPosition.LocalPosition = Vector3.Zero;
        targetPosition.LocalRotation = Quaternion.Identity;
        Owner.Position = targetPosition.Position;
        Owner.Rotation = Quaternion.Identity;
        Teleported();
    }

    /// <summary>Puts the runner on the third part of the new road, and the camera behind it at once.</summary>
    public void Init()
    {
        isVibration = Store.GetInt(VibrationKey, 1) == 1;
        tempSpeed = 1;
        var controller = JS_Controller.Instance!;
        NextPart(controller.BallNeedNextPart(null));
        curPart?.isNeedDestroy = true;
        NextPart(controller.BallNeedNextPart(curPart));
        curPart?.isNeedDestroy = true;
        NextPart(controller.BallNeedNextPart(curPart));
        Owner.Position = targetPosition.Position;
        Teleported();
        if (curPart is not null)
        {
            modelsParent.Rotation = curPart.Owner.Rotation;
            AimCamera();
            ballCamera.Rotation = ballCameraTargetPosition.Rotation;
            ballCamera.Position = ballCameraTargetPosition.Position;
        }

        particleHit?.Clear();
        modelsParent.Active = true;
        hop.LocalPosition = Vector3.Zero;
        hop.LocalEuler = Vector3.Zero;
        fallVelocity = jit_vec;
        trail?.Clear();
    }

    public void NextPart(JS_Part? part)
    {
        if (part is null)
        {
            targetPosition.SetParent(Owner.Parent, keepWorldPose: true);
            curPart = null;
            return;
        }

        curPart = part;
        part.StartPart();
        targetPosition.SetParent(part.Owner, keepWorldPose: true);
        curPartProgress = 0;
        var local = targetPosition.LocalPosition;
        if (local.Z is >= -1 and <= 1)
        {
            targetPosition.LocalPosition = local with { Z = 0 };
        }

        if (part.type is JS_Part_Type.JumpToNext or JS_Part_Type.JumpToTarget)
        {
            PublicVibrate(20);
        }
    }

    /// <summary>The main colour of the runner, at full brightness.</summary>
    public Color GetColor() => JS_Ring.Brightest(JS_RoadGenerator.Instance!.GetMaterialColor(color).Emission);

    public void ChangeColor(JS_RoadGenerator_Colors newColor)
    {
        color = newColor;
        var glow = GetColor();
        particleHit?.Color = glow;
        mr2?.Material.Emission = glow * ModelGlow;
        trail?.StartColor = glow;
        ShowHalo();
    }

    public void ChangeModel(int index)
    {
        foreach (var model in models)
        {
            model.Active = false;
        }

        if (index >= 0 && index < models.Length)
        {
            models[index].Active = true;
            mr2 = models[index].Get<MeshRenderer>();
            Store.SetInt(ModelKey, index);
        }
        else
        {
            Log.Info("_index >= models.Length");
            if (models.Length > 0)
            {
                models[0].Active = true;
                mr2 = models[0].Get<MeshRenderer>();
            }
        }

        mr2?.Material.Emission = GetColor() * ModelGlow;
    }

    public void PublicVibrate(long ms)
    {
        if (isVibration)
        {
            Vibration.Vibrate(ms, VibrateAmplitude.Short);
        }
    }

    public void SetIsVibro(bool f)
    {
        isVibration = f;
        Store.SetInt(VibrationKey, f ? 1 : 0);
    }

    public void ResetTweenRot() => tweenPosition_miniRotate.Restart(hop.LocalEuler, Vector3.Zero, tweenPosition_miniRotate.Duration);

    public void ModelSetActive(bool b) => modelsParent.Active = b;

    /// <summary>A small hop of the jelly.</summary>
    public void Hop(float height, float seconds)
    {
        tweenPosition_miniJump.To = new Vector3(0, height, 0);
        tweenPosition_miniJump.Duration = seconds;
        tweenPosition_miniJump.Restart();
    }

    /// <summary>A whole turn forward, as the jelly leaves the last part.</summary>
    public void Flip() => tweenPosition_miniRotate.Restart(hop.LocalEuler, hop.LocalEuler + new Vector3(360, 0, 0), 1);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ChangeModel(Store.GetInt(ModelKey));
        ShowHalo();
    }

    protected override void OnPhysicsStep()
    {
        var s = state;
        var isRolling = curPart is { type: JS_Part_Type.Basic } && s == JS_Controller_State.S1_Jumping && !tweenPosition_miniJump.Running;
        if (isRolling != soundBallMove.IsPlaying)
        {
            if (isRolling)
            {
                soundBallMove.Play();
            }
            else
            {
                soundBallMove.Stop();
            }
        }

        trail?.Owner.Active = curPart is { type: JS_Part_Type.Basic or JS_Part_Type.JumpToNext }
            && s is JS_Controller_State.S1_Jumping or JS_Controller_State.S4_JumpToNext;
        if (s is JS_Controller_State.S0_None or JS_Controller_State.S6_End)
        {
            return;
        }

        deltaTime = Clock.PhysicsStep;
        Move();
        MoveCamera();
        EndOfPart();
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        if (bg is not null)
        {
            // Signed, so that a slight turn to the left moves the scenery slightly, not all the way to the right.
            var heading = Angles.Between(0, ballCamera.Euler.Y);
            var target = new Vector3(Math.Clamp(heading * 10, -90, 90), 0, 0);
            bg.LocalPosition = Vector3.Lerp(bg.LocalPosition, target, Maths.Clamp01(seconds * 0.5f));
        }
    }

    /// <summary>
    /// The jelly's body sweeps it along the way it moved since the last step, to meet every knife on it; a jump
    /// back to the start is no such way, so its follower is put back on the runner, and forgets where it was.
    /// </summary>
    private void Teleported() => JS_Controller.Instance?.slimeFolower.Get<JellyHang>()?.Settle();

    private void Move()
    {
        if (state == JS_Controller_State.S5_JumpInTarget)
        {
            targetPosition.Position += fallVelocity * deltaTime;
            fallVelocity += new Vector3(0, -1, 0) * deltaTime;
        }
        else if (curPart is { } part)
        {
            var controller = JS_Controller.Instance!;
            curPartProgress += tempSpeed * deltaTime * part.partSpeedProgress;
            if (state == JS_Controller_State.S1_Jumping)
            {
                var z = targetPosition.LocalPosition.Z + ballOffset.Z + deltaTime * tempSpeed * part.partSpeedProgress * part.partLength;
                targetPosition.LocalPosition = new Vector3(controller.currentRotationValue * maxMoveX + ballOffset.X, ballOffset.Y, z);
            }
            else if (state == JS_Controller_State.S4_JumpToNext)
            {
                Jump(part, controller);
            }

            targetPosition.Rotation = part.Owner.Rotation;
            modelsParent.Rotation = Quaternion.Slerp(modelsParent.Rotation, part.Owner.Rotation, Maths.Clamp01(deltaTime * 3));
        }

        Owner.Position += deltaTime * followSpeed * (targetPosition.Position - Owner.Position);
    }

    /// <summary>The camera closes on its point of the path, in the step, as the runner does.</summary>
    private void MoveCamera()
    {
        AimCamera();
        ballCamera.Rotation = Quaternion.Slerp(ballCamera.Rotation, ballCameraTargetPosition.Rotation, Maths.Clamp01(deltaTime * 4));
        ballCamera.Position = Vector3.Lerp(ballCamera.Position, ballCameraTargetPosition.Position, Maths.Clamp01(deltaTime * 7));
    }

    private void ShowHalo()
    {
        SceneObject?[] halos = [halo1, halo2, halo3];
        foreach (var halo in halos)
        {
            halo?.Active = false;
        }

        var shown = color switch
        {
            JS_RoadGenerator_Colors.Red => halo1,
            JS_RoadGenerator_Colors.Green => halo2,
            JS_RoadGenerator_Colors.Yellow => halo3,
            _ => null,
        };
        shown?.Active = true;
    }

    private void Jump(JS_Part part, JS_Controller controller)
    {
        var lateral = controller.currentRotationValue * maxMoveX;
        var depth = targetPosition.Position.Z - part.Owner.Position.Z;
        targetPosition.Position = part.Owner.Position + ballOffset + new Vector3(lateral, JumpCurve(jumpProgress), depth)
            + Vector3.UnitZ * (deltaTime * jumpVector.Z * jumpSpeed);
        jumpProgress += deltaTime * jumpSpeed * 1.1f;
        if (jumpProgress >= 1)
        {
            (jumpProgress, curPartProgress) = (0, 0);
            NextPart(controller.BallNeedNextPart(curPart));
            controller.state = JS_Controller_State.S1_Jumping;
            particleHit?.Play();
        }
    }

    private void EndOfPart()
    {
        if (curPartProgress < 1)
        {
            return;
        }

        var controller = JS_Controller.Instance!;
        if (curPart is { type: JS_Part_Type.JumpToNext or JS_Part_Type.JumpToTarget } jumpPart)
        {
            curPartProgress = 0;
            jumpPart.EndPart();
        }
        else if (curPart is { } part)
        {
            part.EndPart();
            NextPart(controller.BallNeedNextPart(curPart));
        }
        else
        {
            NextPart(controller.BallNeedNextPart(null));
        }
    }

    private void AimCamera()
    {
        if (curPart is { } part)
        {
            targetPosition2.SetParent(part.Owner);
            targetPosition2.Position = targetPosition.Position;
            if (part.type == JS_Part_Type.JumpToNext)
            {
                targetPosition2.LocalPosition = targetPosition2.LocalPosition with { X = 0 };
            }
            else
            {
                targetPosition2.LocalPosition = new Vector3(0, 0, targetPosition2.LocalPosition.Z);
                targetPosition2.LocalRotation = Quaternion.Identity;
            }

            targetPosition2.SetParent(Owner.Parent, keepWorldPose: true);
        }

        var point = JS_CameraMoveController.Instance?.GetCameraPosition(targetPosition2.Position) ?? targetPosition2.Position;
        ballCameraTargetPosition.Position = point;
        ballCameraTargetPosition.LookAt(targetPosition2.Position + lookAhead);
    }
}
