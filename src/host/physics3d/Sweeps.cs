/*
 * Finds where a moving shape first meets a standing one. The collider overload tries each moving
 * piece, the next one each standing piece that the motion's box reaches, and the private one asks
 * Jitter about a single pair. Impact.First merges the results, and null means no contact.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SlimeToy.Host;

/// <summary>Moves one shape along a straight line against another.</summary>
internal static class Sweeps
{
    // Normals come from an iteration, so a motion along a surface may seem to lead very slightly into it.
    private const float GrazingSlope = 0.01f;

    /// <summary>The box that holds another all along a motion.</summary>
    public static Bounds Along(this Bounds start, Vector3 motion) =>
        start.Union(new Bounds(start.Min + motion, start.Max + motion));

    public static Impact? Sweep(Collider3D moving, Vector3 motion, Collider3D standing)
    {
        Impact? first = null;
        for (var i = 0; i < moving.PieceCount; i++)
        {
            first = Impact.First(first, Sweep(moving.PieceAt(i), motion, standing));
        }

        return first;
    }

    public static Impact? Sweep(in Convex moving, Vector3 motion, Collider3D standing)
    {
        var reach = moving.Bounds.Along(motion);
        if (moving.IsEmpty || !reach.Intersects(standing.Bounds))
        {
            return null;
        }

        Impact? first = null;
        for (var i = 0; i < standing.PieceCount; i++)
        {
            var piece = standing.PieceAt(i);
            if (!piece.IsEmpty && reach.Intersects(piece.Bounds))
            {
                first = Impact.First(first, Sweep(moving, motion, piece));
            }
        }

        return first;
    }

    private static Impact? Sweep(in Convex moving, Vector3 motion, in Convex standing)
    {
        var (unturned, unmoved) = (JQuaternion.Identity, JVector.Zero);
        var meets = NarrowPhase.Sweep(
            standing, moving, unturned, unmoved, motion, out var point, out _, out var normal, out var fraction);
        // The fraction is a share of the motion: 0.25 of a motion 8 long is 2 units, and above 1
        // the contact lies past its end.
        if (!meets || fraction > 1)
        {
            return null;
        }

        // A zero normal cannot tell which way the surface faces, so one is sought from both shapes
        // where they start.
        if (normal.LengthSquared() == 0)
        {
            NarrowPhase.MprEpa(standing, moving, unturned, unmoved, out point, out _, out normal, out _);
        }

        // The normal must oppose the motion by more than the slope; at -0.005 the impact is still
        // returned, but as grazing.
        var leadsIn = Vector3.Dot(normal, motion.Unit()) < -GrazingSlope;
        return new Impact(fraction, point, normal, leadsIn && standing.Resists(motion));
    }
}
