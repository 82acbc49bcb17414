namespace SlimeToy.Host;

/// <summary>
/// Takes device events in screen units and turns them into each frame's input. A press and its release never share
/// a frame, however quick the tap: what would hide an earlier event waits for the next frame.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<Event> pending = new();
    private readonly Dictionary<int, Vector2> keyPointers = [];
    private int? firstFinger;

    private enum Kind
    {
        Hover,
        Press,
        Move,
        Lift,
        Button,
        Key,
        Wheel,
        ReleaseAll,
    }

    internal List<Finger> Fingers { get; } = [];

    internal Switches Buttons { get; } = new();

    internal Switches Keys { get; } = new();

    internal Vector2 Pointer { get; private set; }

    internal float Wheel { get; private set; }

    /// <summary>Whether this frame's fingers were lifted by a loss of focus and not by the player.</summary>
    internal bool WasInterrupted { get; private set; }

    public void MouseMoved(Vector2 position)
    {
        pending.Enqueue(new Event(Kind.Hover, Position: position));
        TouchMoved(Finger.MouseId, position);
    }

    public void MouseButtonChanged(MouseButton button, bool held, Vector2 position)
    {
        MouseMoved(position);
        pending.Enqueue(button == MouseButton.Left
            ? new Event(held ? Kind.Press : Kind.Lift, Finger.MouseId, position)
            : new Event(Kind.Button, (int)button, Held: held));
    }

    /// <summary>In notches; positive is away from the player.</summary>
    public void WheelTurned(float notches) => pending.Enqueue(new Event(Kind.Wheel, Position: new Vector2(0, notches)));

    public void TouchBegan(int id, Vector2 position) => pending.Enqueue(new Event(Kind.Press, id, position));

    public void TouchMoved(int id, Vector2 position) => pending.Enqueue(new Event(Kind.Move, id, position));

    public void TouchEnded(int id) => pending.Enqueue(new Event(Kind.Lift, id));

    public void KeyChanged(Key key, bool held) => pending.Enqueue(new Event(Kind.Key, (int)key, Held: held));

    /// <summary>Lifts every finger and lets go of every button and key, as when the window loses focus.</summary>
    public void ReleaseAll() => pending.Enqueue(new Event(Kind.ReleaseAll));

    internal void BeginFrame()
    {
        Fingers.RemoveAll(static finger => !finger.IsDown);
        for (var i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = Fingers[i] with { PreviousPosition = Fingers[i].Position, Phase = FingerPhase.Still };
        }

        Buttons.BeginFrame();
        Keys.BeginFrame();
        Wheel = 0;
        WasInterrupted = false;
        while (pending.TryPeek(out var next) && TryApply(next))
        {
            pending.Dequeue();
        }
    }

    private bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Press:
                return TryPress(next.Id, next.Position);
            case Kind.Move:
                return TryMove(next.Id, next.Position);
            case Kind.Lift:
                return TryLift(next.Id);
            case Kind.Button:
                return Buttons.TrySet(next.Id, next.Held);
            case Kind.Key:
                return Keys.TrySet(next.Id, next.Held) && PressAsPointer(next.Id, next.Held);
            case Kind.ReleaseAll:
                return TryReleaseAll();
            case Kind.Wheel:
                Wheel += next.Position.Y;
                return true;
            default:
                // While a finger holds the left button, and as it lets go, the pointer is where that finger is.
                Pointer = firstFinger is null && !Buttons.HasChanged((int)MouseButton.Left) ? next.Position : Pointer;
                return true;
        }
    }

    /// <summary>Has a key hold a finger of its own at a point of the screen, or with null, no longer.</summary>
    internal void MapKeyToPointer(Key key, Vector2? screenPoint)
    {
        if (screenPoint is { } point)
        {
            keyPointers[(int)key] = point;
        }
        else
        {
            keyPointers.Remove((int)key);
        }
    }

    // The key's finger takes no part in the mouse's left button, which stays the first real finger's.
    private bool PressAsPointer(int key, bool held)
    {
        if (!keyPointers.TryGetValue(key, out var point))
        {
            return true;
        }

        var id = Finger.KeyId((Key)key);
        var index = IndexOf(id);
        if (held && (index < 0 || !Fingers[index].IsDown))
        {
            Fingers.Add(new Finger(id, point, point, FingerPhase.Pressed));
        }
        else if (!held && index >= 0 && Fingers[index].IsDown)
        {
            Fingers[index] = Fingers[index] with { Phase = FingerPhase.Lifted };
        }

        return true;
    }

    private bool TryPress(int id, Vector2 position)
    {
        if (IndexOf(id) is >= 0 and var index)
        {
            return Fingers[index].IsDown;
        }

        if (firstFinger is null)
        {
            if (!Buttons.TrySet((int)MouseButton.Left, true))
            {
                return false;
            }

            (firstFinger, Pointer) = (id, position);
        }

        Fingers.Add(new Finger(id, position, position, FingerPhase.Pressed));
        return true;
    }

    private bool TryMove(int id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0 || !Fingers[index].IsDown || Fingers[index].Position == position)
        {
            return true;
        }

        if (Fingers[index].Phase == FingerPhase.Pressed)
        {
            return false;
        }

        Fingers[index] = Fingers[index] with { Position = position, Phase = FingerPhase.Moved };
        Pointer = id == firstFinger ? position : Pointer;
        return true;
    }

    private bool TryLift(int id)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            return true;
        }

        if (Fingers[index].Phase == FingerPhase.Pressed)
        {
            return false;
        }

        Fingers[index] = Fingers[index] with { Phase = FingerPhase.Lifted };
        if (id == firstFinger)
        {
            firstFinger = null;
            Buttons.TrySet((int)MouseButton.Left, false);
        }

        return true;
    }

    private bool TryReleaseAll()
    {
        WasInterrupted = true;
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (!TryLift(Fingers[i].Id))
            {
                return false;
            }
        }

        Buttons.ReleaseAll();
        Keys.ReleaseAll();
        return true;
    }

    private int IndexOf(int id)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Id != id)
        {
            index--;
        }

        return index;
    }

    private readonly record struct Event(Kind Kind, int Id = 0, Vector2 Position = default, bool Held = false);
}
