namespace SlimeToy.Core;

/// <summary>One entry of the wallet's price list.</summary>
public sealed class ListItem(LockItem lockItem)
{
    public readonly LockItem lockItem = lockItem;
    public float multiplier;
    public int price;
    public bool useMultiplier = true;
}
