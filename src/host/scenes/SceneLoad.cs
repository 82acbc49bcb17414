namespace SlimeToy.Host;

/// <summary>A load or unload that is under way. It always finishes on a later frame.</summary>
public sealed class SceneLoad
{
    private const float AlmostDone = 0.9f;

    private readonly Action work;

    internal SceneLoad(Action work) => this.work = work;

    /// <summary>Raised once the scene's elements have been created, before they start.</summary>
    public event Action? Completed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    // Building blocks the frame, so one frame passes first in which an overlay can show its bar.
    internal void Advance()
    {
        if (Progress < AlmostDone)
        {
            Progress = AlmostDone;
            return;
        }

        Log.Guard(work);
        Progress = 1;
        IsDone = true;
        Log.Guard(Completed);
    }
}
