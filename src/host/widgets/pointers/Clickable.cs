namespace SlimeToy.Host;

/// <summary>Lets the pointer press the 2D or 3D collider of its object.</summary>
public class Clickable : Component, IPointerTarget
{
    public Clickable()
    {
    }

    public Clickable(Action clicked) => Clicked += clicked;

    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Dragged;

    /// <summary>Raised when a pointer pressed elsewhere slides onto it.</summary>
    public event Action<PointerEvent>? DraggedOver;

    public event Action<PointerEvent>? Released;

    public event Action? Clicked;

    /// <summary>The live <see cref="Clickable"/> on a collider's object or on the nearest of its parents.</summary>
    public static Clickable? Of(SceneObject collider)
    {
        for (var item = collider; item is not null; item = item.Parent)
        {
            if (item.Get<Clickable>() is { IsLive: true } clickable)
            {
                return clickable;
            }
        }

        return null;
    }

    void IPointerTarget.Receive(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.Press:
                Pressed?.Invoke(pointer);
                break;
            case PointerAction.Drag:
                Dragged?.Invoke(pointer);
                break;
            case PointerAction.DragOver:
                DraggedOver?.Invoke(pointer);
                break;
            case PointerAction.Release:
                Released?.Invoke(pointer);
                break;
            case PointerAction.Click:
                Clicked?.Invoke();
                break;
        }
    }
}
