using SlimeToy.App;

namespace SlimeToy.Driver;

/// <summary>
/// Runs the real game at a fixed 1/60 s a frame, on a temporary data folder and without a display. The engine runs
/// from the start, so values can be stored before <see cref="Boot"/>. An exception that the game logs is thrown.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / Clock.HighestRate;

    /// <summary>How much game time a wait for something may take, unless it is told otherwise.</summary>
    public const float PatienceSeconds = 20;

    private readonly DirectoryInfo? temporaryFolder;
    private readonly List<Exception> exceptions = [];
    private string language = "en";
    private int seed = 1;
    private bool isDisposed;

    /// <param name="dataFolder">A folder to use, and to leave behind, in place of the temporary one.</param>
    public GameDriver(string? dataFolder = null)
    {
        DataFolder = dataFolder ?? (temporaryFolder = Directory.CreateTempSubdirectory("slimetoy-")).FullName;
        Engine = StartEngine();
        Log.Written += Note;
    }

    /// <summary>The present run. <see cref="Restart"/> replaces it.</summary>
    public Engine Engine { get; private set; }

    public FakeClock WallClock { get; } = new();

    public FakeDevices Devices { get; } = new();

    public DriverWindow Window { get; } = new();

    public string DataFolder { get; }

    /// <summary>Everything that the game has logged.</summary>
    public List<LogEntry> Logs { get; } = [];

    /// <summary>The names of the clips that have started so far, in order.</summary>
    public List<string> PlayedSounds { get; } = [];

    /// <summary>Every event so far, over all runs.</summary>
    public List<JournalEntry> Events { get; } = [];

    /// <summary>How the next videos end.</summary>
    public VideoOutcome Video
    {
        get;
        set => Engine.Services.StandInVideo.Outcome = field = value;
    }

    /// <summary>Lets a first start show its present, which is otherwise marked as handed out.</summary>
    public bool ShowsPresent { get; set; }

    /// <summary>Where commands print.</summary>
    public TextWriter Output { get; set; } = Console.Out;

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language
    {
        get => language;
        set => Engine.Platform.Language = language = value;
    }

    /// <summary>Setting it starts the game's random sequence again.</summary>
    public int Seed
    {
        get => seed;
        set => Dice.Seed(seed = value);
    }

    /// <summary>Where each finger that is down was last put, as fractions of the screen.</summary>
    internal Dictionary<int, Vector2> Fingers { get; } = [];

    /// <summary>Whether a scene is on its way, or still under the loading overlay.</summary>
    public static bool IsLoading => Scenes.IsLoading || LoadingScreen.Instance is { isShown: true };

    internal static bool IsHubReady => Scenes.Loaded.LastOrDefault()?.Name == HubScene.Name && !IsLoading;

    /// <summary>Starts the game as the executable does, and runs until the hub takes input.</summary>
    public void Boot()
    {
        Load(BootScene.Name);
        WaitForHub();
    }

    /// <summary>Runs until the hub is the only scene and no loading overlay covers it.</summary>
    public void WaitForHub()
    {
        WaitUntil(() => IsHubReady, "the hub");
        Frames(1);
    }

    /// <summary>
    /// Collects what the screens left behind, once the pointer has looked at the screen again: its last look, such as
    /// the tap on the way home, holds the widgets that it found until the next.
    /// </summary>
    public void CollectLeftovers()
    {
        Widgets.At(Vector2.Zero);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Loads a registered scene in place of the others, and runs its first frame.</summary>
    public void Open(string scene)
    {
        var load = Load(scene);
        WaitUntil(() => load.IsDone, $"the scene {scene}");
    }

    /// <summary>Opens a scene that holds nothing but these roots.</summary>
    public void Open(Func<IEnumerable<SceneObject>> build)
    {
        Scenes.Register("test", build);
        Open("test");
    }

    /// <summary>Quits and starts again with nothing left but the data folder.</summary>
    public void Restart(bool boot = true)
    {
        Engine.Dispose();
        ThrowLoggedErrors();
        Fingers.Clear();
        Engine = StartEngine();
        if (boot)
        {
            Boot();
        }
    }

    /// <summary>Minimises the window. Until it is restored, frames only move the wall clock.</summary>
    public void Pause()
    {
        Engine.Input.ReleaseAll();
        Engine.Pause();
        ThrowLoggedErrors();
    }

    public void Resume()
    {
        Engine.Resume();
        ThrowLoggedErrors();
    }

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (!Engine.IsPaused)
            {
                Engine.Step(FrameSeconds);
                Window.EndFrame();
            }

            ThrowLoggedErrors();
        }
    }

    public void Wait(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Runs until the condition holds, and fails if that takes too much game time.</summary>
    public void WaitUntil(Func<bool> condition, string what = "the condition", float seconds = PatienceSeconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new DriverException($"waited {seconds} s in vain for {what}");
            }

            Frames(1);
        }
    }

    public int CountEvents(string name) => Events.Count(entry => entry.Name == name);

    /// <summary>Writes a PNG of the screen as it stands.</summary>
    public void Shot(string path)
    {
        using var picture = FrameRenderer.Grab();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
        ThrowLoggedErrors();
    }

    /// <summary>Runs the lines of a script.</summary>
    public void Run(string script) => Script.Run(this, new StringReader(script), "script");

    /// <summary>Ends the run and deletes its temporary folder. A second call does nothing.</summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        Engine.Dispose();
        Window.Dispose();
        Log.Written -= Note;
        GameStatics.Reset();
        temporaryFolder?.Delete(recursive: true);
        ThrowLoggedErrors();
    }

    internal static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    internal void ThrowLoggedErrors()
    {
        if (exceptions is [var first, ..])
        {
            exceptions.Clear();
            throw new DriverException($"the game logged {first}", first);
        }
    }

    private SceneLoad Load(string scene)
    {
        if (!ShowsPresent && scene is BootScene.Name or HubScene.Name)
        {
            Store.SetString(ChristmasPresent.ShownKey, "skipped");
        }

        return Scenes.Load(scene);
    }

    private Engine StartEngine()
    {
        GameStatics.Reset();
        NativeHeap.KeepCompact();
        var engine = new Engine(new Platform
        {
            DataFolder = DataFolder,
            PicturesFolder = Path.Combine(DataFolder, "Pictures"),
            Language = language,
            Seed = seed,
            WallClock = WallClock,
            Devices = Devices.Connect(),

            // The executable's settings, so that a run can be dated by a real time server. The data stay temporary.
            TimeUrl = Setting("SLIMETOY_TIME_URL"),
            TimeServers = Setting("SLIMETOY_NTP_SERVERS")?.Split(',', Separated) ?? [],
            TimeServerPort = int.TryParse(Setting("SLIMETOY_NTP_PORT"), out var port) ? port : 123,
            StoreUrl = Setting("SLIMETOY_STORE_URL"),
        });
        engine.Mixer.Played += clip => PlayedSounds.Add(clip.Name);
        engine.Services.StandInVideo.Outcome = Video;
        engine.Services.Events.Recorded += Events.Add;
        Window.Attach();
        Games.Install();
        DeveloperScenes.Install();
        return engine;
    }

    private const StringSplitOptions Separated = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private void Note(LogEntry entry)
    {
        Logs.Add(entry);
        if (entry.Exception is { } exception)
        {
            exceptions.Add(exception);
        }
    }
}
