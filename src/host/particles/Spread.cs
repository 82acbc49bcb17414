namespace SlimeToy.Host;

/// <summary>A number that each particle draws for itself. Write it as one number or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) ends) => new(ends.Least, ends.Most);

    public static Spread operator *(Spread spread, float factor) => new(spread.Least * factor, spread.Most * factor);

    internal float Draw(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
