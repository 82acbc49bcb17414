using System.Runtime.CompilerServices;

namespace SlimeToy.Core;

/// <summary>A pattern sampled on a square grid that wraps round at its edges.</summary>
internal sealed class Field
{
    private readonly float[] values;

    /// <param name="size">A power of two.</param>
    /// <param name="span">How much of the pattern's unit square the grid covers, along each side.</param>
    public Field(int size, Func<Vector2, float> pattern, float span = 1)
    {
        Size = size;
        Spacing = span / size;
        values = new float[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                values[x + y * size] = pattern(new Vector2(x, y) * Spacing);
            }
        }
    }

    public int Size { get; }

    private float Spacing { get; }

    public float this[int x, int y]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => values[(x & (Size - 1)) + (y & (Size - 1)) * Size];
    }

    public float Average() => values.Average();

    /// <summary>The way that the surface leans at a sample: downhill, in height per unit of the pattern.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Lean(int x, int y) =>
        new Vector2(this[x - 1, y] - this[x + 1, y], this[x, y - 1] - this[x, y + 1]) / (2 * Spacing);

    /// <summary>Fills a row of a finer grid, whose size is the length of <paramref name="row"/>.</summary>
    public void EnlargeRow(int y, Span<float> row)
    {
        int factor = row.Length / Size;
        float step = 1f / factor;
        int below = y / factor;
        float up = y % factor * step;
        for (int x = 0; x < Size; x++)
        {
            float left = float.Lerp(this[x, below], this[x, below + 1], up);
            float right = float.Lerp(this[x + 1, below], this[x + 1, below + 1], up);
            for (int part = 0; part < factor; part++)
            {
                row[x * factor + part] = float.Lerp(left, right, part * step);
            }
        }
    }
}
