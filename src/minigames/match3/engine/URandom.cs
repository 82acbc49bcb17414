namespace SlimeToy.Match3;

/// <summary>
/// A linear congruential sequence (a = 1664525, c = 1013904223, m = 2³²). A draw with a key depends only on the seed
/// and the key, so the same key always gives the same value; draws without a key step the sequence.
/// </summary>
public sealed class URandom(long seed, long last)
{
    private const long A = 1664525;
    private const long C = 1013904223;
    private const long M = 1L << 32;
    private const float OverM = 1f / M;

    public long seed = seed;

    /// <summary>The state of the draws without a key.</summary>
    public long last = last;

    public URandom(long seed)
        : this(seed, seed)
    {
    }

    public URandom()
        : this(Dice.Range(int.MinValue, int.MaxValue))
    {
    }

    /// <summary>A key's own number. The remainder keeps the dividend's sign, so it may be negative.</summary>
    public static long GetCode(string key)
    {
        unchecked
        {
            var h = C;
            foreach (var unit in key)
            {
                long u = unit == 0 ? -1 : unit;
                h = (h * u * A + C) % M;
            }

            return h;
        }
    }

    /// <summary>The next state: keyed, from the seed alone and leaving the sequence where it was; else the next step.</summary>
    public long Evaluate(long current, string? key)
    {
        unchecked
        {
            if (key is not null)
            {
                // seed × code can pass 64 bits; it wraps, as the stored colours were made.
                return (seed * GetCode(key) * A + C) % M;
            }

            last = (current * A + C) % M;
            return last;
        }
    }

    public long Seed(string? key) => Evaluate(last, key);

    /// <summary>From 0 to 1; single precision can round the largest states up to exactly 1.</summary>
    public float Value(string? key = null) => Math.Abs((float)Evaluate(last, key)) * OverM;

    /// <summary>An integer from the smaller to the larger bound, both included.</summary>
    public int Range(int min, int max, string? key = null)
    {
        var (lo, hi) = (Math.Min(min, max), Math.Max(min, max));
        var drawn = (int)MathF.Floor(lo + ((float)hi + 1 - lo) * Value(key));
        return Math.Min(drawn, hi);
    }

    public float Range(float min, float max, string? key = null)
    {
        var (lo, hi) = (Math.Min(min, max), Math.Max(min, max));
        return lo + (hi - lo) * Value(key);
    }

    public T ValueRange<T>(string? key, params T[] values) => values[Range(0, values.Length - 1, key)];

    /// <summary>A permutation that is one cycle: no element stays where it was.</summary>
    public void Unsort<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i - 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
