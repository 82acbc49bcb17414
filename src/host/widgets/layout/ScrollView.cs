namespace SlimeToy.Host;

/// <summary>
/// A clipped window on content that is dragged, flung and wheeled along one axis. Along that axis the view places
/// the content itself, starting at the top or the left, so the items may lie anywhere in <see cref="Content"/>.
/// </summary>
public class ScrollView : Widget, IDragHandle
{
    private const float WheelStep = 220;

    /// <summary>Above this speed a press catches the moving content and does not click an item.</summary>
    private const float CatchSpeed = 400;

    private ScrollMotion motion;
    private float contentStart;
    private float slack;

    public ScrollView(string name, Axis axis, params Element?[] items)
        : base(name)
    {
        Axis = axis;
        Clips = true;
        Content = new Widget("content", items);
        Add(Content);
    }

    public Axis Axis { get; }

    /// <summary>The parent of the items.</summary>
    public Widget Content { get; }

    /// <summary>The room left before the first item and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>More room after the last item, for a view whose end lies under something else.</summary>
    public float EndPadding { get; set; }

    /// <summary>Whether content that is shorter than the view lies in its middle and not at its start.</summary>
    public bool CentresShortContent { get; set; }

    /// <summary>When off, the view only clips: the content stays where <see cref="Offset"/> puts it.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>How far the view has scrolled from its start.</summary>
    public float Distance
    {
        get => motion.Position;
        set
        {
            Measure();
            motion.JumpTo(Math.Clamp(value, 0, motion.Limit));
            MoveContent();
        }
    }

    /// <summary>The content's position in the view. A view that scrolls springs back from beyond its ends.</summary>
    public Vector2 Offset
    {
        get => new(Content.LocalPosition.X, Content.LocalPosition.Y);
        set
        {
            Content.LocalPosition = new Vector3(value, 0);
            Measure();
            motion.JumpTo(RestingOffset - Along(value));
        }
    }

    bool IDragHandle.IsFlung => MathF.Abs(motion.Speed) > CatchSpeed;

    bool IDragHandle.IsHeld => motion.IsHeld;

    protected override bool WantsPointer => Scrolls;

    private float Length => Size[(int)Axis];

    // The content's offset, along the direction of reading, when the view is at its start.
    private float RestingOffset => StartOf(Bounds) + Padding + slack - contentStart;

    /// <summary>Goes back to the start.</summary>
    public void ResetPosition() => Distance = 0;

    /// <summary>Brings an item as near to the middle as the content's ends allow.</summary>
    public void CentreOn(SceneObject item, bool glide = true)
    {
        Measure();
        var distance = RestingOffset + Along(BoxInContent(item).Centre) - Along(Bounds.Centre);
        if (glide)
        {
            motion.GlideTo(distance);
        }
        else
        {
            Distance = distance;
        }
    }

    /// <summary>Scrolls at once, and no further than is needed to show all of an item.</summary>
    public void ScrollIntoView(SceneObject item)
    {
        Measure();
        var box = BoxInContent(item);
        var atStart = RestingOffset + StartOf(box) - StartOf(Bounds);
        var atEnd = atStart + box.Size[(int)Axis] - Length;
        Distance = MathF.Min(MathF.Max(Distance, atEnd), atStart);
    }

    /// <summary>The nearest view at or above an object that has more content than it shows.</summary>
    internal static ScrollView? Around(SceneObject? item, Axis? axis = null)
    {
        for (; item is not null; item = item.Parent)
        {
            if (Takes(item, axis) is { } view)
            {
                return view;
            }
        }

        return null;
    }

    /// <summary>The object itself, if it is a view with more content than it shows, along the axis if one is given.</summary>
    internal static ScrollView? Takes(SceneObject item, Axis? axis) =>
        item is ScrollView { Scrolls: true, motion.Limit: > 0 } view && view.Axis == (axis ?? view.Axis) ? view : null;

    void IDragHandle.Grab() => motion.Grab();

    void IDragHandle.Drag(Vector2 movement) => Drag(movement);

    void IDragHandle.Release() => motion.Release();

    internal void Drag(Vector2 movement)
    {
        motion.Drag(-Along(WidgetSpace.MovementIn(this, movement)));
        MoveContent();
    }

    /// <summary>Scrolls by notches of the wheel; turning it away from the player goes towards the start.</summary>
    internal void Wheel(float notches) =>
        motion.GlideTo(Math.Clamp((motion.Target ?? Distance) - notches * WheelStep, 0, motion.Limit));

    protected override void OnEnable() => Advance(0);

    protected override void OnDisable() => motion.Stop();

    protected override void OnLateFrame() => Advance(Clock.RealDelta);

    private void Advance(float seconds)
    {
        if (Scrolls)
        {
            Measure();
            motion.Step(seconds);
            MoveContent();
        }
    }

    private void Measure()
    {
        var box = Boxes.AroundChildren(Content) ?? default;
        var excess = box.Size[(int)Axis] + 2 * Padding + EndPadding - Length;
        contentStart = StartOf(box);
        slack = CentresShortContent ? MathF.Max(0, -excess / 2) : 0;
        motion.Limit = MathF.Max(0, excess);
    }

    private void MoveContent()
    {
        var offset = RestingOffset - motion.Position;
        var position = Content.LocalPosition;
        position[(int)Axis] = Axis == Axis.Horizontal ? offset : -offset;
        Content.LocalPosition = position;
    }

    // Built from local poses, because a window that is still popping in has a scale of 0.
    private Rect BoxInContent(SceneObject item)
    {
        var box = Boxes.Around(item) ?? default;
        for (var step = item; step is not null && step != Content; step = step.Parent)
        {
            box = Boxes.Transform(box, step.LocalMatrix);
        }

        return box;
    }

    /// <summary>A vector's part in the direction of reading: to the right, or down.</summary>
    private float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : -vector.Y;

    private float StartOf(Rect box) => Axis == Axis.Horizontal ? box.Min.X : -box.Max.Y;
}
