namespace SlimeToy.Host;

/// <summary>What acts on all the tweens of an object at once.</summary>
public static class Tweens
{
    /// <summary>Stops every tween on an object and every sequence that runs on it, with no callbacks.</summary>
    public static void Kill(SceneObject target)
    {
        foreach (var tween in target.Components.OfType<Tween>())
        {
            tween.Stop();
        }

        target.StopRoutines(Sequence.RoutineName);
    }
}
