namespace SlimeToy.Driver;

/// <summary>
/// Steers a road runner with the mouse, as a player does: it holds the button and drags it so that the steering
/// value reaches the one wanted, lifting to take a new grip in the middle when the pointer nears an edge.
/// </summary>
internal sealed class RoadPointer(GameDriver game)
{
    private float pointerX = 0.5f;
    private bool isHeld;
    private bool isRegripping;

    /// <summary>The most steering that it changes in a second: a person is slower than the game allows.</summary>
    public float MostSteeringPerSecond { get; init; } = float.PositiveInfinity;

    /// <summary>Drags towards a steering value, given the value now and the game's drag gain and cap.</summary>
    public void SteerTo(float wanted, float now, float rotateSpeed, float maxRotateSpeed)
    {
        var cap = Math.Min(maxRotateSpeed, MostSteeringPerSecond) * GameDriver.FrameSeconds;
        var change = Math.Clamp(wanted - now, -cap, cap);
        var x = pointerX + change / (rotateSpeed * GameDriver.FrameSeconds);
        if (isRegripping)
        {
            // A lifted finger is listed for one more frame, and a press right after it would read as a drag.
            isRegripping = !Input.Fingers.IsEmpty;
            if (!isRegripping)
            {
                Point(0.5f, held: true);
            }
        }
        else if (!isHeld)
        {
            Point(0.5f, held: Input.Fingers.IsEmpty);
        }
        else if (x is < 0.08f or > 0.92f)
        {
            Point(pointerX, held: false);
            isRegripping = true;
        }
        else
        {
            Point(x, held: true);
        }
    }

    /// <summary>Where a swinging ring's share of the reach will be after some seconds, bouncing at either end.</summary>
    public static float SwingAt(float value, bool right, float speed, float seconds)
    {
        for (var t = 0f; t < seconds; t += GameDriver.FrameSeconds)
        {
            value += (right ? 1 : -1) * GameDriver.FrameSeconds * speed;
            if ((right && value >= 1) || (!right && value <= -1))
            {
                right = !right;
            }
        }

        return value;
    }

    public void Release()
    {
        if (isHeld)
        {
            Point(pointerX, held: false);
        }

        isRegripping = false;
    }

    private void Point(float x, bool held)
    {
        var point = Gestures.ToScreen(new Vector2(x, 0.55f));
        if (held == isHeld)
        {
            game.Engine.Input.MouseMoved(point);
        }
        else
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held, point);
        }

        (pointerX, isHeld) = (x, held);
    }
}
