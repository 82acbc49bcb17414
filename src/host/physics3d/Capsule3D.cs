namespace SlimeToy.Host;

/// <summary>A cylinder with round ends, which count towards its height.</summary>
public sealed class Capsule3D(float radius, float height) : Collider3D
{
    public float Radius { get; set; } = radius;
    public float Height { get; set; } = height;

    /// <summary>The axis of its object along which it lies.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>Its centre in its object's space.</summary>
    public Vector3 Offset { get; set; }

    internal override Convex PieceAt(int index)
    {
        var across = Stretch * (Vector3.One - Vector3.Abs(Axis));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var toTip = InWorld(Axis * Height / 2);
        return Convex.Capsule(Owner.ToWorld(Offset), toTip.Unit() * MathF.Max(toTip.Length() - radius, 0), radius);
    }
}
