namespace SlimeToy.Host;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var min = points.IsEmpty ? Vector3.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }

        return new Bounds(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// What <see cref="Entry"/> takes for a direction. A direction along a face would give 0 times infinity, so no
    /// part of it is exactly 0.
    /// </summary>
    public static Vector3 Inverse(Vector3 direction) =>
        new(1 / NotZero(direction.X), 1 / NotZero(direction.Y), 1 / NotZero(direction.Z));

    /// <summary>The distance along a ray at which it enters the box, 0 if it starts inside, or null if it misses.</summary>
    public float? Entry(Vector3 origin, Vector3 inverseDirection, float length)
    {
        var low = (Min - origin) * inverseDirection;
        var high = (Max - origin) * inverseDirection;
        var near = Vector3.MinNative(low, high);
        var far = Vector3.MaxNative(low, high);
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        var leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, length));
        return enter <= leave ? enter : null;
    }

    /// <summary>The smallest box that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * extents.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * extents.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * extents.Z;
        return Around(Vector3.Transform(Centre, matrix), reach * 2);
    }

    private static float NotZero(float value) => value == 0 ? 1e-30f : value;
}
