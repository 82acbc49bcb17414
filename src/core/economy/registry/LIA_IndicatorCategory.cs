/*
 * Shows its mark while the stored count for its group and category is above zero, and enlists with
 * the controller for later refreshes.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The "new" badge on a category tab.</summary>
public sealed class LIA_IndicatorCategory : LIA_Indicator
{
    public OptimItemInfo_Category category;

    protected override bool HasNews() => Store.GetInt(BadgeKeys.Category(gameType, category)) > 0;

    protected override void OnStart()
    {
        base.OnStart();
        LIA_IndicatorController.Instance?.Enlist(this);
    }
}
