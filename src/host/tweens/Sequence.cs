namespace SlimeToy.Host;

/// <summary>
/// Steps that run one after another: tweens, animations, waits, callbacks and other sequences. A joined step runs
/// beside the one before it, and the next step waits for both. Nothing runs while it is built: the first step, even
/// a callback, starts at the next update. It can loop for ever and be played many times.
/// </summary>
public sealed class Sequence
{
    /// <summary>The name under which a sequence runs on its element, which <see cref="Tweens.Kill"/> stops.</summary>
    public const string RoutineName = "sequence";

    private readonly List<List<ISequenceStep>> groups = [];
    private int group;
    private int loopsDone;
    private Routine? routine;
    private bool playsInside;

    /// <summary>
    /// Whether its own waits and animations ignore the time scale; its tweens keep their own setting. A nested
    /// sequence takes the time of the one that it is in.
    /// </summary>
    public bool RealTime { get; init; } = true;

    /// <summary>How many times it plays through; 0 or less plays it for ever.</summary>
    public int Loops { get; set; } = 1;

    /// <summary>Set while it plays, from its first update to its end or kill.</summary>
    public bool IsPlaying => routine is { IsDone: false } || playsInside;

    /// <summary>Raised once at the end of its last loop.</summary>
    public event Action? Finished;

    /// <summary>Restarts the tweens together and waits until all of them have stopped.</summary>
    public Sequence Play(params Tween[] tweens)
    {
        groups.Add([]);
        Array.ForEach(tweens, tween => Join(tween));
        return this;
    }

    /// <summary>Adds a tween as a step of its own.</summary>
    public Sequence Append(Tween tween) => Add(new TweenStep(tween), join: false);

    /// <summary>Adds a sequence as a step of its own; it is played from the start each time.</summary>
    public Sequence Append(Sequence inner) => Add(new InnerStep(inner), join: false);

    /// <summary>Runs a tween beside the step added last.</summary>
    public Sequence Join(Tween tween) => Add(new TweenStep(tween), join: true);

    /// <summary>Runs a sequence beside the step added last.</summary>
    public Sequence Join(Sequence inner) => Add(new InnerStep(inner), join: true);

    /// <summary>Calls back every frame for some seconds, with an eased fraction that ends at 1.</summary>
    public Sequence Animate(float seconds, Ease ease, Action<float> apply) =>
        Add(new AnimationStep(seconds, ease, apply), join: false);

    /// <summary>An animation beside the step added last.</summary>
    public Sequence JoinAnimate(float seconds, Ease ease, Action<float> apply) =>
        Add(new AnimationStep(seconds, ease, apply), join: true);

    public Sequence Wait(float seconds) => Animate(seconds, Ease.Linear, static _ => { });

    public Sequence Pause(float seconds) => Wait(seconds);

    public Sequence Call(Action action) => Add(new AnimationStep(0, Ease.Linear, _ => action()), join: false);

    /// <summary>Plays it for ever.</summary>
    public Sequence Loop()
    {
        Loops = 0;
        return this;
    }

    /// <summary>Plays it from the start on an element, whose hiding or destruction ends it.</summary>
    public Routine RunOn(Element element, string? name = null)
    {
        Kill();
        Rewind();
        routine = element.Run(Running(), name ?? RoutineName);
        return routine;
    }

    /// <summary>Stops it where it is, with no callback; tweens that it started run on.</summary>
    public void Kill()
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>Moves it on by some seconds, and says whether it has ended.</summary>
    internal bool Advance(float seconds)
    {
        while (group < groups.Count)
        {
            var steps = groups[group];
            var left = float.PositiveInfinity;
            foreach (var step in steps)
            {
                left = Math.Min(left, step.Advance(seconds));
            }

            if (steps.Exists(static step => !step.IsDone))
            {
                return false;
            }

            // What is left of the time goes to the next step, so that timed steps keep their total.
            seconds = float.IsPositiveInfinity(left) ? 0 : left;
            if (++group < groups.Count)
            {
                groups[group].ForEach(static step => step.Begin());
            }
            else if (Loops <= 0 || ++loopsDone < Loops)
            {
                BeginLoop();
                if (groups.TrueForAll(static steps => steps.TrueForAll(static step => step.IsInstant)))
                {
                    return false;
                }
            }
        }

        playsInside = false;
        Finished?.Invoke();
        return true;
    }

    internal void Rewind(bool inside = false)
    {
        playsInside = inside;
        loopsDone = 0;
        BeginLoop();
    }

    private void BeginLoop()
    {
        group = 0;
        if (groups.Count > 0)
        {
            groups[0].ForEach(static step => step.Begin());
        }
    }

    private Sequence Add(ISequenceStep step, bool join)
    {
        if (!join || groups.Count == 0)
        {
            groups.Add([]);
        }

        groups[^1].Add(step);
        return this;
    }

    private IEnumerator<Wait> Running()
    {
        while (true)
        {
            yield return Host.Wait.Frame;
            if (Advance(RealTime ? Clock.RealDelta : Clock.Delta))
            {
                yield break;
            }
        }
    }
}
