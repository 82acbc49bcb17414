namespace SlimeToy.Host;

/// <summary>
/// Moves a value of its object over time. It rests until it is played, unless it is built with
/// <see cref="Running"/> set; on a hidden object it waits until the object is shown.
/// </summary>
public abstract class Tween : Component
{
    private float waited;

    protected Tween() => Enabled = false;

    /// <summary>
    /// Raised each time a single run reaches its end, in either direction. A handler may play it again.
    /// </summary>
    public event Action? Finished;

    public float Duration { get; set; } = 1;

    /// <summary>The seconds between being played and setting off.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Takes the place of <see cref="Ease"/> when set.</summary>
    public Func<float, float>? Curve { get; set; }

    public Repeat Repeat { get; set; }

    /// <summary>
    /// Marks a repeating tween as decoration, such as a chest's idle shake: once nobody has touched the screen for a
    /// while, it moves its object only in the frames drawn for loops, while its own clock runs on. Leave it off for
    /// anything a game's play depends on.
    /// </summary>
    public bool Decorative { get; set; }

    /// <summary>
    /// Runs whatever the time scale. It is on by default, since windows must move while a game is paused.
    /// </summary>
    public bool RealTime { get; set; } = true;

    /// <summary>Clearing it stops the tween where it is.</summary>
    public bool Running { get => Enabled; set => Enabled = value; }

    public bool Reversed { get; private set; }

    /// <summary>From 0 at the start value to 1 at the end value. Setting it takes effect at the next step.</summary>
    public float Progress { get; set => field = Maths.Clamp01(value); }

    /// <summary>Runs towards the end value from where it is.</summary>
    public void Play() => SetOff(reversed: false);

    /// <summary>Runs towards the start value from where it is.</summary>
    public void PlayBack() => SetOff(reversed: true);

    /// <summary>Rewinds and plays.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Applies the start value. It fires nothing, and neither starts nor stops the tween.</summary>
    public void Rewind()
    {
        waited = 0;
        Reversed = false;
        Seek(0);
    }

    /// <summary>Sets the progress and applies its value at once.</summary>
    public void Seek(float progress)
    {
        Progress = progress;
        Redraws.Note();
        Apply(Curve?.Invoke(Progress) ?? Ease.Apply(Progress));
    }

    public void Stop() => Running = false;

    /// <summary>Drops every finish handler.</summary>
    public void ClearFinished() => Finished = null;

    /// <summary>Sets the value at a fraction of the way, which an overshoot takes beyond 0..1.</summary>
    protected abstract void Apply(float fraction);

    /// <summary>The object or component that the tween drives.</summary>
    protected T Target<T>() where T : class =>
        Owner.Get<T>() ?? throw new InvalidOperationException($"{this} finds no {typeof(T).Name} to drive.");

    // Keeps the object from being drawn for a frame at a value that the tween has not set.
    protected override void OnStart() => Seek(Progress);

    protected override void OnFrame()
    {
        var seconds = RealTime ? Clock.RealDelta : Clock.Delta;
        var delayed = Math.Clamp(Delay - waited, 0, seconds);
        waited += delayed;
        if (waited >= Delay - 1e-6f)
        {
            Advance(Duration > 0 ? (seconds - delayed) / Duration : 1);
        }
    }

    private void SetOff(bool reversed)
    {
        waited = Running ? waited : 0;
        Reversed = reversed;
        Running = true;
    }

    private void Advance(float step)
    {
        var travelled = (Reversed ? 1 - Progress : Progress) + step;
        var arrived = travelled >= 1 - 1e-5f;
        if (arrived)
        {
            travelled = Repeat == Repeat.Once ? 1 : Math.Max(0, travelled - 1) % 1;
            Reversed ^= Repeat == Repeat.PingPong;
        }

        var progress = Reversed ? 1 - travelled : travelled;
        if (!Decorative || Repeat == Repeat.Once)
        {
            Seek(progress);
        }
        else if (Redraws.LoopMoves)
        {
            using var moving = Redraws.MoveLoop();
            Seek(progress);
        }
        else
        {
            Progress = progress;
        }

        if (arrived && Repeat == Repeat.Once)
        {
            Running = false;
            Finished?.Invoke();
        }
    }
}
