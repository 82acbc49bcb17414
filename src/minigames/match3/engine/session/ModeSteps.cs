namespace SlimeToy.Match3;

/// <summary>
/// Runs a routine of the playing modes, whose steps yield either a host wait or a playing mode, and whose nested
/// routines run in place. The session reads each yielded mode as a transition.
/// </summary>
public sealed class ModeSteps(IEnumerator<object?> root)
{
    private readonly Stack<IEnumerator<object?>> stack = new([root]);

    public object? Current { get; private set; }

    /// <summary>Advances to the next wait or mode; false once the routine has ended.</summary>
    public bool MoveNext()
    {
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            if (top.Current is IEnumerator<object?> nested)
            {
                stack.Push(nested);
                continue;
            }

            Current = top.Current;
            return true;
        }

        Current = null;
        return false;
    }

    /// <summary>A nested routine of host waits, run in place.</summary>
    public static IEnumerator<object?> Of(IEnumerator<Wait> waits)
    {
        while (waits.MoveNext())
        {
            yield return waits.Current;
        }
    }
}
