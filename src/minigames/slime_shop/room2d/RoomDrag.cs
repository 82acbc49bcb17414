namespace SlimeShop;

/// <summary>Moves the room with a finger dragged over it, while the player has the camera.</summary>
public sealed class RoomDrag : Component
{
    public required SceneObject target;

    protected override void OnStart() => ((Widget)Owner).Dragged += OnDrag;

    private void OnDrag(PointerEvent pointer)
    {
        if (CameraController.Instance is { isControlledByPlayer: false })
        {
            return;
        }

        // The room under the finger follows it at whatever zoom the camera shows it.
        var zoom = CameraController.Instance?.camera.OrthographicSize ?? 1;
        target.LocalPosition += new Vector3(pointer.Delta * zoom, 0);
    }
}
