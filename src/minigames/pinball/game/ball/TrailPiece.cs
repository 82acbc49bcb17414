namespace SlimeToy.Pinball;

/// <summary>
/// One piece of the paint trail: a solid stretch of line, or one frame's step of the fading tail. Its points are
/// in the world, and it sorts at the paint order that it was drawn at. The batch holds its segments; the piece keeps
/// its ends, so that a level's thousands of pieces cost no more than their batch.
/// </summary>
public record struct TrailPiece(Color StartColor, Color EndColor, int SortingOrder, bool HasCaps)
{
    public Vector3 FirstPoint { get; set; }

    public Vector3 LastPoint { get; set; }

    public int PointCount { get; set; }

    public void Add(Vector3 point)
    {
        FirstPoint = PointCount == 0 ? point : FirstPoint;
        LastPoint = point;
        PointCount++;
    }
}
