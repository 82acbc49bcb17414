/*
 * Steps routines that are ready and keeps the unfinished ones in a list. Start runs the first
 * stretch at once, Resume the later ones, and only ResumeAtEndOfFrame removes those that are done.
 */
namespace SlimeToy.Host;

/// <summary>Resumes the running routines, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        StepIf(routine, static _ => true);
        if (!routine.IsDone)
        {
            running.Add(routine);
        }
    }

    public void Resume() => StepAll(static routine => routine.IsReady(Engine.Current.Clock));

    public void ResumeAtEndOfFrame()
    {
        StepAll(static routine => routine.WaitsForEndOfFrame);
        running.RemoveAll(static routine => routine.IsDone);
    }

    private static void StepIf(Routine routine, Predicate<Routine> isReady)
    {
        try
        {
            if (isReady(routine))
            {
                Redraws.Note();
                routine.Step();
            }
        }
        catch (Exception exception)
        {
            // A step or wait condition that throws ends its own routine, and the pass goes on to
            // the next.
            routine.Stop();
            Log.Error(exception);
        }
    }

    private void StepAll(Predicate<Routine> isReady)
    {
        // The count is taken first, so routines started during this pass wait for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            StepIf(running[i], isReady);
        }
    }
}
