namespace SlimeToy.Pinball;

/// <summary>The screen under the buttons: it hands every pointer to the launch stick and to the flippers' halves.</summary>
public sealed class BoardSurface : Component
{
    public required Joystick joystick;
    public required Touch touch;

    protected override void OnCreate()
    {
        var surface = (Widget)Owner;
        surface.Pressed += pointer =>
        {
            joystick.PointerDown(pointer.Id, pointer.ScreenPosition);
            touch.PointerDown(pointer.Id, pointer.ScreenPosition);
        };
        surface.Dragged += pointer =>
        {
            joystick.Drag(pointer.Id, pointer.ScreenPosition);
            touch.Drag(pointer.Id, pointer.ScreenPosition);
        };
        surface.Released += pointer =>
        {
            joystick.PointerUp(pointer.Id);
            touch.PointerUp(pointer.Id);
        };
    }
}
