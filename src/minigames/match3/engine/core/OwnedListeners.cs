namespace SlimeToy.Match3;

/// <summary>
/// Ties an event's listener to the piece whose method it is: once that piece is destroyed, or ends this frame, the
/// event skips it and lets it go. A lambda or a static method has no such owner and listens until it is removed.
/// </summary>
public static class OwnedListeners
{
    public static void Listen(Signal signal, Action? listener)
    {
        if (listener is not null)
        {
            signal.Listen(listener, listener.Target as Element);
        }
    }

    public static void Unlisten(Signal signal, Action? listener)
    {
        if (listener is not null)
        {
            signal.Unlisten(listener);
        }
    }

    public static void Listen<T>(Signal<T> signal, Action<T>? listener)
    {
        if (listener is not null)
        {
            signal.Listen(listener, listener.Target as Element);
        }
    }

    public static void Unlisten<T>(Signal<T> signal, Action<T>? listener)
    {
        if (listener is not null)
        {
            signal.Unlisten(listener);
        }
    }
}
