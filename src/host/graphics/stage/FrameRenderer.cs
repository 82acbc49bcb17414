namespace SlimeToy.Host;

/// <summary>Draws the running game: its cameras in order of depth, then the overlay.</summary>
public static class FrameRenderer
{
    private static readonly Color BarColor = Color.Hex(0x241a45);
    private static readonly CameraPass Pass = new();
    private static readonly FrameRecorder Recorder = new();
    // Pictures are often taken at two sizes in turn, a screenshot and a small one to compare, so two are kept.
    private static readonly List<RenderTarget> Offscreen = [];

    // The window's picture is kept from frame to frame, so that a frame can redraw only what changed: in a picture
    // of its own that each frame copies into the window, or in the window itself where it keeps its picture.
    private static RenderTarget? windowFrame;
    private static PixelRect windowArea;
    private static int windowTrials;
    private static Color32? marker;

    // Where the window is found to keep what was drawn into it after it shows it, as a software rasteriser's does,
    // frames are drawn straight into it, and copying a whole picture into the window is no longer part of a frame.
    private const int TrialsToTrust = 3;

    private static bool KeepsItsPicture => windowTrials >= TrialsToTrust;

    /// <summary>Whether frames are drawn straight into the window now, rather than copied into it.</summary>
    internal static bool IsDrawingIntoWindow => KeepsItsPicture && windowFrame is null;

    /// <summary>Whether a window found to keep its picture is drawn into directly; else frames are copied.</summary>
    public static bool DrawsIntoWindow { get; set; } = true;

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

    /// <summary>
    /// Readies on the device what the first frames with art need, which takes a while on a software rasteriser, so
    /// that it can be done while the game still starts.
    /// </summary>
    public static void PrepareDevice()
    {
        if (Gpu.Begin())
        {
            Painter.Shared.Rasters.MakeAtlas();
        }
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

        if (area != windowArea || (windowFrame is null && !KeepsItsPicture))
        {
            // A window of a new size may be given new storage, which must be tried again.
            (windowArea, windowTrials, marker) = (area, 0, null);
            windowFrame?.Dispose();
            windowFrame = new RenderTarget(area.Width, area.Height);
            Recorder.Forget();
        }

        if (KeepsItsPicture)
        {
            if (windowFrame is not null)
            {
                // The marker of the last trial is drawn over, along with everything else.
                windowFrame.Dispose();
                windowFrame = null;
                Recorder.Forget();
            }

            DrawFrame(new Surface(0, area), ArtTimePerFrame, record: true);
            return;
        }

        var frame = windowFrame!.Prepare(withDepth: true);
        Gpu.LeaveUnsampled(frame.Framebuffer);
        DrawFrame(frame, ArtTimePerFrame, record: true);
        Gpu.Show(frame, area, windowWidth, windowHeight, BarColor);
        if (windowTrials >= 0 && DrawsIntoWindow)
        {
            // A pixel that no earlier frame had tells whether the window still holds it once it has been shown.
            var shade = (byte)(40 + 60 * windowTrials);
            marker = new Color32(shade, (byte)(255 - shade), (byte)(shade / 2), 255);
            Gpu.MarkWindow(marker.Value);
        }
    }

    /// <summary>The window has shown the frame drawn last: tells whether it kept the picture for the next.</summary>
    public static void Shown()
    {
        if (marker is not { } drawn || !Gpu.Begin())
        {
            return;
        }

        marker = null;
        var kept = Gpu.ReadWindow(new PixelRect(0, 0, 1, 1))[0];
        windowTrials = kept == drawn ? windowTrials + 1 : -1;
    }

    /// <summary>The picture that the window shows, as it was last drawn; null before the first.</summary>
    public static Texture? ReadWindowFrame()
    {
        if (!Gpu.Begin() || (windowFrame is null && !KeepsItsPicture))
        {
            return null;
        }

        return Redraws.Unnoticed(() => Opaque(windowFrame?.Read()
            ?? new Texture(windowArea.Width, windowArea.Height, Gpu.ReadWindow(windowArea))));
    }

    /// <summary>
    /// Draws the screen whole as the window's picture would be drawn, and returns it, to be compared with the picture
    /// that the window kept. A window's pixels may round a blend differently from a picture's, so a window that keeps
    /// its own picture is drawn into again, with what it already shows.
    /// </summary>
    public static Texture DrawWindowWhole()
    {
        if (!KeepsItsPicture || !Gpu.Begin())
        {
            return Grab(windowArea.Width, windowArea.Height);
        }

        Recorder.Forget();
        DrawFrame(new Surface(0, windowArea), artTime: null, record: true);
        return ReadWindowFrame()!;
    }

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
