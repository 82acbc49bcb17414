using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace SlimeToy.Desktop;

/// <summary>One run of the game in a window: it starts the engine, feeds it events and shows its frames.</summary>
public sealed unsafe class DesktopRun : IDisposable
{
    private readonly FramePacer pacer = new();
    private readonly ControllerRumble rumble = new();
    private readonly SystemFilePicker filePicker = new();
    private readonly SystemDisplay display = new();
    private readonly Engine engine;
    private readonly GlWindow window;
    private readonly WindowInput input;
    private readonly Speakers speakers;
    private int framesSinceDrawn;
    private int framesShown;

    // The first frames of a start are timed, when start-up times are asked for.
    private const int TimedFrames = 5;

    // The window was shown, uncovered, resized or given input.
    private bool mustDraw = true;

    // The first scenes load behind the loading overlay, where nothing moves by the frame yet, so frames in which
    // they load follow each other at once. The start is over after two frames in a row in which nothing loads.
    private bool isStarting = true;
    private int framesWithoutLoad;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    /// <exception cref="StoreUnavailableException">The data folder is in use or cannot be written.</exception>
    /// <param name="install">
    /// Registers the game with the engine; it runs on another thread while the window opens.
    /// </param>
    public DesktopRun(Action install)
    {
        NativeHeap.KeepCompact();
        SDL_SetAppMetadata("Slime Toy", "1.0", "slimetoy");

        // The store opens and the games register on other threads while the window opens, which takes as long. The
        // window shows only once the store is open, so that a second copy is turned away before it shows one.
        var platform = DescribePlatform();
        var opening = Task.Run(() => new Engine(platform));
        var installing = opening.ContinueWith(_ => install(), CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        try
        {
            window = GlWindow.Open(hidden: true);
            StartupTimes.Mark("window");
        }
        catch
        {
            // A window that failed to open is reported once the registration, which may still use the engine, ends.
            Task.WaitAny(installing);
            throw;
        }

        try
        {
            engine = opening.GetAwaiter().GetResult();
            StartupTimes.Mark("engine and store");
            window.Show();

            // The window library keeps the screen awake unless told otherwise; the system's settings hold by default.
            display.Apply();
            input = new WindowInput(window, engine);
            speakers = new Speakers(engine.Mixer);
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

            // The graphics driver readies itself on the first frame it draws, which is the empty screen that the first
            // frame would show, and can be done while the games still register.
            window.ShowFrame();
            FrameRenderer.PrepareDevice();
            StartupTimes.Mark("first frame shown");
        }
        catch
        {
            Task.WaitAny(installing);
            window.Dispose();
            throw;
        }

        installing.GetAwaiter().GetResult();
        StartupTimes.Mark("games installed");
    }

    public void SetIcon(Art picture) => window.SetIcon(picture);

    public void PlayUntilClosed()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // The first frame is not held back: everything before it was the start, which the player waited for already.
        pacer.StartNow(Clock.Rate);
        while (!engine.WantsToQuit)
        {
            if (engine.IsPaused)
            {
                SleepUntilEvent();
            }
            else
            {
                RunFrame();
            }
        }
    }

    public void Dispose()
    {
        speakers.Dispose();
        engine.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    /// <summary>Ends the game as closing its window does, so that it can save on the way out.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };

        // A game that hangs has not taken the last request, and is left to be killed by this one.
        signal.Cancel = !SDL_HasEvent(SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    private Platform DescribePlatform() => new()
    {
        DataFolder = UserSettings.DataFolder,
        PicturesFolder = UserSettings.PicturesFolder,
        Language = UserSettings.Language,
        TimeUrl = UserSettings.TimeUrl,
        TimeServers = UserSettings.TimeServers,
        TimeServerPort = UserSettings.TimeServerPort,
        StoreUrl = UserSettings.StoreUrl,
        Devices = new DeviceSet
        {
            Clipboard = new SystemClipboard(),
            FilePicker = filePicker,
            Webcam = new SystemWebcam(),
            Rumble = rumble,
            Browser = new SystemBrowser(),
            Display = display,
        },
    };

    private void RunFrame()
    {
        framesWithoutLoad = Scenes.IsLoading ? 0 : framesWithoutLoad + 1;
        isStarting &= framesWithoutLoad < 2;
        var seconds = pacer.WaitForFrame(Clock.Rate, holdBack: !isStarting || !Scenes.IsLoading);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        if (engine.IsPaused || engine.WantsToQuit)
        {
            return;
        }

        filePicker.Poll();
        engine.Step(seconds);
        if (framesShown < TimedFrames)
        {
            StartupTimes.Mark($"frame {framesShown + 1} stepped");
        }

        // A frame that would look as the last one is left undrawn, which lets a laptop rest on a still screen.
        framesSinceDrawn++;
        if (mustDraw || Redraws.AnythingChanged() || framesSinceDrawn >= Clock.Rate / Redraws.StillRate)
        {
            window.ShowFrame();
            if (framesShown++ < TimedFrames)
            {
                StartupTimes.Mark($"frame {framesShown} shown");
            }

            Redraws.Drawn();
            (mustDraw, framesSinceDrawn) = (false, 0);
        }
    }

    private void SleepUntilEvent()
    {
        SDL_Event next;
        if (SDL_WaitEvent(&next))
        {
            Handle(next);
        }

        pacer.SkipToNow();
    }

    private void Handle(in SDL_Event happening)
    {
        mustDraw = true;
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                engine.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.Input.ReleaseAll();
                engine.Pause();
                speakers.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                engine.Resume();
                speakers.Resume();
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                rumble.Connect(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                rumble.Disconnect(happening.gdevice.which);
                break;
            default:
                input.Handle(happening);
                break;
        }
    }
}
