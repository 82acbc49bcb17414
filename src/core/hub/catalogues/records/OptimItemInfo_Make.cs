namespace SlimeToy.Core;

/// <summary>A texture, a colour or an item of the maker.</summary>
public sealed class OptimItemInfo_Make : OptimItemInfo_Par
{
    public Mode4_TypeBtn type { get; set; }

    /// <summary>The number of the texture, colour or item.</summary>
    public int NUM { get; set; }

    /// <summary>The physics preset of a texture.</summary>
    public int settingsNum { get; set; }
}
