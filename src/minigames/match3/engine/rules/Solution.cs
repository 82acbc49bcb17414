/*
 * Carries data only: a swap fails when the counts of its solutions sum to zero, and hints flash
 * contents.
 */
namespace SlimeToy.Match3;

/// <summary>One match around one slot.</summary>
public sealed class Solution
{
    public int count;
    public int potential;
    public ItemColor color;
    public List<ISlotContent> contents = [];
    public string? bomb;
    public Slot? bombSlot;
    public int x;
    public int y;
    public bool vertical;
    public bool horizontal;
    public bool square;
}
