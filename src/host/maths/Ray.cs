namespace SlimeToy.Host;

/// <summary>A half line. Its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(direction);

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the plane through a point, or null when it runs beside it or away from it.</summary>
    public Vector3? MeetPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) : null;
    }
}
