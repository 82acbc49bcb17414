namespace SlimeToy.Host;

/// <summary>
/// Smooths a camera's edges: the camera draws to <see cref="Begin"/>, and <see cref="End"/> shows it.
/// </summary>
internal sealed class EdgeSmoother
{
    private readonly Material filter = new(Shader.FullScreen("host/graphics/shaders/smooth_edges.frag"));
    private RenderTarget? rough;

    public Surface Begin(PixelRect area)
    {
        if (rough is null || rough.Width != area.Width || rough.Height != area.Height)
        {
            rough?.Dispose();
            rough = new RenderTarget(area.Width, area.Height);
            filter.MainTexture = rough.Texture;
        }

        return rough.Prepare(withDepth: true);
    }

    public void End(Surface surface)
    {
        Gpu.DrawTo(surface);
        filter.Bind(RenderView.Flat(surface.Area.Width, surface.Area.Height));
        ScreenQuad.Draw();
    }
}
