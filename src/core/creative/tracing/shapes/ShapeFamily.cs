namespace SlimeToy.Core;

/// <summary>The kinds of outline that <see cref="ShapeCurves"/> can work out.</summary>
public enum ShapeFamily
{
    /// <summary>No formula: the outline is given as a path.</summary>
    Drawn,
    Polygon,
    Star,
    Flower,
    Spiral,
    Wave,
    Zigzag,
    Loops,
}
