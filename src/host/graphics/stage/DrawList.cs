/*
 * Gathers what one camera draws, sorts it and draws it. Collect empties the list, then lets each
 * renderer on a shown layer enqueue itself; the clip around its owner is held meanwhile, so that
 * Add can stamp it on the items. Casters must be read before Clear.
 */
namespace SlimeToy.Host;

/// <summary>What one camera sees in one frame, in the order of drawing.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private ScreenClip? collecting;

    public List<(MeshRenderer Renderer, Bounds Bounds)> Casters { get; } = [];

    public void Collect(RenderStage stage, Camera camera, RenderView view)
    {
        Clear();
        foreach (var renderer in stage.Renderers)
        {
            if (camera.Shows(renderer.Owner.Layer))
            {
                collecting = ScreenClip.Around(renderer.Owner);
                renderer.Enqueue(this, view);
            }
        }

        collecting = null;

        // Sort is not stable, but the comparison falls back on arrival and part, so ties keep one
        // order between frames.
        items.Sort(DrawItem.Compare);
    }

    public void Add(DrawItem item) => items.Add(collecting is null ? item : item with { Clip = collecting });

    public void AddCaster(MeshRenderer renderer, Bounds bounds, RenderView view)
    {
        if (view.Light is not { CastsShadows: true } light || view.DistanceTo(bounds.Centre) > light.ShadowDistance)
        {
            return;
        }

        // A caster just out of view may still throw its shadow into it.
        var reach = light.Direction * light.ShadowLength;
        // The box is stretched along the light: with direction (0, -1, 0) and length 10, one from
        // y 4 to 6 is tested as -6 to 6.
        if (view.Sees(bounds.Union(new Bounds(bounds.Min + reach, bounds.Max + reach))))
        {
            Casters.Add((renderer, bounds));
        }
    }

    public void Draw(RenderView view)
    {
        ScreenClip? clip = null;
        foreach (var item in items)
        {
            // A part that throws is logged, and the items after it are still drawn.
            try
            {
                if (item.Clip != clip)
                {
                    // What was batched under the last clip is drawn under it.
                    Gpu.Flush();
                    clip = item.Clip;
                    Gpu.Clip(clip?.PixelArea(view));
                }

                item.Renderer.DrawPart(view, item.Part);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        Gpu.Flush();
        Gpu.Clip(null);
    }

    public void Clear()
    {
        items.Clear();
        Casters.Clear();
    }
}
