namespace SlimeToy.Host;

/// <summary>A widget that squashes under the pointer. Its children are its face.</summary>
public class Button(string name, params Element?[] parts) : Widget(name, parts)
{
    private const float SquashSeconds = 0.06f;
    private const float ReboundSeconds = 0.3f;
    private const float ReboundTurns = 1.25f;

    private float changedAt = float.NegativeInfinity;

    /// <summary>Raised when <see cref="Interactable"/> changes, for the face to show it.</summary>
    public event Action<bool>? InteractableChanged;

    /// <summary>When off, the button ignores presses but still keeps them from what is behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InteractableChanged?.Invoke(value);
            }
        }
    } = true;

    /// <summary>How large the button looks while it is held. Its real scale stays free for tweens.</summary>
    public Vector2 PressedScale { get; set; } = new(0.96f, 0.9f);

    public override Rect Extent => Bounds.IsEmpty ? Boxes.AroundChildren(this) ?? Bounds : Bounds;

    protected override bool WantsPointer => true;

    protected override bool HearsPointer => Interactable;

    protected internal override Vector2 Squeeze => Vector2.Lerp(Vector2.One, PressedScale, Pressure);

    // Dips below 0 after the release, which is the overshoot of the rebound.
    private float Pressure
    {
        get
        {
            var elapsed = Clock.RealTotal - changedAt;
            if (IsPressed)
            {
                return MathF.Min(1, elapsed / SquashSeconds);
            }

            var progress = elapsed / ReboundSeconds;
            return progress >= 1 ? 0 : MathF.Cos(progress * ReboundTurns * MathF.Tau) * (1 - progress) * (1 - progress);
        }
    }

    protected override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action is PointerAction.Press or PointerAction.Release)
        {
            changedAt = Clock.RealTotal;
        }

        base.OnPointer(action, pointer);
    }
}
