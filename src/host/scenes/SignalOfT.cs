namespace SlimeToy.Host;

/// <summary>An event with a value; it treats its listeners as <see cref="Signal"/> does.</summary>
public sealed class Signal<T>
{
    private static readonly Action<Action<T>, T> Invoke = static (listener, value) => listener(value);
    private readonly Listeners<Action<T>> listeners = new();

    /// <summary>The listeners that a call would still reach.</summary>
    public int Count => listeners.Count;

    /// <summary>Adds a listener that lasts as long as its owner, or until it is removed when the owner is null.</summary>
    public void Listen(Action<T> listener, Element? owner = null) => listeners.Add(listener, owner);

    /// <summary>Removes the latest entry of that listener; whether there was one.</summary>
    public bool Unlisten(Action<T> listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    /// <summary>Calls the listeners in the order they were added; an exception goes to the raiser.</summary>
    public void Raise(T value) => listeners.Call(value, Invoke);
}
