namespace SlimeToy.Core;

/// <summary>What a finger does on the <see cref="PaintCanvas"/>.</summary>
public enum PaintMode
{
    /// <summary>It paints with a round brush.</summary>
    Brush,

    /// <summary>It stamps custom shapes. The game has none, so this is how painting is switched off.</summary>
    Shapes,

    /// <summary>It paints with a pattern. The game has none either.</summary>
    Pattern,
}
