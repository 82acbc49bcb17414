namespace SlimeToy.Match3;

/// <summary>A random sequence that a key fixes, so that a level's colours come out the same every time.</summary>
public sealed class URandom(long key)
{
    private ulong state = unchecked((ulong)key * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL);

    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>An integer from min up to max, never max itself.</summary>
    public int Range(int min, int max) => max <= min ? min : Math.Min(max - 1, min + (int)(Value() * (max - min)));

    /// <summary>A permutation that is one cycle: no element stays where it was.</summary>
    public void Unsort<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    private ulong Next()
    {
        unchecked
        {
            var z = state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
