namespace SlimeToy.Host;

/// <summary>What a draw call needs to know about the object, as opposed to its material and the view.</summary>
/// <param name="ColorInVertices">The material's colour is already multiplied into the vertices.</param>
internal readonly record struct Placement(Matrix4x4 World, bool ReceivesShadows, bool ColorInVertices = false)
{
    public static Placement InWorld => new(Matrix4x4.Identity, ReceivesShadows: false);

    /// <summary>An odd number of negative scales turns the triangles over.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(AxisX, AxisY), AxisZ) < 0;

    /// <summary>Turns normals, up to their length. It is made of cofactors, which exist even at a zero scale.</summary>
    public Matrix4x4 NormalMatrix
    {
        get
        {
            var (x, y, z) = (Vector3.Cross(AxisY, AxisZ), Vector3.Cross(AxisZ, AxisX), Vector3.Cross(AxisX, AxisY));
            var largest = MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length()));
            var scale = (IsMirrored ? -1 : 1) / MathF.Max(largest, 1e-20f);
            return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 0) * scale;
        }
    }

    private Vector3 AxisX => new(World.M11, World.M12, World.M13);
    private Vector3 AxisY => new(World.M21, World.M22, World.M23);
    private Vector3 AxisZ => new(World.M31, World.M32, World.M33);
}
