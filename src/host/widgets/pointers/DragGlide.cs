namespace SlimeToy.Host;

/// <summary>
/// Lets the pointer drag a widget, which glides on after release and slows to rest. It sits on the widget that is
/// pressed, usually a clipped window, and moves <see cref="Content"/>, or that widget itself. As in a scroll view, a
/// drag that starts on a button inside takes over once it travels, and a press catches a fast glide without clicking.
/// It works at time scale 0.
/// </summary>
public sealed class DragGlide : Component, IDragHandle
{
    // Above this speed, in units a second, a press catches the glide and does not click.
    private const float CatchSpeed = 400;
    private const float RestingSpeed = 12;

    // How fast the measured speed follows the pointer's, a second.
    private const float SpeedTracking = 30;

    private Vector2 heldAt;
    private Vector2 velocity;
    private bool isHeld;

    /// <summary>What moves; null moves the widget that the glide is on.</summary>
    public Widget? Content { get; set; }

    /// <summary>The one axis that it moves along, or null for both.</summary>
    public Axis? Axis { get; set; }

    /// <summary>The rate at which a glide slows, a second: its speed falls by e in 1 / friction seconds.</summary>
    public float Friction { get; set; } = 3.2f;

    /// <summary>The local positions that the content may take; a glide stops along an axis at an edge.</summary>
    public Rect? Range { get; set; }

    /// <summary>The content's speed, in its parent's units a second.</summary>
    public Vector2 Velocity => velocity;

    public bool IsHeld => isHeld;

    /// <summary>Whether it still moves on by itself.</summary>
    public bool IsGliding => !isHeld && velocity != Vector2.Zero;

    bool IDragHandle.IsFlung => !isHeld && velocity.Length() > CatchSpeed;

    private Widget Moved => Content ?? Owner as Widget
        ?? throw new InvalidOperationException("A drag glide must be on a widget or be given one to move.");

    /// <summary>Stops a glide where it is.</summary>
    public void Stop() => velocity = Vector2.Zero;

    /// <summary>The glide on the object itself, if it moves along the axis when one is given.</summary>
    internal static DragGlide? On(SceneObject item, Axis? axis)
    {
        var glide = item.Get<DragGlide>();
        return glide is { IsLive: true } && (axis is null || glide.Axis is null || glide.Axis == axis) ? glide : null;
    }

    void IDragHandle.Grab()
    {
        isHeld = true;
        velocity = Vector2.Zero;
        heldAt = Position;
    }

    void IDragHandle.Drag(Vector2 movement)
    {
        var step = WidgetSpace.MovementIn(Moved.Parent, movement);
        step = Axis switch
        {
            Host.Axis.Horizontal => step with { Y = 0 },
            Host.Axis.Vertical => step with { X = 0 },
            _ => step,
        };
        Place(Position + step);
    }

    void IDragHandle.Release() => isHeld = false;

    protected override void OnCreate()
    {
        if (Owner is Widget widget)
        {
            widget.TakesPointer = true;
        }
    }

    protected override void OnDisable()
    {
        isHeld = false;
        Stop();
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (seconds <= 0)
        {
            return;
        }

        if (isHeld)
        {
            velocity = Vector2.Lerp((Position - heldAt) / seconds, velocity, MathF.Exp(-SpeedTracking * seconds));
            heldAt = Position;
            return;
        }

        velocity *= MathF.Exp(-Friction * seconds);
        if (velocity.Length() < RestingSpeed)
        {
            velocity = Vector2.Zero;
        }

        if (velocity != Vector2.Zero)
        {
            Place(Position + velocity * seconds);
        }
    }

    private Vector2 Position => new(Moved.LocalPosition.X, Moved.LocalPosition.Y);

    // Along an axis where the content reaches an edge, the glide ends.
    private void Place(Vector2 wanted)
    {
        var placed = Range is { } range ? Vector2.Clamp(wanted, range.Min, range.Max) : wanted;
        velocity = new Vector2(placed.X == wanted.X ? velocity.X : 0, placed.Y == wanted.Y ? velocity.Y : 0);
        Moved.LocalPosition = new Vector3(placed, Moved.LocalPosition.Z);
    }
}
