namespace SlimeToy.Pet;

/// <summary>A straight stretch of a wall or a pin.</summary>
public readonly record struct Segment(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    /// <summary>How far a ray goes before it crosses this; infinity if it never does.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var (along, gap) = (To - From, From - origin);
        var turn = Vector2.Cross(direction, along);
        var (distance, share) = (Vector2.Cross(gap, along) / turn, Vector2.Cross(gap, direction) / turn);
        return distance > 0 && share is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }
}
