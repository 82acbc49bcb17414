namespace SlimeToy.Host;

/// <summary>Draws the running game: its cameras in order of depth, then the overlay.</summary>
public static class FrameRenderer
{
    private static readonly Color BarColor = Color.Hex(0x241a45);
    private static readonly CameraPass Pass = new();
    private static readonly FrameRecorder Recorder = new();
    // Pictures are often taken at two sizes in turn, a screenshot and a small one to compare, so two are kept.
    private static readonly List<RenderTarget> Offscreen = [];

    // The window's picture is kept from frame to frame, so that a frame can redraw only what changed.
    private static RenderTarget? windowFrame;

    /// <summary>The share of the window's picture that the last frame drew again.</summary>
    public static float LastRedrawnShare => Recorder.LastShare;

    // A screen full of new art fills in over a few frames, which is nicer than a game that stands still.
    // A scene that has just loaded is shown whole, since the player is waiting for it anyway.
    private static TimeSpan? ArtTimePerFrame =>
        Engine.Current.Stage.FramesSinceLoading > 1 ? TimeSpan.FromMilliseconds(20) : null;

    /// <summary>The largest part of a window that has the screen's shape, centred.</summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Draws a frame into the window, whose size is given in pixels.</summary>
    public static void Draw(int windowWidth, int windowHeight)
    {
        var area = Letterbox(windowWidth, windowHeight);
        RenderStage.Current.PixelSize = new Vector2(area.Width, area.Height);
        if (!Gpu.Begin())
        {
            return;
        }

        if (windowFrame is null || windowFrame.Width != area.Width || windowFrame.Height != area.Height)
        {
            windowFrame?.Dispose();
            windowFrame = new RenderTarget(area.Width, area.Height);
            Recorder.Forget();
        }

        var frame = windowFrame.Prepare(withDepth: true);
        Gpu.LeaveUnsampled(frame.Framebuffer);
        DrawFrame(frame, ArtTimePerFrame, record: true);
        Gpu.Show(frame, area, windowWidth, windowHeight, BarColor);
    }

    /// <summary>The picture that the window shows, as it was last drawn; null before the first.</summary>
    public static Texture? ReadWindowFrame() =>
        windowFrame is null || !Gpu.Begin() ? null : Redraws.Unnoticed(() => Opaque(windowFrame.Read()));

    /// <summary>Draws the screen as it stands now, at its real resolution, and returns the picture.</summary>
    public static Texture Grab() => Grab((int)RenderStage.Current.PixelSize.X, (int)RenderStage.Current.PixelSize.Y);

    /// <summary>Draws the screen as it stands now at any size. With no device the picture is black.</summary>
    public static Texture Grab(int width, int height)
    {
        var target = DrawOffscreen(width, height);
        return Redraws.Unnoticed(() => Opaque(target.Read()));
    }

    /// <summary>Draws a frame that no window shows. The target is reused by the next calls.</summary>
    /// <param name="asWindow">Leaves new art for later frames once it takes too long, as a window does.</param>
    public static RenderTarget DrawOffscreen(int width, int height, bool asWindow = false)
    {
        RenderTarget? offscreen = null;
        foreach (var target in Offscreen)
        {
            offscreen = target.Width == width && target.Height == height ? target : offscreen;
        }

        if (offscreen is null)
        {
            if (Offscreen.Count == 2)
            {
                Offscreen[0].Dispose();
                Offscreen.RemoveAt(0);
            }

            offscreen = new RenderTarget(width, height);
            Offscreen.Add(offscreen);
        }

        if (Gpu.Begin())
        {
            var surface = offscreen.Prepare(withDepth: true);
            Gpu.LeaveUnsampled(surface.Framebuffer);
            DrawFrame(surface, asWindow ? ArtTimePerFrame : null, record: false);
        }

        return offscreen;
    }

    internal static void DrawToTarget(Camera camera)
    {
        if (camera.Target is { } target && Gpu.Begin())
        {
            Pass.Draw(RenderStage.Current, camera, target.Prepare(withDepth: true));
        }
    }

    private static Texture Opaque(Texture picture)
    {
        foreach (ref var pixel in picture.Pixels)
        {
            pixel = new Color32(pixel.R, pixel.G, pixel.B, 255);
        }

        return picture;
    }

    private static void DrawFrame(Surface screen, TimeSpan? artTime, bool record)
    {
        Painter.Shared.Rasters.TimeLeft = artTime;
        Redraws.BeginDrawing();
        if (record)
        {
            Gpu.BeginRecording(Recorder, screen);
        }

        try
        {
            DrawCamerasAndOverlay(screen);
        }
        finally
        {
            Gpu.EndRecording();
            Painter.Shared.Rasters.TimeLeft = null;
            Redraws.EndDrawing();
            Gpu.EndFrame();
        }
    }

    private static void DrawCamerasAndOverlay(Surface screen)
    {
        var stage = RenderStage.Current;
        Gpu.DrawTo(screen);
        Gpu.Clear(BarColor, depth: true);
        foreach (var camera in stage.CameraList)
        {
            var surface = camera.Target?.Prepare(withDepth: true) ?? screen;
            Pass.Draw(stage, camera, surface);
        }

        Gpu.DrawTo(screen);
        stage.DrawOverlay(RenderView.Flat(screen.Area.Width, screen.Area.Height));
        Gpu.Flush();
    }
}
