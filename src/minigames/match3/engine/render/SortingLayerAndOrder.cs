namespace SlimeToy.Match3;

/// <summary>Where a field picture is drawn among the others: its layer, then its order within the layer.</summary>
public readonly record struct SortingLayerAndOrder(int layerID, int order)
{
    /// <summary>The widget depth that stands for it: each layer holds up to a thousand orders.</summary>
    public int Depth => layerID * 1000 + order;
}
