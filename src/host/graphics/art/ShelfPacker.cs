/*
 * Places rectangles left to right on shelves stacked along y, and gives room back only when the
 * whole area is cleared.
 */
namespace SlimeToy.Host;

/// <summary>Finds room for rectangles in an area, in rows of similar height.</summary>
internal sealed class ShelfPacker(int areaWidth, int areaHeight)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        var index = FindShelf(width, ShelfHeightFor(height));
        if (index < 0)
        {
            (x, y) = (0, 0);
            return false;
        }

        var shelf = shelves[index];
        (x, y) = (shelf.Used, shelf.Y);
        shelves[index] = shelf with { Used = x + width };
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
    }

    // Few distinct heights mean few half-empty shelves.
    private static int ShelfHeightFor(int height)
    {
        // The step is a quarter of the next power of two, but at least 8: a height of 50 gives a
        // step of 16 and a shelf of 64.
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 4);
        return (height + step - 1) / step * step;
    }

    private int FindShelf(int width, int height)
    {
        var best = -1;
        for (var index = 0; index < shelves.Count; index++)
        {
            var shelf = shelves[index];
            var fits = shelf.Height >= height && shelf.Used + width <= areaWidth;
            if (fits && (best < 0 || shelf.Height < shelves[best].Height))
            {
                best = index;
            }
        }

        // A shelf over one and a half times the height is passed over while a new one still fits
        // below the area's limit; after that the loose fit is taken, or -1 returned if there is
        // none.
        var isSnug = best >= 0 && shelves[best].Height <= height * 3 / 2;
        if (isSnug || width > areaWidth || top + height > areaHeight)
        {
            return best;
        }

        shelves.Add((top, height, 0));
        top += height;
        return shelves.Count - 1;
    }
}
