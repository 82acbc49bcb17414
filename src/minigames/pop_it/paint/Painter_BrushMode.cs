namespace SlimeToy.PopIt;

public enum Painter_BrushMode
{
    /// <summary>Strokes while the finger moves.</summary>
    PAINT = 0,

    /// <summary>One decal where the finger is lifted.</summary>
    DECAL = 1,

    /// <summary>Places nothing.</summary>
    TEXT = 2,
}
