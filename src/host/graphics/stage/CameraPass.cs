/*
 * Renders one camera to a surface in a fixed order: aim the view, collect the items, draw shadows,
 * then the background and the items. Shadows come after collecting, which fills the list of
 * casters, and before the target is chosen. The list and view are reused by the next draw, so both
 * are emptied at the end.
 */
namespace SlimeToy.Host;

/// <summary>Draws what one camera sees.</summary>
internal sealed class CameraPass
{
    private readonly DrawList list = new();
    private readonly RenderView view = new();
    private readonly EdgeSmoother smoother = new();
    private ShadowMap? shadows;

    public void Draw(RenderStage stage, Camera camera, Surface surface)
    {
        view.Aim(camera, stage.Lights.LastOrDefault(), surface.Area);
        list.Collect(stage, camera, view);
        view.Shadows = DrawShadows();

        // Smoothing ends by drawing its own separate picture over the surface, which without a
        // background would cover what earlier cameras drew.
        var smooths = camera.SmoothEdges && camera.Background is not null;
        Gpu.DrawTo(smooths ? smoother.Begin(surface.Area) : surface);
        DrawBackground(camera, surface.Area);
        list.Draw(view);
        if (smooths)
        {
            smoother.End(surface);
        }

        list.Clear();
        view.Forget();
    }

    private ShadowMap? DrawShadows()
    {
        if (view.Light is null || list.Casters.Count == 0)
        {
            return null;
        }

        shadows ??= new ShadowMap();
        shadows.Draw(view.Light, list.Casters);
        return shadows;
    }

    private static void DrawBackground(Camera camera, PixelRect area)
    {
        // The bars beside the screen keep their colour. A clear of everything is faster, where there are none.
        Gpu.Clip(area.X > 0 || area.Y > 0 ? new Rect(0, 0, area.Width, area.Height) : null);
        Gpu.Clear(camera.Background, depth: true);
        Gpu.Clip(null);
        if (camera.Backdrop is { } backdrop)
        {
            backdrop.Bind(RenderView.Flat(area.Width, area.Height));
            ScreenQuad.Draw();
        }
    }
}
