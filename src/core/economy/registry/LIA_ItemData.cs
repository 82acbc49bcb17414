/*
 * Carries what a scan read about a locked item to the prize draws and to the marking as new.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>One item of the registry.</summary>
public sealed class LIA_ItemData
{
    public int liIndex = -1;
    public Art? liSprite;
    public TypeOfLock lockType;
    public CurrencyType currencyType;
    public LIA_ItemType gameItemType;
    public OptimItemInfo_Category category = OptimItemInfo_Category.None;
}
