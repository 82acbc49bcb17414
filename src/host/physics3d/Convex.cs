using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SlimeToy.Host;

/// <summary>
/// A convex piece of a collider, in world space: a triangle, or a box with a rounding. A ball is a rounded box of no
/// size, and a capsule one with a single axis.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    private readonly Vector3 centre;

    // From the centre: a triangle's corners, or half a box's axes.
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 c;
    private readonly float rounding;
    private readonly bool isTriangle;

    private Convex(Vector3 centre, Vector3 a, Vector3 b, Vector3 c, float rounding, bool isTriangle) =>
        (this.centre, this.a, this.b, this.c, this.rounding, this.isTriangle) = (centre, a, b, c, rounding, isTriangle);

    public Bounds Bounds => isTriangle
        ? new Bounds(centre + Vector3.Min(a, Vector3.Min(b, c)), centre + Vector3.Max(a, Vector3.Max(b, c)))
        : Bounds.Around(centre, 2 * (Vector3.Abs(a) + Vector3.Abs(b) + Vector3.Abs(c) + new Vector3(rounding)));

    /// <summary>Meshes are padded with such triangles.</summary>
    public bool IsEmpty => isTriangle && Vector3.Cross(b - a, c - a) == Vector3.Zero;

    public static Convex Box(Vector3 centre, Vector3 x, Vector3 y, Vector3 z) => new(centre, x, y, z, 0, false);

    public static Convex Ball(Vector3 centre, float radius) => Capsule(centre, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 centre, Vector3 halfAxis, float radius) =>
        new(centre, halfAxis, Vector3.Zero, Vector3.Zero, radius, false);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3;
        return new Convex(centre, a - centre, b - centre, c - centre, 0, true);
    }

    /// <summary>A triangle stops only what comes from its front, so nothing is ever trapped inside a mesh.</summary>
    public bool Resists(Vector3 motion) => !isTriangle || Vector3.Dot(Vector3.Cross(b - a, c - a), motion) < 0;

    public void GetCenter(out JVector point) => point = centre;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var alongA = Vector3.Dot(a, direction);
        var alongB = Vector3.Dot(b, direction);
        var alongC = Vector3.Dot(c, direction);
        if (isTriangle)
        {
            result = centre + (alongA >= alongB && alongA >= alongC ? a : alongB >= alongC ? b : c);
            return;
        }

        var corner = (alongA < 0 ? -a : a) + (alongB < 0 ? -b : b) + (alongC < 0 ? -c : c);
        var length = direction.Length();
        result = centre + corner + (length > 0 ? (Vector3)direction * (rounding / length) : Vector3.Zero);
    }
}
