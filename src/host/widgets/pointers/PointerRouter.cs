/*
 * Turns each frame's input into calls on one Press per pointer that is down, found again by its id
 * until it lifts. Fingers and the right and middle buttons all end in the private method that
 * opens, moves or ends a press, while the wheel goes straight to a scroll view. TargetAt decides
 * what lies under a point, for new presses and for movements.
 */
namespace SlimeToy.Host;

/// <summary>Hands each frame's fingers, mouse buttons and wheel to the widgets and colliders under them.</summary>
internal sealed class PointerRouter(WidgetStack widgets)
{
    private readonly List<Press> presses = [];
    private Vector2 lastMouse;

    public List<IPointerPicker> Pickers { get; } = [];

    public void Route()
    {
        foreach (var finger in Input.Fingers)
        {
            Route(new PointerEvent(finger.Id, MouseButton.Left, finger.Position, finger.Delta), finger.Phase);
        }

        Route(MouseButton.Right);
        Route(MouseButton.Middle);
        // Updated only after both buttons, as each takes its delta from the last frame's position.
        lastMouse = Input.Pointer;
        if (Input.Wheel != 0)
        {
            ScrollView.Around(Widgets.At(Input.Pointer))?.Wheel(Input.Wheel);
        }
    }

    public IPointerTarget? TargetAt(Vector2 screenPoint)
    {
        IPointerTarget? target = widgets.TopAt(screenPoint - Screen.Centre);
        // The first picker to hit wins, in the order of the list, however near a later one's
        // collider is.
        for (var i = 0; target is null && i < Pickers.Count; i++)
        {
            target = Pickers[i].Pick(screenPoint);
        }

        return target;
    }

    private void Route(MouseButton button)
    {
        var pointer = new PointerEvent(Finger.MouseId - (int)button, button, Input.Pointer, Input.Pointer - lastMouse);
        if (Input.IsHeld(button))
        {
            Route(pointer, Input.WasPressed(button) ? FingerPhase.Pressed : FingerPhase.Moved);
        }
        else if (Input.WasReleased(button))
        {
            Route(pointer, FingerPhase.Lifted);
        }
    }

    private void Route(PointerEvent pointer, FingerPhase phase)
    {
        if (phase == FingerPhase.Pressed)
        {
            presses.Add(new Press(pointer, TargetOf(pointer)));
            return;
        }

        if (PressOf(pointer.Id) is not { } press)
        {
            return;
        }

        // Goes before the lift, so that the last movement still counts as travel and updates what
        // the pointer is over.
        if (pointer.Delta != Vector2.Zero)
        {
            press.Move(pointer, TargetOf(pointer));
        }

        if (phase == FingerPhase.Lifted)
        {
            presses.Remove(press);
            press.Release(pointer, mayClick: !Engine.Current.Input.WasInterrupted);
        }
    }

    private IPointerTarget? TargetOf(PointerEvent pointer)
    {
        var target = TargetAt(pointer.ScreenPosition);
        // Right and middle presses reach only widgets that take all buttons; elsewhere the press
        // is kept with no target.
        return pointer.Button == MouseButton.Left || target is Widget { TakesAllButtons: true } ? target : null;
    }

    private Press? PressOf(int id)
    {
        foreach (var press in presses)
        {
            if (press.Id == id)
            {
                return press;
            }
        }

        return null;
    }
}
