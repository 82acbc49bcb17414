namespace SlimeToy.Core;

/// <summary>A colour of the paint mode.</summary>
public sealed class OptimItemInfo_Mode3 : OptimItemInfo_Par
{
    public Color color { get; set; }

    public Mode3_SelectColor_Type type { get; set; }
}
