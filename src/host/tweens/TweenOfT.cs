namespace SlimeToy.Host;

/// <summary>A tween between two values, which may be changed at any time.</summary>
public abstract class Tween<T>(T from, T to) : Tween
{
    public T From { get; set; } = from;

    public T To { get; set; } = to;

    /// <summary>Sets both ends and the duration, and plays from the start.</summary>
    public void Restart(T from, T to, float duration)
    {
        (From, To, Duration) = (from, to, duration);
        Restart();
    }
}
