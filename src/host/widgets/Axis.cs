namespace SlimeToy.Host;

/// <summary>The direction in which a widget scrolls, slides or lines up its children.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
