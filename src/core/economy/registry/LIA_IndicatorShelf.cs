using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The "new" badge on a tab whose items are not counted under a category of their own.</summary>
public sealed class LIA_IndicatorShelf(int[] lockIndexes) : LIA_ItemListener
{
    protected override bool HasNews() => lockIndexes.Any(index => Store.Has(BadgeKeys.Item(index)));
}
