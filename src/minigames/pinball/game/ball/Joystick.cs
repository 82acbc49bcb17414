namespace SlimeToy.Pinball;

/// <summary>
/// The launch stick. A press anywhere starts it at the ball; the pull is measured on the screen and clamped to
/// <see cref="dragRadius"/>, and the release flings the ball away from the pointer. The band shows the pull and
/// an arrow where the ball will go.
/// </summary>
public sealed class Joystick : Component
{
    public required SceneObject stick;
    public required SceneObject stretch;
    public required SceneObject root;
    public required SceneObject arrow;
    public required Camera camera;

    /// <summary>Screen units of pull for a full-strength launch.</summary>
    public float dragRadius = 140;

    public Vector2 globalStickPos;
    public Vector2 stickOffset;
    public Vector2 toPosition;
    public float angleToPosition;

    private readonly List<SpriteRenderer> sprites = [];
    private bool isEnabled;
    private bool isPressed;
    private int pointerId;
    private float alpha;

    public event Action<Vector2, float>? eventJoystick;

    public bool IsEnabled
    {
        get => isEnabled;
        set => isEnabled = value;
    }

    public bool IsPressed
    {
        get => isPressed;
        set
        {
            isPressed = value;
            var from = alpha;
            if (value)
            {
                Motion.Play(this, "fade", (0.6f, Ease.Out, t => SetAlpha(float.Lerp(from, 1, t))));
            }
            else
            {
                Motion.Play(
                    this, "fade", (0.2f, Ease.In, t => SetAlpha(float.Lerp(from, 0, t))), (0, Ease.Linear, _ => Reset()));
            }
        }
    }

    /// <summary>The pull as a fraction of the radius, or its direction when it reaches it.</summary>
    public Vector2 Coordinates => stickOffset.Length() >= dragRadius ? stickOffset.Unit() : stickOffset / dragRadius;

    public void Reset()
    {
        StopRoutines("fade");
        SetAlpha(0);
        (stickOffset, globalStickPos, toPosition) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        root.Position = Core.Q.Model.pointStartBall;
        Place();
    }

    public void PointerDown(int id, Vector2 screenPosition)
    {
        if (!isEnabled || isPressed)
        {
            return;
        }

        pointerId = id;
        IsPressed = true;
        root.Position = Core.Q.Model.pointStartBall;
        SetStick(screenPosition);
    }

    public void Drag(int id, Vector2 screenPosition)
    {
        if (isEnabled && isPressed && id == pointerId)
        {
            SetStick(screenPosition);
        }
    }

    public void PointerUp(int id)
    {
        if (!isEnabled || !isPressed || id != pointerId)
        {
            return;
        }

        var strength = MathF.Min(stickOffset.Length(), dragRadius) / dragRadius;
        eventJoystick?.Invoke(toPosition, strength);
        IsPressed = false;
    }

    protected override void OnCreate()
    {
        Collect(root);

        SetAlpha(0);
    }

    private void SetStick(Vector2 screenPosition)
    {
        globalStickPos = camera.ScreenToWorld(screenPosition, 10).XY();
        var origin = camera.WorldToScreen(root.Position).XY();
        var offset = screenPosition - origin;
        if (offset.Length() > dragRadius)
        {
            offset = offset.Unit() * dragRadius;
        }

        stickOffset = offset;
        toPosition = offset == Vector2.Zero ? Vector2.Zero : offset.Unit();
        angleToPosition = MathF.Atan2(toPosition.Y, toPosition.X) * Angles.ToDegrees;
        Place();
    }

    // The knob sits at the pointer, the band joins it to the ball and the arrow points the other way.
    private void Place()
    {
        var unitsPerScreen = 2 * camera.OrthographicSize / Screen.Height;
        var offset = stickOffset * unitsPerScreen;
        stick.LocalPosition = offset.WithZ();
        var length = offset.Length();
        stretch.LocalPosition = (offset / 2).WithZ();
        stretch.LocalScale = new Vector3(1, MathF.Max(length, 0.01f), 1);
        stretch.LocalEuler = new Vector3(0, 0, angleToPosition - 90);
        var strength = stickOffset.Length() / dragRadius;
        arrow.LocalEuler = new Vector3(0, 0, angleToPosition + 90);
        arrow.LocalScale = new Vector3(0.6f + 0.4f * strength, 0.4f + 1.2f * strength, 1);
    }

    private void Collect(SceneObject node)
    {
        sprites.AddRange(node.Components.OfType<SpriteRenderer>());
        foreach (var child in node.Children)
        {
            Collect(child);
        }
    }

    private void SetAlpha(float value)
    {
        alpha = value;
        foreach (var sprite in sprites)
        {
            sprite.Alpha = value * (sprite.Owner.IsUnder(arrow) ? 0.9f : 0.8f);
        }
    }
}
