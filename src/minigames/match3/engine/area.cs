/*
 * Describes a block of cells, to test or to walk through.
 */
#pragma warning disable CS8981 // The engine's established name.
namespace SlimeToy.Match3;

/// <summary>A rectangle of cells from its lower-left corner.</summary>
public readonly record struct area(int x, int y, int width, int height)
{
    /// <summary>
    /// The far edges are excluded: x 2 with width 3 covers 2, 3 and 4.
    /// </summary>
    public bool IsItInclude(int2 cell) =>
        cell.x >= x && cell.y >= y && cell.x < x + width && cell.y < y + height;

    /// <summary>
    /// Goes row by row from the bottom; a zero width or height yields nothing.
    /// </summary>
    public IEnumerable<int2> GetPoints()
    {
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                yield return new int2(i, j);
            }
        }
    }
}
