namespace SlimeToy.Roads;

// The ball's model and colour, its trail, and the camera that follows it.
public sealed partial class SR_Ball
{
    public const string ModelsFolder = "SROptimization/BallModels/";
    public const string LastModelKey = "SR_Ball_LastModel";

    /// <summary>Where the camera is put on the road's axis at the ball's depth; detached between frames.</summary>
    public required SceneObject targetPosition2;

    public required Camera ballCamera;

    /// <summary>Where the camera wants to be, looking where it wants to look.</summary>
    public required SceneObject ballCameraTargetPosition;

    /// <summary>The sky behind the road for each ball colour.</summary>
    public required Color[] cameraColors;

    public required ParticleEmitter particleHit;
    public required TrailRenderer trail;

    /// <summary>Turned towards the part's heading; holds the models.</summary>
    public required SceneObject modelsParent;

    /// <summary>Turns the models as the ball rolls.</summary>
    public required SceneObject spin;

    /// <summary>An empty entry is loaded when it is first shown, by its name in <see cref="modelsNames"/>.</summary>
    public required SceneObject?[] models;

    public required IReadOnlyList<string> modelsNames;

    public required float radius;

    /// <summary>The renderer of the model shown, which takes the ball's colour.</summary>
    public MeshRenderer? mr;

    private Vector3 lastPosition;

    /// <summary>The colour of the ball's present material.</summary>
    public Color BallColor => mr?.SharedMaterial.Color ?? Color.White;

    public void ChangeModel(int _index)
    {
        mr = RoadModels.Show(models, modelsNames, ModelsFolder, spin, _index, LastModelKey).Get<MeshRenderer>();
        ChangeColor(color);
    }

    public void ChangeColor(SR_RoadGenerator_Colors _color)
    {
        color = _color;
        if (SR_RoadGenerator.Instance is not { } generator)
        {
            return;
        }

        var material = generator.GetMaterialColor(_color);
        mr?.SharedMaterial = material;
        particleHit.Color = material.Color;
        trail.StartColor = material.Color;
        trail.EndColor = material.Color.WithAlpha(0);
    }

    public void ModelSetActive(bool _active) => modelsParent.Active = _active;

    /// <summary>Gives the sky the ball's colour at its foot, paler above.</summary>
    public void SetSky(Color colour)
    {
        ballCamera.Background = colour;
        ballCamera.Backdrop?.Set("_Top", colour.Lighter(0.55f)).Set("_Middle", colour.Lighter(0.25f))
            .Set("_Bottom", colour);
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
        camera.Rotation = Quaternion.Lerp(camera.Rotation, ballCameraTargetPosition.Rotation, dt * 7);
        camera.Position = Vector3.Lerp(camera.Position, ballCameraTargetPosition.Position, Maths.Clamp01(dt * 7));
    }

    // The camera's path gives its place for the depth of the road's axis under the ball.
    private void PlaceCameraTarget()
    {
        if (curPart is not { } part || SR_CameraMoveController.Instance is not { } path)
        {
            return;
        }

        targetPosition2.SetParent(part.Owner);
        targetPosition2.Position = targetPosition.Position;
        var local = targetPosition2.LocalPosition;
        if (part.type == SR_Part_Type.JumpToNext)
        {
            targetPosition2.LocalPosition = local with { X = 0 };
        }
        else
        {
            targetPosition2.LocalPosition = local with { X = 0, Y = 0 };
            targetPosition2.Rotation = part.Owner.Rotation;
        }

        var axis = targetPosition2.Position;
        ballCameraTargetPosition.Position = path.GetCameraPosition(axis);
        ballCameraTargetPosition.LookAt(axis + new Vector3(0, 0.25f, 0));
        targetPosition2.SetParent(world, keepWorldPose: true);
    }

    // Rolls the models by the way they have come.
    private void Spin(float dt)
    {
        var travelled = Vector3.Dot(Owner.Position - lastPosition, modelsParent.Forward);
        lastPosition = Owner.Position;
        if (dt > 0 && MathF.Abs(travelled) < 1)
        {
            spin.Turn(travelled / radius * Angles.ToDegrees, 0, 0);
        }
    }
}
