namespace SlimeToy.Pet;

/// <summary>
/// Pulls a pin that a finger sweeps across in the way it slides out, as a quick flick that began beside it does.
/// A press on a pin pulls it by itself.
/// </summary>
public sealed class PinSwipes(PP_Controller controller) : Component
{
    // The share of a sweep that must go the pin's way, so that a drag across a pin leaves it in.
    private const float Alignment = 0.7f;

    // World units between the points of a sweep that are tried against the grips.
    private const float Step = 0.1f;

    protected override void OnFrame()
    {
        if (!controller.isStart || PP_Controller.isShopOpen || controller.curLevel is not { } level)
        {
            return;
        }

        var camera = controller.camerasForResize[0];
        foreach (var finger in Input.Fingers)
        {
            if (finger.Phase == FingerPhase.Moved)
            {
                var pins = level.Owner.FindAll<PP_Pin>();
                Sweep(pins, OnPlane(camera, finger.PreviousPosition), OnPlane(camera, finger.Position));
            }
        }
    }

    private static Vector2 OnPlane(Camera camera, Vector2 screenPoint) =>
        camera.ScreenToWorld(screenPoint, MathF.Abs(camera.Owner.Position.Z)).XY();

    private static void Sweep(List<PP_Pin> pins, Vector2 from, Vector2 to)
    {
        var way = to - from;
        var length = way.Length();
        if (length == 0)
        {
            return;
        }

        foreach (var pin in pins)
        {
            var pull = Vector2.Normalize(pin.pinParent.Up.XY());
            if (!pin.isPulled && Vector2.Dot(way / length, pull) >= Alignment && Crosses(pin, from, way))
            {
                pin.Pull();
            }
        }
    }

    private static bool Crosses(PP_Pin pin, Vector2 from, Vector2 way)
    {
        var steps = (int)MathF.Ceiling(way.Length() / Step);
        for (var i = 0; i <= steps; i++)
        {
            if (pin.Grips(from + way * i / steps))
            {
                return true;
            }
        }

        return false;
    }
}
