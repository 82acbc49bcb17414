namespace SlimeToy.Host;

/// <summary>Rotations in degrees. Euler angles are applied about z, then x, then y.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion FromEuler(Vector3 euler) => FromEuler(euler.X, euler.Y, euler.Z);

    /// <summary>The rotation's Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, y and z turn about one axis; y takes all of it.
        var locked = level < 1e-4f;
        var y = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var z = locked ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Normalise(x * ToDegrees), Normalise(y * ToDegrees), Normalise(z * ToDegrees));
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * ToRadians);

    /// <summary>The rotation that points z along the direction, with y as near to up as it can be.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        var z = direction.Unit();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit();
        if (x == Vector3.Zero)
        {
            x = Math.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            x = (x - z * Vector3.Dot(x, z)).Unit();
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The same angle from 0 up to 360.</summary>
    public static float Normalise(float degrees)
    {
        var wrapped = Maths.Wrap(degrees, 360);
        return wrapped > 359.9999f ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float Between(float from, float to) => Maths.Wrap(to - from + 180, 360) - 180;

    /// <summary>The direction's angle, anticlockwise from the x axis.</summary>
    public static float Of(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * ToDegrees;

    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * ToRadians), MathF.Sin(degrees * ToRadians));
}
