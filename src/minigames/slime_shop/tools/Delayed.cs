namespace SlimeMaker_Ksv;

/// <summary>
/// Things that take effect a fixed time after they were sent, in game time, first sent first due: a nozzle sends one
/// every frame, so a queue of values stands in for a routine each, and makes no garbage once it has grown.
/// Like a routine, a thing is never due in the frame that sent it.
/// </summary>
internal sealed class Delayed<T> where T : struct
{
    private const double Tolerance = 1e-5;

    private readonly Queue<(double Due, int Frame, T Value)> pending = new(64);

    public int Count => pending.Count;

    public void Send(T value, float delay) => pending.Enqueue((Clock.Total + delay - Tolerance, Clock.Frame, value));

    /// <summary>Takes the next thing whose time has come.</summary>
    public bool TryTake(out T value)
    {
        if (pending.TryPeek(out var next) && next.Frame != Clock.Frame && Clock.Total >= next.Due)
        {
            pending.Dequeue();
            value = next.Value;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>Drops what is on its way, as hiding the nozzle stops its routines.</summary>
    public void Clear() => pending.Clear();
}
