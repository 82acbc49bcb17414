namespace SlimeToy.Host;

/// <summary>One thing that a camera draws, and its place in the order.</summary>
/// <param name="Group">Equal for things that can share a draw call.</param>
internal readonly record struct DrawItem(Renderer Renderer, int Part, int Queue, float Distance, int Group)
{
    /// <summary>Its place among see-through things: its renderer's, unless the renderer sorts its parts apart.</summary>
    public int SortingOrder { get; init; } = Renderer.SortingOrder;

    /// <summary>The part of the screen that it is kept to, if any.</summary>
    public ScreenClip? Clip { get; init; }

    private bool IsSolid => Queue <= RenderQueue.LastSolid;

    public static int Compare(DrawItem a, DrawItem b)
    {
        if (a.IsSolid != b.IsSolid)
        {
            return a.IsSolid ? -1 : 1;
        }

        // Solids go from near to far, so that hidden pixels are not shaded; the rest must blend from far to near.
        var order = a.IsSolid
            ? (a.Queue, a.Group, a.Distance).CompareTo((b.Queue, b.Group, b.Distance))
            : (a.SortingOrder, a.Queue, b.Distance).CompareTo((b.SortingOrder, b.Queue, a.Distance));
        return order != 0 ? order : (a.Renderer.Arrival, a.Part).CompareTo((b.Renderer.Arrival, b.Part));
    }
}
