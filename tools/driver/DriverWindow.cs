namespace SlimeToy.Driver;

/// <summary>The window that the driver pretends to have. OpenGL is not started until something is drawn.</summary>
public sealed class DriverWindow : IDisposable
{
    private static GlWindow? context;

    [ThreadStatic]
    private static bool holdsContext;

    private PixelRect picture = FrameRenderer.Letterbox(540, 960);
    private FramePacer? pacer;

    /// <summary>Whether every frame is drawn and takes its real time, as in the executable.</summary>
    public bool IsLive
    {
        get => pacer is not null;
        set => pacer = value ? new FramePacer() : null;
    }

    /// <summary>Shows the frames in a real window. It must be set before the process first draws.</summary>
    public bool IsShown { get; set; }

    /// <summary>Sets the window's size in pixels, and so the size of pictures, which leave out its bars.</summary>
    public void Resize(int width, int height)
    {
        picture = FrameRenderer.Letterbox(width, height);
        Attach();
    }

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw()
    {
        if (IsShown)
        {
            TakeContext();
            context!.ShowFrame();
        }
        else
        {
            FrameRenderer.DrawOffscreen(picture.Width, picture.Height, asWindow: true);
        }

        Gpu.Finish();
    }

    /// <summary>Lets go of the process's one context, as the next test may run on another thread.</summary>
    public void Dispose()
    {
        if (holdsContext)
        {
            context!.Release();
            holdsContext = false;
        }
    }

    /// <summary>Makes this the window of the running engine.</summary>
    internal void Attach()
    {
        Gpu.Acquire = TakeContext;
        RenderStage.Current.PixelSize = new Vector2(picture.Width, picture.Height);
    }

    internal void EndFrame()
    {
        if (pacer is not null)
        {
            Draw();
            pacer.WaitForFrame(Clock.Rate);
        }
    }

    private void TakeContext()
    {
        if (!holdsContext)
        {
            context ??= IsShown ? GlWindow.Open() : GlWindow.OpenHidden();
            context.MakeCurrent();
            holdsContext = true;
        }
    }
}
