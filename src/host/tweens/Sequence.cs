namespace SlimeToy.Host;

/// <summary>
/// Tweens, waits and callbacks, one after another. It runs as a routine, and can be played many times.
/// </summary>
public sealed class Sequence
{
    private readonly List<Func<IEnumerator<Wait>>> steps = [];

    /// <summary>
    /// Whether its own waits and animations ignore the time scale; its tweens keep their own setting.
    /// </summary>
    public bool RealTime { get; init; } = true;

    /// <summary>Restarts the tweens together and waits until all of them have stopped.</summary>
    public Sequence Play(params Tween[] tweens) => Then(() => PlayAll(tweens));

    /// <summary>Calls back every frame for some seconds, with an eased fraction that ends at 1.</summary>
    public Sequence Animate(float seconds, Ease ease, Action<float> apply) =>
        Then(() => Animation(seconds, ease, apply));

    public Sequence Pause(float seconds) => Animate(seconds, Ease.Linear, static _ => { });

    public Sequence Call(Action action) => Animate(0, Ease.Linear, _ => action());

    public Routine RunOn(Element element, string? name = null) => element.Run(AllSteps(), name);

    private static IEnumerator<Wait> PlayAll(Tween[] tweens)
    {
        Array.ForEach(tweens, tween => tween.Restart());
        yield return Wait.Until(() => Array.TrueForAll(tweens, static tween => !tween.Running || tween.IsDestroyed));
    }

    private Sequence Then(Func<IEnumerator<Wait>> step)
    {
        steps.Add(step);
        return this;
    }

    private IEnumerator<Wait> Animation(float seconds, Ease ease, Action<float> apply)
    {
        for (var passed = 0f; passed < seconds; passed += RealTime ? Clock.RealDelta : Clock.Delta)
        {
            apply(ease.Apply(passed / seconds));
            yield return Wait.Frame;
        }

        apply(ease.Apply(1));
    }

    private IEnumerator<Wait> AllSteps()
    {
        foreach (var step in steps)
        {
            yield return Wait.For(step());
        }
    }
}
