namespace SlimeToy.Host;

/// <summary>Interpolation and wrapping. Every blend here clamps its fraction to 0..1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far the value lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises smoothly from 0 to 1 as the value goes between the two ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + Math.Sign(target - value) * step;

    public static Vector3 Approach(Vector3 value, Vector3 target, float step)
    {
        var distance = Vector3.Distance(value, target);
        return distance <= step || distance == 0 ? target : value + (target - value) * (step / distance);
    }

    /// <summary>The remainder, never negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The remainder, never negative.</summary>
    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>Goes up to the length and back down to 0 as the value grows.</summary>
    public static float PingPong(float value, float length) => length - Math.Abs(Wrap(value, length * 2) - length);

    /// <summary>The nearest integer; a half goes to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The vector at length 1, or zero if it has no length.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The vector at length 1, or zero if it has no length.</summary>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
