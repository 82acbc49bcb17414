namespace SlimeToy.Host;

/// <summary>A seeded random sequence, for content that must come out the same every time.</summary>
public sealed class DiceRoller(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max >= min ? random.Next(min, max) : random.Next(max, min) + 1;

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnSphere()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var z = Range(-1f, 1f);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);
}
