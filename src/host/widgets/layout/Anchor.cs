namespace SlimeToy.Host;

/// <summary>Ties a widget to the rectangle of its nearest parent that has one, or else to the screen.</summary>
public sealed class Anchor : Component
{
    private Rect followed;

    /// <summary>The point that the bottom left corner is tied to, from (0, 0) to (1, 1) in the parent.</summary>
    public Vector2 Min { get; set; }

    /// <summary>The point for the top right corner. Along an axis where both are equal the size is kept.</summary>
    public Vector2 Max { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>The gap left at each side along an axis where the widget is stretched.</summary>
    public Vector2 Margin { get; set; }

    /// <summary>
    /// Where the bottom left corner lies from its anchor. Along an axis where either offset is set, the size is
    /// the anchors' span plus the offsets, also where both anchors are equal.
    /// </summary>
    public Vector2 OffsetMin { get; set; }

    /// <summary>Where the top right corner lies from its anchor.</summary>
    public Vector2 OffsetMax { get; set; }

    public static Anchor Filling(float margin = 0) => new() { Margin = new Vector2(margin) };

    public static Anchor At(Vector2 point, Vector2 offset = default) =>
        new() { Min = point, Max = point, Offset = offset };

    /// <summary>Stretches between two anchor points, with each corner's own offset from its anchor.</summary>
    public static Anchor Stretched(Vector2 min, Vector2 max, Vector2 offsetMin = default, Vector2 offsetMax = default) =>
        new() { Min = min, Max = max, OffsetMin = offsetMin, OffsetMax = offsetMax };

    /// <summary>Moves the widget now; otherwise it follows when enabled and when its parent is resized.</summary>
    public void Apply()
    {
        if (Owner is not Widget widget)
        {
            return;
        }

        var area = followed = Area();
        var position = widget.LocalPosition;
        var size = widget.Size;
        for (var axis = 0; axis < 2; axis++)
        {
            position[axis] = area.Min[axis] + area.Size[axis] * Min[axis] + Offset[axis];
            var margin = Max[axis] > Min[axis] ? Margin[axis] : 0;
            if (Max[axis] > Min[axis] || OffsetMin[axis] != 0 || OffsetMax[axis] != 0)
            {
                size[axis] = area.Size[axis] * (Max[axis] - Min[axis]) - 2 * margin + OffsetMax[axis] - OffsetMin[axis];
                position[axis] += margin + OffsetMin[axis] + size[axis] * widget.Pivot[axis];
            }
        }

        widget.LocalPosition = position;
        if (size != widget.Size)
        {
            widget.Size = size;
        }
    }

    protected override void OnEnable() => Apply();

    // Between changes the widget is left alone, so that a tween can move it.
    protected override void OnLateFrame()
    {
        if (Area() != followed)
        {
            Apply();
        }
    }

    // Parents in between count as lying at their origin, so that the widget still slides and scales with them.
    private Rect Area()
    {
        for (var parent = Owner.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is Widget { Bounds.IsEmpty: false } widget)
            {
                return widget.Bounds;
            }
        }

        return WidgetSpace.Bounds;
    }
}
