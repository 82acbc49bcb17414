namespace SlimeToy.Minigames;

/// <summary>Easing of numbers by the frame's time, so that a value follows its target at any frame rate.</summary>
public static partial class Library
{
    /// <summary>Values this close count as equal.</summary>
    public const float Epsilon = 0.001f;

    public static bool isAreaEps(float a, float b) => MathF.Abs(a - b) < Epsilon;

    /// <summary>True above 0, false below, none at 0.</summary>
    public static bool? IsPositiveValue(float value) => value > 0 ? true : value < 0 ? false : null;

    /// <summary>Moves the value towards the target by the rate a second, never past it; false once it is there.</summary>
    public static bool ToValue(float rate, float target, ref float value)
    {
        if (isAreaEps(target, value))
        {
            return false;
        }

        value = Step(value, target, rate * Clock.Delta);
        return true;
    }

    /// <summary>As the one-rate form, at the rate in while the value moves away from zero and the rate out back.</summary>
    public static bool ToValue(float rateIn, float rateOut, float target, ref float value)
    {
        if (isAreaEps(target, value))
        {
            return false;
        }

        var isAway = MathF.Abs(target) >= Epsilon && (target > 0 ? target > value : target < value);
        value = Step(value, target, (isAway ? rateIn : rateOut) * Clock.Delta);
        return true;
    }

    /// <summary>Eases a velocity towards the distance left, then the value by that velocity.</summary>
    public static void Tilt2(float accelerationIn, float accelerationOut, float amplitude, float target, ref float value, ref float velocity)
    {
        ToValue(accelerationIn, accelerationOut, Math.Clamp(MathF.Abs(target - value), 0, 1), ref velocity);
        var rate = MathF.Abs(velocity) * amplitude;
        ToValue(rate, rate, target, ref value);
    }

    /// <summary>Eases the component that the mask names: x, y or z.</summary>
    public static void ToValueVector(float rate, float target, Vector3 axis, ref Vector3 vector)
    {
        if (axis == Vector3.UnitZ)
        {
            ToValue(rate, target, ref vector.Z);
        }
        else if (axis == Vector3.UnitX)
        {
            ToValue(rate, target, ref vector.X);
        }
        else if (axis == Vector3.UnitY)
        {
            ToValue(rate, target, ref vector.Y);
        }
    }

    public static void ToVectorVector(ref Vector3 vector, Vector3 ratesIn, Vector3 ratesOut, Vector3 targets)
    {
        ToValue(ratesIn.X, ratesOut.X, targets.X, ref vector.X);
        ToValue(ratesIn.Y, ratesOut.Y, targets.Y, ref vector.Y);
        ToValue(ratesIn.Z, ratesOut.Z, targets.Z, ref vector.Z);
    }

    /// <summary>Lets a value die away to zero, from either side.</summary>
    public static void ToZero(float damperPositive, float damperNegative, ref float value)
    {
        if (value > 0)
        {
            value = MathF.Max(0, value - damperNegative * Clock.Delta);
        }
        else if (value < 0)
        {
            value = MathF.Min(0, value + damperPositive * Clock.Delta);
        }
    }

    public static void ToZeroVector(float damperPositive, float damperNegative, Vector3 axis, ref Vector3 vector)
    {
        if (axis == Vector3.UnitZ)
        {
            ToZero(damperPositive, damperNegative, ref vector.Z);
        }
        else if (axis == Vector3.UnitX)
        {
            ToZero(damperPositive, damperNegative, ref vector.X);
        }
        else if (axis == Vector3.UnitY)
        {
            ToZero(damperPositive, damperNegative, ref vector.Y);
        }
    }

    private static float Step(float value, float target, float step) =>
        target > value ? MathF.Min(target, value + step) : MathF.Max(target, value - step);
}
