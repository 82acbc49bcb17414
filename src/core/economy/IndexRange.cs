namespace SlimeToy.Core;

/// <summary>A run of stored-key numbers that belongs to one game or catalogue.</summary>
public readonly record struct IndexRange(int First, int Count)
{
    /// <summary>The number at a position of the range.</summary>
    public int this[int position] =>
        position >= 0 && position < Count
            ? First + position
            : throw new ArgumentOutOfRangeException(nameof(position), $"The range from {First} has {Count} numbers.");

    public bool Contains(int index) => index >= First && index < First + Count;
}
