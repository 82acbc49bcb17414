namespace SlimeToy.Host;

/// <summary>
/// An event that objects listen to. A listener added with an owner is skipped and dropped once its owner is destroyed
/// or ending this frame, so a killed piece hears nothing more, even from the call in which it was killed.
/// Listeners added during a call wait for the next one; one removed during a call is not reached.
/// </summary>
public sealed class Signal
{
    private static readonly Action<Action, bool> Invoke = static (listener, _) => listener();
    private readonly Listeners<Action> listeners = new();

    /// <summary>The listeners that a call would still reach.</summary>
    public int Count => listeners.Count;

    /// <summary>Adds a listener that lasts as long as its owner, or until it is removed when the owner is null.</summary>
    public void Listen(Action listener, Element? owner = null) => listeners.Add(listener, owner);

    /// <summary>Removes the latest entry of that listener; whether there was one.</summary>
    public bool Unlisten(Action listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    /// <summary>Calls the listeners in the order they were added; an exception goes to the raiser.</summary>
    public void Raise() => listeners.Call(false, Invoke);
}
