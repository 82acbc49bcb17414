namespace SlimeToy.Host;

/// <summary>How a scroll view moves along its axis: held, coasting, gliding to a place or springing back.</summary>
internal struct ScrollMotion
{
    // Rates of exponential decay, a second.
    private const float Friction = 3.2f;
    private const float EdgeFriction = 28;
    private const float GlideRate = 14;
    private const float SpeedTracking = 30;

    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.25f;

    /// <summary>The overshoot at which the content follows the pointer at half its speed.</summary>
    private const float Stretch = 60;

    private float heldAt;

    /// <summary>The distance from the start of the content to the start of the view.</summary>
    public float Position { get; private set; }

    /// <summary>The position at which the end of the content is in view.</summary>
    public float Limit { get; set; }

    public float Speed { get; private set; }

    public float? Target { get; private set; }

    public bool IsHeld { get; private set; }

    private readonly float Overshoot => Position - Math.Clamp(Position, 0, Limit);

    public void JumpTo(float position)
    {
        Position = heldAt = position;
        Stop();
    }

    public void GlideTo(float position)
    {
        Stop();
        Target = position;
    }

    public void Stop()
    {
        Speed = 0;
        Target = null;
    }

    public void Grab()
    {
        JumpTo(Position);
        IsHeld = true;
    }

    public void Drag(float distance)
    {
        var pullsOutward = Overshoot * distance > 0;
        Position += pullsOutward ? distance * Stretch / (Stretch + MathF.Abs(Overshoot)) : distance;
    }

    public void Release() => IsHeld = false;

    public void Step(float seconds)
    {
        if (IsHeld)
        {
            TrackSpeed(seconds);
        }
        else if (Target is { } target)
        {
            Target = Approach(Math.Clamp(target, 0, Limit), seconds) ? null : target;
        }
        else
        {
            Coast(seconds);
        }
    }

    private void TrackSpeed(float seconds)
    {
        if (seconds > 0)
        {
            Speed = float.Lerp((Position - heldAt) / seconds, Speed, MathF.Exp(-SpeedTracking * seconds));
            heldAt = Position;
        }
    }

    private void Coast(float seconds)
    {
        Speed *= MathF.Exp(-(Overshoot == 0 ? Friction : EdgeFriction) * seconds);
        Speed = MathF.Abs(Speed) < RestingSpeed ? 0 : Speed;
        Position += Speed * seconds;
        Approach(Math.Clamp(Position, 0, Limit), seconds);
    }

    private bool Approach(float goal, float seconds)
    {
        var left = (Position - goal) * MathF.Exp(-GlideRate * seconds);
        var hasArrived = MathF.Abs(left) < RestingDistance;
        Position = hasArrived ? goal : goal + left;
        return hasArrived;
    }
}
