namespace SlimeToy.Pinball;

/// <summary>
/// The board's little animations: eased steps one after another, in game time, that replace the last animation
/// of the same name on their component.
/// </summary>
internal static class Motion
{
    public static Routine Play(Component on, string name, params (float Seconds, Ease Ease, Action<float> Apply)[] steps)
    {
        on.StopRoutines(name);
        var sequence = new Sequence { RealTime = false };
        foreach (var (seconds, ease, apply) in steps)
        {
            sequence.Animate(seconds, ease, apply);
        }

        return sequence.RunOn(on, name);
    }

    /// <summary>Eased steps one after another, built once so that an animation played on every hit costs nothing new.</summary>
    public static Sequence Build(params (float Seconds, Ease Ease, Action<float> Apply)[] steps)
    {
        var sequence = new Sequence { RealTime = false };
        foreach (var (seconds, ease, apply) in steps)
        {
            sequence.Animate(seconds, ease, apply);
        }

        return sequence;
    }

    /// <summary>Plays a built animation again from its start, in place of the last animation of that name.</summary>
    public static Routine Replay(Component on, string name, Sequence sequence)
    {
        on.StopRoutines(name);
        return sequence.RunOn(on, name);
    }

    /// <summary>A sprite's alpha up to 1 and back to 0.</summary>
    public static Sequence Flash(SpriteRenderer sprite, float seconds = 0.1f) =>
        Build((seconds, Ease.OutCubic, t => sprite.Alpha = t), (seconds, Ease.InCubic, t => sprite.Alpha = 1 - t));

    /// <summary>A sprite's alpha up to 1 and back to 0.</summary>
    public static Routine Flash(Component on, string name, SpriteRenderer sprite, float seconds = 0.1f) => Play(
        on, name, (seconds, Ease.OutCubic, t => sprite.Alpha = t), (seconds, Ease.InCubic, t => sprite.Alpha = 1 - t));
}
