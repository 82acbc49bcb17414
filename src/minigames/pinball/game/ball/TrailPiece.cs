namespace SlimeToy.Pinball;

/// <summary>
/// One piece of the paint trail: a solid stretch of line, or one frame's step of the fading tail. Its points are
/// in the world, and it sorts at the paint order that it was drawn at.
/// </summary>
public sealed class TrailPiece(Color startColor, Color endColor, int sortingOrder, bool hasCaps)
{
    public List<Vector3> Points { get; } = [];

    public Color StartColor { get; } = startColor;

    public Color EndColor { get; } = endColor;

    public int SortingOrder { get; } = sortingOrder;

    /// <summary>A solid piece has round ends; a fading one joins its neighbours end to end.</summary>
    public bool HasCaps { get; } = hasCaps;
}
