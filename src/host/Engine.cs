using System.Collections.Concurrent;

namespace SlimeToy.Host;

/// <summary>One run of the game: it owns the host's state and steps it a frame at a time.</summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    private readonly ConcurrentQueue<Action> posted = new();

    public Engine(Platform platform)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Only one engine can run at a time.");
        }

        Platform = platform;
        Dice = new DiceRoller(platform.Seed);
        Store = PreferenceStore.Open(platform.DataFolder);
        RenderStage.Overlay += Widgets.Draw;
        Pointers = new PointerRouter(Widgets);
        Pointers.Pickers.Add(new Picker2D(Physics2D));
        Pointers.Pickers.Add(new Picker3D());
        Services = new Services(this);
        current = this;
        Rehearsals.Forget();
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => current is not null;

    public Platform Platform { get; }

    /// <summary>Where the window, or a test, reports the pointer, touches and keys.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>Where the sound device pulls its samples from.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Set once the game has asked to close.</summary>
    public bool WantsToQuit { get; private set; }

    public bool IsPaused { get; private set; }

    public Services Services { get; }

    /// <summary>While set, game time and routines stand still, and only this object's tree gets frames.</summary>
    public SceneObject? Foreground { get => field.OrNull(); set; }

    internal FrameClock Clock { get; } = new();

    internal DiceRoller Dice { get; set; }

    internal PreferenceStore Store { get; }

    internal bool ScreenMaySleep { get; set; } = true;

    internal Lifecycle Lifecycle { get; } = new();

    internal WidgetStack Widgets { get; } = new();

    internal PointerRouter Pointers { get; }

    internal RoutineScheduler Routines { get; } = new();

    internal Stage Stage { get; } = new();

    internal Simulation2D Physics2D { get; } = new();

    internal Simulation3D Physics3D { get; } = new();

    internal RenderStage RenderStage { get; } = new();

    internal Dictionary<string, Func<object>> Templates { get; } = [];

    internal List<StepInterpolation> Interpolated { get; } = [];

    /// <summary>Runs one frame, given the real time since the last one.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds, isFrozen: Foreground is not null);
        Input.BeginFrame();
        Rehearsals.EndShown();
        RunPosted();
        Services.Step();
        Stage.AdvanceLoads();
        while (Clock.BeginPhysicsStep())
        {
            Physics3D.Show(1);
            Physics2D.Show(1);
            Interpolated.ForEach(static motion => motion.BeforeStep());
            Lifecycle.Run(Callback.PhysicsStep);
            Physics2D.Step(Clock.PhysicsStep);
            Physics3D.Step(Clock.PhysicsStep);
            Interpolated.ForEach(static motion => motion.AfterStep());
        }

        Physics3D.Show(Clock.PhysicsBlend);
        Physics2D.Show(Clock.PhysicsBlend);
        foreach (var motion in Interpolated)
        {
            motion.Show(Clock.PhysicsBlend);
        }
        Pointers.Route();
        RunFrame();

        // What rehearsed in this frame is hidden again before it is drawn, laid out and at rest.
        Rehearsals.EndShown();
        Lifecycle.DestroyDue();
        Stage.CollectIfAsked();
        NativeHeap.ReturnFreePagesNowAndThen();
        Stage.PrepareBuiltArt();
        Store.Commit();
    }

    /// <summary>Has an action run as the next frame begins. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void RequestQuit() => WantsToQuit = true;

    /// <summary>Quits: tells every element, takes the scenes down and closes the store.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Lifecycle.Run(Callback.Quit);
        Stage.Clear();
        Store.Dispose();
        current = null;
        Rehearsals.Forget();
    }

    private void RunFrame()
    {
        if (Foreground is { } foreground)
        {
            Lifecycle.Run(Callback.Frame, foreground);
            Lifecycle.Run(Callback.LateFrame, foreground);
            return;
        }

        Lifecycle.Run(Callback.Frame);
        Routines.Resume();
        Lifecycle.Run(Callback.LateFrame);
        Routines.ResumeAtEndOfFrame();
    }

    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Run(paused ? Callback.Pause : Callback.Resume);
        Store.Commit();
    }
}
