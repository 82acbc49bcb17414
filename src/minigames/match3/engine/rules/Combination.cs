/*
 * Pairs a special chip with the match shape and size that earn it; the swap rule compares these
 * flags with those of a found solution.
 */
namespace SlimeToy.Match3;

/// <summary>Which special chip a match of a shape makes.</summary>
public sealed class Combination(string bomb, Combination.Type type, int minCount = 4)
{
    public enum Type
    {
        Horizontal = 0,
        Vertical = 1,
        Cross = 2,
        Square = 3,
        Lined = 4,
        Any = 5,
    }

    public string bomb { get; } = bomb;

    public Type type { get; } = type;

    public int minCount { get; } = minCount;

    /// <summary>
    /// Cross sets both line flags, while Square, Lined and Any set neither.
    /// </summary>
    public bool horizontal => type is Type.Horizontal or Type.Cross;

    public bool vertical => type is Type.Vertical or Type.Cross;

    public bool square => type == Type.Square;
}
