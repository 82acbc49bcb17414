namespace SlimeToy.Core;

/// <summary>Shifts the drawing order of the widgets and sprites under its object, hidden ones included.</summary>
public sealed class DepthHelper : Component
{
    public int curMin = -1;
    public int curMax = -1;

    private List<Widget> widgets = [];
    private List<SpriteRenderer> renderers = [];
    private bool isInit;

    /// <summary>Shifts the group so that its lowest depth is the given one.</summary>
    public void SetMinDepth(int minDepth)
    {
        CalculateMinMax();
        AddDepth(minDepth - curMin);
    }

    public void AddDepth(int depth)
    {
        Collect();

        // Depths add up along the tree, so moving the outermost widgets moves those inside them.
        foreach (var widget in widgets.Where(widget => !widgets.Intersect(WidgetsAbove(widget)).Any()))
        {
            widget.Depth += depth;
        }

        renderers.ForEach(renderer => renderer.SortingOrder += depth);
        CalculateMinMax();
    }

    public void CalculateMinMax()
    {
        Collect();
        var depths = widgets.Select(DrawnDepth).Concat(renderers.Select(renderer => renderer.SortingOrder)).ToList();
        curMin = depths.Append(9999).Min();
        curMax = depths.Append(-1).Max();
    }

    private static int DrawnDepth(Widget widget) => widget.Depth + WidgetsAbove(widget).Sum(above => above.Depth);

    private static IEnumerable<Widget> WidgetsAbove(Widget widget)
    {
        for (var parent = widget.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is Widget above)
            {
                yield return above;
            }
        }
    }

    private void Collect()
    {
        if (!isInit)
        {
            isInit = true;
            widgets = [.. Owner.FindAll<Widget>(includeHidden: true)];
            renderers = [.. Owner.FindAll<SpriteRenderer>(includeHidden: true)];
        }
    }
}
