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
    private static int drawCallsSoFar;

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
        if (area is not { } rect)
        {
            Gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var left = (int)MathF.Round(rect.X);
        var bottom = (int)MathF.Round(rect.Y);
        var width = Math.Max(0, (int)MathF.Round(rect.X + rect.Width) - left);
        var height = Math.Max(0, (int)MathF.Round(rect.Y + rect.Height) - bottom);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(viewport.X + left, viewport.Y + bottom, (uint)width, (uint)height);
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

    internal static void EndFrame() => (DrawCalls, drawCallsSoFar) = (drawCallsSoFar, 0);

    internal static void DrawTo(Surface surface)
    {
        viewport = surface.Area;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        Gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Clears the whole framebuffer, also outside the viewport.</summary>
    internal static void Clear(Color? color, bool depth)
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

    internal static unsafe void DrawTriangles(int firstIndex, int indexCount)
    {
        drawCallsSoFar++;
        var offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
    }
}
