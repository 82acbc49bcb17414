namespace SlimeToy.Host;

/// <summary>A ball. It stays round under an uneven scale, and takes the largest.</summary>
public sealed class Sphere3D(float radius) : Collider3D
{
    public float Radius { get; set; } = radius;

    /// <summary>Its centre in its object's space.</summary>
    public Vector3 Offset { get; set; }

    internal override Convex PieceAt(int index)
    {
        var stretch = Stretch;
        return Convex.Ball(Owner.ToWorld(Offset), Radius * MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z)));
    }
}
