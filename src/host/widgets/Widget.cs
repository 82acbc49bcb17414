namespace SlimeToy.Host;

/// <summary>
/// A rectangle in widget space, which has its origin at the screen's centre and y up. A plain widget draws nothing:
/// it groups, fades and clips its children, or takes the pointer.
/// </summary>
public class Widget(string name, params Element?[] parts) : SceneObject(name, parts), ITinted, IFaded, IPointerTarget
{
    private bool? takesPointer;
    private int pointersDown;

    public event Action<PointerEvent>? Pressed;

    /// <summary>Raised when a pointer that pressed this widget moves, wherever it is by then.</summary>
    public event Action<PointerEvent>? Dragged;

    /// <summary>Raised when a held pointer comes onto this widget, wherever it was pressed.</summary>
    public event Action<PointerEvent>? DraggedOver;

    /// <summary>Follows every press, even when the widget has been covered or hidden since.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>Follows the release, unless the pointer was dragged off the widget or scrolled a view.</summary>
    public event Action? Clicked;

    public virtual Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>Where the origin lies in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Added up along the tree. Greater depths are in front; tree order decides between equal ones.</summary>
    public int Depth { get; set; }

    /// <summary>The opacity of this widget and all below it. At 0 none of them takes the pointer.</summary>
    public float Alpha { get; set { if (field != value) { Redraws.Note(); } field = value; } } = 1;

    /// <summary>The tint of this widget alone.</summary>
    public Color Color { get; set { if (field != value) { Redraws.Note(); } field = value; } } = Color.White;

    /// <summary>Whether children are cut off at the rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether presses stop here. Until it is set, they do if the widget has a use for them.</summary>
    public bool TakesPointer { get => takesPointer ?? WantsPointer; set => takesPointer = value; }

    /// <summary>Whether the right and middle mouse buttons press and drag too. They never click.</summary>
    public bool TakesAllButtons { get; set; }

    /// <summary>
    /// Whether this widget and all below it raise pointer events. When cleared they still stop presses, unless
    /// <see cref="BlocksPointer"/> is cleared too, which mutes the group while others keep taking input.
    /// </summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>Whether this widget and all below it stop presses; when cleared, presses go to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Set on a widget that is placed hidden and shown later, such as a dialog, it rehearses its showing as it is
    /// placed, so that its first showing makes no new art, text or objects in the middle of play.
    /// </summary>
    public Rehearsal? Rehearsal { get; init; }

    /// <summary>Whether it is shown only to rehearse, out of sight and out of reach.</summary>
    internal bool Rehearses { get; set; }

    private protected override bool IsRehearsing => Rehearses;

    /// <summary>Whether a drag that starts here is kept from the scroll view around it.</summary>
    public bool KeepsDrags { get; set; }

    public bool IsPressed => pointersDown > 0;

    /// <summary>Whether anything listens to one of its pointer events.</summary>
    public bool HasHandler => Clicked is not null || (Pressed ?? Dragged ?? DraggedOver ?? Released) is not null;

    /// <summary>The rectangle, in this widget's own space.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The upright box in widget space around what this widget shows.</summary>
    public Rect Box => Boxes.Transform(Extent, WorldMatrix * WidgetSpace.ViewAbove(this));

    /// <summary>
    /// An orthographic camera that this widget and those below it are seen through, as a canvas in its world: their
    /// poses are then world positions, and they pan and zoom as the camera moves and changes its size. Presses find
    /// them where they are shown. A perspective camera, or one that is off, leaves them in widget space.
    /// </summary>
    public Camera? Camera { get; set { if (field != value) { Redraws.Note(); } field = value; } }

    /// <summary>The room that this widget takes in its own space. One with no area is never culled.</summary>
    public virtual Rect Extent => Bounds;

    /// <summary>The default of <see cref="TakesPointer"/>.</summary>
    protected virtual bool WantsPointer => HasHandler;

    /// <summary>Whether pointer events are raised; a widget that ignores them still blocks what is behind it.</summary>
    protected virtual bool HearsPointer => true;

    /// <summary>A scale for the eye only, of this widget and its children. Tweens and presses do not see it.</summary>
    protected internal virtual Vector2 Squeeze => Vector2.One;

    /// <summary>Where a point of widget space lies in the rectangle, measured as the pivot is.</summary>
    public Vector2 FractionAt(Vector2 point)
    {
        var local = ToLocal(new Vector3(point, 0));
        return new Vector2(local.X, local.Y) / Size + Pivot;
    }

    /// <summary>Clicks without a pointer, as a key does.</summary>
    public void Click() => ((IPointerTarget)this).Receive(PointerAction.Click, default);

    void IPointerTarget.Receive(PointerAction action, PointerEvent pointer)
    {
        // A release must answer its press, even if the widget has stopped listening in between.
        var isHeard = action == PointerAction.Release ? IsPressed : HearsPointer && IsInputEnabledInTree();
        if (isHeard)
        {
            OnPointer(action, pointer);
        }
    }

    private bool IsInputEnabledInTree()
    {
        for (SceneObject? item = this; item is not null; item = item.Parent)
        {
            if (item is Widget { InputEnabled: false })
            {
                return false;
            }
        }

        return true;
    }

    internal void PaintWith(Painter painter)
    {
        Paint(painter);
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is FlatRenderer { IsLive: true } renderer)
            {
                renderer.PaintWith(painter);
            }
        }
    }

    protected override void OnCopied() => pointersDown = 0;

    /// <summary>Draws in this widget's own space; the painter's transform, alpha and clip are set.</summary>
    protected virtual void Paint(Painter painter)
    {
    }

    /// <summary>Raises the pointer events.</summary>
    protected virtual void OnPointer(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.Press:
                pointersDown++;
                Pressed?.Invoke(pointer);
                break;
            case PointerAction.Drag:
                Dragged?.Invoke(pointer);
                break;
            case PointerAction.DragOver:
                DraggedOver?.Invoke(pointer);
                break;
            case PointerAction.Release:
                pointersDown--;
                Released?.Invoke(pointer);
                break;
            case PointerAction.Click:
                Clicked?.Invoke();
                break;
        }
    }
}
