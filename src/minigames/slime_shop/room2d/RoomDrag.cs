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

        target.LocalPosition += new Vector3(pointer.Delta, 0);
    }
}
