namespace SlimeToy.Desktop;

/// <summary>A window with an OpenGL 3.3 core context, which becomes the process's <see cref="Gpu"/>.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Slime Toy";
    private const int SmallestHeight = 320;

    /// <summary>The share of the display's height that a new window takes, leaving room for its title bar.</summary>
    private const float DisplayShare = 0.92f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        RequestOpenGl33();
        handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
        {
            throw new StartupException("Slime Toy needs OpenGL 3.3, which this computer's graphics driver lacks.");
        }

        Gpu.Attach(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>The size in the units that the mouse moves in, which on a dense display are not pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// Opens a resizable portrait window that fits the display. A hidden one appears on <see cref="Show"/>.
    /// </summary>
    public static GlWindow Open(bool hidden = false)
    {
        // Without a display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("Slime Toy needs a display to open its window on, and found none.");
        }

        // Drawing into the window itself can be turned off, to compare, or for a driver that misleads the trial.
        FrameRenderer.DrawsIntoWindow =
            Environment.GetEnvironmentVariable("SLIMETOY_COPY_FRAMES") is not { Length: > 0 };
        var height = FittingHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var window = new GlWindow(WidthFor(height), height, flags);
        SDL_SetWindowMinimumSize(window.handle, WidthFor(SmallestHeight), SmallestHeight);

        // Adaptive sync, where there is one, lets a late frame through instead of halving the rate.
        if (!SDL_GL_SetSwapInterval(-1))
        {
            SDL_GL_SetSwapInterval(1);
        }

        return window;
    }

    /// <summary>Opens a window that nobody sees. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GlWindow(WidthFor(SmallestHeight), SmallestHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new StartupException($"Slime Toy could not start drawing ({SDL_GetError()}).");
    }

    public void Show() => SDL_ShowWindow(handle);

    public void SetIcon(Art picture)
    {
        const int side = 128;
        fixed (Color32* pixels = picture.ToPixels(side, side))
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, side * sizeof(Color32));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Lets the calling thread draw. Any other thread must have called <see cref="Release"/>.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(handle, context))
        {
            throw new InvalidOperationException($"This thread cannot take the OpenGL context: {SDL_GetError()}");
        }
    }

    public void Release() => SDL_GL_MakeCurrent(handle, null);

    /// <summary>Draws the running game at the window's real resolution, and shows it.</summary>
    public void ShowFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        try
        {
            FrameRenderer.Draw(width, height);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        SDL_GL_SwapWindow(handle);
        FrameRenderer.Shown();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void RequestOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static int FittingHeight()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
        {
            return Screen.Height / 2;
        }

        var height = Math.Min(display.h * DisplayShare, display.w / Screen.Aspect);

        // A multiple of 16 makes the width whole, so that the window opens without bars.
        return Math.Clamp((int)height / 16 * 16, SmallestHeight, Screen.Height);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
