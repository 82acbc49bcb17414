/*
 * Shows its mark while the item's key exists in the store, and answers change events only for its
 * own index.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The "new" badge on an item.</summary>
public sealed class LIA_IndicatorItem : LIA_ItemListener
{
    public int index = -1;
    public OptimItemInfo_Category category = OptimItemInfo_Category.None;

    protected override bool HasNews() => Store.Has(BadgeKeys.Item(index));

    protected override void OnItemChanged(int changedIndex)
    {
        if (changedIndex == index)
        {
            UpdateIndicator();
        }
    }
}
