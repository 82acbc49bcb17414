namespace SlimeToy.Roads;

// The ball's model and colour, its blots and trail, and the camera at its fixed pitch.
public sealed partial class SlimeRoad_Ball
{
    public const string ModelsFolder = "SlimeRoadOptimization/BallModels/";
    public const string LastModelKey = "SlimeRoad_Ball_LastModel";
    private const float CameraPitch = 17;
    private const float CameraDistance = 0.7f;

    public required SceneObject targetPosition2;
    public required Camera ballCamera;
    public required SceneObject ballCameraTargetPosition;

    /// <summary>Its y is the camera's height over the road's axis.</summary>
    public Vector3 cameraPos;

    /// <summary>The share of the way a second that the camera closes, along each axis of the world.</summary>
    public Vector3 cameraFollowSpeeds;

    public bool isParticleFly;
    public required ParticleEmitter particleHit;

    /// <summary>The renderer whose shared material, which all the models share, carries the ball's colour.</summary>
    public required MeshRenderer mr;

    public required Func<Blot> blotPrefab;
    public SceneObject? blotsParent;
    public List<Blot> blots = [];
    public required SceneObject modelsParent;

    /// <summary>Between the models' parent and the models, for the squash tweens.</summary>
    public required SceneObject squash;

    public required SceneObject?[] models;
    public required IReadOnlyList<string> modelsNames;

    /// <summary>The layers that a blot's ray may hit.</summary>
    public required int raycastLayerMask;

    public required float radius;

    public Material BallMaterial => mr.SharedMaterial;

    public Color BallColor => mr.SharedMaterial.Color;

    /// <summary>Its renderer keeps the shared material, whatever model it shows.</summary>
    public void ChangeModel(int _index) =>
        RoadModels.Show(models, modelsNames, ModelsFolder, squash, _index, LastModelKey).LocalPosition = new Vector3(0, 0.5f, 0);

    public void SetColor(Color color)
    {
        mr.SharedMaterial.Color = color;
        particleHit.Color = color;
    }

    public void ModelSetActive(bool _active) => modelsParent.Active = _active;

    public void ParticleFlySetActive(bool _active)
    {
        isParticleFly = _active;
        SlimeRoad_ParticleFly.Instance?.ParticleFlySetActive(_active, _active && state == SlimeRoad_Controller_State.S5_JumpInTarget);
    }

    /// <summary>A splat where the ball lands, lying on the road and fading after three seconds.</summary>
    public void InstantiateBlot()
    {
        blotsParent ??= world.Add(new SceneObject("BlotsParent"));
        var from = targetPosition.Position + new Vector3(0, 1, 0);
        if (World3D.Ray(from, -Vector3.UnitY, 2, raycastLayerMask) is not { } hit)
        {
            return;
        }

        var blot = blotPrefab();
        blotsParent.Add(blot.Owner);
        blot.Owner.Position = hit.Point + new Vector3(0, 0.005f, 0);
        blot.Owner.Rotation = Angles.Facing(Vector3.Cross(Vector3.UnitX, hit.Normal), hit.Normal);
        blot.Owner.LocalScale = new Vector3(0.2f);
        blot.ChangeColor(BallColor);
        blot.timeDestroy = 3;
        blots.Add(blot);
    }

    public void DestroyBlots()
    {
        foreach (var blot in blots)
        {
            blot.OrNull()?.Owner.Destroy();
        }

        blots.Clear();
    }

    private void UpdateCamera()
    {
        if (curPart is null)
        {
            return;
        }

        PlaceCameraTarget();
        var dt = Clock.Delta;
        var camera = ballCamera.Owner;
        camera.Rotation = Quaternion.Lerp(camera.Rotation, ballCameraTargetPosition.Rotation, Maths.Clamp01(dt));
        camera.Euler = camera.Euler with { X = CameraPitch };
        var gap = ballCameraTargetPosition.Position - camera.Position;
        camera.Position += cameraFollowSpeeds * dt * gap;
    }

    private void PlaceCamera()
    {
        PlaceCameraTarget(rolled: true);
        var camera = ballCamera.Owner;
        camera.Position = ballCameraTargetPosition.Position;
        camera.Rotation = ballCameraTargetPosition.Rotation;
        camera.Euler = camera.Euler with { X = CameraPitch };
    }

    // On the part's axis at the point's depth, a little behind and above it.
    private void PlaceCameraTarget(bool rolled = false)
    {
        if (curPart is not { } part)
        {
            return;
        }

        targetPosition2.SetParent(part.Owner);
        targetPosition2.LocalPosition = new Vector3(0, 0, targetPosition.LocalPosition.Z);
        targetPosition2.LocalRotation = Quaternion.Identity;
        var (axis, forward) = (targetPosition2.Position, targetPosition2.Forward);
        var height = rolled ? part.Owner.Position.Y : axis.Y;
        ballCameraTargetPosition.Position = new Vector3(
            axis.X - CameraDistance * forward.X, height + cameraPos.Y, axis.Z - CameraDistance * forward.Z);
        ballCameraTargetPosition.LookAt(axis, rolled ? part.Owner.Up : null);
        targetPosition2.SetParent(world, keepWorldPose: true);
    }
}
