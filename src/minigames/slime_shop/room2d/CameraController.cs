namespace SlimeShop;

/// <summary>
/// Lets the player drag the room within its bounds and pinch to zoom; the wheel stands for the pinch. The room is
/// seen through the camera, whose orthographic size is the zoom.
/// </summary>
public sealed class CameraController : Component
{
    public const float ZoomPerSecond = 4;

    public bool isControlledByPlayer = true;
    public required Widget dragBounds;
    public required SceneObject roomDragObject;
    public required Camera camera;
    public Vector2 cameraSizeBounds = new(0.5f, 1);
    public Vector3 tmpRoomPosition;
    public Vector4 clampBorders;

    public static CameraController? Instance { get => field.OrNull(); private set; }

    /// <summary>Asks for the camera at a point: nothing moves, and the player has it back after 2 s.</summary>
    public void MoveToPoint(Vector3 point)
    {
        isControlledByPlayer = false;
        Run(GoToPosition(), "GoToPosition");
    }

    /// <summary>A pinch step: the sign of the change of distance between two fingers, 0 counting as spreading.</summary>
    public static float PinchSign(Finger a, Finger b)
    {
        var now = Vector2.Distance(a.Position, b.Position);
        var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        return now - before >= 0 ? 1 : -1;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var box = dragBounds.Bounds;
        var at = dragBounds.LocalPosition;
        clampBorders = new Vector4(at.X + box.Left, at.Y + box.Bottom, at.X + box.Right, at.Y + box.Top);
    }

    protected override void OnFrame()
    {
        var position = roomDragObject.LocalPosition;
        roomDragObject.LocalPosition = new Vector3(
            Math.Clamp(position.X, clampBorders.X, clampBorders.Z), Math.Clamp(position.Y, clampBorders.Y, clampBorders.W), position.Z);
        var size = camera.OrthographicSize;
        var fingers = Input.Fingers;
        if (fingers.Length == 2 && fingers[0].Delta != Vector2.Zero && fingers[1].Delta != Vector2.Zero)
        {
            var sign = PinchSign(fingers[0], fingers[1]);
            Log.Info("Pinch " + sign);
            size += sign * ZoomPerSecond * Clock.Delta;
        }
        else if (Input.Wheel != 0)
        {
            size -= MathF.Sign(Input.Wheel) * ZoomPerSecond * Clock.Delta;
        }

        camera.OrthographicSize = Math.Clamp(size, cameraSizeBounds.X, cameraSizeBounds.Y);
    }

    private IEnumerator<Wait> GoToPosition()
    {
        yield return Wait.Seconds(2);
        isControlledByPlayer = true;
    }
}
