namespace SlimeToy.Minigames;

/// <summary>One bucket of a weighted draw.</summary>
public sealed class ChanceValuesForRandomize
{
    public float minValue;
    public float maxValue;

    private bool HasWeight => minValue < maxValue;

    public static ChanceValuesForRandomize[] Buckets(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new ChanceValuesForRandomize())];

    /// <summary>Lays the buckets end to end, each as wide as its weight, and draws the index of one.</summary>
    public static int Draw(ChanceValuesForRandomize[] buckets, ReadOnlySpan<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < buckets.Length; i++)
        {
            buckets[i].minValue = total;
            total += weights[i];
            buckets[i].maxValue = total;
        }

        return IndexOf(buckets, Dice.Range(0, total));
    }

    /// <summary>The bucket that holds a value. The very end belongs to the last one with any weight.</summary>
    public static int IndexOf(ChanceValuesForRandomize[] buckets, float value)
    {
        for (var i = buckets.Length - 1; i > 0; i--)
        {
            if (buckets[i].HasWeight && buckets[i].minValue <= value)
            {
                return i;
            }
        }

        return 0;
    }
}
