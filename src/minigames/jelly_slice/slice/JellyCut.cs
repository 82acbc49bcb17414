namespace SlimeToy.JellySlice;

/// <summary>
/// The one place where the jelly meets a mesh cutter: it splits a mesh by a plane in the mesh's own space.
/// Until the host's convex slicer is at hand this trims the mesh's bounding box across the axis nearest the
/// plane's normal, so that a cut takes about the right share and every piece stays a closed box.
/// </summary>
public static class JellyCut
{
    public readonly record struct Result(CutSide Side, Mesh? Behind, Mesh? InFront);

    /// <summary>Splits along the plane n·p = d; "behind" is where n·p &lt; d.</summary>
    public static Result Split(Mesh mesh, Plane plane)
    {
        var bounds = mesh.Bounds;
        var (min, max) = (bounds.Min, bounds.Max);
        var n = plane.Normal;
        var axis = MathF.Abs(n.X) >= MathF.Abs(n.Y) && MathF.Abs(n.X) >= MathF.Abs(n.Z) ? 0
            : MathF.Abs(n.Y) >= MathF.Abs(n.Z) ? 1 : 2;
        var centre = (min + max) / 2;
        var along = n[axis];
        var elsewhere = Vector3.Dot(n, centre) - along * centre[axis];
        var cut = (-plane.D - elsewhere) / along;
        if (cut <= min[axis] || cut >= max[axis])
        {
            var centreSide = Vector3.Dot(n, centre) + plane.D;
            return new Result(centreSide < 0 ? CutSide.Behind : CutSide.InFront, null, null);
        }

        var (low, high) = (Box(min, With(max, axis, cut)), Box(With(min, axis, cut), max));
        return along > 0 ? new Result(CutSide.Cut, low, high) : new Result(CutSide.Cut, high, low);
    }

    private static Vector3 With(Vector3 point, int axis, float value)
    {
        point[axis] = value;
        return point;
    }

    private static Mesh Box(Vector3 min, Vector3 max)
    {
        var (size, centre) = (max - min, (max + min) / 2);
        var box = Meshes.Box(size);
        box.Vertices = [.. box.Vertices.Select(v => v + centre)];
        return box;
    }
}
