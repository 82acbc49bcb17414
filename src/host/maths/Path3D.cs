namespace SlimeToy.Host;

/// <summary>
/// A line through points, measured along its length, with a frame at every point: the way forward, and an up
/// that turns with the line as little as it can. Roads and camera paths are laid along one.
/// </summary>
public sealed class Path3D
{
    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly Vector3[] ups;

    /// <summary>Starts the up at the given direction, or at world up where that is not across the line.</summary>
    public Path3D(IReadOnlyList<Vector3> points, Vector3? up = null)
    {
        if (points.Count < 2)
        {
            throw new ArgumentException("A path needs two points at least.", nameof(points));
        }

        this.points = [.. points];
        distances = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        ups = new Vector3[points.Count];
        ups[0] = Across(TangentOfPoint(0), up ?? Vector3.UnitY);
        for (var i = 1; i < points.Count; i++)
        {
            ups[i] = Carry(ups[i - 1], TangentOfPoint(i - 1), TangentOfPoint(i));
        }
    }

    public float Length => distances[^1];

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The point at a distance along the line, held at its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        var (segment, share) = Locate(distance);
        return Vector3.Lerp(points[segment], points[segment + 1], share);
    }

    /// <summary>The frame at a distance along the line: its point, the way forward and up, each of length 1.</summary>
    public (Vector3 Position, Vector3 Forward, Vector3 Up) FrameAt(float distance)
    {
        var (segment, share) = Locate(distance);
        var forward = (points[segment + 1] - points[segment]).Unit();
        var up = Across(forward, Vector3.Lerp(ups[segment], ups[segment + 1], share));
        return (Vector3.Lerp(points[segment], points[segment + 1], share), forward, up);
    }

    /// <summary>The rotation that turns +z to the way forward and +y to up.</summary>
    public Quaternion RotationAt(float distance)
    {
        var (_, forward, up) = FrameAt(distance);
        var right = Vector3.Cross(up, forward);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The distance along the line of the point on it nearest to a point.</summary>
    public float Nearest(Vector3 point)
    {
        var (best, bestDistance) = (0f, float.PositiveInfinity);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var step = points[i + 1] - points[i];
            var share = step == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(point - points[i], step) / step.LengthSquared());
            var away = Vector3.DistanceSquared(point, points[i] + step * share);
            if (away < bestDistance)
            {
                (best, bestDistance) = (distances[i] + share * (distances[i + 1] - distances[i]), away);
            }
        }

        return best;
    }

    // Up goes across the line: the part of it along the line is taken away.
    private static Vector3 Across(Vector3 forward, Vector3 up)
    {
        var across = up - forward * Vector3.Dot(up, forward);
        if (across.LengthSquared() < 1e-8f)
        {
            across = Vector3.Cross(forward, MathF.Abs(forward.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
        }

        return Vector3.Normalize(across);
    }

    // Turns up by the rotation that takes one tangent to the next, so that it does not twist about the line.
    private static Vector3 Carry(Vector3 up, Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-12f)
        {
            return Across(to, up);
        }

        var angle = MathF.Atan2(axis.Length(), Vector3.Dot(from, to));
        return Across(to, Vector3.Transform(up, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle)));
    }

    // At a corner the tangent is the average of the two segments' directions.
    private Vector3 TangentOfPoint(int i)
    {
        var before = i > 0 ? (points[i] - points[i - 1]).Unit() : Vector3.Zero;
        var after = i + 1 < points.Length ? (points[i + 1] - points[i]).Unit() : Vector3.Zero;
        var tangent = before + after;
        return tangent.LengthSquared() < 1e-12f ? (after == Vector3.Zero ? before : after) : Vector3.Normalize(tangent);
    }

    private (int Segment, float Share) Locate(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        var index = Array.BinarySearch(distances, distance);
        var segment = Math.Clamp(index >= 0 ? index : ~index - 1, 0, points.Length - 2);
        var span = distances[segment + 1] - distances[segment];
        return (segment, span > 0 ? (distance - distances[segment]) / span : 0);
    }
}
