/*
 * Does the rectangle arithmetic for viewports and scissors, with Right and Top exclusive.
 */
namespace SlimeToy.Host;

/// <summary>A rectangle of whole pixels, from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Union(PixelRect other)
    {
        // An empty rectangle still has a position, which would stretch the result.
        if (IsEmpty || other.IsEmpty)
        {
            return IsEmpty ? other : this;
        }

        var left = Math.Min(X, other.X);
        var bottom = Math.Min(Y, other.Y);
        return new(left, bottom, Math.Max(Right, other.Right) - left, Math.Max(Top, other.Top) - bottom);
    }

    /// <summary>
    /// Rectangles that don't meet give a negative size, which IsEmpty reports: spans 0 to 2 and 5
    /// to 9 give width -3.
    /// </summary>
    public PixelRect Intersect(PixelRect other)
    {
        var left = Math.Max(X, other.X);
        var bottom = Math.Max(Y, other.Y);
        return new(left, bottom, Math.Min(Right, other.Right) - left, Math.Min(Top, other.Top) - bottom);
    }
}
