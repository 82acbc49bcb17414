namespace SlimeToy.Host;

/// <summary>A value from 0 to 1 that follows the pointer along the widget's rectangle.</summary>
public class Slider : Widget
{
    public Slider(string name, params Element?[] parts)
        : base(name, parts) => KeepsDrags = true;

    /// <summary>Raised when the player changes the value; setting <see cref="Value"/> does not raise it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            field = Steps > 1 ? MathF.Round(clamped * (Steps - 1)) / (Steps - 1) : clamped;
            ShowValue();
        }
    }

    /// <summary>The number of values to snap to, both ends included; 0 slides smoothly.</summary>
    public int Steps { get; set; }

    public Axis Axis { get; set; } = Axis.Horizontal;

    /// <summary>How far from each end of the rectangle the thumb stops.</summary>
    public float Inset { get; set; }

    /// <summary>The bar that fills up to the value.</summary>
    public IFilled? Filler { get; set; }

    /// <summary>The child that is moved to the value.</summary>
    public SceneObject? Thumb { get; set; }

    protected override bool WantsPointer => true;

    private float Length => Size[(int)Axis];

    private float Travel => MathF.Max(1, Length - 2 * Inset);

    protected override void OnEnable() => ShowValue();

    protected override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action is PointerAction.Press or PointerAction.Drag)
        {
            SlideTo(pointer.Position);
        }

        base.OnPointer(action, pointer);
    }

    private void SlideTo(Vector2 point)
    {
        var before = Value;
        Value = (FractionAt(point)[(int)Axis] * Length - Inset) / Travel;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    private void ShowValue()
    {
        Filler?.Fill = Value;
        if (Thumb is not null)
        {
            var position = Thumb.LocalPosition;
            position[(int)Axis] = Bounds.Min[(int)Axis] + Inset + Value * Travel;
            Thumb.LocalPosition = position;
        }
    }
}
