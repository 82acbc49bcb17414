namespace SlimeToy.Roads;

/// <summary>
/// Turns a horizontal drag into a steering value from -1 to 1. Exactly one finger steers: the held left button is
/// one, and a second finger stops the steering and forgets where the first one was.
/// </summary>
public sealed class DragSteering
{
    /// <summary>A share of the screen's width; 0 while no drag is under way.</summary>
    public float oldPosX;

    public float mousePosX;

    /// <summary>The change of the steering value in the last frame.</summary>
    public float tempFloat;

    /// <param name="rotateSpeed">Steering for a drag of one screen width, per second of the frame.</param>
    /// <param name="maxRotateSpeed">The largest change of the steering value a second.</param>
    public float Step(float value, float rotateSpeed, float maxRotateSpeed)
    {
        if (Input.Fingers.Length != 1)
        {
            oldPosX = 0;
            return value;
        }

        mousePosX = Input.Fingers[0].Position.X / Screen.Width;
        if (oldPosX != 0)
        {
            var most = maxRotateSpeed * Clock.RealDelta;
            tempFloat = Math.Clamp((mousePosX - oldPosX) * rotateSpeed * Clock.RealDelta, -most, most);
            value = Math.Clamp(value + tempFloat, -1, 1);
        }

        oldPosX = mousePosX;
        return value;
    }
}
