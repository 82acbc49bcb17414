/*
 * Lists the real colours and decides which colours match.
 */
namespace SlimeToy.Match3;

public static class ItemColors
{
    public static readonly ItemColor[] real =
        [ItemColor.Red, ItemColor.Green, ItemColor.Blue, ItemColor.Yellow, ItemColor.Purple, ItemColor.Orange];

    /// <summary>
    /// Relies on the real colours being numbered without gaps, 0 to 5.
    /// </summary>
    public static bool IsColored(this ItemColor color) => color is >= ItemColor.Red and <= ItemColor.Orange;

    /// <summary>A real colour, or the wild one.</summary>
    public static bool IsMatchableColor(this ItemColor color) => color.IsColored() || color == ItemColor.Universal;

    /// <summary>
    /// Equality comes first, so even Uncolored matches itself; Universal matches real colours but
    /// not Unknown or Uncolored.
    /// </summary>
    public static bool IsMatchWith(this ItemColor color, ItemColor other) =>
        color == other || (color == ItemColor.Universal && other.IsMatchableColor())
            || (other == ItemColor.Universal && color.IsMatchableColor());
}
