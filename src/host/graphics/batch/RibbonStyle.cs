namespace SlimeToy.Host;

/// <summary>
/// How a line looks. The art's middle column is stretched along it, and the art's halves are its caps.
/// </summary>
public readonly record struct RibbonStyle(
    Art Art, float StartWidth, float EndWidth, Color StartColor, Color EndColor, bool HasCaps = true)
{
    public RibbonStyle(float width, Color color)
        : this(Art.Disc, width, width, color, color)
    {
    }
}
