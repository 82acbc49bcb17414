namespace SlimeToy.Host;

/// <summary>A tween that runs by itself: the step ends when it has stopped, or its object is gone.</summary>
internal sealed class TweenStep(Tween tween) : ISequenceStep
{
    public bool IsDone => !tween.Running || tween.IsDestroyed;

    public void Begin() => tween.Restart();

    public float Advance(float seconds) => float.PositiveInfinity;
}

/// <summary>A sequence inside another, played from its start each time the step begins.</summary>
internal sealed class InnerStep(Sequence inner) : ISequenceStep
{
    public bool IsDone { get; private set; }

    public void Begin()
    {
        inner.Rewind(inside: true);
        IsDone = false;
    }

    public float Advance(float seconds)
    {
        IsDone = IsDone || inner.Advance(seconds);
        return IsDone ? 0 : float.PositiveInfinity;
    }
}

/// <summary>An eased fraction from 0 to 1 over some seconds; with no seconds, a single call.</summary>
internal sealed class AnimationStep(float seconds, Ease ease, Action<float> apply) : ISequenceStep
{
    private float passed;

    public bool IsDone { get; private set; }

    public bool IsInstant => seconds <= 0;

    public void Begin()
    {
        passed = 0;
        IsDone = false;
    }

    public float Advance(float delta)
    {
        if (IsDone)
        {
            return delta;
        }

        passed += delta;
        IsDone = passed >= seconds;
        apply(ease.Apply(IsDone ? 1 : passed / seconds));
        return IsDone ? passed - seconds : 0;
    }
}
