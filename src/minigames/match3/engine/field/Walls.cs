namespace SlimeToy.Match3;

/// <summary>
/// The walls of the field: a vertical wall at a cell stands on its left side, a horizontal one on its lower side.
/// Falls, lines and squares go by coordinate, so they ask here before crossing from a cell to its neighbour.
/// </summary>
public static class Walls
{
    private static readonly HashSet<int2> Vertical = [];
    private static readonly HashSet<int2> Horizontal = [];

    public static bool Any => Vertical.Count + Horizontal.Count > 0;

    public static void Clear()
    {
        Vertical.Clear();
        Horizontal.Clear();
    }

    public static void Add(IEnumerable<int2> vertical, IEnumerable<int2> horizontal)
    {
        Vertical.UnionWith(vertical);
        Horizontal.UnionWith(horizontal);
    }

    /// <summary>Whether a wall stands between a cell and its neighbour on a straight side.</summary>
    public static bool Between(int2 cell, Side side) => side switch
    {
        Side.Right => Vertical.Contains(cell + new int2(1, 0)),
        Side.Left => Vertical.Contains(cell),
        Side.Top => Horizontal.Contains(cell + new int2(0, 1)),
        Side.Bottom => Horizontal.Contains(cell),
        _ => false,
    };

    /// <summary>Whether a wall cuts any of the four edges inside the two-by-two square with this lower left cell.</summary>
    public static bool CutsSquare(int2 lowerLeft) =>
        Between(lowerLeft, Side.Right) || Between(lowerLeft, Side.Top)
        || Between(lowerLeft + new int2(1, 1), Side.Left) || Between(lowerLeft + new int2(1, 1), Side.Bottom);
}
