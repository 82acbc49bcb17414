using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace SlimeToy.Host;

/// <summary>
/// A list of plain values kept outside the managed heap. It grows in place where the C library can (large blocks are
/// remapped, not copied) and leaves no array behind for the collector, so a frame whose work grows a little each
/// time, as a trail that gains a piece a frame, makes no garbage. Cleared, it keeps its room.
/// </summary>
internal sealed unsafe class NativeList<T> : IDisposable
    where T : unmanaged
{
    private T* items;
    private int capacity;

    public NativeList(int capacity = 0) => Reserve(capacity);

    ~NativeList() => Free();

    public int Count { get; private set; }

    public int Capacity => capacity;

    public ref T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
            {
                OutOfRange(index);
            }

            return ref items[index];
        }
    }

    public Span<T> AsSpan() => new(items, Count);

    public Span<T> Slice(int start, int length) => AsSpan().Slice(start, length);

    public void Add(in T item)
    {
        if (Count == capacity)
        {
            Reserve(Count + 1);
        }

        items[Count++] = item;
    }

    public void AddRange(ReadOnlySpan<T> range)
    {
        Reserve(Count + range.Length);
        range.CopyTo(new Span<T>(items + Count, range.Length));
        Count += range.Length;
    }

    /// <summary>Makes the list so long, every item of it the value.</summary>
    public void Fill(int count, T value)
    {
        Reserve(count);
        new Span<T>(items, count).Fill(value);
        Count = count;
    }

    public void RemoveAt(int index)
    {
        AsSpan()[(index + 1)..].CopyTo(AsSpan()[index..]);
        Count--;
    }

    public void Clear() => Count = 0;

    /// <summary>Makes room for at least so many items, doubling the room so that growth costs little over time.</summary>
    public void Reserve(int count)
    {
        if (count <= capacity)
        {
            return;
        }

        var grown = Math.Max(count, Math.Max(16, capacity * 2));
        items = (T*)NativeMemory.Realloc(items, (nuint)grown * (nuint)sizeof(T));
        capacity = grown;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    [DoesNotReturn]
    private void OutOfRange(int index) =>
        throw new ArgumentOutOfRangeException(nameof(index), index, $"the list holds {Count}");

    private void Free()
    {
        NativeMemory.Free(items);
        items = null;
        (capacity, Count) = (0, 0);
    }
}
