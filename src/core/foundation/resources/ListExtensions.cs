/*
 * Shuffles by swapping each position with one drawn from it onwards, so places already passed stay
 * settled.
 */
namespace SlimeToy.Core;

/// <summary>Reorders lists in place.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list.Swap(i, Dice.Range(i, list.Count));
        }
    }

    /// <summary>
    /// Both items are read before either is written, so equal indexes change nothing.
    /// </summary>
    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
