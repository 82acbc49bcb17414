/*
 * Follows one pointer and decides whether it acts on a target or moves a drag handle. The
 * constructor either catches a handle that is gliding fast or sends Press to the target. Move
 * sends drags to that target until the pointer has travelled far enough for a handle to take over,
 * and from then on only the handle gets the movement. Release ends whichever is active.
 */
namespace SlimeToy.Host;

/// <summary>One pointer from its press to its release.</summary>
internal sealed class Press
{
    /// <summary>A pointer that travels no further than this, in screen units, is still a tap.</summary>
    private const float Slop = 24;

    private readonly Vector2 origin;
    private IPointerTarget? target;
    private IPointerTarget? hovered;
    private IDragHandle? scrolled;
    private bool hasTravelled;

    public Press(PointerEvent pointer, IPointerTarget? target)
    {
        Id = pointer.Id;
        origin = pointer.ScreenPosition;
        hovered = target;
        if (IDragHandle.Around(target as Widget) is { IsFlung: true, IsHeld: false } flung)
        {
            // The target stays null here, so a press that catches a glide sends no Press, Release
            // or Click.
            Grab(flung);
            return;
        }

        this.target = target;
        Send(target, PointerAction.Press, pointer);
    }

    public int Id { get; }

    public void Move(PointerEvent pointer, IPointerTarget? under)
    {
        var travel = pointer.ScreenPosition - origin;
        // Once set it stays set: 30 units out and back to 5 is still a drag.
        hasTravelled |= travel.Length() > Slop;
        if (scrolled is null && hasTravelled && pointer.Button == MouseButton.Left)
        {
            TryScroll(pointer, travel);
        }

        if (scrolled is not null)
        {
            if (scrolled is not Element { IsDestroyed: true })
            {
                scrolled.Drag(pointer.Delta);
            }

            return;
        }

        Send(target, PointerAction.Drag, pointer);
        if (under != hovered)
        {
            hovered = under;
            Send(under, PointerAction.DragOver, pointer);
        }
    }

    public void Release(PointerEvent pointer, bool mayClick)
    {
        scrolled?.Release();
        Send(target, PointerAction.Release, pointer);

        // A tap clicks what it pressed wherever that has slid to; a longer drag has to end on it.
        if (mayClick && pointer.Button == MouseButton.Left && (!hasTravelled || hovered == target))
        {
            Send(target, PointerAction.Click, pointer);
        }
    }

    private static void Send(IPointerTarget? receiver, PointerAction action, PointerEvent pointer)
    {
        // A target that is no longer live still gets its Release, but a destroyed one gets
        // nothing.
        if (receiver is null || receiver.IsDestroyed || !(receiver.IsLive || action == PointerAction.Release))
        {
            return;
        }

        try
        {
            receiver.Receive(action, pointer);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void TryScroll(PointerEvent pointer, Vector2 travel)
    {
        // A travel of (10, -30) is 31.6 long, over the slop, and looks for a vertical handle;
        // equal parts also give vertical.
        var axis = MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Axis.Horizontal : Axis.Vertical;
        if (target is Widget { KeepsDrags: false, IsLive: true } widget
            && IDragHandle.Around(widget, axis) is { IsHeld: false } view)
        {
            Grab(view);
            // The target gets its Release now and is then dropped, so lifting the pointer sends it
            // neither a second one nor a Click.
            Send(target, PointerAction.Release, pointer);
            target = null;
        }
    }

    private void Grab(IDragHandle view)
    {
        scrolled = view;
        view.Grab();
    }
}
