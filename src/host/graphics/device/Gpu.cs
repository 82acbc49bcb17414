using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>
/// The graphics device. There is one a process, and what lives on it outlives a run of the game. Resources reach it
/// when they are first drawn, so everything but drawing works without one.
/// </summary>
public static class Gpu
{
    private static GL? gl;
    private static IBatch? openBatch;
    private static PixelRect viewport;
    private static uint framebuffer;
    private static PixelRect? scissor;
    private static int drawCallsSoFar;
    private static FrameRecorder? recorder;
    private static uint recordedFramebuffer;
    private static long writes;
    private static readonly HashSet<uint> UnsampledFramebuffers = [];

    /// <summary>Called before work on the device begins, for a platform that makes its context on demand.</summary>
    public static Action? Acquire { get; set; }

    public static bool IsAttached => gl is not null;

    /// <summary>The draw calls of the last frame, with the passes that were made since the one before it.</summary>
    public static int DrawCalls { get; private set; }

    internal static GL Gl => gl ?? throw new InvalidOperationException("No graphics device is attached.");

    /// <summary>Takes over the current OpenGL 3.3 core context.</summary>
    public static void Attach(Func<string, nint> getProcAddress)
    {
        gl = GL.GetApi(getProcAddress);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public static void Finish() => gl?.Finish();

    /// <summary>Makes a batch the one that collects geometry. The one that did before is drawn first.</summary>
    public static void Open(IBatch batch)
    {
        if (openBatch != batch)
        {
            Flush();
            openBatch = batch;
        }
    }

    /// <summary>Draws what the open batch has collected, and closes it.</summary>
    public static void Flush()
    {
        var batch = openBatch;
        openBatch = null;
        batch?.Flush();
    }

    /// <summary>
    /// Limits drawing to a rectangle, in pixels from the viewport's bottom left. Null lifts the limit.
    /// </summary>
    public static void Clip(Rect? area)
    {
        scissor = null;
        if (area is { } rect)
        {
            var left = (int)MathF.Round(rect.X);
            var bottom = (int)MathF.Round(rect.Y);
            var width = Math.Max(0, (int)MathF.Round(rect.X + rect.Width) - left);
            var height = Math.Max(0, (int)MathF.Round(rect.Y + rect.Height) - bottom);
            scissor = new PixelRect(viewport.X + left, viewport.Y + bottom, width, height);
        }

        if (recorder?.IsRecording != true)
        {
            ApplyScissor(scissor);
        }
    }

    /// <summary>Readies the device for work on this thread. False when there is none.</summary>
    internal static bool Begin()
    {
        Acquire?.Invoke();
        if (gl is null)
        {
            return false;
        }

        GpuHandle.DeleteReleased(gl);
        return true;
    }

    /// <summary>How many frames have been drawn.</summary>
    internal static long Frame { get; private set; }

    internal static void EndFrame()
    {
        (DrawCalls, drawCallsSoFar) = (drawCallsSoFar, 0);
        Frame++;
    }

    /// <summary>A framebuffer whose picture no material samples, so that drawing to it changes no texture.</summary>
    internal static void LeaveUnsampled(uint framebufferId) => UnsampledFramebuffers.Add(framebufferId);

    /// <summary>The pixels of a texture changed, and so may every picture drawn from it.</summary>
    internal static void NoteTextureWrite() => writes++;

    /// <summary>
    /// Holds back the clears and batches drawn to the frame from here, to draw them at <see cref="EndRecording"/>
    /// over no more than what they change of the recorder's last frame, which the frame's surface still holds.
    /// </summary>
    internal static void BeginRecording(FrameRecorder frameRecorder, Surface frame)
    {
        (recorder, recordedFramebuffer) = (frameRecorder, frame.Framebuffer);
        frameRecorder.Begin(frame);
        DrawTo(frame);
    }

    internal static void EndRecording()
    {
        if (recorder is { } frameRecorder)
        {
            recorder = null;
            frameRecorder.End(writes);
            ApplySurface();
        }
    }

    /// <summary>Work that is not held back is about to reach the device: the recording gives up first.</summary>
    internal static void BeforeDirectWork()
    {
        if (recorder is { IsRecording: true, IsReplaying: false } frameRecorder)
        {
            frameRecorder.GiveUp();
            ApplySurface();
        }
    }

    /// <summary>Draws held-back work to its surface, within a scissor.</summary>
    internal static void Replay(Surface surface, PixelRect? area)
    {
        (viewport, framebuffer) = (surface.Area, surface.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        ApplyScissor(area);
    }

    internal static void DrawTo(Surface surface)
    {
        if (recorder is { IsRecording: true } && surface.Framebuffer != recordedFramebuffer)
        {
            BeforeDirectWork();
        }

        if (!UnsampledFramebuffers.Contains(surface.Framebuffer) && surface.Framebuffer != 0)
        {
            writes++;
        }

        (viewport, framebuffer, scissor) = (surface.Area, surface.Framebuffer, null);
        if (recorder?.IsRecording != true)
        {
            ApplySurface();
        }
    }

    /// <summary>Clears the whole framebuffer, also outside the viewport.</summary>
    internal static void Clear(Color? color, bool depth)
    {
        if (recorder is { IsRecording: true } frameRecorder)
        {
            frameRecorder.AddClear(new Surface(framebuffer, viewport), scissor, color, depth);
            return;
        }

        ClearNow(color, depth);
    }

    internal static void ClearNow(Color? color, bool depth)
    {
        GpuState.AllowAllWrites();
        var mask = depth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0;
        if (color is { } fill)
        {
            Gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
            mask |= ClearBufferMask.ColorBufferBit;
        }

        Gl.Clear(mask);
    }

    /// <summary>Copies a frame's picture into the window, whose bars beside it take a colour.</summary>
    internal static void Show(Surface frame, PixelRect to, int windowWidth, int windowHeight, Color bars)
    {
        BeforeDirectWork();
        (viewport, framebuffer, scissor) = (new PixelRect(0, 0, windowWidth, windowHeight), 0, null);
        ApplySurface();
        if (to != viewport)
        {
            ClearNow(bars, depth: false);
        }

        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame.Framebuffer);
        var (width, height) = (frame.Area.Width, frame.Area.Height);
        Gl.BlitFramebuffer(0, 0, width, height, to.X, to.Y, to.Right, to.Top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Sets one pixel of the window's next picture, at its bottom left, to a colour.</summary>
    internal static void MarkWindow(Color32 marker)
    {
        BeforeDirectWork();
        (viewport, framebuffer, scissor) = (new PixelRect(0, 0, 1, 1), 0, new PixelRect(0, 0, 1, 1));
        ApplySurface();
        ClearNow(new Color(marker.R / 255f, marker.G / 255f, marker.B / 255f, 1), depth: false);
        ApplyScissor(null);
    }

    /// <summary>Reads part of the window's next picture, as it stands; rows from the bottom.</summary>
    internal static Color32[] ReadWindow(PixelRect area)
    {
        var pixels = new Color32[area.Width * area.Height];
        BeforeDirectWork();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var (width, height) = ((uint)area.Width, (uint)area.Height);
        Gl.ReadPixels(area.X, area.Y, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    /// <summary>The surface and scissor that work is drawn to now, where a recording holds back its work.</summary>
    internal static (Surface Surface, PixelRect? Scissor) Target => (new Surface(framebuffer, viewport), scissor);

    internal static bool IsRecording => recorder is { IsRecording: true, IsReplaying: false };

    internal static FrameRecorder? Recorder => recorder;

    private static void ApplySurface()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        ApplyScissor(scissor);
    }

    private static void ApplyScissor(PixelRect? area)
    {
        if (area is not { } rect)
        {
            Gl.Disable(EnableCap.ScissorTest);
            return;
        }

        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(rect.X, rect.Y, (uint)Math.Max(0, rect.Width), (uint)Math.Max(0, rect.Height));
    }

    internal static unsafe void DrawTriangles(int firstIndex, int indexCount)
    {
        drawCallsSoFar++;
        var offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
    }
}
