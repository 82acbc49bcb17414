using Jitter2.Collision;

namespace SlimeToy.Host;

/// <summary>A shape that rays and bodies can meet. It follows its object, however that is moved.</summary>
public abstract class Collider3D : Component
{
    private protected Collider3D()
    {
    }

    /// <summary>A trigger stops nothing; it only reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on its object or on the nearest of its parents.</summary>
    public Body3D? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Body3D>() is { } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The box around it in the world.</summary>
    public virtual Bounds Bounds => PieceAt(0).Bounds;

    internal virtual int PieceCount => 1;

    /// <summary>How much its object is enlarged along each of its own axes.</summary>
    private protected Vector3 Stretch =>
        new(InWorld(Vector3.UnitX).Length(), InWorld(Vector3.UnitY).Length(), InWorld(Vector3.UnitZ).Length());

    public bool Overlaps(Collider3D other) => Sweeps.Sweep(this, Vector3.Zero, other) is not null;

    /// <summary>Where a ray enters this collider. One that starts inside does not meet it.</summary>
    public virtual RayHit3D? Meet(Ray ray, float length = float.PositiveInfinity)
    {
        var meets = NarrowPhase.RayCast(PieceAt(0), ray.Origin, ray.Direction, out var distance, out var normal);
        return meets && distance > 0 && distance <= length
            ? new RayHit3D(this, ray.PointAt(distance), normal, distance)
            : null;
    }

    internal abstract Convex PieceAt(int index);

    protected override void OnEnable() => Engine.Current.Physics3D.Colliders.Add(this);

    protected override void OnDisable() => Engine.Current.Physics3D.Colliders.Remove(this);

    private protected Vector3 InWorld(Vector3 direction) => Vector3.TransformNormal(direction, Owner.WorldMatrix);
}
