namespace SlimeToy.Core;

/// <summary>A ready-made slime: the four numbers that start it.</summary>
public sealed class OptimItemInfo_Select : OptimItemInfo_Par
{
    /// <summary>One of <see cref="SlimeModes"/>.</summary>
    public int mode { get; set; } = SlimeModes.Category;

    /// <summary>The slime's number within its mode.</summary>
    public int NUM { get; set; }

    /// <summary>Its physics preset.</summary>
    public int settingsNum { get; set; }

    /// <summary>What swims in it; see <see cref="FloatingItems.OfShelfSlime"/>.</summary>
    public int itemsNum { get; set; } = FloatingItems.None;
}
