using System.Diagnostics;

namespace SlimeToy.Desktop;

/// <summary>Spaces frames evenly, also on a display that refreshes faster than the game runs.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;
    private double previous;

    /// <summary>
    /// Sleeps until the next frame is due, unless it is not to be held back, and returns the seconds since the one
    /// before.
    /// </summary>
    public float WaitForFrame(int rate, bool holdBack = true)
    {
        var now = watch.Elapsed.TotalSeconds;

        // Late frames are not made up for, which would speed the game up after every hitch.
        due = holdBack ? Math.Max(due + 1.0 / rate, now) : now;
        if (due > now)
        {
            // A plain sleep wakes a little late at worst; a precise one spins through its last millisecond, which at
            // sixty frames a second keeps a core busy for a few percent of the time while nothing moves.
            SDL_DelayNS((ulong)((due - now) * 1e9));
            now = watch.Elapsed.TotalSeconds;
        }

        var elapsed = now - previous;
        previous = now;
        return (float)elapsed;
    }

    /// <summary>Leaves the time since the last frame out of the next one's length.</summary>
    public void SkipToNow() => previous = due = watch.Elapsed.TotalSeconds;

    /// <summary>Makes the next frame due at once, as if one of the usual length had just passed.</summary>
    public void StartNow(int rate) => previous = due = watch.Elapsed.TotalSeconds - 1.0 / rate;
}
