/*
 * Lets rays and sweeps meet a box that follows its object: a ray is taken into the object's space,
 * where the faces lie along the axes, while a sweep gets half axes in world space.
 */
namespace SlimeToy.Host;

public sealed class Box3D(Vector3 size) : Collider3D
{
    public Vector3 Size { get; set; } = size;

    /// <summary>Its centre in its object's space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>
    /// Clips the ray by each pair of faces, which is exact and also works for a box with no thickness.
    /// </summary>
    public override RayHit3D? Meet(Ray ray, float length = float.PositiveInfinity)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Offset;
        // Left unnormalised, so that distances along it stay those of the world.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        // Signed like the direction, so that the ray enters by -half: with size 2, origin -5 and
        // direction 1, it enters at 4 and leaves at 6.
        var half = Vector3.CopySign(Size / 2, direction);
        var (enters, leaves) = ((-half - origin) / direction, (half - origin) / direction);
        // A ray in the plane of a face can give 0 / 0, a NaN that MaxNumber and MinNumber pass
        // over.
        var distance = float.MaxNumber(enters.X, float.MaxNumber(enters.Y, enters.Z));
        var exit = float.MinNumber(leaves.X, float.MinNumber(leaves.Y, leaves.Z));
        if (!float.IsFinite(distance) || distance < 0 || distance > MathF.Min(exit, length))
        {
            return null;
        }

        var face = distance == enters.X ? Vector3.UnitX : distance == enters.Y ? Vector3.UnitY : Vector3.UnitZ;
        var normal = Vector3.TransformNormal(Vector3.CopySign(face, -direction), Matrix4x4.Transpose(toLocal));
        return new RayHit3D(this, ray.PointAt(distance), normal.Unit(), distance);
    }

    internal override Convex PieceAt(int index) => Convex.Box(
        Owner.ToWorld(Offset),
        InWorld(Vector3.UnitX * Size / 2),
        InWorld(Vector3.UnitY * Size / 2),
        InWorld(Vector3.UnitZ * Size / 2));
}
