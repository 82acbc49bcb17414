namespace SlimeToy.Host;

/// <summary>
/// Steps that run across frames. An element runs one by itself; one made directly is stepped by hand.
/// </summary>
public sealed class Routine(IEnumerator<Wait> steps)
{
    // Keeps a wait of a whole number of frames from running a frame long through rounding.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> nested = new([steps]);
    private Wait wait;
    private int waitingSince;
    private double due;

    public string? Name { get; init; }

    /// <summary>Whether it has ended or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsDone = true;

    /// <summary>Runs up to the next wait, whether or not the last one is over. False once it is done.</summary>
    public bool Step()
    {
        while (!IsDone)
        {
            var top = nested.Peek();
            if (!top.MoveNext())
            {
                nested.Pop();
                IsDone |= nested.Count == 0;
            }
            else if (top.Current.Subject is IEnumerator<Wait> inner)
            {
                nested.Push(inner);
            }
            else
            {
                BeginWait(top.Current);
                break;
            }
        }

        return !IsDone;
    }

    internal bool IsReady(FrameClock clock) => !IsDone && wait.Kind switch
    {
        WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
        WaitKind.Load => ((SceneLoad)wait.Subject!).IsDone,
        _ when clock.Frame == waitingSince => false,
        WaitKind.Seconds => clock.Total >= due,
        WaitKind.RealSeconds => clock.RealTotal >= due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => wait.Kind == WaitKind.Frame,
    };

    private void BeginWait(Wait next)
    {
        var clock = Engine.Current.Clock;
        wait = next;
        waitingSince = clock.Frame;
        due = (next.Kind == WaitKind.RealSeconds ? clock.RealTotal : clock.Total) + next.Duration - Tolerance;
    }
}
