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

    /// <summary>A sprite's alpha up to 1 and back to 0.</summary>
    public static Routine Flash(Component on, string name, SpriteRenderer sprite, float seconds = 0.1f) => Play(
        on, name, (seconds, Ease.OutCubic, t => sprite.Alpha = t), (seconds, Ease.InCubic, t => sprite.Alpha = 1 - t));
}
