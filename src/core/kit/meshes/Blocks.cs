namespace SlimeToy.Core;

/// <summary>
/// A list that grows by blocks of its own and never copies what it holds: a large mesh being built would otherwise
/// leave a trail of ever longer arrays behind it, which lie among the large objects until a full collection.
/// </summary>
internal sealed class Blocks<T>
{
    // 1,024 items of up to 32 bytes stay below the size from which arrays count as large.
    private const int Shift = 10;
    private const int Size = 1 << Shift;
    private const int FirstSize = 16;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return blocks[index >> Shift][index & (Size - 1)];
        }
    }

    public void Add(T item)
    {
        // The first block grows as a list does, so that a small mesh takes no more than it needs.
        if (blocks.Count == 0)
        {
            blocks.Add(new T[FirstSize]);
        }
        else if (Count < Size && Count == blocks[0].Length)
        {
            var first = blocks[0];
            Array.Resize(ref first, Math.Min(2 * Count, Size));
            blocks[0] = first;
        }
        else if (Count >= Size && (Count & (Size - 1)) == 0)
        {
            blocks.Add(new T[Size]);
        }

        blocks[Count >> Shift][Count & (Size - 1)] = item;
        Count++;
    }

    public void AddRepeated(T item, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Add(item);
        }
    }

    public bool All(Func<T, bool> test)
    {
        for (var i = 0; i < Count; i++)
        {
            if (!test(this[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Every item, each in the form given, in one array.</summary>
    public TOut[] ToArray<TOut>(Func<T, TOut> form)
    {
        var all = new TOut[Count];
        for (var i = 0; i < Count; i++)
        {
            all[i] = form(blocks[i >> Shift][i & (Size - 1)]);
        }

        return all;
    }
}
