namespace SlimeToy.Pinball;

/// <summary>
/// The screen under the buttons: it hands every pointer to the flippers' halves, and those of fingers and the mouse
/// to the launch stick too.
/// </summary>
public sealed class BoardSurface : Component
{
    public required Joystick joystick;
    public required Touch touch;

    protected override void OnCreate()
    {
        var surface = (Widget)Owner;
        surface.Pressed += pointer =>
        {
            if (!FlipperKeys.IsKey(pointer.Id))
            {
                joystick.PointerDown(pointer.Id, pointer.ScreenPosition);
            }

            touch.PointerDown(pointer.Id, pointer.ScreenPosition);
        };
        surface.Dragged += pointer =>
        {
            if (!FlipperKeys.IsKey(pointer.Id))
            {
                joystick.Drag(pointer.Id, pointer.ScreenPosition);
            }

            touch.Drag(pointer.Id, pointer.ScreenPosition);
        };
        surface.Released += pointer =>
        {
            if (!FlipperKeys.IsKey(pointer.Id))
            {
                joystick.PointerUp(pointer.Id);
            }

            touch.PointerUp(pointer.Id);
        };
    }
}
